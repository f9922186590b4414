using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;

namespace SweetStreet.Game.Core.Audio;

/// <summary>Registers every sound the audio manager is asked for by name, each made by our synthesizer.</summary>
public sealed class GameSounds : IGameModule
{
    /// <summary>The effect name of the button pop.</summary>
    public const string Level1Button = "Level1Button";

    /// <summary>The effect name of the second button sound.</summary>
    public const string Level2Button = "Level2Button";

    /// <summary>Music clips by the name the game asks for.</summary>
    public static readonly IReadOnlyDictionary<string, Func<float[]>> Music = new Dictionary<string, Func<float[]>>(StringComparer.Ordinal)
    {
        ["BGM_2"] = static () => MusicLoop.Make().Samples,
    };

    /// <summary>Effect clips by the name the game asks for.</summary>
    public static readonly IReadOnlyDictionary<string, Func<float[]>> Effects = new Dictionary<string, Func<float[]>>(StringComparer.Ordinal)
    {
        [Level1Button] = GameSoundDesigns.ButtonPop,
        [Level2Button] = GameSoundDesigns.ButtonBack,
        ["按钮"] = static () => SoundPresets.Click().Samples,
        ["openChest"] = GameSoundDesigns.ChestOpen,
        ["点击音效1"] = GameSoundDesigns.Click,
        ["点击关卡"] = GameSoundDesigns.LevelTap,
        ["拉弓"] = GameSoundDesigns.BowDraw,
        ["箭"] = GameSoundDesigns.ArrowFlight,
        ["射中1"] = GameSoundDesigns.ArrowHit,
        ["泡泡"] = GameSoundDesigns.Bubbles,
        ["割开"] = GameSoundDesigns.SliceOpen,
        ["爆炸"] = static () => GameSoundDesigns.Explosion(7, 1.2f),
        ["失败"] = static () => SoundPresets.Fail().Samples,
        ["点击屏幕"] = GameSoundDesigns.Tap,
        ["篮网"] = GameSoundDesigns.NetSwish,
        ["历史新纪录"] = GameSoundDesigns.Fanfare,
        ["时间到"] = GameSoundDesigns.TimeUp,
        ["door"] = GameSoundDesigns.DoorKnock,
        ["error"] = GameSoundDesigns.ErrorBuzz,
        ["explode"] = static () => GameSoundDesigns.Explosion(31, 0.9f),
        ["land"] = GameSoundDesigns.Land,
        ["move"] = GameSoundDesigns.Move,
        ["razar"] = GameSoundDesigns.Laser,
        ["ready"] = GameSoundDesigns.Ready,
        ["win"] = GameSoundDesigns.Win,
    };

    public void Install()
    {
        var table = new SoundTable();
        table.AddFolder(AudioManager.BgmFolder, Music);
        table.AddFolder(AudioManager.EffectFolder, Effects);
        table.Register();
    }
}
