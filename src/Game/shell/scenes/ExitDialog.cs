using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Scenes;

/// <summary>The game-wide exit dialog; every top scene builds one and the first one built stays.</summary>
public static class ExitDialog
{
    public const string HolderName = "UI_ExitGame";
    public const string DialogName = "ExitDialog";
    public const string StayButton = "BtnExitStay";
    public const string QuitButton = "BtnExitQuit";

    /// <summary>Above every panel, offer and message, so the back key never opens it out of reach.</summary>
    public const int SortOrder = 1000;

    /// <summary>The holder and its component; the dialog itself is made when it is first shown.</summary>
    public static UI_ExitGame Build()
    {
        var holder = new SceneObject(HolderName);
        var exit = holder.AddComponent<UI_ExitGame>();
        exit.MakeDialog = () => BuildDialog(exit);
        return exit;
    }

    private static SceneObject BuildDialog(UI_ExitGame exit)
    {
        var dialog = UiBuilder.NewCanvas(DialogName, SortOrder, exit.Owner.Transform);
        dialog.Owner.SetActive(false);
        UiBuilder.Dimmer(dialog);
        var panel = UiBuilder.Panel("ExitPanel", dialog, Vector2.Zero, new Vector2(1000, 700));
        UiBuilder.Image("ExitPicture", panel, "ShellExitDoor", new Vector2(0, 130), new Vector2(260, 260)).RaycastTarget = false;
        UiBuilder.Label(panel, "Leave the game?", new Vector2(0, -60), 76, UiBuilder.Outline).Effect = Platform.UI.UiTextEffect.None;
        UiBuilder.WordButton(StayButton, panel, "Green", "Stay", new Vector2(-220, -210), exit.Close);
        UiBuilder.WordButton(QuitButton, panel, "Red", "Quit", new Vector2(220, -210), exit.ExitGame);
        return dialog.Owner;
    }
}
