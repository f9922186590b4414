using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Saving;

/// <summary>
/// One line along the bottom of every scene while the run cannot keep progress (a read-only data
/// folder, a settings file that takes no writes): the child plays on, a parent sees why nothing
/// stays. The log says what went wrong.
/// </summary>
public static class SavingNotice
{
    public const string ObjectName = "SavingNotice";
    public const string Text = "progress can't be saved here";

    private const int AboveEveryScene = 1000;

    private static SceneObject? shown;

    /// <summary>Watches the scene loads of this run and of every run after it.</summary>
    public static void Watch()
    {
        Engine.ResetHooks -= WatchCurrent;
        Engine.ResetHooks += WatchCurrent;
        WatchCurrent();
    }

    private static void WatchCurrent()
    {
        shown = null;
        Engine.Current.SceneLoaded -= OnSceneLoaded;
        Engine.Current.SceneLoaded += OnSceneLoaded;
    }

    // Checked per scene load, so a write that fails mid-scene shows from the next scene on.
    private static void OnSceneLoaded(string scene)
    {
        if (StoredSettings.CanSave || shown is { IsDestroyed: false })
        {
            return;
        }
        var canvas = UiBuilder.NewCanvas(ObjectName, AboveEveryScene);
        SceneObject.DontDestroyOnLoad(canvas.Owner);
        var strip = UiBuilder.Element("SavingNoticeLine", canvas, new Vector2(0, 34), new Vector2(1000, 56), UiAnchor.Bottom);
        UiBuilder.Label(strip, Text, Vector2.Zero, 34, name: "SavingNoticeText");
        shown = canvas.Owner;
    }
}
