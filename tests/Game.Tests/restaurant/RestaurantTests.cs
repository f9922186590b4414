/*
 * Plays the serving of a finished juice: the customer drinks, pulls a face, pays in coins and
 * leaves. Each test opens the restaurant with an order and its three stage scores, then moves the
 * cup through the JuicePlay helpers. Progress is read from the animator's state, from the number
 * of notifications posted and from the saved coins.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Customers;
using SweetStreet.Game.Restaurant.Serving;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Animation;

namespace SweetStreet.Game.Tests.Restaurant;

public sealed class RestaurantTests : JuiceTest
{
    private const string Cup = "JuiceCupReadyToDrink";

    [Fact]
    public void Drinking_pauses_when_the_cup_is_taken_away_and_resumes_where_it_stopped()
    {
        OpenRestaurant(orderID: 4, 5, 5, 5);
        var drink = Object(Cup).GetComponent<JuiceCupReadyToDrink>()!;
        var home = Host.At(Cup);

        var mouth = HoldAtMouth();
        Host.RunSeconds(1.5f);
        Host.Release(mouth.X, mouth.Y);
        Assert.Equal(home, Host.At(Cup));
        // The release stops the count at about the 1.5 seconds held, and that value is what the
        // next hold goes on from.
        Assert.InRange(drink.DrunkSeconds, 1.4f, 1.6f);
        Assert.Equal(1, PostCount(CharactorDrink.PauseDrink));
        // The animator takes up the new state on the following frame.
        Host.RunFrames(1);
        Assert.Equal("Normal", Customer().CurrentState);

        mouth = HoldAtMouth();
        Host.RunFrames(1);
        Assert.Equal("Drink", Customer().CurrentState);
        // With the first hold this makes about 3.1 seconds of drinking, enough to empty the cup,
        // so AfterDrink is posted once.
        Host.RunSeconds(1.6f);
        Assert.Equal(2, PostCount(CharactorDrink.Drink));
        Assert.Equal(1, PostCount(CharactorDrink.AfterDrink));
        Assert.Equal(home, Host.At(Cup));
        // The empty cup has gone home while the pointer is still down, so this release must not
        // count as a second pause.
        Host.Release(mouth.X, mouth.Y);
        Assert.Equal(1, PostCount(CharactorDrink.PauseDrink));
    }

    [Theory]
    [InlineData(3, 3, 3, "TasteBad")]
    [InlineData(4, 3, 3, "TasteGood")]
    public void The_customer_pulls_a_face_by_the_order_score(int stage1, int stage2, int stage3, string face)
    {
        OpenRestaurant(orderID: 4, stage1, stage2, stage3);
        DrinkItAll();
        Host.RunSeconds(1.2f);
        Assert.Equal(face, Customer().CurrentState);
        // The reward waits until the face has been shown for ExpressionSeconds.
        Assert.Equal(0, PostCount(CharactorDrink.Reward));
        Host.RunSeconds(CustomerLooks.ExpressionSeconds);
        Assert.Equal(1, PostCount(CharactorDrink.Reward));
    }

    [Theory]
    [InlineData(7, "JuiceFlavor1Played")]
    [InlineData(8, "JuiceFlavor1Played")]
    [InlineData(1, "JuiceFlavor2Played")]
    [InlineData(9, "JuiceFlavor2Played")]
    public void An_empty_cup_marks_its_flavour_as_played(int orderID, string flag)
    {
        OpenRestaurant(orderID, 5, 5, 5);
        // Nothing is stored on opening the restaurant, so the "y" below can only come from the
        // emptied cup.
        Assert.Null(Host.Setting(flag));
        DrinkItAll();
        Assert.Equal("y", Host.Setting(flag));
    }

    [Fact]
    public void Each_collected_coin_adds_one_to_the_saved_total_and_the_customer_leaves_after_the_last()
    {
        GameData2.SetCoins(4);
        OpenRestaurant(orderID: 2, 4, 3, 3);
        // Coins is what this order pays, here 3, and is kept apart from the saved total of 4 that
        // GetCoins returns.
        Assert.Equal(3, GameData2.Coins);
        DrinkItAll();
        Host.RunSeconds(0.6f + CustomerLooks.ExpressionSeconds + 5.9f);
        Assert.Null(Host.Find(Cup));
        Assert.NotNull(Host.Find("RewardCoin3"));
        Assert.Null(Host.Find("RewardCoin4"));

        var first = Host.At("RewardCoin1");
        Host.Tap(first.X, first.Y);
        // A second tap on the same coin, wherever it has moved to, must not pay again: the total
        // goes from 4 to 5, not 6.
        Host.Tap(Host.At("RewardCoin1").X, Host.At("RewardCoin1").Y);
        Host.RunSeconds(1f);
        Assert.Equal(5, GameData2.GetCoins());
        Assert.Equal("5", Object("CoinCounterText").GetComponent<SweetStreet.Platform.Rendering.TextRenderer>()!.Text);
        Assert.Null(Host.Find(WalkingOut));

        foreach (var coin in (string[])["RewardCoin2", "RewardCoin3"])
        {
            Host.Tap(Host.At(coin).X, Host.At(coin).Y);
        }
        Host.RunSeconds(1f);
        // The two remaining coins bring 5 to 7, and the stored setting has to agree with the total
        // in memory.
        Assert.Equal(7, GameData2.GetCoins());
        Assert.Equal(7, int.Parse(Host.Setting("Coins")!, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Null(Host.Find(SeatedCustomer));
        Assert.NotNull(Host.Find(WalkingOut));
        Host.RunSeconds(3.5f);
        Assert.Equal(HomeScene, Host.Scene);
    }

    private Animator Customer() => Object(SeatedCustomer).GetComponent<Animator>()!;

    private Vector2 HoldAtMouth() => JuicePlay.HoldCupAtMouth(Host);

    private void DrinkItAll() => JuicePlay.DrinkItAll(Host);
}
