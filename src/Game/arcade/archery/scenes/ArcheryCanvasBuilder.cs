/*
 * Builds the archery interface in code and wires it to one HarvestingFruitUI. Build makes the
 * canvas and that component first, then each section method adds its widgets and stores the ones
 * that change later in the component's fields. The sections are added from back to front, so their
 * order in Build decides what covers what. The counter bar and the three panels end up switched
 * off, while the map stays on and is what the player sees first. Panel makes the dimmer, board and
 * ribbon that the pause, win and lose panels share.
 */
using System.Numerics;
using SweetStreet.Game.Arcade.Archery.Art;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Arcade.Archery.Scenes;

/// <summary>
/// "Canvas" of the archery scene: the pause panel under the counter bar (so its toggle stays in
/// reach), the win and lose panels, and the level map on top. Sliding parts start off screen.
/// </summary>
public static class ArcheryCanvasBuilder
{
    public const string PauseButton = "BtnArcheryPause";
    public const string ResumeButton = "BtnArcheryResume";
    public const string RestartButton = "BtnArcheryRestart";
    public const string HomeButton = "BtnArcheryHome";
    public const string NextButton = "BtnArcheryNext";
    public const string WinMapButton = "BtnArcheryWinMap";
    public const string RetryButton = "BtnArcheryRetry";
    public const string LoseMapButton = "BtnArcheryLoseMap";
    public const string MapHomeButton = "BtnArcheryMapHome";
    /// <summary>
    /// Distance from the centre at which the win and lose buttons wait. Half of the 1920-wide
    /// layout is 960, and a 210-wide button centred at 1400 begins at 1295, so no part of it shows.
    /// </summary>
    public const float OffScreen = 1400f;

    /// <summary>
    /// The ui component has to exist before the sections run, since they write into its fields and
    /// bind its methods as click handlers. Its button and star arrays must already be allocated,
    /// because the sections assign by index.
    /// </summary>
    public static HarvestingFruitUI Build()
    {
        var canvas = UiBuilder.NewCanvas(ArcheryNames.Canvas, sortOrder: 10);
        canvas.AddComponent<HarvestingFruitJsonConfig>();
        var ui = canvas.AddComponent<HarvestingFruitUI>();
        PausePanel(canvas, ui);
        CounterBar(canvas, ui);
        WinPanel(canvas, ui);
        LosePanel(canvas, ui);
        ui._LevelBtn = LevelMap(canvas, ui);
        return ui;
    }

    /// <summary>The name of the map's button for a 1-based level number.</summary>
    public static string LevelButton(int number) => "BtnLevel" + number;

    // Top left, clear of the ropes' pegs: pause, level number, arrows left in the quiver, three stars.
    private static void CounterBar(Canvas canvas, HarvestingFruitUI ui)
    {
        // The numbers and stars are children of the bar, so switching the bar off at the end hides
        // them all together. The texts "1" and "10" are only starting values.
        var bar = UiBuilder.Image("CounterBar", canvas, ArcheryArtNames.CounterBar, new Vector2(330, -70), new Vector2(600, 110), UiAnchor.TopLeft);
        ui._LevelUI = UiBuilder.Label(bar, "1", new Vector2(-150, 4), 56, name: "LevelNumber");
        ui._LevelUI.GetComponent<UiRect>()!.Size = new Vector2(90, 80);
        ui._ArrowUI = UiBuilder.Label(bar, "10", new Vector2(0, 4), 56, name: "ArrowsLeft");
        ui._ArrowUI.GetComponent<UiRect>()!.Size = new Vector2(100, 80);
        // The icon is a child of the arrow count, not of the bar, so its -70 is measured from the
        // number and it moves with it.
        UiBuilder.PassThroughImage("Quiver", ui._ArrowUI, ArcheryArtNames.QuiverIcon, new Vector2(-70, 0), new Vector2(64, 88));
        for (var i = 0; i < 3; i++)
        {
            UiBuilder.PassThroughImage("Star" + (i + 1), bar, "Star", new Vector2(118 + (i * 70), 4), new Vector2(72, 72));
        }
        // Slot 0 of _PauseBtn is the bar's own button; PausePanel has filled slots 1 and 2 by now.
        // No click handler is passed here for any of the three.
        ui._PauseBtn[0] = UiBuilder.RoundButton(PauseButton, bar, "Sky", "Pause", new Vector2(-245, 0), null, 120);
        bar.Owner.SetActive(false);
    }

