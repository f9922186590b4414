/*
 * Plays the berry-picking stage of the juice kitchen by holding a finger on berries and reading
 * the log, the score and the stage number. Each test opens the stage through OpenBerryStage and
 * picks through HoldBerry, on the host inherited from KitchenHostTest.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Restaurant;

public sealed class BerryPlayTests : KitchenHostTest
{
    private void OpenBerryStage(int orderID, string stage)
    {
        // The order number decides which berries appear: 7 brings the blueberry stage and 8 the
        // strawberry stage.
        Start(JuiceKitchenScene.Name, () => GameData2.CurrentOrderID = orderID);
        Host.WaitObject(stage, 3f);
        Host.RunFrames(2);
    }

    private void HoldBerry(string berry, float seconds)
    {
        Host.HoldOn(berry, seconds);
        Host.RunFrames(1);
    }

    [Theory]
    [InlineData(7, "BlueberryPick", "Blueberry", 6)]
    [InlineData(8, "StraberryPick", "Strawberry", 5)]
    public void Holding_each_berry_until_it_comes_off_picks_them_all_for_five_points(int orderID, string stage, string berry, int count)
    {
        OpenBerryStage(orderID, stage);
        Assert.Null(Host.Find("SliceManager"));

        for (var k = 1; k <= count; k++)
        {
            HoldBerry(berry + k, 1.05f);
            // The log line naming the berry is the sign that it has come off.
            Assert.Contains("名字" + berry + k, Host.LogLines);
        }
        Host.RunSeconds(1.5f);

        Assert.Null(Host.Find("BerryStick"));
        Assert.Equal(5, GameData2.Stage1Score);
        Host.RunSeconds(2f);
        Assert.Equal(1f, HeartFill(1), 0.021f);
        Host.RunSeconds(2.5f);
        Assert.Equal(2, GameData2.CurrentStageIndex);
        Assert.Null(Host.Find(stage));
    }

    [Fact]
    public void Holding_time_adds_up_over_several_touches()
    {
        OpenBerryStage(7, "BlueberryPick");

        HoldBerry("Blueberry3", 0.6f);
        Assert.DoesNotContain("名字Blueberry3", Host.LogLines);
        // Neither touch is long enough alone, but 0.6 and 0.45 seconds add up to 1.05, the hold
        // used for a whole pick elsewhere.
        HoldBerry("Blueberry3", 0.45f);

        Assert.Contains("名字Blueberry3", Host.LogLines);
        Host.RunSeconds(1.6f);
        Assert.Null(Host.Find("Blueberry3"));
        // Held time belongs to the single berry, so its neighbour is still there.
        Assert.NotNull(Host.Find("Blueberry2"));
    }

    [Fact]
    public void A_slow_picker_earns_fewer_points()
    {
        OpenBerryStage(7, "BlueberryPick");
        // Ten idle seconds before the first touch cost one point, giving 4 where prompt picking
        // gives 5.
        Host.RunSeconds(10f);

        for (var k = 1; k <= 6; k++)
        {
            HoldBerry("Blueberry" + k, 1.05f);
        }
        Host.RunSeconds(1.5f);

        Assert.Equal(4, GameData2.Stage1Score);
    }
}
