using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Audio;

/// <summary>
/// Clips by name: from a registered generator, else the file "audio/NAME.wav" under the asset
/// root. A clip is made once and shared while anything holds it; the most recently asked-for
/// clips are also kept (up to <see cref="KeptSamples"/> samples), so a scene's sounds are ready
/// when it comes back, while the sounds of scenes long gone are collected and made again if
/// asked for. Every name asked for is remembered for the art report; a missing one is null with
/// one log line.
/// </summary>
public static class AudioLibrary
{
    public const string Folder = "audio";

    /// <summary>Samples of the recent clips kept even when nothing holds them (about 4 MiB).</summary>
    public const int KeptSamples = 1 << 20;

    private static readonly Dictionary<string, WeakReference<AudioClip>?> Clips = new(StringComparer.Ordinal);
    private static readonly List<AudioClip> Recent = [];
    private static int recentSamples;
    private static readonly Dictionary<string, Func<AudioClip>> Generators = new(StringComparer.Ordinal);
    private static readonly Lock Gate = new();

    /// <summary>Makes clip <paramref name="name"/> with <paramref name="generate"/> on first use, ahead of any file.</summary>
    public static void Register(string name, Func<AudioClip> generate)
    {
        ArgumentNullException.ThrowIfNull(generate);
        lock (Gate)
        {
            Generators[name] = generate;
            Clips.Remove(name);
            Recent.RemoveAll(c => c.Name == name);
            recentSamples = Recent.Sum(c => c.Samples.Length);
        }
    }

    /// <summary>Forgets generators, clips and requests.</summary>
    public static void Clear()
    {
        lock (Gate)
        {
            Generators.Clear();
            Clips.Clear();
            Recent.Clear();
            recentSamples = 0;
        }
    }

    /// <summary>The clip, or null when there is neither a generator nor a readable file for it.</summary>
    public static AudioClip? Get(string name)
    {
        lock (Gate)
        {
            AudioClip? clip = null;
            if (!Clips.TryGetValue(name, out var made) || (made is not null && !made.TryGetTarget(out clip)))
            {
                clip = Load(name);
                Clips[name] = clip is null ? null : new WeakReference<AudioClip>(clip);
            }
            if (clip is not null)
            {
                KeepRecent(clip);
            }
            return clip;
        }
    }

    /// <summary>Names asked for so far, with whether a clip was found.</summary>
    public static IReadOnlyList<(string Name, bool Missing)> Requested
    {
        get
        {
            lock (Gate)
            {
                return [.. Clips.Select(c => (c.Key, c.Value is null)).OrderBy(c => c.Key, StringComparer.Ordinal)];
            }
        }
    }

    /// <summary>A name that stays inside the audio folder: not empty, not rooted, no "..".</summary>
    public static bool IsPackagedName(string name) =>
        name.Length > 0 && !name.Contains("..", StringComparison.Ordinal) && !Path.IsPathRooted(name);

    private static AudioClip? Load(string name)
    {
        if (Generators.TryGetValue(name, out var generate))
        {
            return Named(generate(), name);
        }
        if (!IsPackagedName(name))
        {
            Log.Warn($"Sound name \"{name}\" is not a packaged file name.");
            return null;
        }
        var path = AssetRoot.PathOf(Path.Combine(Folder, name + ".wav"));
        if (!File.Exists(path))
        {
            Log.Warn($"Sound \"{name}\" is missing.");
            return null;
        }
        try
        {
            return WavReader.Read(path, name);
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            Log.Warn($"Sound \"{name}\" is not readable: {e.Message}");
            return null;
        }
    }

    private static void KeepRecent(AudioClip clip)
    {
        if (Recent.Count > 0 && ReferenceEquals(Recent[^1], clip))
        {
            return;
        }
        if (Recent.Remove(clip))
        {
            recentSamples -= clip.Samples.Length;
        }
        Recent.Add(clip);
        recentSamples += clip.Samples.Length;
        while (recentSamples > KeptSamples && Recent.Count > 1)
        {
            recentSamples -= Recent[0].Samples.Length;
            Recent.RemoveAt(0);
        }
    }

    // Players find sounds by the name they were asked for, whatever the generator called its clip.
    private static AudioClip Named(AudioClip clip, string name) =>
        clip.Name == name ? clip : new AudioClip(name, clip.Samples, clip.SampleRate);
}