    private static void PausePanel(Canvas canvas, HarvestingFruitUI ui)
    {
        // The board is 360 high and starts at y 800, so its lower edge is at 620, beyond the 540
        // that is half the layout's height.
        var (panel, board) = Panel(canvas, "ArcheryPausePanel", new Vector2(0, 800), new Vector2(760, 360), "Paused", "Blue");
        UiBuilder.RoundButton(ResumeButton, board, "Green", "Play", new Vector2(0, -20), ui.PauseToggle, 200);
        ui._PauseUI = board.Owner;
        // Restart and home hang on the panel rather than the board, so moving the board does not
        // carry them along. Both start beyond the 960 half width, and they go dark with the panel.
        ui._PauseBtn[1] = UiBuilder.RoundButton(RestartButton, panel, "Blue", "Replay", new Vector2(1376, -220), null, 200);
        ui._PauseBtn[2] = UiBuilder.RoundButton(HomeButton, panel, "Orange", "Home", new Vector2(-1420, -220), null, 200);
        panel.Owner.SetActive(false);
    }

    private static void WinPanel(Canvas canvas, HarvestingFruitUI ui)
    {
        var (panel, board) = Panel(canvas, "ArcheryWinPanel", new Vector2(0, 900), new Vector2(900, 560), "Well done!", "Green");
        for (var i = 0; i < 3; i++)
        {
            // The slots land at x -230, 0 and 230, with the middle one 40 higher and 220 wide
            // instead of 180.
            var at = new Vector2(-230 + (i * 230), i == 1 ? 40 : 0);
            var size = new Vector2(i == 1 ? 220 : 180, i == 1 ? 220 : 180);
            UiBuilder.PassThroughImage("Slot" + (i + 1), board, "StarEmpty", at, size);
            var star = UiBuilder.PassThroughImage("WinStar" + (i + 1), board, "Star", at, size);
            // The gold star lies exactly over its empty slot and starts fully transparent, so only
            // the slot shows until the alpha is raised through _NextStars.
            star.Color = star.Color.WithAlpha(0f);
            ui._NextStars[i] = star;
        }
        UiBuilder.Text(board, "All the fruit is in the basket!", new Vector2(0, -170), 46);
        ui._Next = board.Owner;
        ui._NextUI[0] = UiBuilder.RoundButton(NextButton, panel, "Green", "Play", new Vector2(OffScreen, -300), null, 210);
        ui._NextUI[1] = UiBuilder.RoundButton(WinMapButton, panel, "Orange", "More", new Vector2(-OffScreen, -300), ui.Exit, 210);
        panel.Owner.SetActive(false);
    }

    private static void LosePanel(Canvas canvas, HarvestingFruitUI ui)
    {
        var (panel, board) = Panel(canvas, "ArcheryLosePanel", new Vector2(0, 900), new Vector2(820, 360), "Oh no!", "Red");
        UiBuilder.Image("SadFruit", board, ArcheryArtNames.RotKinds[0], new Vector2(-250, -25), new Vector2(170, 170)).RaycastTarget = false;
        UiBuilder.Text(board, "The fruit got away.\nLet's try again!", new Vector2(90, -25), 50, width: 520);
        // _AgainUi and _AgainUI differ only in the case of the last letter: the first holds the
        // board, the second the retry button, which is also kept as _Agains[0].
        ui._AgainUi = board.Owner;
        ui._AgainUI = UiBuilder.RoundButton(RetryButton, panel, "Green", "Replay", new Vector2(OffScreen, -150), null, 210);
        ui._Agains[0] = ui._AgainUI;
        ui._Agains[1] = UiBuilder.RoundButton(LoseMapButton, panel, "Orange", "More", new Vector2(-OffScreen, -150), ui.Exit, 210);
        panel.Owner.SetActive(false);
    }

