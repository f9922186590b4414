/*
 * Plays juice and ice-cream stages with a pause before each checked gesture and looks at whether a
 * HintHand is showing. The two Play methods run the same script once with HintHand.HintsOn set and
 * once with it cleared, and return posts, scores and coins, which must be equal. HintCheck holds
 * the expected answer for the run, so one script serves both. The flag is set in the hook before
 * the scene opens, and the ice-cream play uses two hosts one after the other, handing the
 * machine's score on to the restaurant.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.Blender;
using SweetStreet.Game.Restaurant.Customers;
using SweetStreet.Game.Restaurant.IceCream.Machine;
using SweetStreet.Game.Restaurant.IceCream.Scenes;
using SweetStreet.Game.Restaurant.Market;
using SweetStreet.Game.Restaurant.Serving;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>
/// A juice order played by a child who waits before every first gesture: each waiting stage shows
/// its hand only after the idle seconds and drops it at the first touch, and the order comes out
/// exactly as it does with no hints at all.
/// </summary>
public sealed class HintHandTests : GameTest
{
    /// <summary>
    /// The 0.3 seconds on top carry the wait past the moment the hand is due, while half of this
    /// value must still fall short of it.
    /// </summary>
    private const float Idle = HintHand.DefaultIdleSeconds + 0.3f;

    [Fact]
    public void Every_waiting_juice_stage_shows_its_hand_after_idling_drops_it_at_the_first_touch_and_changes_nothing()
    {
        var withHints = PlayWaitingOrder(hints: true);
        var withoutHints = PlayWaitingOrder(hints: false);

        Assert.Equal(withoutHints.Scores, withHints.Scores);
        Assert.Equal(withoutHints.Coins, withHints.Coins);
        Assert.Equal(withoutHints.Posts, withHints.Posts);
        // Two runs that stopped early at the same point would also have equal posts, so this shows
        // that the order reached the drinking.
        Assert.Contains("SM_GoToDrink", withHints.Posts);
    }

    [Fact]
    public void The_berry_stage_shows_a_long_press_after_idling_and_drops_it_at_the_first_touch()
    {
        using var host = new GameHost(LoadingToJuicePickUpScene.Name);
        var check = new HintCheck(host, hints: true);
        host.WaitScene(JuiceMarketScene.Name);
        host.RunSeconds(4f);
        for (var k = 1; k <= 3; k++)
        {
            host.Drag("StrawberryOnRack" + k, "DropPos", 0.4f);
            host.RunFrames(3);
        }
        host.WaitObject("StraberryPick", 8f);

        check.WaitsThenShows(Idle);
        host.HoldOn("Strawberry1", 1.05f);
        check.Gone();
    }

    [Fact]
    public void The_ice_cream_bowls_milk_lever_and_scoops_show_their_hands_the_same_way_and_change_nothing()
    {
        var withHints = PlayWaitingIceCream(hints: true);
        var withoutHints = PlayWaitingIceCream(hints: false);

        Assert.Equal(withoutHints, withHints);
        Assert.Contains(IceCreamPourManager.ScoreName, withHints.Posts);
    }

    private static (List<string> Posts, (int, int, int) Scores, int Coins) PlayWaitingOrder(bool hints)
    {
        using var host = new GameHost(LoadingToJuicePickUpScene.Name, before: () => HintHand.HintsOn = hints);
        var check = new HintCheck(host, hints);

        host.WaitScene(JuiceMarketScene.Name);
        host.RunSeconds(4f);
        check.WaitsThenShows(Idle);
        for (var k = 1; k <= 3; k++)
        {
            host.Drag("AppleOnRack" + k, "DropPos", 0.4f);
            // The drags follow one another too quickly for a new idle wait, so the hand must stay
            // away after the second and third fruit too.
            check.Gone();
            host.RunFrames(3);
        }

        host.WaitScene("JuiceKitchen", 8f);
        host.WaitObject("SliceFoodApple", 6f);
        // The fruit flies for about three seconds: its hint comes sooner than the others.
        check.WaitsThenShows(1f);
        host.Slash("SliceFoodApple", strokes: 41);
        check.Gone();

        host.WaitObject("CupApple", 20f);
        var overJar = host.At(BlenderTemplates.BlenderAllInOne) + new Vector2(0f, 1f);
        check.WaitsThenShows(Idle);
        host.SwipeTo("CupApple", overJar);
        check.Gone();
        host.WaitObject(BlenderTemplates.Kettle, 5f);
        check.WaitsThenShows(Idle);
        host.SwipeTo(BlenderTemplates.Kettle, overJar);
        check.Gone();
        // The pour must finish before the button's idle time is measured.
        host.RunSeconds(KettleWater.PourSeconds + 1f);
        check.WaitsThenShows(Idle);
        host.HoldOn("BlenderButton", 7.2f);
        check.Gone();

        host.WaitObject("JuiceCupDecorating", 20f);
        host.RunSeconds(0.5f);
        JuicePlay.Decorate(host, rim: 1, topper: 3);
        host.WaitScene(RestaurantScenes.Restaurant, 10f);
        // The start of the cup's idle wait is not pinned down here, so the hand is polled for
        // instead of timed.
        check.ShowsWithin(12f);
        // Scores and coins are read before the drinking, and CollectCoins needs the count to know
        // which coins to wait for and tap.
        var scores = (GameData2.Stage1Score, GameData2.Stage2Score, GameData2.Stage3Score);
        var coins = GameData2.Coins;
        JuicePlay.DrinkItAll(host);
        check.Gone();
        JuicePlay.CollectCoins(host, coins);
        // The posts are copied into a new list because the host is disposed on return.
        return ([.. host.Posts], scores, coins);
    }

    private static (string Posts, int Score, int Coins) PlayWaitingIceCream(bool hints)
    {
        string machinePosts;
        int score;
        using (var host = new GameHost(IceCreamKitchenScene.Name, standIns: RestaurantExits.Outside, soundPlayers: true, before: () =>
        {
            HintHand.HintsOn = hints;
            GameData2.RestaurantIndex = 2;
            GameData2.CurrentStageIndex = 2;
            (GameData2.IceCreamFlavor1, GameData2.IceCreamFlavor2, GameData2.IceCreamFlavor3) = (1, 2, 3);
        }))
        {
            var check = new HintCheck(host, hints);
            host.WaitObject(MachineStageTemplates.PourManager, 3f);
            var hopper = host.At("HopperFloor");
            // Milk is poured last, after the three fruits; each turn waits for its object to
            // appear before the idle time is measured.
            foreach (var pourable in new[] { "Watermelon", "Carot", "Pineapple" }.Select(f => MachineStageTemplates.FruitPrefix + f).Append(MachineStageTemplates.Milk))
            {
                host.WaitObject(pourable, 4f);
                check.WaitsThenShows(Idle);
                host.DragTo(pourable, hopper);
                check.Gone();
                host.RunSeconds(0.8f);
            }
            host.WaitObject(MachineStageTemplates.Cup, 5f);
            check.WaitsThenShows(Idle);
            // The lever is grabbed at a fixed offset from the machine and pulled 3 units straight
            // down.
            var lever = host.At(MachineStageTemplates.MachineName) + new Vector2(2.2f, 1.5f);
            for (var k = 0; k < 3; k++)
            {
                host.RunFrames(2);
                host.Swipe(lever.X, lever.Y, lever.X, lever.Y - 3f, 0.2f);
                check.Gone();
                host.RunSeconds(1f);
            }
            host.RunSeconds(3f);
            (machinePosts, score) = (string.Join(",", host.Posts), GameData2.Stage2Score);
        }
        using (var host = new GameHost(IceCreamRestaurantScenes.RestaurantName, standIns: RestaurantExits.Outside, soundPlayers: true, before: () =>
        {
            // The second host starts from set values: the machine's own score for stage 2, and 5
            // for each of the other stages.
            HintHand.HintsOn = hints;
            GameData2.RestaurantIndex = 2;
            GameData2.CurrentCharactorIndex = 2;
            (GameData2.Stage1Score, GameData2.Stage2Score, GameData2.Stage3Score) = (5, score, 5);
            (GameData2.IceCreamFlavor1, GameData2.IceCreamFlavor2, GameData2.IceCreamFlavor3) = (1, 2, 3);
        }))
        {
            var check = new HintCheck(host, hints);
            check.ShowsWithin(12f);
            // The balls are fed to the customer from number 3 down to 1.
            for (var k = 3; k >= 1; k--)
            {
                host.DragTo(MachineStageTemplates.Ball + k, host.At(CustomerTemplates.MouthPointName));
                check.Gone();
                host.RunSeconds(1.2f);
            }
            host.RunSeconds(9f);
            var coins = GameData2.Coins;
            return (machinePosts + "|" + string.Join(",", host.Posts), score, coins);
        }
    }

    /// <summary>What the hands show at each wait; with hints off, that none ever shows.</summary>
    private sealed class HintCheck(GameHost host, bool hints)
    {
        /// <summary>
        /// Looks at every hand in the scene, so a hand of another stage left showing fails the
        /// check too.
        /// </summary>
        private static bool Showing => SceneObject.FindComponents<HintHand>().Any(h => h.Showing);

        /// <summary>Nothing for the first part of the idle time, then (with hints on) a hand.</summary>
        public void WaitsThenShows(float idle)
        {
            host.RunSeconds(idle * 0.5f);
            Assert.False(Showing);
            host.RunSeconds(idle * 0.5f);
            // With hints off this expects false, so the same call then checks that no hand came.
            Assert.Equal(hints, Showing);
        }

        public void ShowsWithin(float seconds)
        {
            // The loop ends at the first quarter second that finds a hand. With hints off it runs
            // the full time, and the posts of both runs must match even so.
            for (var waited = 0f; waited < seconds && !Showing; waited += 0.25f)
            {
                host.RunSeconds(0.25f);
            }
            Assert.Equal(hints, Showing);
        }

        public void Gone() => Assert.False(Showing);
    }
}
