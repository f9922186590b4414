using System.Numerics;
using SweetStreet.Game.Kitchen.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Game.Tests.Kitchen;

/// <summary>The gestures of a salad order, played as a child would with the finger.</summary>
internal static class SaladPlay
{
    /// <summary>The three slicing passes and the strawberries of the fruit salad.</summary>
    public static void PrepareFruit(this HeadlessHost host)
    {
        foreach (var fruit in (string[])["Apple", "Mango", "Pineapple"])
        {
            host.WaitObject("SliceFood" + fruit, 15f);
            host.RunSeconds(0.4f);
            host.Slash("SliceFood" + fruit);
        }
        host.WaitObject("Strawberry1", 15f);
        for (var k = 1; host.Find("Strawberry" + k) is not null && k < 10; k++)
        {
            host.HoldOn("Strawberry" + k, 1.1f);
        }
    }

    /// <summary>Pulls the five leaves: left outer, right outer, left inner, right inner, centre.</summary>
    public static void PullCabbage(this HeadlessHost host)
    {
        host.WaitObject(CabbageTemplate.Name, 5f);
        host.RunFrames(2);
        foreach (var zone in (string[])["LeftTouchZone", "RightTouchZone", "LeftTouchZone", "RightTouchZone", "LeftTouchZone"])
        {
            host.Pull(zone);
            host.RunSeconds(0.6f);
        }
    }

    /// <summary>Drags down from a touch zone's centre into the bowl.</summary>
    public static void Pull(this HeadlessHost host, string zone, float distance = 5.5f)
    {
        var from = host.At(zone);
        host.DragTo(from, from - new Vector2(0f, distance), steps: 10);
    }

    /// <summary>Carries each ingredient of the salad into the bowl, then the oil.</summary>
    public static void Assemble(this HeadlessHost host, int saladType)
    {
        host.WaitObject(IngredientTemplates.Tray(IngredientTemplates.IngredientsOf(saladType)[0]), 5f);
        host.RunFrames(2);
        foreach (var ingredient in IngredientTemplates.IngredientsOf(saladType))
        {
            host.DragTo(host.At(ingredient), host.At("Bowl") + new Vector2(0f, 0.4f), steps: 8, holdFrames: 2, settleFrames: 30);
        }
        host.WaitObject(IngredientTemplates.Oil, 3f);
        host.RunFrames(2);
        host.DragTo(host.At(IngredientTemplates.Oil), host.At("Bowl") + new Vector2(0.5f, 0.6f), steps: 8, holdFrames: 2);
    }

    /// <summary>Feeds the salad, waits for the coins and taps each one; returns how many were paid.</summary>
    public static int ServeAndCollect(this HeadlessHost host)
    {
        host.WaitScene(RestaurantSaladScene.Name, 8f);
        host.RunSeconds(0.5f);
        var coins = SweetStreet.Game.Core.GameData2.Coins;
        host.DragTo(RestaurantSaladScene.Served, host.At("MouthPoint"));
        host.WaitObject("RewardCoin1", 14f);
        host.RunSeconds(0.6f);
        for (var k = 1; k <= coins; k++)
        {
            host.TapAt("RewardCoin" + k);
            host.RunSeconds(0.6f);
        }
        return coins;
    }

    /// <summary>Presses on the knife, pushes it down by <paramref name="depth"/> and lets go.</summary>
    public static void PushKnife(this HeadlessHost host, string knife, float depth)
    {
        var from = host.At(knife);
        host.DragTo(from, from - new Vector2(0f, depth), steps: 8);
        host.RunFrames(2);
    }

    /// <summary>Cuts a food of the board through all its cuts.</summary>
    public static void CutAll(this HeadlessHost host, string knife)
    {
        host.WaitObject(knife, 6f);
        host.RunSeconds(1.8f);
        for (var k = 0; k < 3; k++)
        {
            host.PushKnife(knife, 4.2f);
            host.RunFrames(3);
        }
    }

    /// <summary>Drags the mustard's nozzle over the plate and keeps squeezing until the sauce is done.</summary>
    public static void Sauce(this HeadlessHost host)
    {
        host.WaitObject(CutTaskTemplates.Bottle, 6f);
        host.RunSeconds(2.2f);
        var bottle = host.At(CutTaskTemplates.Bottle);
        var nozzle = host.At("SauseBottlePoint");
        var target = host.At("SauceTarget");
        var grip = target + (bottle - nozzle);
        host.Press(bottle.X, bottle.Y);
        host.Stroke(bottle, grip, 8);
        for (var k = 0; k < 700 && host.Find(CutTaskTemplates.Bottle) is not null; k++)
        {
            var wiggle = grip + new Vector2(MathF.Sin(k * 0.3f) * 0.2f, MathF.Cos(k * 0.2f) * 0.2f);
            host.Move(wiggle.X, wiggle.Y);
        }
        host.Release(grip.X, grip.Y);
    }
}
