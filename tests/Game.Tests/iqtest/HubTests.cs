/*
 * Opens the level hub with a chosen stored level and chosen stars, then reads back what its tiles,
 * pages and buttons show. Levels 1 to 5 are on the first page and 6 to 9 on the second, and a page
 * must be turned to before its tiles count as active. Stars reach the hub through the catalogue
 * file: SaveStars writes them in the host's before step and then empties the list in memory.
 */
using SweetStreet.Game.IQTest.Catalogue;
using SweetStreet.Game.IQTest.Ladder;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.UI;
using static SweetStreet.Game.Tests.IQTest.IQPlay;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>The hub shows each level cleared with its stars, current or locked, on the current level's page.</summary>
[Collection(GameCollection.Name)]
public sealed class HubTests
{
    /// <summary>
    /// Stored levels outside 1 to 9 are pulled to the nearest end: 0 and -2 show level 1 as
    /// current, 10 shows level 9. Star counts are not pulled in: 4 and -1 draw three silver stars,
    /// just like 0. In range, a count of 2 gives "ggs".
    /// </summary>
    public static TheoryData<string, int[], int, string> Ladders() => new()
    {
        // stored level, catalogue stars of levels 1.., the level shown current, stars drawn (g gold, s silver) for levels 1-3
        { "1", [], 1, "sss sss sss" },
        { "4", [3, 1, 2], 4, "ggg gss ggs" },
        { "0", [], 1, "sss sss sss" },
        { "-2", [], 1, "sss sss sss" },
        { "10", [3, 3, 3, 3, 3, 3, 3, 3, 2], 9, "ggg ggg ggg" },
        { "3", [4, -1], 3, "sss sss sss" },
    };

    [Theory]
    [MemberData(nameof(Ladders))]
    public void Each_level_shows_its_state_and_stars(string stored, int[] stars, int current, string drawn)
    {
        using var game = new GameHost(
            "IQTest Level Select",
            // Not the one-time trip home that the hub makes at level 4.
            settings: new Dictionary<string, string> { ["IQIndex"] = stored, ["EverBack"] = "y" },
            before: () => SaveStars(stars));
        game.RunSeconds(1f);

        var states = new Dictionary<int, string>();
        ReadBothPages(game, current > 5, states);
        for (var n = 1; n <= 9; n++)
        {
            Assert.Equal(n < current ? "Cleared" : n == current ? "Play" : "Locked", states[n]);
        }
        // Star looks through inactive tiles as well, so the first three levels can be read even
        // when the hub stands on the second page.
        var shown = string.Join(" ", Enumerable.Range(1, 3).Select(n => string.Concat(LevelSelectStar.StarNames.Select(s => Star(n, s)))));
        Assert.Equal(drawn, shown);
    }

    /// <summary>
    /// Levels 5 and 6 are the two sides of the page break. Level 4 would need EverBack set, as the
    /// hub makes its one trip home there.
    /// </summary>
    [Theory]
    [InlineData(1, "Level1Play")]
    [InlineData(5, "Level5Play")]
    [InlineData(6, "Level6Play")]
    [InlineData(9, "Level9Play")]
    public void The_hub_opens_on_the_page_of_the_current_level(int level, string shown)
    {
        using var game = new GameHost("IQTest Level Select", settings: new Dictionary<string, string> { ["IQIndex"] = level.ToString(System.Globalization.CultureInfo.InvariantCulture) });
        game.RunSeconds(1f);

        Assert.True(IsActive(game, shown));
        Assert.Equal(level > 5, !IsActive(game, "Page1"));
        Assert.Equal(level > 5 ? "IQDotOn" : "IQDotOff", game.Object("PageDot2").GetComponent<UiImage>()!.SpriteName);
    }

    [Fact]
    public void The_arrows_turn_pages_and_cleared_and_locked_tiles_only_answer_with_a_sound()
    {
        using var game = new GameHost("IQTest Level Select", settings: new Dictionary<string, string> { ["IQIndex"] = "2" });
        game.RunSeconds(1f);

        game.Click("Level1Cleared");
        game.Click("Level3Locked");
        // Two seconds leave time for a scene change, so still being on the hub shows that neither
        // tile opened a level.
        game.RunSeconds(2f);
        Assert.Equal("IQTest Level Select", game.Scene);

        game.Click("BtnNextPage");
        game.RunSeconds(1f);
        Assert.True(IsActive(game, "Level6Locked"));
        Assert.False(IsActive(game, "Page1"));
        game.Click("BtnPrevPage");
        game.RunSeconds(1f);
        Assert.True(IsActive(game, "Level2Play"));
    }

    [Theory]
    [InlineData("BtnHome", "Home")]
    [InlineData("BtnShop", "IQTestShop")]
    public void Home_and_the_shop_are_one_tap_away(string button, string scene)
    {
        using var game = new GameHost("IQTest Level Select");
        game.RunSeconds(1f);
        game.Click(button);
        // The second tap comes while the hub is already leaving and must be ignored: the first
        // button's scene is the one that opens. The hub is still up 1.2 seconds later and gives
        // way within one more.
        game.Click("Level1Play");
        game.RunSeconds(1.2f);
        Assert.Equal("IQTest Level Select", game.Scene);
        game.WaitScene(scene, 1f);
    }

    /// <summary>
    /// Gives stars[i] to level i + 1. The load has to come first because VCUpdate does nothing
    /// without a file; an empty array still leaves a fresh catalogue behind.
    /// </summary>
    private static void SaveStars(int[] stars)
    {
        HelperXML2.LoadXMLData();
        for (var i = 0; i < stars.Length; i++)
        {
            HelperXML2.VCUpdate(i + 1, stars[i]);
        }
        Game.Core.GameData2.ListIQ = null;
    }

    /// <summary>The state each level's tile shows, page by page (a page that is out is inactive: turn to it).</summary>
    private static void ReadBothPages(GameHost game, bool opensOnSecond, Dictionary<int, string> states)
    {
        // Starts with the page the hub opened on. The button clicked after each reading leads to
        // the other page, so after both passes the hub is back where it began.
        foreach (var second in opensOnSecond ? new[] { true, false } : [false, true])
        {
            for (var n = second ? 6 : 1; n <= (second ? 9 : 5); n++)
            {
                // Single throws unless exactly one of the three state objects is active, so a tile
                // that shows two states, or none, fails here.
                states[n] = new[] { "Cleared", "Play", "Locked" }.Single(state => IsActive(game, $"Level{n}{state}"));
            }
            game.Click(second ? "BtnPrevPage" : "BtnNextPage");
            game.RunSeconds(1f);
        }
    }

    private static char Star(int level, string star) =>
        Platform.Core.SceneObject.FindComponents<UIP_Level>(includeInactive: true).Single(l => l.MyIndex == level)
            .Transform.Find(star)!.Owner.GetComponent<UiImage>()!.SpriteName == "IQStarGold" ? 'g' : 's';
}
