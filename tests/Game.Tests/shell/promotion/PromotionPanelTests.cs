/*
 * Tests the more-games panel on the bare home: how its grid is filled from a JSON list, what a tap
 * on an icon opens, and when the panel opens by itself. Start creates the host and, when given a
 * list, writes it to a temporary resource folder and points AssetRoot there; with null the
 * packaged list is used. Open clicks the button and waits until the panel has slid in. Links end
 * up in the opener field and messages in the host's log lines, and the tests compare both.
 */
using System.Text.Json;
using SweetStreet.Game.Core;
using SweetStreet.Game.Shell.Host;
using SweetStreet.Game.Shell.Panels;
using SweetStreet.Game.Shell.Promotion;
using SweetStreet.Game.Tests.Shell.Panels;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;
using SweetStreet.Platform.Storage;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Shell.Promotion;

public sealed class PromotionPanelTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the recorded links begin
    /// empty.
    /// </summary>
    private readonly RecordingOpener opener = new();

    /// <summary>
    /// Rows are the entries divided by four, rounded up: 9 entries need 3 rows and 3 × 250 = 750,
    /// while 8 fill exactly 2 rows and give 500.
    /// </summary>
    [Theory]
    [InlineData(9, 3, 750f)]
    [InlineData(8, 2, 500f)]
    [InlineData(1, 1, 250f)]
    public void The_grid_is_250_high_per_row_of_four_and_reopening_adds_no_duplicates(int entries, int rows, float height)
    {
        using var game = Start(Config(Enumerable.Range(1, entries).Select(i => ("App" + i, "games.friends.app" + i, PromotionArt.Juice))));
        Open(game);
        Assert.Equal(entries, Grid.Transform.ChildCount);
        Assert.Equal(height, Grid.GetComponent<UiRect>()!.Size.Y);
        Assert.Equal(rows, Grid.GetComponent<UiScrollGrid>()!.Rows);

        game.Click("BtnCloseMore");
        game.RunSeconds(MoreUIMgr.SlideSeconds + 0.1f);
        Assert.Equal(MoreUIMgr.ClosedY, Target.Transform.LocalPosition.Y, 1);
        Open(game);
        // The grid still holds the children of the first opening, so filling it again would double
        // this count.
        Assert.Equal(entries, Grid.Transform.ChildCount);
    }

    [Fact]
    public void Tapping_an_icon_of_the_packaged_list_opens_that_games_store_page()
    {
        using var game = Start(configJson: null);
        Open(game);
        // The packaged list has eight entries; a change to that list changes this number too.
        Assert.Equal(8, Grid.Transform.ChildCount);
        // The sprite name is the folder followed by the icon name from the list.
        Assert.Equal(MoreUIMgr.SpriteFolder + PromotionArt.Archery, SceneObject.Find("FruitArchery")!.GetComponent<UiImage>()!.SpriteName);

        game.Click("FruitArchery");
        Assert.Equal(["https://sweetstreet.example/apps/games.sweetstreet.archery"], opener.Opened);
        Assert.Contains("name=====FruitArchery", game.LogLines);
        Assert.Contains("packageName=====games.sweetstreet.archery", game.LogLines);
    }

    [Fact]
    public void Two_entries_with_one_name_both_open_their_pages_from_either_icon()
    {
        using var game = Start(Config([("Twin", "games.friends.one", PromotionArt.Cards), ("Twin", "games.friends.two", PromotionArt.Cards)]));
        Open(game);
        // An icon is matched to its entries by name, so one click opens the pages of both, in list
        // order.
        game.Click("Twin");
        Assert.Equal(["https://sweetstreet.example/apps/games.friends.one", "https://sweetstreet.example/apps/games.friends.two"], opener.Opened);
    }

    /// <summary>
    /// The rows are a missing file, text that is not JSON, JSON of the wrong shape, and the right
    /// key with a number where a list belongs.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("this is not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"SpreadUIList\": 5}")]
    public void A_missing_or_broken_list_shows_an_empty_grid_with_one_log_line(string? brokenText)
    {
        // With null no file is written, but the resources still point at the new folder; otherwise
        // the packaged list would be found.
        using var game = Start(brokenText ?? "", writeConfig: brokenText is not null);
        Open(game);
        game.Click("BtnCloseMore");
        game.RunSeconds(MoreUIMgr.SlideSeconds + 0.1f);
        Open(game);
        Assert.Equal(0, Grid.Transform.ChildCount);
        Assert.Equal(0f, Grid.GetComponent<UiRect>()!.Size.Y);
        // The panel was opened twice, yet the error is logged once in the whole run.
        Assert.Single(game.LogLines, l => l == ConfigManagerByJson.ParseErrorLog);
    }

    [Fact]
    public void Entries_whose_package_or_icon_could_leave_the_store_or_the_sprites_are_left_out()
    {
        // One good entry stands among four bad ones: path parts in the package, path parts in the
        // icon, a slash in the icon, and an empty package.
        using var game = Start(Config([
            ("Fine", "games.friends.fine", PromotionArt.Salad),
            ("BadPackage", "../../etc/passwd", PromotionArt.Salad),
            ("BadSprite", "games.friends.sprite", "../../secret"),
            ("SlashSprite", "games.friends.slash", "Promo/Juice"),
            ("EmptyPackage", "", PromotionArt.Salad),
        ]));
        Open(game);
        Assert.Equal(["Fine"], Grid.Transform.Children.Select(c => c.Owner.Name));
        // Each entry left out gets its own log line, four in all, and the good one gets none.
        Assert.Equal(4, game.LogLines.Count(l => l.EndsWith("has an unusable package or icon name; left out.", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_empty_path_logs_a_warning_and_gives_nothing()
    {
        using var game = Start(configJson: null);
        // The result is null and not an exception, so a caller has to be ready for null.
        Assert.Null(ConfigManagerByJson.AnalysisJson<SpreadUIData>(""));
        Assert.Contains(ConfigManagerByJson.EmptyPathLog, game.LogLines);
    }

    [Fact]
    public void The_panel_opens_by_itself_once_on_the_third_counted_play()
    {
        using var game = Start(configJson: null);
        var opened = new List<bool>();
        for (var play = 1; play <= 5; play++)
        {
            // Each round counts one play and then loads the home again, as if the player had come
            // back from a level.
            GameData2.AddGamePlayTime();
            game.Load(PanelTestHome.Scene);
            game.RunSeconds(MoreUIMgr.SlideSeconds + 0.1f);
            // Within one unit of the open height counts as open, which leaves room for rounding at
            // the end of the slide.
            opened.Add(Math.Abs(Target.Transform.LocalPosition.Y - MoreUIMgr.OpenY) < 1f);
        }
        // Only the third play opens it; the stored flag of 1 is there afterwards, and plays four
        // and five leave it closed.
        Assert.Equal([false, false, true, false, false], opened);
        Assert.Equal(1, StoredSettings.GetInt(MoreUIMgr.ShownKey));
    }

    private static SceneObject Grid => SceneObject.Find("Grid")!;

    private static SceneObject Target => SceneObject.Find("MoreTarget")!;

    /// <summary>
    /// The property names of the anonymous objects become the JSON keys, so renaming one changes
    /// the file that the panel reads.
    /// </summary>
    private static string Config(IEnumerable<(string Name, string Packname, string Sprite)> entries) =>
        JsonSerializer.Serialize(new { SpreadUIList = entries.Select(e => new { e.Name, e.Packname, e.Sprite }) });

    private static void Open(HeadlessHost game)
    {
        game.Click("BtnNewShow");
        game.RunSeconds(MoreUIMgr.SlideSeconds + 0.1f);
        // Checked here so that a test fails at the opening itself and not at a later count of the
        // grid.
        Assert.Equal(MoreUIMgr.OpenY, Target.Transform.LocalPosition.Y, 1);
    }

    /// <summary>The home with the more-games panel; with a list given, the game's resources hold that list instead.</summary>
    private HeadlessHost Start(string? configJson, bool writeConfig = true)
    {
        var game = PanelTestHome.Start(InfoPanels.Info, SettingsPanels.Setting, MoreLinksPanel.Name, extras: MoreUIMgrTemplate.Name);
        // Set after the host has been created, so this opener is the one in use when a test
        // clicks.
        HostActivity.Opener = opener;
        if (configJson is not null)
        {
            // Every game run points the resources back at the packaged ones.
            var assets = Path.Combine(DataDir, "assets");
            // Creates the resource folder as well as its Config subfolder, which must exist before
            // the list can be written.
            Directory.CreateDirectory(Path.Combine(assets, "Config"));
            if (writeConfig)
            {
                File.WriteAllText(Path.Combine(assets, MoreUIMgr.ConfigPath + ".json"), configJson);
            }
            AssetRoot.Root = assets;
        }
        return game;
    }
}
