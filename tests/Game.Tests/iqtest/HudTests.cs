/*
 * Holds the animated and the plain puzzle HUD to their rules on outcomes, items and pausing, with
 * shared theories run once per IQHud.Kind. Level1 registers the wanted HUD, loads the puzzle
 * directly without the hub or the question, and lets it settle; that settling time counts towards
 * the clock and the cool-downs. The HUDs are separate components, PuzzleGameplayPanel and
 * UICommon, so helpers look for one and fall back to the other. Outcomes are read from the
 * settings, where null means that the key was never written.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Game.IQTest.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;
using static SweetStreet.Game.Tests.IQTest.IQPlay;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>The puzzle HUDs: one outcome per visit, the clear saved at once, items, pause.</summary>
[Collection(GameCollection.Name)]
public sealed class HudTests
{
    [Theory]
    [InlineData(IQHud.Kind.Gameplay)]
    [InlineData(IQHud.Kind.Common)]
    public void A_second_win_pays_nothing_more(IQHud.Kind hud)
    {
        using var game = Level1(hud, coins: 0);

        // Two wins in the same moment and a third after three seconds cover both a doubled
        // notification and a late one. Coins going from 0 to exactly 1 show that a single win was
        // paid.
        PostWin();
        PostWin();
        game.RunSeconds(3f);
        PostWin();

        Assert.Equal(1, game.Coins);
        Assert.Equal("2", game.Setting("IQIndex"));
    }

    [Theory]
    [InlineData(IQHud.Kind.Gameplay)]
    [InlineData(IQHud.Kind.Common)]
    public void A_win_or_an_answer_once_time_is_up_writes_nothing(IQHud.Kind hud)
    {
        using var game = Level1(hud, coins: 0);
        // The 4 seconds of settling plus these 58 outlast level 1's limit of 60 seconds.
        game.RunSeconds(58f);

        PostWin();
        // The animated HUD's strip has left by now, so ask its handlers directly.
        SceneObject.FindComponent<PuzzleGameplayPanel>()?.GamePlay_Button_Item1(null);
        // Only one of the two HUDs is in the scene, so the null-conditional call on the other one
        // does nothing.
        SceneObject.FindComponent<UICommon>()?.UICommon_AnswerSliderClick();
        foreach (var difference in Differences)
        {
            TapSpot(game, difference + "Left");
        }

        Assert.Equal(0, game.Coins);
        Assert.Null(game.Setting("IQIndex"));
        Assert.Null(game.Setting("BestScore"));
        // An absent key and a stored 1 both mean that the player's one answer is unspent.
        Assert.Equal("1", game.Setting("Answer") ?? "1");
        game.WaitScene("IQTest Level Select", 8f);
    }

    [Fact]
    public void Leaving_during_the_win_message_keeps_the_clear()
    {
        using var game = Level1(IQHud.Kind.Gameplay, coins: 2);
        foreach (var difference in Differences)
        {
            TapSpot(game, difference + "Right");
        }
        game.RunSeconds(0.5f);

        // Leaves half a second after the fourth difference, before the results are up. The coin,
        // level, stars and score must already be stored by then, so they cannot wait for the
        // results panel.
        game.Load("IQTest Level Select");

        Assert.Equal(3, game.Coins);
        Assert.Equal("2", game.Setting("IQIndex"));
        Assert.Equal(3, SavedStars(1));
        Assert.NotNull(game.Setting("BestScore"));
    }

    /// <summary>
    /// Level 3 is used because its limit is 3600 seconds: the animated HUD adds that limit and the
    /// plain one a fixed 60. On level 1, with a limit of 60, the two rules would give the same
    /// result. The scene loaded is still Test_A_6_1; the stored IQIndex makes the HUD take level
    /// 3's time.
    /// </summary>
    [Theory]
    [InlineData(IQHud.Kind.Gameplay, 3600f)]
    [InlineData(IQHud.Kind.Common, 60f)]
    public void A_potion_on_level_three_adds_its_limit_or_a_minute(IQHud.Kind hud, float added)
    {
        using var game = new GameHost(
            null,
            settings: new Dictionary<string, string> { ["IQIndex"] = "3" },
            before: () => LadderPlayTests.UseHud(hud));
        game.Load("Test_A_6_1");
        game.RunSeconds(4f);
        var before = TimeLeft();

        game.Click("BtnPotion");

        // The tolerance of one second absorbs the time that runs off the clock during the click.
        Assert.Equal(before + added, TimeLeft(), 1f);
        Assert.Equal("0", game.Setting("Potion"));
        Assert.Equal("0", game.Text("BtnPotionCount"));
    }

    [Fact]
    public void The_animated_HUD_s_potion_becomes_pressable_when_its_cool_down_is_full()
    {
        // The potion is still locked 2.5 seconds after loading and free at 3.2, while the answer
        // button needs longer.
        using var game = Level1(IQHud.Kind.Gameplay, coins: 0, settle: 2.5f);
        var potion = game.Object("BtnPotion").GetComponent<UiButton>()!;
        Assert.False(potion.Interactable);

        game.RunSeconds(0.7f);

        Assert.True(potion.Interactable);
        Assert.False(game.Object("BtnAnswer").GetComponent<UiButton>()!.Interactable);
    }

    [Fact]
    public void The_plain_HUD_s_early_press_restarts_the_cool_down_and_spends_nothing()
    {
        using var game = Level1(IQHud.Kind.Common, coins: 0, settle: 1f);

        // Presses at about 1 and 3.5 seconds are both early, the second because the first
        // restarted the cool-down. The last press, 3.1 seconds after the second, finds it full.
        // Without the restart, the press at 3.5 would have spent the potion.
        game.Click("BtnPotion");
        game.RunSeconds(2.5f);
        game.Click("BtnPotion");
        Assert.Null(game.Setting("Potion"));
        game.RunSeconds(3.1f);
        game.Click("BtnPotion");

        Assert.Equal("0", game.Setting("Potion"));
    }

    [Theory]
    [InlineData(IQHud.Kind.Gameplay)]
    [InlineData(IQHud.Kind.Common)]
    public void Without_answers_the_answer_button_does_nothing(IQHud.Kind hud)
    {
        using var game = Level1(hud, coins: 0, answers: "0");
        // With the settling this makes 18 seconds, past the answer button's cool-down, so only the
        // empty stock can be what stops the press.
        game.RunSeconds(14f);

        game.Click("BtnAnswer");
        game.RunSeconds(1f);

        Assert.Equal(0, game.PostCount("GameManagerA11_LookAtAnswer"));
        Assert.Null(game.Setting("IQIndex"));
    }

    [Theory]
    [InlineData(IQHud.Kind.Gameplay)]
    [InlineData(IQHud.Kind.Common)]
    public void The_pause_freezes_the_clock_until_resumed(IQHud.Kind hud)
    {
        using var game = Level1(hud, coins: 0);

        game.Click("BtnPause");
        var clock = game.Text("ClockText");
        game.RunSeconds(5f);
        Assert.Equal(clock, game.Text("ClockText"));
        Assert.True(IsActive(game, "PausePanel"));
        Assert.Equal(0f, Clock.TimeScale);

        game.Click("BtnResume");
        game.RunSeconds(3f);
        Assert.NotEqual(clock, game.Text("ClockText"));
        Assert.False(IsActive(game, "PausePanel"));

        game.Click("BtnPause");
        game.RunSeconds(1f);
        game.Click("BtnLevels");
        game.WaitScene("IQTest Level Select", 3f);
        // The time scale is global and outlives the scene, so leaving from the pause has to set it
        // back to 1 or the hub would stay frozen.
        Assert.Equal(1f, Clock.TimeScale);
    }

    /// <summary>
    /// With answers left null the key is not written and the game's own starting stock applies. The
    /// caller owns the returned host and must dispose it.
    /// </summary>
    private static GameHost Level1(IQHud.Kind hud, int coins, float settle = 4f, string? answers = null)
    {
        var settings = new Dictionary<string, string>();
        if (answers is not null)
        {
            settings["Answer"] = answers;
        }
        var game = new GameHost(null, settings: settings, coins: coins, before: () => LadderPlayTests.UseHud(hud));
        game.Load("Test_A_6_1");
        game.RunSeconds(settle);
        return game;
    }

    /// <summary>
    /// Posts the win without solving anything, so that the HUD's reaction is tested apart from the
    /// puzzle's.
    /// </summary>
    private static void PostWin() => NotificationCenter.DefaultCenter.PostNotification(null, "WinTheGame");

    private static float TimeLeft() =>
        (float?)SceneObject.FindComponent<PuzzleGameplayPanel>()?.m_RemainingTimeSeconds ?? SceneObject.FindComponent<UICommon>()!.TimeLeft;
}
