/*
 * Starts the restaurant scene directly with chosen stage scores and decorations, feeds the
 * customer and collects the coins. Restaurant() fills the static GameData2 fields first, Feed
 * drags one scoop to the mouth, and Face and ShownDecorations read the outcome from the animator
 * and the sprites. A bite lasts BiteSeconds and blocks the other scoops, so tests run past it
 * between two feeds unless the block itself is being checked. The sum of the stage scores decides
 * the final face.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Customers;
using SweetStreet.Game.Restaurant.IceCream.Scenes;
using SweetStreet.Game.Restaurant.IceCream.Serving;
using SweetStreet.Game.Restaurant.Serving;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Game.Tests.Restaurant.IceCream;

/// <summary>The ice-cream restaurant: scoops fed one bite at a time, the customer's face, and the coins.</summary>
[Collection(GameCollection.Name)]
public sealed class ServingTests
{
    private const float BiteSeconds = CustomerLooks.BiteSeconds;

    [Fact]
    public void A_scoop_let_go_away_from_the_mouth_returns_and_the_mouth_closes()
    {
        using var host = Restaurant(5, 5, 5);
        var start = host.At(Scoop(2));
        host.Press(start.X, start.Y);
        // The mouth opens while the scoop is being dragged, well before it gets there.
        host.Move(start.X - 1f, start.Y + 1f);
        Assert.Equal("OpenMouth", Face(host));
        host.Move(start.X - 2f, start.Y + 2f);
        host.Release(start.X - 2f, start.Y + 2f);
        // One frame is enough for the scoop to be back at exactly its old place.
        host.RunFrames(1);

        Assert.Equal(start, host.At(Scoop(2)));
        Assert.Equal("Normal", Face(host));
    }

    [Fact]
    public void During_a_bite_no_other_scoop_can_be_picked_up_and_the_sauce_and_topping_go()
    {
        using var host = Restaurant(5, 5, 5, decorations: (1, 2, 3));
        Feed(host, 3);
        host.RunFrames(1);
        Assert.Null(host.Find(Scoop(3)));
        Assert.Equal("Eat", Face(host));
        // All three decorations were chosen, but after the first bite only the topper's sprite is
        // still shown.
        Assert.Equal(["Topper3Sprite"], ShownDecorations(host));

        var start = host.At(Scoop(2));
        // The same drag that would normally feed the scoop; during a bite it must not move it at
        // all.
        host.DragTo(Scoop(2), host.At(CustomerTemplates.MouthPointName));
        Assert.Equal(start, host.At(Scoop(2)));

        host.RunSeconds(BiteSeconds);
        Feed(host, 2);
        Assert.Null(host.Find(Scoop(2)));
    }

    [Fact]
    public void A_scoop_eaten_inside_the_mouth_leaves_the_next_one_free_to_come_back()
    {
        using var host = Restaurant(5, 5, 5);
        // Starts with scoop 1, where the other tests feed from 3 down, so feeding does not depend
        // on that order.
        Feed(host, 1);
        host.RunSeconds(BiteSeconds + 0.1f);

        var start = host.At(Scoop(2));
        // This lets scoop 2 go away from the mouth. It has to return and stay uneaten, even after
        // the time of another bite, and the count must remain 1.
        host.DragTo(Scoop(2), start + new Vector2(-1f, 1.5f));
        host.RunSeconds(BiteSeconds);

        Assert.NotNull(host.Find(Scoop(2)));
        Assert.Equal(start, host.At(Scoop(2)));
        Assert.Equal(1, Customer(host).FoodEaten);
    }

    /// <summary>
    /// The rows sit on either side of the border: a total of 9 tastes bad and a total of 10 tastes
    /// good.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3, "TasteBad")]
    [InlineData(4, 3, 3, "TasteGood")]
    public void After_the_third_bite_the_face_follows_the_order_score(int s1, int s2, int s3, string face)
    {
        using var host = Restaurant(s1, s2, s3);
        for (var k = 3; k >= 1; k--)
        {
            Feed(host, k);
            host.RunSeconds(BiteSeconds + 0.1f);
        }
        // The verdict face comes a little after the last bite, so the clock runs on before it is
        // read.
        host.RunSeconds(1.2f);

        Assert.Equal(face, Face(host));
        Assert.Equal(3, Customer(host).FoodEaten);
    }

    [Fact]
    public void Each_coin_tapped_flies_to_the_counter_even_when_the_next_is_tapped_and_the_customer_leaves_after_the_last()
    {
        using var host = Restaurant(5, 5, 5);
        var saved = host.Coins;
        // Full marks, 5 + 5 + 5, pay five coins.
        Assert.Equal(5, GameData2.Coins);
        for (var k = 3; k >= 1; k--)
        {
            Feed(host, k);
            host.RunSeconds(BiteSeconds + 0.1f);
        }
        // Coins are numbered from 1, so the test waits for the last one before tapping any.
        host.WaitObject(ServingTemplates.CoinName(5), 12f);

        var first = host.At(ServingTemplates.CoinName(1));
        // Both places are read before the first tap, because a tapped coin flies off and is then
        // removed.
        var second = host.At(ServingTemplates.CoinName(2));
        host.Tap(first.X, first.Y);
        // A second tap on the same coin must not pay again: three taps on two coins add 2 to the
        // balance, not 3.
        host.Tap(first.X, first.Y);
        host.Tap(second.X, second.Y);
        host.RunSeconds(0.5f);
        Assert.Null(host.Find(ServingTemplates.CoinName(1)));
        Assert.Null(host.Find(ServingTemplates.CoinName(2)));
        Assert.Equal(saved + 2, host.Coins);
        // With three coins still on the table the customer has to stay seated.
        Assert.NotNull(host.Find(CustomerTemplates.Sitting[GameData2.CurrentCharactorIndex]));

        for (var k = 3; k <= 5; k++)
        {
            var coin = host.At(ServingTemplates.CoinName(k));
            host.Tap(coin.X, coin.Y);
            host.RunSeconds(0.5f);
        }
        Assert.Equal(saved + 5, host.Coins);
        Assert.Null(host.Find(CustomerTemplates.Sitting[GameData2.CurrentCharactorIndex]));
        host.WaitScene(RestaurantExits.Home, 5f);
    }

    /// <summary>
    /// Builds the restaurant for customer 2 with flavours 1, 5 and 8. Leaving out decorations sets
    /// all three numbers to 0.
    /// </summary>
    private static GameHost Restaurant(int s1, int s2, int s3, (int, int, int)? decorations = null)
    {
        var host = new GameHost(IceCreamRestaurantScenes.RestaurantName, standIns: RestaurantExits.Outside, soundPlayers: true, before: () =>
        {
            GameData2.RestaurantIndex = 2;
            GameData2.CurrentCharactorIndex = 2;
            (GameData2.Stage1Score, GameData2.Stage2Score, GameData2.Stage3Score) = (s1, s2, s3);
            (GameData2.IceCreamFlavor1, GameData2.IceCreamFlavor2, GameData2.IceCreamFlavor3) = (1, 5, 8);
            (GameData2.IceCreamDecoration1Number, GameData2.IceCreamDecoration2Number, GameData2.IceCreamDecoration3Number) = decorations ?? (0, 0, 0);
        });
        host.RunFrames(3);
        return host;
    }

    private static void Feed(GameHost host, int scoop) => host.DragTo(Scoop(scoop), host.At(CustomerTemplates.MouthPointName));

    private static string Scoop(int k) => MachineStageTemplates.Ball + k;

    private static charactorEat Customer(GameHost host) => SceneObject.FindComponent<charactorEat>()!;

    private static string? Face(GameHost host) => Customer(host).GetComponent<Animator>()!.CurrentState;

    /// <summary>
    /// Lists the enabled sprites of the served ice cream, leaving out scoops and cup. Inactive
    /// objects are searched too, so only the renderer's own Enabled flag decides what counts as
    /// shown.
    /// </summary>
    private static List<string> ShownDecorations(GameHost host) =>
        [.. host.Find(IceCreamRestaurantScenes.Served)!.GetComponentsInChildren<Platform.Rendering.SpriteRenderer>(includeInactive: true)
            .Where(s => s.Enabled && !s.Owner.Name.StartsWith(MachineStageTemplates.Ball, StringComparison.Ordinal) && s.Owner.Name != "Cup")
            .Select(s => s.Owner.Name)];
}
