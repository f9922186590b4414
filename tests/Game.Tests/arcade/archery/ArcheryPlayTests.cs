/*
 * Plays whole rounds through clicks and drags, then checks the outcome in four places: the
 * manager, the screen, the level file and the settings. CutAndCatch wins level 1 with one arrow,
 * so tests use it as a quick win and add shots into the sky when they want fewer stars. Loading
 * the scene again shows what was really saved, because the map is then built from the file and
 * settings. Level numbers on the map start at 1, while _index, the unlocked setting and the file's
 * records start at 0.
 */
using SweetStreet.Game.Arcade.Archery;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Tests.Kit;

namespace SweetStreet.Game.Tests.Arcade.Archery;

/// <summary>Fruit archery played from Home with the pointer: the map, level 1 won, the file and keys, the best kept.</summary>
[Collection(GameCollection.Name)]
public sealed class ArcheryPlayTests
{
    [Fact]
    public void Home_opens_the_map_and_a_cut_rope_wins_level_one_and_opens_level_two()
    {
        // The settings passed here let Home stay open, so that its button can be clicked.
        using var game = new GameHost(ShellScenes.Home, GameHost.HubJumpsSeen);
        game.Click("BtnHarvestingFruit");
        game.RunFrames(3);
        Assert.Equal(ArcheryNames.Scene, game.Scene);
        Assert.Equal("0/45", game.StarTotal());
        Assert.True(game.IsOpenOnMap(1));
        Assert.False(game.IsOpenOnMap(2));
        // Level 2 is still locked: the click must leave the map up and start no level.
        game.StartLevel(2);
        Assert.NotNull(game.Find(ArcheryNames.LevelMap));
        Assert.Null(ArcheryPlay.Manager.CurrentLevel);

        game.StartLevel(1);
        Assert.Null(game.Find(ArcheryNames.LevelMap));
        Assert.Equal("10", game.Text("ArrowsLeft"));
        game.CutAndCatch();

        Assert.Equal(LevelOutcome.Won, ArcheryPlay.Manager.Outcome);
        Assert.Contains(HarvestingFruitManager.VictoryLog, game.LogLines);
        Assert.Equal("9", game.Text("ArrowsLeft"));
        Assert.NotNull(game.Find("ArcheryWinPanel"));
        Assert.Equal(3, game.LogLines.Count(l => l == ArcheryNames.StarSound));
        // The setting holds the highest open index, so 1 means that level 2 is open.
        Assert.Equal("1", game.Setting(HarvestingFruitUI.UnlockedKey));
        // The file stores 5 for a win that shows three stars.
        Assert.Equal(5, ArcheryFile.Read(game).HarvestingFruitjson[0].Star);
        Assert.True(game.IsOpenOnMap(2));

        game.Load(ArcheryNames.Scene);
        game.RunFrames(2);
        Assert.Equal("3/45", game.StarTotal());
        Assert.Equal("3", game.Setting(HarvestingFruitUI.StarTotalKey));
        Assert.NotNull(game.Find(ArcheryPlay.OnMap(1, "Mark3")));
        Assert.True(game.IsOpenOnMap(2));
        Assert.False(game.IsOpenOnMap(3));
    }

    [Fact]
    public void A_poorer_win_keeps_the_best_stars()
    {
        using var game = new GameHost(ArcheryNames.Scene);
        game.StartLevel(1);
        game.CutAndCatch();
        game.Load(ArcheryNames.Scene);
        game.StartLevel(1);
        // Three wasted arrows and the winning one leave 6 of 10, below the level's mark of 7, so
        // this win is worth a stored 3 in place of 5.
        for (var shot = 0; shot < 3; shot++)
        {
            game.Shoot(ArcheryPlay.IntoTheSky);
        }
        game.CutAndCatch();

        Assert.Equal(LevelOutcome.Won, ArcheryPlay.Manager.Outcome);
        Assert.Equal(3, ArcheryPlay.Ui._star);
        // The file keeps the better 5, and the map below still counts three stars.
        Assert.Equal(5, ArcheryFile.Read(game).HarvestingFruitjson[0].Star);
        game.Load(ArcheryNames.Scene);
        game.RunFrames(2);
        Assert.Equal("3/45", game.StarTotal());
    }

