/*
 * Moves one fruit with the finger and decides on release where it ends up. Notifications from the
 * cart refresh a cached flag, and that flag picks between the drop and the return to the start
 * position. A drop hands the fruit to physics, reports its order ID to PickupManager and switches
 * this component off. PickupManager in turn uses Enabled to lock the kinds that were not chosen.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Restaurant.Market;

/// <summary>
/// A fruit on the stall: follows the finger while dragged, drops into the cart when let go over
/// it, and snaps back to its place when let go anywhere else.
/// </summary>
public sealed class FruiteOnRack : Component
{
    /// <summary>
    /// The text is also the name of the handler method in PickupManager, so the two must change
    /// together.
    /// </summary>
    public const string FinishCollect = "PickupManager_FinishCollect";
    public const string DropPointName = "DropPos";

    private const float DragDepth = -5f;

    public AudioClip? clipDrop;
    public SceneObject? Cart;
    public int OrederID;
    public int FruitType;

    private readonly FingerDrag finger = new();
    private Vector3 startPosition;
    private bool cartOver;
    private bool placed;

    protected override void OnCreate()
    {
        var center = NotificationCenter.DefaultCenter;
        center.AddObserver(this, Market.Cart.EnterName);
        center.AddObserver(this, Market.Cart.ExitName);
        startPosition = Transform.Position;
    }

    // The cart tells every item; each asks whether it is itself the one over the cart.
    public void Cart_Enter() => cartOver = IsOverCart();

    public void Cart_Exit() => cartOver = IsOverCart();

    protected override void OnUpdate()
    {
        if (!finger.Track(Name))
        {
            return;
        }
        if (finger.IsMouseDown)
        {
            FollowFinger();
        }
        else if (cartOver)
        {
            DropIntoCart();
        }
        else
        {
            Transform.Position = startPosition;
        }
    }

    private bool IsOverCart() => Cart?.GetComponent<Cart>() is { } cart && cart.IsOver(Owner);

    private void FollowFinger()
    {
        if (finger.HasMoved)
        {
            var delta = finger.Delta();
            var p = Transform.Position;
            Transform.Position = new Vector3(p.X + delta.X, p.Y + delta.Y, DragDepth);
        }
    }

    private void DropIntoCart()
    {
        if (!placed && SceneObject.Find(DropPointName) is { } dropPoint)
        {
            placed = true;
            var at = dropPoint.Transform.Position;
            // The random depth runs from -2.9 to just under -2.1, which keeps the fruit between
            // the cart's front picture at -3.5 and its back at -1.
            Transform.Position = new Vector3(at.X, at.Y, -2.9f + (GameRandom.Shared.NextSingle() * 0.8f));
        }
        // On the rack the body is kinematic and the collider a trigger; changing both lets the
        // fruit fall and come to rest on the cart's walls.
        if (GetComponent<PhysicsBody>() is { } body)
        {
            body.Kind = BodyKind.Dynamic;
            body.AddTorque(80f);
        }
        if (GetComponent<Collider>() is { } shape)
        {
            shape.IsTrigger = false;
        }
        SoundManager.instance?.PlaySingle(clipDrop);
        // Posted before the component is disabled, because PickupManager enables the whole chosen
        // group on the first drop, this fruit included.
        NotificationCenter.DefaultCenter.PostNotification(this, FinishCollect, OrederID);
        Enabled = false;
        if (Cart is not null)
        {
            Transform.SetParent(Cart.Transform);
        }
    }
}
