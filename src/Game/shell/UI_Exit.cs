using SweetStreet.Platform.Core;
using PlayerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Shell;

/// <summary>A scene's own exit panel, shown with time stopped when the back key goes down.</summary>
public sealed class UI_Exit : Component
{
    public SceneObject? ui_Exit;

    protected override void OnUpdate()
    {
        if (PlayerInput.BackPressed)
        {
            Clock.TimeScale = 0f;
            ShellCanvases.SetCanvasIn(ui_Exit, true);
        }
    }

    public void Back()
    {
        Clock.TimeScale = 1f;
        ShellCanvases.SetOwnCanvas(this, false);
    }

    public void ExitGame() => ShellNavigation.Quit();
}
