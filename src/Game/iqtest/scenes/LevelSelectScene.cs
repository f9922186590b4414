/*
 * Builds the level hub on a single canvas and hands its parts to two components.
 * IQLevelSelectPanel receives the banner, title, buttons, pages and page dots, and answers the
 * clicks; LevelSelectStar receives the level tiles and the star sprites. The hub has to be added
 * before Buttons and Page run, because they bind its methods to their buttons. Both pages add
 * their tiles to one shared list, which is copied once they are done.
 */
using System.Numerics;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.IQTest.Catalogue;
using SweetStreet.Game.IQTest.Ladder;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Panels;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>
/// "IQTest Level Select": the ladder's hub. Nine level tiles on two pages (1 to 5, 6 to 9), each
/// cleared with its stars, current and glowing, or locked; home, the shop and the coins.
/// </summary>
public static class LevelSelectScene
{
    public const string Name = IQScenes.LevelSelect;

    /// <summary>
    /// Distance between the centres of neighbouring tiles; a tile is 240 wide, which leaves 80 free
    /// between two.
    /// </summary>
    private const float TileGap = 320f;

    public static void Build()
    {
        SceneBasics.Add();
        var canvas = UiBuilder.NewCanvas("IQLevelSelectCanvas");
        canvas.AddComponent<InitIQTestData>();
        canvas.AddComponent<GoBackToHome>();
        UiBuilder.Backdrop(canvas, "IQHubBackdrop");
        var hub = canvas.AddComponent<IQLevelSelectPanel>();
        hub.Banner = Banner(canvas);
        hub.Title = IQUi.Slide(UiBuilder.Label(canvas, "Tap the glowing level to play!", new Vector2(0, 250), 54, name: "Title"), new Vector2(0, 900));
        hub.Buttons = Buttons(canvas, hub);
        // Filled by the Page calls below in level order, so level n ends up at index n - 1.
        // Swapping the calls would break that.
        var levels = new List<SceneObject>();
        hub.Pages = [Page(canvas, hub, 1, 5, levels), Page(canvas, hub, 6, 9, levels)];
        var stars = canvas.AddComponent<LevelSelectStar>();
        // Copied only after both pages have added their tiles; any tile added later would be
        // missing.
        stars.LevelList = [.. levels];
        stars.GoldSprite = "IQStarGold";
        stars.SilverSprite = "IQStarSilver";
    }

    private static PanelMotion Banner(Canvas canvas)
    {
        var banner = UiBuilder.PassThroughImage("Banner", canvas, "IQBanner", new Vector2(0, -140), new Vector2(1100, 220), UiAnchor.Top);
        UiBuilder.Label(banner, "IQ Puzzles", new Vector2(50, 14), 96);
        return IQUi.Slide(banner, new Vector2(0, 600));
    }

    /// <summary>
    /// The strip is as large as the screen and holds the buttons, coins and dots, so one motion
    /// moves them together.
    /// </summary>
    private static PanelMotion Buttons(Canvas canvas, IQLevelSelectPanel hub)
    {
        var strip = UiBuilder.Element("HubButtons", canvas, Vector2.Zero, new Vector2(1920, 1080));
        UiBuilder.RoundButton("BtnHome", strip, "Orange", "Home", new Vector2(-860, 440), hub.Button_Home, 150);
        var shop = UiBuilder.Button("BtnShop", strip, "RoundButtonGreen", new Vector2(820, -350), new Vector2(190, 190), hub.Button_Shop);
        UiBuilder.PassThroughImage("Icon", shop, "IQIconShop", new Vector2(0, 10), new Vector2(110, 110));
        UiBuilder.Label(shop, "Shop", new Vector2(0, -115), 48);
        UiBuilder.Button("BtnPrevPage", strip, "IQArrowLeft", new Vector2(-860, -40), new Vector2(130, 138), hub.Button_PreviousPage);
        UiBuilder.Button("BtnNextPage", strip, "IQArrowRight", new Vector2(860, -40), new Vector2(130, 138), hub.Button_NextPage);
        var coins = UiBuilder.PassThroughImage("Coins", strip, "CoinCounter", new Vector2(740, 440), new Vector2(340, 120));
        // The label component sits on the canvas, while the text it is given moves with the strip.
        canvas.AddComponent<TestAGoldLabel>().TextGold = UiBuilder.Label(coins, "0", new Vector2(40, 4), 60, name: "CoinText");
        // Both dots start with the "off" picture; the hub gets the two sprite names so that it can
        // mark the page being shown.
        hub.PageDots = [Dot(strip, "PageDot1", -40), Dot(strip, "PageDot2", 40)];
        hub.DotOnSprite = "IQDotOn";
        hub.DotOffSprite = "IQDotOff";
        return IQUi.Slide(strip, new Vector2(0, -1300));
    }

