using System.Numerics;
using SweetStreet.Game.Restaurant.Blender;
using SweetStreet.Game.Restaurant.Customers;
using SweetStreet.Game.Restaurant.Serving;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>A player's gestures for the blending, decorating and serving steps, on the headless host.</summary>
public static class JuicePlay
{
    public const string ServedCup = "JuiceCupReadyToDrink";

    /// <summary>Tips the fruit cup and then the kettle into the blender, and waits for the lid.</summary>
    public static void PourFruitAndWater(HeadlessHost host, string cup)
    {
        var overJar = host.At(BlenderTemplates.BlenderAllInOne) + new Vector2(0f, 1f);
        host.SwipeTo(cup, overJar);
        host.RunSeconds(1f);
        host.SwipeTo(BlenderTemplates.Kettle, overJar);
        host.RunSeconds(KettleWater.PourSeconds + 1f);
    }

    /// <summary>Picks a rim fruit and a pick on the two pages and finishes.</summary>
    public static void Decorate(HeadlessHost host, int rim, int topper)
    {
        host.Click("Page1Choice" + rim);
        host.Click("BtnGotoStage2");
        host.RunSeconds(0.5f);
        host.Click("Page2Choice" + topper);
        host.Click("BtnNextToFinish");
    }

    /// <summary>Presses on the served cup and moves it so its straw's top is at the customer's mouth.</summary>
    public static Vector2 HoldCupAtMouth(HeadlessHost host, int steps = 10)
    {
        var cup = host.At(ServedCup);
        var drink = host.Find(ServedCup)!.GetComponent<JuiceCupReadyToDrink>()!;
        var offset = host.At(CustomerTemplates.MouthPointName) - drink.DrinkPoint!.Position2;
        host.Press(cup.X, cup.Y);
        for (var i = 1; i <= steps; i++)
        {
            var at = cup + (offset * (i / (float)steps));
            host.Move(at.X, at.Y);
        }
        return cup + offset;
    }

    /// <summary>Holds the cup at the mouth until it is empty, and lets go.</summary>
    public static void DrinkItAll(HeadlessHost host)
    {
        var mouth = HoldCupAtMouth(host);
        host.RunSeconds(3.2f);
        host.Release(mouth.X, mouth.Y);
    }

    /// <summary>Waits for the coins, taps every one and waits for them to land.</summary>
    public static void CollectCoins(HeadlessHost host, int coins)
    {
        host.WaitObject(ServingTemplates.CoinName(coins), 15f);
        for (var coin = 1; coin <= coins; coin++)
        {
            host.Click(ServingTemplates.CoinName(coin));
        }
        host.RunSeconds(1f);
    }
}
