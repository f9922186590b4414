/*
 * Drags the apple cup to a point above the blender and prints its position and the recorded posts
 * after the move, after the release and three frames later. It asserts nothing, so only an
 * exception along the way can fail it.
 */
using System.Numerics;
using SweetStreet.Game.Restaurant.Blender;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Tests.Restaurant;

public sealed class DebugTests : JuiceTest
{
    [Fact]
    public void Debug()
    {
        OpenKitchen(orderID: 4, stage: 2);
        Host.RunSeconds(1.2f);
        var cup = At("CupApple");
        Console.WriteLine($"cup {cup} hit {Physics.OverlapPoint(cup)?.Owner.Name} cam {SweetStreet.Platform.Rendering.Camera.Main!.Transform.Position}");
        // The target lies one unit above the blender's own position.
        var to = At(BlenderTemplates.BlenderAllInOne) + new Vector2(0f, 1f);
        Host.Press(cup.X, cup.Y);
        Host.Move(to.X, to.Y);
        Host.Move(to.X, to.Y);
        Console.WriteLine($"after move {At("CupApple")} posts {string.Join(",", Posts)}");
        Host.Release(to.X, to.Y);
        Console.WriteLine($"after release {At("CupApple")} posts {string.Join(",", Posts)}");
        Host.RunFrames(3);
        Console.WriteLine($"later {At("CupApple")} posts {string.Join(",", Posts)}");
        foreach (var l in Host.LogLines) Console.WriteLine(l);
    }
}
