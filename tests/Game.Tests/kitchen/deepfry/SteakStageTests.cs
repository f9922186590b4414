/*
 * Tests the two tap stages, pounding and dusting, where taps on the meat drive the score, the
 * marks, the bar and the next button. Stage opens one of the scenes with a beef order and a clean
 * score, and TapMeat spaces its taps so that each swing ends before the next. Tests that need taps
 * to collide call TapAt directly instead. Results are read from GameData2, the stage component's
 * currentHitTimes and the UI images.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Kitchen.Deepfry;
using SweetStreet.Game.Kitchen.Deepfry.Scenes;
using SweetStreet.Game.Kitchen.Steak;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Kitchen.Deepfry;

/// <summary>Pounding and dusting: taps on the meat rate the work, one swing at a time, and the next button goes on once.</summary>
[Collection(GameCollection.Name)]
public sealed class SteakStageTests
{
    private const string Meat = "SteakRawHit";

    /// <summary>
    /// The rows sit on the edges of the ratings: 3 taps score 4, 4 to 8 score 5, and 9 or more
    /// score 3. The bar gains a tenth a tap and stops at full, so 12 taps give 1 and not 1.2.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 2, 0.3f)]
    [InlineData(4, 5, 3, 0.4f)]
    [InlineData(8, 5, 3, 0.8f)]
    [InlineData(9, 3, 1, 0.9f)]
    [InlineData(12, 3, 1, 1f)]
    public void Taps_rate_the_pounding_light_one_mark_fill_the_bar_and_show_the_next_button_from_the_third(int taps, int score, int lit, float fill)
    {
        using var host = Stage(DeepfryOrder.Pounding);
        host.TapMeat(Meat, taps);
        Assert.Equal(score, GameData2.Stage1Score);
        Assert.Equal(fill, host.Object(SteakStageScenes.Bar).GetComponent<UiImage>()!.FillAmount, 3);
        for (var k = 1; k <= 3; k++)
        {
            Assert.Equal(SteakStageScenes.Marks(k)[k == lit ? 1 : 0], host.Object("GoStar" + k).GetComponent<UiImage>()!.SpriteName);
        }
        Assert.NotNull(host.Find(SteakStageScenes.NextButton));
        // The message goes out once even after 12 taps, not again for each tap past the third.
        Assert.Equal(1, host.PostCount(SteakTapStage.EnableNext));
    }

    [Fact]
    public void Two_taps_leave_the_next_button_hidden_and_dusting_counts_like_pounding()
    {
        using var host = Stage(DeepfryOrder.Dusting);
        host.TapMeat("SteakRawPowder", 2);
        Assert.Null(host.Find(SteakStageScenes.NextButton));
        Assert.Equal(4, GameData2.Stage1Score);
        Assert.Equal(2, SceneObject.FindComponent<SteakRawPowder>()!.currentHitTimes);
        // The powder may come in any of three shapes, so finding one of them is enough.
        Assert.NotNull(host.Find(SteakTemplates.Powder(1)) ?? host.Find(SteakTemplates.Powder(2)) ?? host.Find(SteakTemplates.Powder(3)));
    }

    [Fact]
    public void A_press_off_the_meat_and_taps_during_a_swing_count_nothing()
    {
        using var host = Stage(DeepfryOrder.Pounding);
        host.WaitObject(Meat, 2f);
        host.TapAt(Meat);
        host.TapAt(Meat);
        host.TapAt(Meat);
        // The second and third taps fall inside the first one's swing, so three taps count as one.
        Assert.Equal(1, SceneObject.FindComponent<SteakRawHit>()!.currentHitTimes);
        host.RunSeconds(SteakTemplates.SwingSeconds + 0.05f);
        Assert.Null(host.Find(SteakTemplates.Hammer));
        Assert.NotNull(host.Find(SteakTemplates.Stamp));
        host.Tap(-7f, 3f);
        // A tap that misses the meat must not even start a swing, which a new hammer would reveal.
        Assert.Null(host.Find(SteakTemplates.Hammer));
        host.TapAt(Meat);
        Assert.Equal(2, SceneObject.FindComponent<SteakRawHit>()!.currentHitTimes);
    }

    [Fact]
    public void The_next_button_works_once_fills_heart_1_and_opens_the_dusting()
    {
        using var host = Stage(DeepfryOrder.Pounding);
        host.TapMeat(Meat, 5);
        host.Click(SteakStageScenes.Next);
        // The second click comes straight after the first and must not post the heart update again
        // or start another scene change.
        host.Click(SteakStageScenes.Next);
        Assert.Null(host.Find(SteakStageScenes.NextButton));
        Assert.Equal(1, host.PostCount(UI_Heart.UpdateHeart));
        host.RunSeconds(1f);
        Assert.True(host.Object("Heart1Content").GetComponent<UiImage>()!.FillAmount > 0.5f);
        Assert.Equal(0f, host.Object("Heart2Content").GetComponent<UiImage>()!.FillAmount);
        host.WaitScene(DeepfryOrder.Dusting, 1f);
        Assert.Equal(5, GameData2.Stage1Score);
    }

    /// <summary>
    /// The order, stage and score are static and could carry over from an earlier test, so they are
    /// set before the scene starts.
    /// </summary>
    private static GameHost Stage(string scene) =>
        new(scene, before: () => (GameData2.CurrentOrderID, GameData2.CurrentStageIndex, GameData2.Stage1Score) = (DeepfryOrder.Beef, 1, 0));
}
