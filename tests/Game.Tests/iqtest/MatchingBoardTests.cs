/*
 * Plays the Test_A_2_1 board as level 8 and checks what links, the trash dialog, a restart and a
 * replay after running out of time do to sound, drawn lines, posted notifications and saved
 * progress. Every test makes its own host with AtLevel, enters the board with StartLevel, and then
 * links names from the shared pair list. Results are read from the running scene, post counts and
 * log lines, so component lookups come after the scene they concern has loaded.
 */
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.IQTest.Matching;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using static SweetStreet.Game.Tests.IQTest.AnimalTraitsTests;
using static SweetStreet.Game.Tests.IQTest.TapPlay;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>The matching board's tools and faults, on level 8.</summary>
[Collection(GameCollection.Name)]
public sealed class MatchingBoardTests
{
    /// <summary>
    /// All four links are needed to finish the board: the tests make a subset first and then the
    /// remainder to show exactly which link completes it.
    /// </summary>
    private static readonly (string, string)[] Pairs = [("Animal1", "Trait1"), ("Animal2", "Trait2"), ("Animal3", "Trait3"), ("Animal4", "Trait4")];

    [Fact]
    public void The_last_link_with_no_done_sound_is_silent_but_still_posts_the_finish()
    {
        using var game = AtLevel(8);
        StartLevel(game, 8, "Test_A_2_1");
        SceneObject.FindComponent<GameManager>()!.doneSFX = null;
        foreach (var (animal, trait) in Pairs[..3])
        {
            Link(game, animal, trait);
        }
        // Taken after three links, so the comparison below covers the fourth link alone, which
        // must add no voice while doneSFX is null.
        var voices = game.Audio.VoiceCount;

        Link(game, "Animal4", "Trait4");

        Assert.Equal(voices, game.Audio.VoiceCount);
        Assert.Equal(1, game.PostCount("GameManagerA21_Win"));
        // The board's own notification is there as soon as the last link is made, but WinTheGame
        // follows after a delay, so the clock must run before it is counted.
        game.RunSeconds(0.6f);
        Assert.Equal(1, game.PostCount("WinTheGame"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_link_speaks_through_the_sound_manager_so_a_muted_board_is_silent(bool effects, int spoken)
    {
        using var game = AtLevel(8);
        StartLevel(game, 8, "Test_A_2_1");
        SoundManager.instance!.EffectEnable = effects;
        game.RunSeconds(3f);
        // Whatever sounded while the board opened is already in this baseline, so the difference
        // is the link's own voice: 1 with effects on, 0 with them off.
        var voices = game.Audio.VoiceCount;

        Link(game, "Animal2", "Trait2");

        // Holds in both cases, because muting must silence the link without refusing it.
        Assert.True(Shape(game, "Animal2").connected);
        Assert.Equal(voices + spoken, game.Audio.VoiceCount);
    }

    [Theory]
    [InlineData("YesButton", 0, "Trash Confirm Dialog : Yes button clicked")]
    [InlineData("NoButton", 2, "Trash Confirm Dialog : No button clicked")]
    public void The_trash_dialog_clears_the_lines_or_keeps_them_and_the_links_stay_either_way(string answer, int linesLeft, string logged)
    {
        using var game = AtLevel(8);
        StartLevel(game, 8, "Test_A_2_1");
        Link(game, "Animal1", "Trait1");
        Link(game, "Animal2", "Trait2");

        game.Click("BtnTrash");
        game.RunFrames(3);
        // While the dialog is up the board takes no input; the answer must give it back, or the
        // links made later would fail.
        Assert.False(SceneObject.FindComponent<GameManager>()!.interactable);
        Assert.True(SceneObject.FindComponent<ConfirmDialog>()!.visible);
        Assert.NotNull(game.Find("Shade"));
        game.RunSeconds(0.4f);
        game.Click(answer);
        game.RunFrames(3);

        Assert.Contains(logged, game.LogLines);
        // Two links drew two lines, so Yes leaves 0 and No leaves 2.
        Assert.Equal(linesLeft, Lines().Count);
        Assert.Null(game.Find("Shade"));
        Assert.Null(game.Find("TrashConfirmDialog/Box"));
        Assert.True(SceneObject.FindComponent<GameManager>()!.interactable);
        Assert.True(Shape(game, "Animal1").connected);
        // Only the two remaining pairs are linked here. The finish still arrives, 2 + 2 = 4, which
        // shows that clearing the lines did not undo the earlier links.
        Link(game, "Animal3", "Trait3");
        Link(game, "Animal4", "Trait4");
        Assert.Equal(1, game.PostCount("GameManagerA21_Win"));
    }

    [Fact]
    public void Restart_loads_the_board_s_own_scene_again_with_nothing_linked()
    {
        using var game = AtLevel(8);
        StartLevel(game, 8, "Test_A_2_1");
        Link(game, "Animal1", "Trait1");

        game.Click("BtnRestart");
        game.RunFrames(3);

        Assert.Equal("Test_A_2_1", game.Scene);
        Assert.False(Shape(game, "Animal1").connected);
        Assert.Empty(Lines());
        // The same pair is linked again to show that the reloaded board works, not merely that it
        // looks empty.
        Link(game, "Animal1", "Trait1");
        Assert.True(Shape(game, "Animal1").connected);
    }

    [Fact]
    public void Level_eight_played_again_after_a_time_up_links_on_the_new_board_and_its_dialog_dims()
    {
        using var game = AtLevel(8, coins: 0);
        StartLevel(game, 8, "Test_A_2_1");
        Link(game, "Animal1", "Trait1");
        // One link is not enough to finish, so the time runs out and the hub returns with the
        // saved level still at 8.
        game.RunSeconds(57f);
        game.WaitScene("IQTest Level Select", 10f);
        Assert.Equal("8", Level(game));

        StartLevel(game, 8, "Test_A_2_1");
        // Compares instances: a Controller still pointing at the first board's animator would fail
        // here, although an object of the same name exists.
        Assert.Same(game.Object("WhiteArea").GetComponent<Platform.Animation.Animator>(), WhiteArea.Controller);
        game.Click("BtnTrash");
        game.RunFrames(3);
        Assert.NotNull(game.Find("Shade"));
        game.Click("NoButton");
        game.RunFrames(3);
        foreach (var (animal, trait) in Pairs)
        {
            Link(game, animal, trait);
        }
        game.RunSeconds(0.6f);

        Assert.Equal(1, game.PostCount("WinTheGame"));
        Assert.Equal("9", Level(game));
        // Started from 0 coins, so the lost round paid nothing and the win paid 1.
        Assert.Equal(1, game.Coins);
    }
}
