/*
 * Builds the level board's widgets in code and hands them to the DodgeGameUI it is given. Build
 * lays down one canvas-sized element, then the title, the level buttons and the home button, and
 * stores the references in the UI's fields. The level and home buttons get a null click handler
 * here; the locks alone are wired at once, to the scroll component added to the board.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>The board: nine big level buttons in three columns over the open arena, a title and the way home.</summary>
public static class DodgeBoard
{
    public const float ButtonSize = 260f;
    public static readonly float[] ColumnX = [-3.5f, 0f, 3.5f];
    /// <summary>
    /// World heights, top row first; three rows of three columns mean a button index must stay
    /// below 9.
    /// </summary>
    public static readonly float[] RowY = [2.2f, -0.6f, -3.4f];
    private static readonly string[] KindArt = ["DodgeLevelBall", "DodgeLevelBomb", "DodgeLevelTarget"];

    public static void Build(Canvas canvas, DodgeGameUI ui)
    {
        var board = UiBuilder.Element("Board", canvas, Vector2.Zero, new Vector2(1920, 1080));
        var scroll = board.AddComponent<DddgeGameScrollRect>();
        var title = UiBuilder.Image("BoardTitle", board, "RibbonPurple", new Vector2(0, 470), new Vector2(620, 140));
        title.RaycastTarget = false;
        UiBuilder.Label(title, "Ninja Dodge", new Vector2(0, 12), 66);
        for (var i = 0; i < DodgeProgress.ButtonCount; i++)
        {
            ui._levelbtns[i] = LevelButton(board, scroll, i);
        }
        ui._returnBtn = UiBuilder.RoundButton(DodgeGameScene.ReturnButton, board, "Orange", "Home", new Vector2(-850, 440), null, 150);
        ui._board = board.Owner;
        ui._texiao = [DodgeEffects.UnlockMiddle, DodgeEffects.UnlockBottom];
    }

    private static UiButton LevelButton(UiRect board, DddgeGameScrollRect scroll, int index)
    {
        // Index 5 is column 2, row 1: world (3.5, -0.6) becomes canvas (378, -64.8).
        var at = DodgeGameScene.FromWorld(ColumnX[index % 3], RowY[index / 3]);
        var button = UiBuilder.Button(DodgeGameScene.LevelButton(index), board, KindArt[index % 3], at, new Vector2(ButtonSize, ButtonSize), null);
        // The lock is the first child and covers the button, so a locked level hears the tap and refuses it.
        var locked = UiBuilder.Button("Lock", button, "DodgeLock", Vector2.Zero, new Vector2(ButtonSize, ButtonSize), scroll.Suo);
        // This limit and the lock's below must agree, or a button could be dead with no lock
        // showing.
        button.Interactable = index < 3;
        locked.Owner.SetActive(index >= 3);
        var number = UiBuilder.Label(button, (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0, -78), 72);
        number.Owner.Name = "Number";
        return button;
    }
}
