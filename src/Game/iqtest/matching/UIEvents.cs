using SweetStreet.Game.Shell;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Matching;

/// <summary>The matching board's tool buttons: start the puzzle again, and clear the lines after asking.</summary>
public sealed class UIEvents : Component
{
    public const string YesButton = "YesButton";
    public const string NoButton = "NoButton";

    /// <summary>Loads again the scene the board is in.</summary>
    public void RestartClickEvent() => ShellNavigation.LoadScene(Engine.Current.ActiveSceneName);

    public void ShowTrashConfirmDialog()
    {
        if (SceneObject.FindComponent<GameManager>() is not { } board)
        {
            return;
        }
        board.DisableGameManager();
        SceneObject.Find(ConfirmDialog.ObjectName)?.GetComponent<ConfirmDialog>()?.Show();
    }

    /// <summary>Yes clears the lines, no keeps them; either way the dialog goes and the board takes input again.</summary>
    public void TrashConfirmDialogEvent(SceneObject button)
    {
        ArgumentNullException.ThrowIfNull(button);
        var board = SceneObject.FindComponent<GameManager>();
        if (button.Name == YesButton)
        {
            Log.Write("Trash Confirm Dialog : Yes button clicked");
            board?.CleanScreen();
        }
        else if (button.Name == NoButton)
        {
            Log.Write("Trash Confirm Dialog : No button clicked");
        }
        button.GetComponentInParent<ConfirmDialog>()?.Hide();
        board?.EnableGameManager();
    }
}
