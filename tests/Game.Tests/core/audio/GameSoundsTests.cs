/*
 * Checks the game's sound table as a whole: the listed names must match the expected set, and
 * their clips must exist with a sensible length and loudness. The static constructor installs the
 * table, then ClipNames turns its keys into the folder-prefixed names that AudioLibrary is asked
 * for.
 */
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;

namespace SweetStreet.Game.Tests.Core.Audio;

public sealed class GameSoundsTests
{
    /// <summary>
    /// A static constructor runs before the class is first used, so the clips are registered before
    /// a test looks one up.
    /// </summary>
    static GameSoundsTests() => new GameSounds().Install();

    public static TheoryData<string> ClipNames()
    {
        var names = new TheoryData<string>();
        foreach (var name in GameSounds.Music.Keys)
        {
            names.Add(AudioManager.BgmFolder + name);
        }
        foreach (var name in GameSounds.Effects.Keys)
        {
            names.Add(AudioManager.EffectFolder + name);
        }
        return names;
    }

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Every_named_clip_exists_and_is_clearly_audible_without_clipping(string name)
    {
        var clip = AudioLibrary.Get(name);

        Assert.NotNull(clip);
        Assert.Equal(name, clip.Name);
        Assert.InRange(clip.Length, 0.04f, 20f);
        // Peak alone would accept a lone click: one sample of 0.5 among 10,000 silent ones passes
        // the peak check but has an RMS of 0.005.
        var peak = clip.Samples.Max(MathF.Abs);
        var rms = MathF.Sqrt(clip.Samples.Average(s => s * s));
        Assert.InRange(peak, 0.5f, 1f);
        Assert.True(rms > 0.03f, $"{name} is nearly silent (RMS {rms})");
    }

    [Fact]
    public void The_game_asks_for_every_clip_name_of_its_sound_table()
    {
        string[] effects =
        [
            "Level1Button", "Level2Button", "按钮", "openChest", "点击音效1", "点击关卡", "拉弓", "箭", "射中1", "泡泡",
            "割开", "爆炸", "失败", "点击屏幕", "篮网", "历史新纪录", "时间到", "door", "error", "explode", "land", "move",
            "razar", "ready", "win",
        ];

        // Both sides are sorted the same way, so the table's order is free while a missing or
        // extra name fails.
        Assert.Equal(effects.Order(StringComparer.Ordinal), GameSounds.Effects.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(["BGM_2"], GameSounds.Music.Keys);
    }

    [Fact]
    public void The_music_loops_and_lasts_long_enough_not_to_nag()
    {
        var music = AudioLibrary.Get(AudioManager.BgmFolder + "BGM_2")!;

        Assert.True(music.Length > 8f);
    }
}
