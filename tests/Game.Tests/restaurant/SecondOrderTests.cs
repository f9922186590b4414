/*
 * Leaves a watermelon order in its second stage and starts a mango order through the same loading
 * scene. Progress lives in the static GameData2 and outlasts a scene change, so the loading scene
 * has to reset it. The test dirties scores, coins and decoration first, then checks the values
 * themselves and what the kitchen shows of them.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Market;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Restaurant;

public sealed class SecondOrderTests : KitchenHostTest
{
    private static readonly Vector2 OverCart = new(5.9f, -1.3f);

    /// <summary>
    /// Expects the market to be the next scene and leaves in the kitchen. The count must be all the
    /// fruit the order needs, one watermelon or two mangoes, or the kitchen never opens and the
    /// last wait fails.
    /// </summary>
    private void BuyAll(string fruit, int count)
    {
        Host.WaitScene(JuiceMarketScene.Name);
        Host.RunSeconds(4f);
        for (var k = 1; k <= count; k++)
        {
            DragTo(At(Object(fruit + "OnRack" + k)), OverCart);
        }
        Host.WaitScene("JuiceKitchen", 6f);
    }

    [Fact]
    public void A_new_order_starts_clean_after_one_left_half_way()
    {
        Start(LoadingToJuicePickUpScene.Name);
        BuyAll("Watermelon", 1);
        var melon = Host.WaitObject("SliceFoodWatermelon", 6f);
        Host.RunSeconds(0.6f);
        var at = At(melon);
        Host.Press(at.X - 3, at.Y);
        for (var k = 0; k < 25; k++)
        {
            // The press is on the left and even moves go right, so the pointer crosses the melon
            // every frame. The first crossing only sets the direction, which leaves up to 24 cuts.
            Host.Move(at.X + (k % 2 == 0 ? 3 : -3), at.Y);
        }
        Host.Release(at.X, at.Y);
        // Covers the rest of the cutting time, the scoring and the slide to stage 2.
        Host.RunSeconds(12f);
        Assert.Equal(3, GameData2.Stage1Score);
        Assert.Equal(2, GameData2.CurrentStageIndex);
        (GameData2.Stage2Score, GameData2.Coins, GameData2.JuiceDecoration1Number) = (4, 9, 2);

        // The player goes back to the menu and opens the juice shop again.
        SceneManager.LoadScene(LoadingToJuicePickUpScene.Name);
        Host.RunFrames(2);
        Assert.Equal((0, 0, 0), (GameData2.Stage1Score, GameData2.Stage2Score, GameData2.Stage3Score));
        // A fresh order starts with 1 coin, not 0, and at stage 1.
        Assert.Equal((1, 1, 0), (GameData2.CurrentStageIndex, GameData2.Coins, GameData2.JuiceDecoration1Number));

        BuyAll("Mango", 2);
        Assert.Equal(6, GameData2.CurrentOrderID);
        Assert.Equal(1, GameData2.CurrentStageIndex);
        foreach (var heart in new[] { 1, 2, 3 })
        {
            // Hearts start from the scores so far, so a score left over from the first order would
            // show here as a filled heart.
            Assert.Equal(0f, SceneObject.Find("Heart" + heart + "Content")!.GetComponent<UiImage>()!.FillAmount);
        }
        Host.WaitObject("SliceFoodMango", 6f);
        // X = 0 is the anchor of stage 1; the first order had left the camera at the second.
        Assert.Equal(0f, Camera().X);
    }

    /// <summary>
    /// The method's own name hides the Camera type inside this class, hence the full name.
    /// </summary>
    private static Vector3 Camera() => SweetStreet.Platform.Rendering.Camera.Main!.Transform.Position;
}
