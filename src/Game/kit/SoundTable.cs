using System.Collections;
using SweetStreet.Platform.Audio;

namespace SweetStreet.Game.Kit;

/// <summary>
/// A subsystem's named sounds: each clip name with the design that synthesizes it, registered
/// with the audio library when the subsystem installs (clips are made on first use). Clip names
/// are "Folder/Name" ("Juice/Pour", "Restaurant/IceCream/Pull", "Audio/Effect/按钮"): the folder
/// says whose sound it is, and the name is what the scenes ask for.
/// </summary>
public sealed class SoundTable : IEnumerable<string>
{
    private readonly List<(string Clip, Func<AudioClip> Make)> designs = [];

    /// <summary>A design made as a whole clip (one of the game's named sounds).</summary>
    public void Add(string clip, Func<AudioClip> make) => designs.Add((clip, make));

    /// <summary>A design given as samples: the clip takes the table's name and is normalized.</summary>
    public void Add(string clip, Func<float[]> samples) =>
        designs.Add((clip, () => new AudioClip(clip, SoundFilters.Normalize(samples()), SoundGenerator.SampleRate)));

    /// <summary>Every clip of a folder, named folder and key.</summary>
    public void AddFolder(string folder, IReadOnlyDictionary<string, Func<float[]>> samples)
    {
        foreach (var (name, design) in samples)
        {
            Add(folder + name, design);
        }
    }

    public void Register()
    {
        foreach (var (clip, make) in designs)
        {
            AudioLibrary.Register(clip, make);
        }
    }

    /// <summary>The clips of these names that exist, for a random pick among them.</summary>
    public static AudioClip[] Choice(params string[] names) => [.. names.Select(AudioLibrary.Get).OfType<AudioClip>()];

    public IEnumerator<string> GetEnumerator() => designs.Select(d => d.Clip).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