    private static SceneObject LevelMap(Canvas canvas, HarvestingFruitUI ui)
    {
        var map = UiBuilder.Image(ArcheryNames.LevelMap, canvas, ArcheryArtNames.MapBackdrop, Vector2.Zero, new Vector2(1920, 1080));
        // Level buttons first: they are the map's children 0 to 14, in order.
        for (var i = 0; i < HarvestingFruitManager.LevelCount; i++)
        {
            LevelButtonOn(map, i);
        }
        var title = UiBuilder.PassThroughImage("MapTitle", map, "RibbonPink", new Vector2(0, 430), new Vector2(700, 164));
        UiBuilder.Label(title, "Fruit Archery", new Vector2(0, 14), 70);
        var total = UiBuilder.PassThroughImage("StarTotal", map, ArcheryArtNames.StarPlate, new Vector2(700, 430), new Vector2(360, 120));
        UiBuilder.PassThroughImage("TotalStar", total, "Star", new Vector2(-110, 4), new Vector2(90, 90));
        // The 45 is 15 levels times 3 stars, written as plain text, so it does not follow a change
        // to HarvestingFruitManager.LevelCount.
        ui._starmaxUI = UiBuilder.Label(total, "0/45", new Vector2(40, 4), 58, name: "StarTotalText");
        ui._starmaxUI.GetComponent<UiRect>()!.Size = new Vector2(220, 80);
        UiBuilder.RoundButton(MapHomeButton, map, "Orange", "Home", new Vector2(-820, 430), ui.ReturnlevelBtn, 150);
        // The map is returned still switched on, and Build keeps it in _LevelBtn. As the canvas's
        // last section it covers the others.
        return map.Owner;
    }

    private static void LevelButtonOn(UiImage map, int index)
    {
        // Five buttons to a row, filled left to right and then downwards. Index 7 gives column 2
        // and row 1, so BtnLevel8 sits at (0, -70).
        var column = index % 5;
        var row = index / 5;
        var at = new Vector2(-600 + (column * 300), 190 - (row * 260));
        var button = UiBuilder.Button(LevelButton(index + 1), map, ArcheryArtNames.LevelButton, at, new Vector2(200, 200), null);
        // Each button starts out locked: the target face and the star marks are off and the
        // padlock is on. The number is a child of the face, so it appears only once the face is
        // switched on, while the marks are separate children and need switching on one by one.
        var open = UiBuilder.PassThroughImage("Open", button, ArcheryArtNames.LevelOpen, Vector2.Zero, new Vector2(200, 200));
        UiBuilder.Label(open, (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0, 0), 80, name: "Number");
        open.Owner.SetActive(false);
        for (var mark = 0; mark < 3; mark++)
        {
            var star = UiBuilder.PassThroughImage("Mark" + (mark + 1), button, "Star", new Vector2(-62 + (mark * 62), mark == 1 ? -92 : -78), new Vector2(64, 64));
            star.Owner.SetActive(false);
        }
        UiBuilder.PassThroughImage(ArcheryNames.Lock, button, ArcheryArtNames.Padlock, new Vector2(0, 0), new Vector2(110, 120));
    }

    /// <summary>A hidden dimmed panel holding a board with a title ribbon; the board starts where it slides in from.</summary>
    private static (UiImage Panel, UiImage Board) Panel(Canvas canvas, string name, Vector2 start, Vector2 size, string title, string colour)
    {
        // The callers switch the panel off themselves, after they have added their own buttons to
        // it.
        var panel = UiBuilder.Dimmer(canvas);
        panel.Owner.Name = name;
        var board = UiBuilder.Panel("Board", panel, start, size);
        // The colour completes a sprite name, so "Blue" asks for "RibbonBlue". The ribbon is
        // centred 10 below the board's top edge, which is y 170 on a board 360 high.
        var ribbon = UiBuilder.PassThroughImage("Ribbon", board, "Ribbon" + colour, new Vector2(0, (size.Y / 2f) - 10f), new Vector2(560, 140));
        UiBuilder.Label(ribbon, title, new Vector2(0, 12), 62);
        return (panel, board);
    }
}
