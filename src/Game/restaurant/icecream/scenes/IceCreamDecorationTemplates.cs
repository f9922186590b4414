using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.IceCream.Decoration;
using SweetStreet.Game.Restaurant.IceCream.Machine;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.IceCream.Scenes;

/// <summary>
/// The decorated ice cream, in the kitchen ("IceCreamDecorating") and on the restaurant table: a
/// cup with the order's three scoops and, for each slot, one group of sprites per choice (hidden
/// until chosen). Slot 1 is a sauce, slot 2 a topping, slot 3 a topper.
/// </summary>
public static class IceCreamDecorationTemplates
{
    public const string Decorating = "IceCreamDecorating";
    public const int Choices = 3;

    private static readonly Vector3 DecoratingAt = new((2 * IceCreamKitchenScene.AnchorSpacing) - 3.4f, -1.6f, 0f);
    // The topper leans on the cup's rim, so it still stands there when the scoops are eaten.
    // By choice: the cherry sits on the top scoop; the wafer and the umbrella lean out of its side.
    private static readonly Vector3[] TopperPlaces = [default, new(0.08f, 2.95f, -0.9f), new(0.95f, 1.35f, -0.9f), new(0.95f, 1.35f, -0.9f)];
    private static readonly float[] TopperLeans = [0f, 0f, -18f, -18f];

    public static void Register() => Templates.Register(Decorating, BuildDecorating);

    /// <summary>The cup and its three scoops under <paramref name="root"/>; the scoops are returned in pull order.</summary>
    public static IceCreamBallSprite[] CupWithScoops(SceneObject root, float scoopScale = 0.85f)
    {
        WorldBuilder.Sprite("Cup", "IceCreamCup", Vector3.Zero, 1f, root.Transform);
        var scoops = new IceCreamBallSprite[IceCreamMachineHandle.ScoopPlaces.Length];
        for (var k = 0; k < scoops.Length; k++)
        {
            scoops[k] = MachineStageTemplates.Scoop(MachineStageTemplates.Ball + (k + 1), k + 1, IceCreamMachineHandle.ScoopPlaces[k], scoopScale, root.Transform);
        }
        return scoops;
    }

    /// <summary>
    /// Groups by choice number (0 is the empty choice): each shows <paramref name="sprite"/>{n} on
    /// the top <paramref name="scoops"/> scoops.
    /// </summary>
    public static SceneObject?[] OnScoops(SceneObject root, string slot, string sprite, int scoops, float lift, float scale)
    {
        var groups = Groups(root, slot);
        var places = IceCreamMachineHandle.ScoopPlaces;
        for (var n = 1; n <= Choices; n++)
        {
            for (var k = places.Length - scoops; k < places.Length; k++)
            {
                var at = places[k] + new Vector3(0f, lift, -0.6f - (0.1f * k));
                WorldBuilder.Sprite(slot + n + "On" + (k + 1), sprite + n, at, scale, groups[n]!.Transform).Enabled = false;
            }
        }
        return groups;
    }

    /// <summary>Groups by choice number (0 is the empty choice): each shows one topper at the top.</summary>
    public static SceneObject?[] Toppers(SceneObject root, string slot)
    {
        var groups = Groups(root, slot);
        for (var n = 1; n <= Choices; n++)
        {
            var topper = WorldBuilder.Sprite(slot + n + "Sprite", "IceCreamTopper" + n, TopperPlaces[n], 0.9f, groups[n]!.Transform);
            topper.Transform.LocalRotation = TopperLeans[n];
            topper.Enabled = false;
        }
        return groups;
    }

    private static SceneObject?[] Groups(SceneObject root, string slot)
    {
        var groups = new SceneObject?[Choices + 1];
        for (var n = 0; n <= Choices; n++)
        {
            groups[n] = new SceneObject(slot + n, root.Transform);
        }
        return groups;
    }

    private static SceneObject BuildDecorating()
    {
        var root = new SceneObject(Decorating) { Tag = StageTag.Name };
        root.Transform.Position = DecoratingAt;
        root.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
        CupWithScoops(root);
        var decorating = root.AddComponent<IceCreamDecorating>();
        decorating.Decorations1 = OnScoops(root, "Sauce", "IceCreamSauce", 1, 0.3f, 0.85f);
        decorating.Decorations2 = OnScoops(root, "Topping", "IceCreamSprinkles", 3, 0.2f, 0.7f);
        decorating.Decorations3 = Toppers(root, "Topper");
        decorating.ClipDecoration = IceCreamSounds.Get(IceCreamSounds.Finish);
        return root;
    }
}
