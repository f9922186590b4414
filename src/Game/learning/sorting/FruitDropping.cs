/*
 * Falling produce is steered here by the finger and then settled once. Each item reads the same
 * pointer press every frame, notes the pressed item's name, and follows the finger only while that
 * name is its own and isMouseDown is set. Meanwhile notifications from the baskets switch
 * isCollided on and off. Releasing sets Trigged, and the same update goes on to Settle, which
 * chooses the basket or the fall by isCollided and disables the component. A good drop posts the
 * emitter's correct notification, which moves the level forward.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Learning.Sorting;

/// <summary>
/// A fruit or vegetable falling slowly: the finger drags it, and let go over its own basket it
/// tumbles in with stars and counts; let go anywhere else it falls away. Left alone it is removed
/// once it has fallen wholly below the screen.
/// </summary>
public sealed class FruitDropping : Component
{
    public const float FallSpeed = 2f;
    public const float FallAwaySpeed = 4f;
    public const float HeldDepth = -8f;
    public const float TumbleTorque = 80f;
    public const float InBasketSeconds = 1f;
    public const float FallAwaySeconds = 2f;

    /// <summary>
    /// Set this before OnStart runs, since the basket and drop point names are derived from it
    /// there and replace whatever those fields held.
    /// </summary>
    public string Type = ProduceType.Fruit;
    public AudioClip?[] ClipsCorrect = [];
    public string? StarsParticle;
    public string BasketName = ProduceType.FruitBasket;
    public string DropPosName = ProduceType.FruitDropPos;
    public bool isMouseDown;
    public string? whowasclicked;
    public Vector3 homePosition;
    public bool isCollided;
    /// <summary>
    /// Guards the basket drop, so one item can post only one correct notification.
    /// </summary>
    public bool hasMoveToDropPoint;
    public bool Trigged;

    private SceneObject? basket;
    private PhysicsBody? body;
    private Collider? area;

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, BasketCategory.EnterName);
        NotificationCenter.DefaultCenter.AddObserver(this, BasketCategory.ExitName);
    }

    protected override void OnStart()
    {
        homePosition = Transform.Position;
        BasketName = ProduceType.BasketOf(Type);
        DropPosName = ProduceType.DropPosOf(Type);
        basket = SceneObject.Find(BasketName);
        body = GetComponent<PhysicsBody>();
        area = GetComponent<Collider>();
        body?.Velocity = new Vector2(0f, -FallSpeed);
    }

    public void FruitDropping_Enter(Notification notification) => OverBasket(notification, true);

    public void FruitDropping_Exit(Notification notification) => OverBasket(notification, false);

    protected override void OnUpdate()
    {
        if (PointerInput.PointerDown)
        {
            // A press on empty space or on something without the ingredient tag leaves the earlier
            // choice as it was.
            var hit = SceneTouch.ObjectUnderPointer();
            if (hit is not null && hit.Tag.Contains(SceneTouch.IngredientTag, StringComparison.Ordinal))
            {
                whowasclicked = hit.Name;
                // Compares the object itself, so a press on another item also clears this flag
                // here.
                isMouseDown = hit == Owner;
            }
        }
        // Names tell the items apart, which works because the emitter gives each one a name ending
        // in clock ticks.
        if (whowasclicked == Name)
        {
            FollowFinger();
        }
        // A held item is neither settled nor removed, even when it is dragged below the screen.
        if (isMouseDown)
        {
            return;
        }
        if (Trigged)
        {
            Settle();
        }
        else if (IsBelowScreen())
        {
            SceneObject.Destroy(Owner);
        }
    }

    private void FollowFinger()
    {
        if (PointerInput.PointerUp && isMouseDown)
        {
            isMouseDown = false;
            Trigged = true;
            return;
        }
        // Relative to the finger's last frame, so the item never jumps to it.
        if (!isMouseDown || !PointerInput.HadPreviousPointer)
        {
            return;
        }
        // Static stops the fall while the finger holds the item; both endings in Settle set
        // another kind to get it moving again.
        body?.Kind = BodyKind.Static;
        var moved = PointerInput.PointerMovedWorld;
        var position = Transform.Position;
        Transform.Position = new Vector3(position.X + moved.X, position.Y + moved.Y, HeldDepth);
    }

    /// <summary>
    /// The data reads as item name, separator, basket type. "AppleFruit123_Fruit" splits at the
    /// first underscore into "AppleFruit123" and "Fruit", and counts only for the item of that name
    /// and type. An underscore in the name would split it too early, and a wrong basket leaves
    /// isCollided unchanged.
    /// </summary>
    private void OverBasket(Notification notification, bool over)
    {
        if (notification.data is not string data)
        {
            return;
        }
        var split = data.IndexOf(ProduceType.Separator, StringComparison.Ordinal);
        if (split > 0 && data.AsSpan(0, split).SequenceEqual(Name) && data.AsSpan(split + 1).SequenceEqual(Type))
        {
            isCollided = over;
        }
    }

    private void Settle()
    {
        if (isCollided)
        {
            DropIntoBasket();
        }
        else
        {
            FallAway();
        }
        Enabled = false;
    }

    private void DropIntoBasket()
    {
        if (hasMoveToDropPoint)
        {
            return;
        }
        hasMoveToDropPoint = true;
        if (SceneObject.Find(DropPosName) is { } drop)
        {
            var point = drop.Transform.Position;
            // The random depth runs from -0.9 to -0.2, so items dropped at the same point rarely
            // share one.
            Transform.Position = new Vector3(point.X, point.Y, float.Lerp(-0.9f, -0.2f, GameRandom.Shared.NextSingle()));
        }
        if (body is not null)
        {
            body.Kind = BodyKind.Dynamic;
            body.GravityScale = 1f;
            body.AddTorque(TumbleTorque);
        }
        area?.IsTrigger = false;
        SoundManager.instance?.PlaySingle(ClipChoice.AnyOf(ClipsCorrect));
        SceneObject.Destroy(Owner, InBasketSeconds);
        if (basket is { IsDestroyed: false })
        {
            // As a child of the basket, the item moves along with it until the delayed destroy.
            Transform.SetParent(basket.Transform);
        }
        NotificationCenter.DefaultCenter.PostNotification(this, CategoryObjectEmiter.CorrectName);
        if (!string.IsNullOrEmpty(StarsParticle))
        {
            Templates.TryInstantiate(StarsParticle, Transform.Position);
        }
    }

    private void FallAway()
    {
        var position = Transform.Position;
        Transform.Position = position with { Z = HeldDepth };
        if (body is not null)
        {
            // Leaves the static state of the drag, so that the velocity takes effect without
            // gravity. At 4 units a second for 2 seconds the item drops about 8 units before it is
            // destroyed.
            body.Kind = BodyKind.Kinematic;
            body.Velocity = new Vector2(0f, -FallAwaySpeed);
        }
        area?.Enabled = false;
        SceneObject.Destroy(Owner, FallAwaySeconds);
    }

    // Wholly below the bottom edge of the view: nobody can reach it any more.
    private bool IsBelowScreen()
    {
        if (Camera.Main is not { } camera)
        {
            return false;
        }
        var bottom = camera.Transform.Position.Y - camera.OrthographicSize;
        // The item's top edge is compared, or its centre when it has no collider. With the camera
        // at Y 0 and a size of 5 the bottom is -5, so a top at -4.9 stays and one at -5.1 is
        // removed. Without a main camera nothing is removed.
        var top = area is not null ? area.Bounds.Max.Y : Transform.Position.Y;
        return top < bottom;
    }
}