    [Fact]
    public void With_one_counted_play_homes_jump_lands_on_a_working_map()
    {
        // No scene is loaded at first, so that the play is counted before Home starts and looks at
        // it. Home then goes to the archery scene without a click.
        using var game = new GameHost(scene: null, new Dictionary<string, string> { ["PlayMiniGame"] = "n" });
        Game.Core.GameData2.AddGamePlayTime();
        game.Load(ShellScenes.Home);
        game.RunFrames(3);
        Assert.Equal(ArcheryNames.Scene, game.Scene);
        Assert.Equal("0/45", game.StarTotal());
        game.StartLevel(1);
        game.CutAndCatch();
        Assert.Equal(LevelOutcome.Won, ArcheryPlay.Manager.Outcome);
    }

    [Fact]
    public void Next_leads_from_level_one_to_level_two_which_two_shots_win()
    {
        using var game = new GameHost(ArcheryNames.Scene);
        game.StartLevel(1);
        game.CutAndCatch();
        game.Click(ArcheryPlay.NextButton);
        game.RunFrames(3);
        Assert.Equal(1, ArcheryPlay.Manager._index);
        Assert.Equal("2", game.Text("LevelNumber"));
        // Each level starts again from the full 5, and nothing shot in the level before may remain
        // in the quiver.
        Assert.Equal(5, ArcheryPlay.Ui._star);
        Assert.Null(game.Find(ArcheryPlay.WinPanel));
        Assert.Null(game.Find(ArcheryNames.Quiver + "/*"));

        // Level 2 has two ropes. The steep shot cuts one and leaves one fruit to catch; the
        // flatter shot reaches the far one.
        game.Shoot(ArcheryPlay.FullPullUpRight, settleSeconds: 2f);
        Assert.Equal(1, ArcheryPlay.Manager._fruitcount);
        game.Shoot(ArcheryPlay.FullPullLow, settleSeconds: 2.5f);

        Assert.Equal(LevelOutcome.Won, ArcheryPlay.Manager.Outcome);
        Assert.Equal(5, ArcheryFile.Read(game).HarvestingFruitjson[1].Star);
        Assert.Equal("2", game.Setting(HarvestingFruitUI.UnlockedKey));
    }

    [Fact]
    public void The_last_levels_win_saves_its_stars_unlocks_nothing_and_next_returns_to_the_map()
    {
        using var game = new GameHost(ArcheryNames.Scene, new Dictionary<string, string> { [HarvestingFruitUI.UnlockedKey] = "14" });
        game.StartLevel(15);
        game.Shoot(ArcheryPlay.IntoTheSky);
        // Counts the fruits as caught without shooting at them. The loop copies the number first,
        // so it makes the right number of calls even as AddFruit changes _fruitcount.
        for (var fruit = ArcheryPlay.Manager._fruitcount; fruit > 0; fruit--)
        {
            ArcheryPlay.Manager.AddFruit();
        }
        game.RunSeconds(1f);
        Assert.Equal(5, ArcheryFile.Read(game).HarvestingFruitjson[14].Star);
        // 14 is already the last index, so the win must not raise it to a level that does not
        // exist.
        Assert.Equal("14", game.Setting(HarvestingFruitUI.UnlockedKey));

        game.Click(ArcheryPlay.NextButton);
        game.RunFrames(3);
        Assert.Equal(ArcheryNames.Scene, game.Scene);
        Assert.NotNull(game.Find(ArcheryNames.LevelMap));
        // Only level 15 has been won in this new file, hence three stars in all.
        Assert.Equal("3/45", game.StarTotal());
    }
}
