/*
 * Checks the fruit salad's preparation in two ways. The first test posts the step manager's
 * notifications directly, with made-up scores, to pin down the final scoring and the filling of
 * the hearts. The second slices and picks the real fruit through the pointer and checks that the
 * resulting scores stay within range.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Kitchen.Salad;
using SweetStreet.Game.Kitchen.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Kitchen;

/// <summary>The fruit salad's preparation: its passes, its score and its hearts.</summary>
[Collection(GameCollection.Name)]
public sealed class FruitPreparationTests
{
    /// <summary>
    /// The quarter is a whole-number division: 14 / 4 keeps 3, and 3 / 4 keeps 0.
    /// </summary>
    [Theory]
    [InlineData(14, 3)]
    [InlineData(3, 0)]
    public void After_the_four_passes_the_slicing_score_is_a_quarter_and_both_hearts_show_their_own_scores(int sliced, int kept)
    {
        using var host = new GameHost(SaladFruitScene.Name, standIns: [SaladCabbageScene.Name]);
        GameData2.CurrentStageIndex = 3;
        host.RunFrames(2);
        var manager = SceneObject.FindComponent<FruitSaladStep2Manager>()!;
        for (var k = 0; k < 3; k++)
        {
            NotificationCenter.DefaultCenter.PostNotification(null, FruitSaladStep2Manager.CreateName);
        }
        Assert.Equal(4, manager.Step);
        (GameData2.Stage1Score, GameData2.Stage2Score) = (4, sliced);
        NotificationCenter.DefaultCenter.PostNotification(null, "IceCreamStep1Manager_Create");
        Assert.Equal(kept, GameData2.Stage2Score);
        // Both hearts fill side by side, each towards its own score.
        host.RunSeconds(0.9f);
        var rising = Fill("Heart1Content");
        Assert.InRange(rising, 0.4f, 0.8f);
        // A heart's goal is its score out of five. With 3 kept, the second heart rises level with
        // the first up to 0.6 and stops there; with 0 kept it stays empty.
        Assert.Equal(Math.Min(kept / 5f, rising), Fill("Heart2Content"), 0.03f);
        Assert.Equal(0f, Fill("Heart3Content"));
        // A late create post must not lead to a second load of the cabbage scene.
        NotificationCenter.DefaultCenter.PostNotification(null, FruitSaladStep2Manager.CreateName);
        host.RunSeconds(1.5f);
        Assert.Equal([SaladCabbageScene.Name], host.StandInBuilds);
    }

    [Fact]
    public void The_passes_slice_the_three_salad_fruit_in_order_then_pick_strawberries()
    {
        using var host = new GameHost(SaladFruitScene.Name);
        host.PrepareFruit();
        host.WaitScene(SaladCabbageScene.Name, 20f);
        Assert.Equal(4, GameData2.SaladSliceStep);
        Assert.InRange(GameData2.Stage1Score, 1, 5);
        Assert.InRange(GameData2.Stage2Score, 0, 3);
    }

    private static float Fill(string heart) => SceneObject.Find(heart)!.GetComponent<UiImage>()!.FillAmount;
}
