using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell;

/// <summary>Scene changes made by the shell's screens and panels.</summary>
public static class ShellNavigation
{
    /// <summary>
    /// Loads a scene with game time running again: a pause or menu that froze time must not freeze
    /// the next scene's waits. An unknown scene logs one line and the game stays.
    /// </summary>
    public static void LoadScene(string sceneName)
    {
        Clock.TimeScale = 1f;
        SceneManager.LoadScene(sceneName);
    }

    /// <summary>Quits once the game's stored settings are safely closed.</summary>
    public static void Quit()
    {
        Clock.TimeScale = 1f;
        // Quitting listeners may still save; the settings file is closed after them.
        Engine.Current.RequestQuit();
        Platform.Storage.StoredSettings.Close();
    }
}