    private static UiImage Dot(Component strip, string name, float x) => UiBuilder.PassThroughImage(name, strip, "IQDotOff", new Vector2(x, -440), new Vector2(60, 60));

    private static PanelMotion Page(Canvas canvas, IQLevelSelectPanel hub, int first, int last, List<SceneObject> levels)
    {
        // Whole-number division gives the page number: with five levels a page, 1 / 5 + 1 = 1 and
        // 6 / 5 + 1 = 2.
        var page = UiBuilder.Element("Page" + ((first / IQLevelSelectPanel.LevelsPerPage) + 1), canvas, new Vector2(0, -40), new Vector2(1700, 420));
        var count = last - first + 1;
        for (var n = first; n <= last; n++)
        {
            // Centres the row whatever its count: five tiles run from -640 to 640, four from -480
            // to 480.
            levels.Add(LevelTile(page, hub, n, new Vector2((n - first - ((count - 1) / 2f)) * TileGap, 0)));
        }
        // Offset by one full screen width, so a page that is out lies just beside the screen.
        return IQUi.Slide(page, new Vector2(1920, 0));
    }

    /// <summary>
    /// Stacks three buttons, for playing, cleared and locked, at the same place and gives them to
    /// UIP_Level. All three are built for every level, and nothing here chooses which one shows.
    /// </summary>
    private static SceneObject LevelTile(Component page, IQLevelSelectPanel hub, int n, Vector2 at)
    {
        var tile = UiBuilder.Element("Level" + n, page, at, new Vector2(240, 400));
        var level = tile.AddComponent<UIP_Level>();
        level.MyIndex = n;
        // Of the three, only this handler passes the clicked button on; the other two ignore it.
        level.GoUnlocked = TileButton(tile, $"Level{n}Play", "IQLevelCurrent", n, b => hub.Button_CurrentLevel(b));
        // The level to play breathes gently, so a child finds it at once.
        var breathe = level.GoUnlocked.AddComponent<ZoomInOut>();
        (breathe.floatStrength, breathe.speed) = (0.4f, 3f);
        level.Cleared = TileButton(tile, $"Level{n}Cleared", "IQLevelCleared", n, _ => hub.Button_ClearedLevel());
        // A null number leaves the locked tile without a label.
        level.GoLocked = TileButton(tile, $"Level{n}Locked", "IQLevelLocked", null, _ => hub.Button_LockedLevel());
        for (var i = 0; i < LevelSelectStar.StarNames.Length; i++)
        {
            // Raises the middle star by 14: the first three stand at (-72, -150), (0, -136) and
            // (72, -150). They take their names from LevelSelectStar and all start silver.
            var lift = i == 1 ? 14f : 0f;
            UiBuilder.PassThroughImage(LevelSelectStar.StarNames[i], tile, "IQStarSilver", new Vector2((i - 1) * 72f, -150 + lift), new Vector2(76, 76));
        }
        return tile.Owner;
    }

    private static SceneObject TileButton(UiRect tile, string name, string sprite, int? number, Action<UiButton> onClick)
    {
        var button = UiBuilder.Button(name, tile, sprite, new Vector2(0, 40), new Vector2(240, 260), null);
        // Added through OnClick, and null passed above, because this handler wants the clicked
        // UiButton as its argument.
        button.OnClick.Add(onClick);
        if (number is { } shown)
        {
            UiBuilder.Label(button, shown.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0, 10), 120);
        }
        return button.Owner;
    }
}
