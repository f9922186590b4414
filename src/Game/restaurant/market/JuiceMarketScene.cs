/*
 * Builds the juice market in code. BuildStall makes the camera, cart, drop point, fruit groups and
 * rack, and Build then adds the PickupManager that applies the rules. At run time Rack reveals the
 * groups and calls the cart in, FruiteOnRack reports each drop, and PickupManager sends the cart
 * away. Several links go by object name or tag instead of by reference, so those texts must stay
 * in step with the classes that search for them.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Restaurant.Market;

/// <summary>
/// The juice market: the stall with a group of every fruit, the cart that rolls in to be filled,
/// the drop point above it and the pick-up rules.
/// </summary>
public static class JuiceMarketScene
{
    public const string Name = "JuicePickUp";
    public const string CartName = "Cart";
    public const string FinishEffect = "MarketParticleFinish";

    private const int ItemSides = 8;
    private const float ItemRadius = 0.58f;

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        Templates.Register(FinishEffect, () => WorldBuilder.Sprite(FinishEffect, "BurstStar", Vector3.Zero, 1.5f).Owner.AddComponent<Slicing.BurstEffect>().Owner);
    }

    public static void Build()
    {
        var cart = BuildStall(JuiceKitchenScene.Name);
        var manager = new SceneObject("PickupManager").AddComponent<PickupManager>();
        // PickupManager spawns the finish effect at its own position, so this places the burst at
        // the parked cart's x and in front of its pictures.
        manager.Transform.Position = new Vector3(CartAnimations.Parked.X, 0, -4);
        manager.Cart = cart;
        manager.ParticleFinish = FinishEffect;
        manager.ChooseOneFruit = KitchenSounds.Get(KitchenSounds.Prompt);
    }

    /// <summary>The stall with every fruit group, the rack and the cart that leaves for <paramref name="kitchenScene"/>.</summary>
    public static SceneObject BuildStall(string kitchenScene)
    {
        WorldBuilder.MainCamera();
        WorldBuilder.Sprite("MarketBackground", "MarketBackground", new Vector3(0, 0, 20), 1.005f);
        WorldBuilder.Sprite("MarketStall", "MarketStall", MarketLayout.Stall);
        PausePanel.BuildForPlayScene();
        // The cart comes first because every fruit and the rack keep a reference to it.
        var cart = BuildCart(kitchenScene);
        var drop = new SceneObject(FruiteOnRack.DropPointName);
        // Shares the parked cart's x and sits 2.7 units above its y of -2.1, so a released fruit
        // falls into the cart.
        drop.Transform.Position = new Vector3(CartAnimations.Parked.X, 0.6f, 0);
        var groups = new SceneObject?[FruitKinds.All.Count];
        for (var k = 0; k < groups.Length; k++)
        {
            groups[k] = BuildGroup(FruitKinds.All[k], cart);
        }
        var rack = new SceneObject("Rack").AddComponent<Rack>();
        // Rack's OnCreate starts the routine that walks Gos, so the groups must be assigned before
        // OnCreate runs.
        rack.Gos = groups;
        rack.Cart = cart;
        rack.PlayedColor = new Color(0.55f, 0.55f, 0.55f, 1f);
        AddPickHint(groups[0]!, cart, drop);
        return cart;
    }

    // Once the cart has rolled in: a fruit from the rack into the cart.
    private static void AddPickHint(SceneObject group, SceneObject cart, SceneObject drop)
    {
        var fruit = group.Transform.GetChild(0);
        // Positions are passed as functions, so they can be read again while things move. The cart
        // comes from x = 13, and the condition turns true at 5.91 or less; the 0.01 absorbs
        // rounding at the end of the roll.
        HintHand.Add(null, HintGesture.Drag, () => fruit.Position, () => drop.Transform.Position,
            () => cart.Transform.Position.X <= CartAnimations.Parked.X + 0.01f);
    }

    private static SceneObject BuildCart(string kitchenScene)
    {
        var cart = new SceneObject(CartName);
        cart.Transform.Position = CartAnimations.Parked with { X = 13f };
        WorldBuilder.Sprite("CartBack", "ShoppingCartBack", new Vector3(0, 0, -1), 1f, cart.Transform);
        WorldBuilder.Sprite("CartFront", "ShoppingCartFront", new Vector3(0, 0, -3.5f), 1f, cart.Transform);
        var area = cart.AddComponent<BoxCollider>();
        area.Size = new Vector2(3.8f, 2.6f);
        area.Offset = new Vector2(0, 0.9f);
        // A trigger does not block, so fruit passes through this area and is stopped by the solid
        // walls below.
        area.IsTrigger = true;
        cart.AddComponent<Cart>().NextScene = kitchenScene;
        Wall(cart, "CartFloor", new Vector2(0, -0.15f), new Vector2(3.0f, 0.2f));
        // The sides stand at x = -1.75 and 1.75 and are 0.15 thick, which leaves 3.35 units
        // between them for the fruit. As children of the cart, the walls roll with it.
        Wall(cart, "CartSideLeft", new Vector2(-1.75f, 0.3f), new Vector2(0.15f, 2.2f));
        Wall(cart, "CartSideRight", new Vector2(1.75f, 0.3f), new Vector2(0.15f, 2.2f));
        CartAnimations.Add(cart.AddComponent<Animator>());
        return cart;
    }

    private static void Wall(SceneObject cart, string name, Vector2 at, Vector2 size)
    {
        var wall = new SceneObject(name, cart.Transform);
        wall.Transform.LocalPosition = new Vector3(at, 0);
        wall.AddComponent<BoxCollider>().Size = size;
    }

    private static SceneObject BuildGroup(FruitKind kind, SceneObject cart)
    {
        // PickupManager finds the chosen group by the recipe's OrderName, so that name must equal
        // kind.Name.
        var group = new SceneObject(kind.Name);
        for (var k = 0; k < MarketLayout.CountOf(kind.OrderID); k++)
        {
            var at = MarketLayout.ItemPlace(kind.OrderID, k);
            BuildItem(kind, k + 1, new Vector3(at, 2), group, cart);
        }
        return group;
    }

    private static void BuildItem(FruitKind kind, int number, Vector3 at, SceneObject group, SceneObject cart)
    {
        // The number keeps names distinct within a group, which matters because FruiteOnRack
        // tracks the finger by object name. The tag is how PickupManager finds the fruit it has to
        // lock.
        var sprite = WorldBuilder.Sprite(kind.Name + "OnRack" + number, "Fruit" + kind.Name + "Rack", at, MarketLayout.ItemScale, group.Transform, StageTag.Name);
        // Hidden until Rack reveals the group.
        sprite.Enabled = false;
        var item = sprite.Owner;
        item.AddComponent<PhysicsBody>().Kind = BodyKind.Kinematic;
        var shape = item.AddComponent<PolygonCollider>();
        shape.Points = ItemOutline();
        shape.IsTrigger = true;
        var onRack = item.AddComponent<FruiteOnRack>();
        onRack.OrederID = kind.OrderID;
        onRack.FruitType = kind.FruitType;
        onRack.Cart = cart;
        onRack.clipDrop = KitchenSounds.Get(KitchenSounds.Drop);
    }

    private static Vector2[] ItemOutline()
    {
        var points = new Vector2[ItemSides];
        // The points are in local space and the item is scaled by 0.8, so the radius is divided
        // first: 0.58 / 0.8 = 0.725 local, which is 0.58 again in the world.
        var r = ItemRadius / MarketLayout.ItemScale;
        for (var k = 0; k < ItemSides; k++)
        {
            // Eight equal steps around the circle; k = 2 gives a quarter turn and the point (0,
            // 0.725).
            var a = k * MathF.Tau / ItemSides;
            points[k] = new Vector2(r * MathF.Cos(a), r * MathF.Sin(a));
        }
        return points;
    }
}
