/*
 * Each button method passes its own clip name to one private helper, which asks the audio manager
 * to play it as an effect.
 */
using SweetStreet.Game.Core.Audio;

namespace SweetStreet.Game.IQTest.UI;

/// <summary>The IQ screens' named button sounds, played through the audio manager (so the effects switch mutes them).</summary>
public static class UISoundController
{
    public const string BackSound = "UI_Back";
    public const string ClickSound = "UI_Click";
    public const string DisableSound = "UI_Disable";
    public const string NoSound = "UI_No";
    public const string PlaySound = "UI_Play";
    public const string PauseSound = "UI_Pause";

    public static void Back() => Effect(BackSound);

    public static void Click() => Effect(ClickSound);

    public static void Disable() => Effect(DisableSound);

    public static void No() => Effect(NoSound);

    public static void Play() => Effect(PlaySound);

    public static void Pause() => Effect(PauseSound);

    /// <summary>
    /// Looks the manager up on each call and keeps no reference; there is no null check, so
    /// Instance must yield a manager before a button sounds.
    /// </summary>
    private static void Effect(string name) => AudioManager.Instance.PlayEffect(name);
}
