/*
 * Checks how the audio library finds clips by name, from registered generators or WAV files, and
 * how it caches them and reports missing ones. Every test runs against an emptied library and a
 * temporary asset root, both set in the constructor and undone in Dispose. Log capture and the
 * library's request list show outcomes that a null result alone cannot explain.
 */
using System.Runtime.CompilerServices;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Audio;

namespace SweetStreet.Platform.Tests.Audio;

// The library and the asset root are process-wide.
[Collection(EngineCollection.Name)]
public sealed class AudioLibraryTests : IDisposable
{
    private readonly TempFolder assets = new("assets");
    /// <summary>
    /// Field initialisers run before the constructor body, so this saves the root before it is
    /// replaced.
    /// </summary>
    private readonly string previousRoot = AssetRoot.Root;
    private readonly LogCapture log = new();

    public AudioLibraryTests()
    {
        AudioLibrary.Clear();
        AssetRoot.Root = assets.Path;
    }

    public void Dispose()
    {
        log.Dispose();
        // The root is put back and the library emptied before the temporary folder goes, so
        // neither still refers to it.
        AssetRoot.Root = previousRoot;
        AudioLibrary.Clear();
        assets.Dispose();
    }

    [Fact]
    public void A_generated_clip_is_made_once_and_named_as_asked()
    {
        var made = 0;
        AudioLibrary.Register("Audio/Effect/按钮", () =>
        {
            made++;
            return TestTones.Beep(0.05f);
        });

        var clip = AudioLibrary.Get("Audio/Effect/按钮");

        Assert.NotNull(clip);
        Assert.Equal("Audio/Effect/按钮", clip.Name);
        Assert.Same(clip, AudioLibrary.Get("Audio/Effect/按钮"));
        Assert.Equal(1, made);
    }

    [Fact]
    public void A_clip_past_the_kept_recent_ones_is_made_again_once_nothing_holds_it()
    {
        var made = new Dictionary<string, int>();
        foreach (var name in (string[])["held", "old", "recent1", "recent2"])
        {
            made[name] = 0;
            AudioLibrary.Register(name, () =>
            {
                made[name]++;
                // Each clip fills half of the kept amount, so two recent clips fit and the third
                // oldest is dropped.
                return new AudioClip(name, new float[AudioLibrary.KeptSamples / 2]);
            });
        }

        var held = AudioLibrary.Get("held");
        // "recent1" and "recent2" push "old" out, and with no other reference the collection can
        // free it. "held" is pushed out as well, but the local variable, used again below, keeps
        // it alive.
        AskWithoutHolding("old", "recent1", "recent2");
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Same(held, AudioLibrary.Get("held"));
        // "recent2" is asked first, while it is still kept; "old" has to be made a second time.
        AskWithoutHolding("recent2", "old");
        Assert.Equal(new Dictionary<string, int> { ["held"] = 1, ["old"] = 2, ["recent1"] = 1, ["recent2"] = 1 }, made);
    }

    /// <summary>
    /// Inlining could leave clip references in the caller's frame, where they might survive the
    /// collection. A separate frame is gone once the call returns.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void AskWithoutHolding(params string[] names)
    {
        foreach (var name in names)
        {
            Assert.NotNull(AudioLibrary.Get(name));
        }
    }

    [Fact]
    public void A_packaged_wav_is_read_from_the_audio_folder()
    {
        // The name's slashes become folders below "audio", and the extension is added by the
        // library.
        WavWriter.Write(TestTones.Beep(), Path.Combine(assets.Path, "audio", "Audio", "BGM", "BGM_2.wav"));

        var clip = AudioLibrary.Get("Audio/BGM/BGM_2");

        Assert.NotNull(clip);
        Assert.Equal(0.15f, clip.Length, 3);
    }

    [Fact]
    public void Missing_clips_are_null_logged_once_and_reported()
    {
        AudioLibrary.Register("found", () => TestTones.Beep());
        Assert.NotNull(AudioLibrary.Get("found"));

        Assert.Null(AudioLibrary.Get("gone"));
        Assert.Null(AudioLibrary.Get("gone"));

        Assert.Single(log.Lines, l => l.Contains("\"gone\"", StringComparison.Ordinal));
        // "gone" was asked for twice but is listed once, and found names are listed too.
        Assert.Equal([("found", false), ("gone", true)], AudioLibrary.Requested);
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("sub/../../outside")]
    [InlineData("<assets>/outside")]
    [InlineData("")]
    public void Names_that_leave_the_audio_folder_are_refused(string pattern)
    {
        // Attribute arguments must be constants, so the absolute path of the temporary folder is
        // filled in here.
        var name = pattern.Replace("<assets>", assets.Path, StringComparison.Ordinal);
        // A real file lies just above the audio folder, where the relative patterns lead, so null
        // means the name was refused and not that the file was absent.
        WavWriter.Write(TestTones.Beep(), Path.Combine(assets.Path, "outside.wav"));

        Assert.Null(AudioLibrary.Get(name));
        Assert.Contains(AudioLibrary.Requested, r => r.Name == name && r.Missing);
    }

    [Fact]
    public void An_unreadable_file_counts_as_missing_with_a_reason()
    {
        var path = Path.Combine(assets.Path, "audio", "broken.wav");
        // Writing a file does not create its folder, so that has to come first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "not a sound");

        Assert.Null(AudioLibrary.Get("broken"));
        Assert.Contains(log.Lines, l => l.Contains("\"broken\" is not readable", StringComparison.Ordinal));
    }
}
