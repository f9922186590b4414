/*
 * Plays level 7, where pictures are shown for a timed look before an answer board comes in and its
 * choices are ticked and confirmed. Every test enters Test_A_1_1 with a settle of 0.5 s, then
 * either runs the clock past the look or spends an answer during it. The Ticked and Board helpers
 * read the scene's state, while post counts, log lines and saved values show what the confirm did.
 * Choices can be tapped only after the board has arrived, so the 21.5 s wait has to come first.
 */
using SweetStreet.Game.IQTest.Choose;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Rendering;
using static SweetStreet.Game.Tests.IQTest.IQPlay;
using static SweetStreet.Game.Tests.IQTest.TapPlay;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>Level 7, memorise and find: the 20-s look, the answer board, ticks, the confirm and its faults.</summary>
[Collection(GameCollection.Name)]
public sealed class MemoriseTests
{
    /// <summary>
    /// Exactly these four ticked make a right answer; a fifth tick makes the confirm wrong.
    /// </summary>
    private static readonly string[] Asked = ["Choice1", "Choice2", "Choice3", "Choice4"];

    [Fact]
    public void Level_seven_from_the_hub_the_look_then_one_tick_too_many_shakes_and_unticking_it_wins()
    {
        using var game = AtLevel(7, coins: 1);
        StartLevel(game, 7, "Test_A_1_1", settle: 0.5f);
        // During the look a tap only squashes the picture: the board stays idle and nothing moves
        // on.
        TapSpot(game, "PictureBanana");
        Assert.True(game.Object("PictureBanana").GetComponent<Game.Core.Behaviours.ZoomWhenIClick>()!.IsSquashing);
        Assert.Equal("Idle", Board(game));
        Assert.Equal(0, game.PostCount("GameManagerA11_Next"));

        // With the 0.5 s settle this brings the clock to about 22 s, past the 20 s look, so the
        // timer is gone and the pictures no longer react.
        game.RunSeconds(21.5f);
        Assert.Equal(1, game.PostCount("GameManagerA11_Next"));
        Assert.Null(game.Find("CVSTimer"));
        Assert.False(game.Object("PictureBanana").GetComponent<Game.Core.Behaviours.ZoomWhenIClick>()!.Enabled);

        foreach (var choice in Asked)
        {
            TapSpot(game, choice);
        }
        TapSpot(game, "Choice6");
        Assert.True(Ticked(game, "Choice6"));
        // Kept from before the wrong confirm so that the shake can be checked both ways: the
        // camera leaves this position at once and is back on it exactly 0.4 s later.
        var camera = Camera.Main!.Transform.Position;
        TapSpot(game, "BtnOk");
        Assert.Contains("回答错误", game.LogLines);
        Assert.NotEqual(camera, Camera.Main!.Transform.Position);
        game.RunSeconds(0.4f);
        Assert.Equal(camera, Camera.Main!.Transform.Position);
        Assert.Equal(0, game.PostCount("WinTheGame"));

        // A second tap on a ticked choice takes the tick off, leaving just the four asked for.
        TapSpot(game, "Choice6");
        Assert.False(Ticked(game, "Choice6"));
        TapSpot(game, "BtnOk");
        Assert.Contains("回答正确", game.LogLines);
        Assert.Equal(1, game.PostCount("WinTheGame"));
        Assert.Equal(1, game.PostCount("ShowOneByOne_StartShow"));
        Assert.Equal("8", Level(game));
        Assert.Equal(2, game.Coins);
        // The level is saved with 2 stars after one wrong confirm; spending an answer instead
        // saves 1.
        Assert.Equal(2, SavedStars(7));

        // The fruits are revealed in turn: after 1 s the apple's renderer is still off, and by 2.5
        // s the watermelon's is on.
        game.RunSeconds(1f);
        Assert.Equal("Two", Board(game));
        Assert.False(game.Object("PictureAppleFruit").GetComponent<SpriteRenderer>()!.Enabled);
        game.RunSeconds(1.5f);
        Assert.True(game.Object("PictureWatermelonFruit").GetComponent<SpriteRenderer>()!.Enabled);
    }

    [Fact]
    public void After_the_win_a_retapped_confirm_and_ticks_change_nothing()
    {
        using var game = AtLevel(7);
        StartLevel(game, 7, "Test_A_1_1", settle: 0.5f);
        game.RunSeconds(21.5f);
        foreach (var choice in Asked)
        {
            TapSpot(game, choice);
        }
        TapSpot(game, "BtnOk");
        // The second confirm and the late tick must both be ignored, or the win would be posted
        // and logged twice.
        TapSpot(game, "BtnOk");
        TapSpot(game, "Choice5");

        Assert.Equal(1, game.PostCount("WinTheGame"));
        Assert.Single(game.LogLines, l => l == "回答正确");
        Assert.False(Ticked(game, "Choice5"));
        Assert.Equal("8", Level(game));
    }

    [Fact]
    public void An_answer_spent_before_the_countdown_ends_removes_it_and_keeps_the_board_out()
    {
        using var game = AtLevel(7);
        StartLevel(game, 7, "Test_A_1_1", settle: 0.5f);
        // About 15.5 s into the look, so the countdown is still on screen when the answer is
        // spent.
        game.RunSeconds(15f);
        Assert.NotNull(game.Find("CVSTimer/Timer"));
        game.Click("BtnAnswer");
        Assert.Equal(1, game.PostCount("GameManagerA11_LookAtAnswer"));
        Assert.Null(game.Find("CVSTimer/Timer"));
        // Runs to about 25.5 s, beyond the point where an undisturbed look has posted its Next, so
        // a countdown that was still alive would show up here.
        game.RunSeconds(10f);

        Assert.Equal(0, game.PostCount("GameManagerA11_Next"));
        Assert.Equal("Idle", Board(game));
        // The answer board is still parked off to the right, having never been called in.
        Assert.True(game.Object("AnswerBoard").Transform.Position.X > 15f);
        Assert.Equal("8", Level(game));
        Assert.Equal(1, SavedStars(7));
    }

    [Fact]
    public void An_empty_set_of_wrong_voices_still_shakes_and_plays_nothing()
    {
        using var game = AtLevel(7);
        StartLevel(game, 7, "Test_A_1_1", settle: 0.5f);
        game.RunSeconds(21.5f);
        var ok = game.Object("BtnOk").GetComponent<ButtonOk>()!;
        // With nothing ticked the confirm is wrong, and picking a voice from an empty set must
        // neither throw nor play.
        ok.ClipWrongVocice = [];
        var voices = game.Audio.VoiceCount;

        TapSpot(game, "BtnOk");

        Assert.Contains("回答错误", game.LogLines);
        Assert.Equal(voices, game.Audio.VoiceCount);
        Assert.Equal(0, game.PostCount("WinTheGame"));
    }

    /// <summary>
    /// A tick is read from its mark: the choice is ticked while its GoRight object is active.
    /// </summary>
    private static bool Ticked(GameHost game, string choice) => game.Object(choice).GetComponent<AnswerObject>()!.GoRight!.ActiveSelf;

    private static string? Board(GameHost game) => game.Object("GoBoard").GetComponent<Platform.Animation.Animator>()!.CurrentState;
}
