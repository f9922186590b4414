using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Kitchen.Deepfry;
using SweetStreet.Game.Kitchen.Deepfry.Scenes;
using SweetStreet.Game.Restaurant.Customers;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Game.Tests.Kitchen.Deepfry;

/// <summary>The gestures of a deep-fry order, played as a child would with the finger.</summary>
internal static class DeepfryPlay
{
    /// <summary>Taps the meat of a tap stage <paramref name="taps"/> times, each after the last one's swing or puff.</summary>
    public static void TapMeat(this HeadlessHost host, string meat, int taps)
    {
        host.WaitObject(meat, 5f);
        host.RunFrames(2);
        for (var k = 0; k < taps; k++)
        {
            host.TapAt(meat);
            host.RunSeconds(SteakTemplates.SwingSeconds + 0.1f);
        }
    }

    /// <summary>Pounds and dusts with six taps each and presses each next button.</summary>
    public static void PoundAndDust(this HeadlessHost host)
    {
        host.WaitScene(DeepfryOrder.Pounding, 4f);
        host.TapMeat("SteakRawHit", 6);
        host.Click(SteakStageScenes.Next);
        host.WaitScene(DeepfryOrder.Dusting, 3f);
        host.TapMeat("SteakRawPowder", 6);
        host.Click(SteakStageScenes.Next);
        host.WaitScene(DeepfryOrder.Frying, 3f);
    }

    /// <summary>The cutlet of the order's meat into the pan, then the switch on.</summary>
    public static void StartFrying(this HeadlessHost host)
    {
        var cutlet = "MeatBeforeFry" + (GameData2.CurrentOrderID == DeepfryOrder.Beef ? "Beef" : "Pork");
        host.WaitObject(cutlet, 3f);
        host.RunFrames(2);
        host.DragTo(host.At(cutlet), host.At(DeepfryPanNames.Pan), steps: 10, holdFrames: 2, settleFrames: 2);
        host.WaitObject(DeepfryPanTemplates.Switch, 2f);
        host.RunFrames(2);
        host.TapAt(DeepfryPanTemplates.Switch);
    }

    /// <summary>Carries the tongs over the pan's cutlet and on to the plate without letting go.</summary>
    public static void Tongs(this HeadlessHost host, Vector2 pan, Vector2 plate)
    {
        var from = host.At(DeepfryPanTemplates.Tongs);
        host.Press(from.X, from.Y);
        host.Stroke(from, pan, 10);
        host.RunFrames(2);
        host.Stroke(pan, plate, 12);
        host.RunFrames(2);
        host.Release(plate.X, plate.Y);
    }

    /// <summary>A sauce and then a garnish onto their spots.</summary>
    public static void Decorate(this HeadlessHost host, int sauce, int garnish)
    {
        host.WaitScene(DeepfryOrder.Decoration, 5f);
        host.RunSeconds(0.3f);
        host.Place(SteakDecorationScene.Piece(1, sauce), SteakDecorationScene.Target(1));
        host.RunSeconds(0.8f);
        host.Place(SteakDecorationScene.Piece(2, garnish), SteakDecorationScene.Target(2));
    }

    /// <summary>Drags a piece onto its spot, <paramref name="off"/> from it, and lets go.</summary>
    public static void Place(this HeadlessHost host, string piece, string spot, Vector2 off = default) =>
        host.DragTo(host.At(piece), host.At(spot) + off, steps: 8, holdFrames: 1, settleFrames: 2);

    /// <summary>Feeds the three bites, waits for the coins and taps each; returns how many were paid.</summary>
    public static int FeedAndCollect(this HeadlessHost host)
    {
        host.WaitScene(DeepfryOrder.RestaurantScene, 6f);
        host.RunSeconds(0.5f);
        var coins = GameData2.Coins;
        for (var k = 1; k <= RestaurantDeepfryScene.Bites; k++)
        {
            host.DragTo(RestaurantDeepfryScene.Bite(k), host.At(CustomerTemplates.MouthPointName));
            host.RunSeconds(1.2f);
        }
        host.WaitObject("RewardCoin1", 14f);
        host.RunSeconds(0.6f);
        for (var k = 1; k <= coins; k++)
        {
            host.TapAt("RewardCoin" + k);
            host.RunSeconds(0.6f);
        }
        return coins;
    }
}
