using System.Globalization;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.IQTest.UI;
using SweetStreet.Game.Kit;

namespace SweetStreet.Game.IQTest.Sounds;

/// <summary>The IQ ladder's clips: the button pack and the puzzles' effects (synthesized), the question voices (files).</summary>
public static class IQSounds
{
    public const string Right = "IQRight";
    public const string Wrong = "IQWrong";
    public const string Click = UISoundController.ClickSound;

    /// <summary>The wrong-tap voice, "not that one, look again".</summary>
    public const string TryAgainVoice = "IQ/TryAgain";

    /// <summary>Effects by the name they are played by.</summary>
    public static readonly IReadOnlyDictionary<string, Func<float[]>> Effects = new Dictionary<string, Func<float[]>>(StringComparer.Ordinal)
    {
        [UISoundController.BackSound] = IQSoundDesigns.Back,
        [UISoundController.ClickSound] = IQSoundDesigns.Click,
        [UISoundController.DisableSound] = IQSoundDesigns.Disable,
        [UISoundController.NoSound] = IQSoundDesigns.No,
        [UISoundController.PlaySound] = IQSoundDesigns.Play,
        [UISoundController.PauseSound] = IQSoundDesigns.Pause,
        [Right] = IQSoundDesigns.Right,
        [Wrong] = IQSoundDesigns.Wrong,
    };

    /// <summary>The clip name of an effect, as the audio manager and the scenes find it.</summary>
    public static string Effect(string name) => AudioManager.EffectFolder + name;

    /// <summary>The voice reading question <paramref name="level"/> (a file under the audio folder).</summary>
    public static string QuestionVoice(int level) => "IQ/Question" + level.ToString(CultureInfo.InvariantCulture);

    public static void Register()
    {
        var table = new SoundTable();
        table.AddFolder(AudioManager.EffectFolder, Effects);
        table.Register();
    }
}
