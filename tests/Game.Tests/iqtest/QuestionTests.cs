/*
 * Drives the question scene inside a hosted game and checks what moves it on: the voice ending,
 * effects being off, or the next button. Each test builds its own GameHost and lets a few frames
 * run before it reads labels, log lines and the scene name. Sound state comes from the shared
 * SoundManager.instance, so it is touched only once a host exists.
 */
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Tests.Kit;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>The question screen shows the current level's question, reads it out and opens the puzzle when the voice ends.</summary>
[Collection(GameCollection.Name)]
public sealed class QuestionTests
{
    [Fact]
    public void The_question_is_shown_and_read_and_the_puzzle_opens_when_the_voice_ends()
    {
        using var game = new GameHost("Test_A_ReadQuestion");
        game.RunFrames(2);

        Assert.Equal("分类：观察力", game.Text("TextType"));
        Assert.Equal("Observation", game.Text("TextTypeEnglish"));
        Assert.Contains("找出两个图片", game.Text("TextDescription"), StringComparison.Ordinal);
        Assert.Equal("题目1", game.Text("TextTestID"));
        Assert.True(SoundManager.instance!.Channel2IsPlaying());
        // Still being here after four seconds rules out a scene that leaves early, which the wait
        // below would otherwise accept.
        game.RunSeconds(4f);
        Assert.Equal("Test_A_ReadQuestion", game.Scene);

        game.WaitScene("Test_A_6_1", 5f);
        Assert.Contains("通知GameManager", game.LogLines);
    }

    [Fact]
    public void With_effects_off_the_screen_moves_on_at_once()
    {
        // Starts with no scene so that effects are already off when the question loads; switched
        // off later, the voice could have begun.
        using var game = new GameHost(null, soundPlayers: true);
        SoundManager.instance!.EffectEnable = false;
        game.Load("Test_A_ReadQuestion");

        game.RunFrames(3);

        Assert.Equal("Test_A_6_1", game.Scene);
    }

    [Fact]
    public void The_next_button_leaves_once_and_stops_the_voice()
    {
        using var game = new GameHost("Test_A_ReadQuestion");
        game.RunFrames(2);

        game.Click("BtnNext");
        game.RunFrames(1);

        Assert.Equal("Test_A_6_1", game.Scene);
        Assert.False(SoundManager.instance!.Channel2IsPlaying());
        // Assert.Single fails on two matches as well as on none, so leaving twice is caught.
        Assert.Single(game.LogLines, l => l == "通知GameManager");
    }

    [Fact]
    public void A_level_whose_puzzle_this_game_lacks_goes_back_to_the_levels()
    {
        using var game = new GameHost(null, settings: new Dictionary<string, string> { ["IQIndex"] = "2" });
        // Level 2's puzzle comes with the drag-puzzle family; until then its question leads back.
        var hasPuzzle = Platform.Core.SceneManager.Exists("Test_A_1_2");
        game.Load("Test_A_ReadQuestion");
        game.RunFrames(2);
        Assert.Equal("题目2", game.Text("TextTestID"));

        game.Click("BtnNext");
        game.RunFrames(2);

        Assert.Equal(hasPuzzle ? "Test_A_1_2" : "IQTest Level Select", game.Scene);
    }
}
