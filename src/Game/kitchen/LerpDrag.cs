using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Kitchen;

/// <summary>
/// A kitchen item carried to a target: pressed (by its own name), it grows and trails the finger
/// (each frame it moves to lerp(last finger point, finger point, frame time)) in front of the
/// scene; let go over the target's box it is dropped there, elsewhere it flies home in 0.3 s and
/// can be carried again.
/// </summary>
public abstract class LerpDrag : Component
{
    public const float FlySeconds = 0.3f;

    public string TargetObjectName = "";

    private readonly FingerDrag finger = new(static _ => true);
    private readonly List<SpriteRenderer> sprites = [];
    private SceneObject? target;
    private float startScale;
    private Vector3 startPosition;
    private bool flying;

    /// <summary>Once dropped on the target it is never picked up again.</summary>
    public bool Dropped { get; private set; }

    /// <summary>The scale while carried.</summary>
    protected abstract float DragScale { get; }

    /// <summary>The sorting order of its pictures while carried and after.</summary>
    protected abstract int CarriedOrder { get; }

    /// <summary>What a drop over the target does.</summary>
    protected abstract void DropOnTarget();

    protected override void OnCreate()
    {
        startScale = Transform.LocalScale.X;
        startPosition = Transform.Position;
    }

    protected override void OnStart() => target = SceneObject.Find(TargetObjectName);

    protected override void OnUpdate()
    {
        if (Dropped || flying)
        {
            return;
        }
        var wasHeld = finger.IsMouseDown;
        if (!finger.Track(Name))
        {
            return;
        }
        if (wasHeld && !finger.IsMouseDown)
        {
            Release();
        }
        else if (finger.HasMoved)
        {
            Carry();
        }
    }

    // Any shape under the finger is a press; only this item's own name makes it follow.
    private void Carry()
    {
        Transform.LocalScale = new Vector3(DragScale, DragScale, DragScale);
        Transform.Position = new Vector3(Trail(finger), Transform.Position.Z);
        SetOrder();
    }

    /// <summary>Where a carried item goes this frame: lerp(last finger point, finger point, frame time).</summary>
    public static Vector2 Trail(FingerDrag finger)
    {
        var now = PointerInput.PointerWorld;
        return Vector2.Lerp(now - finger.Delta(), now, Clock.DeltaTime);
    }

    private void Release()
    {
        SetOrder();
        Transform.LocalScale = new Vector3(startScale, startScale, startScale);
        if (IsOverTarget())
        {
            Dropped = true;
            DropOnTarget();
            return;
        }
        StartRoutine(FlyTo(startPosition));
    }

    /// <summary>A straight flight over 0.3 s; while it flies it cannot be picked up.</summary>
    protected IEnumerator FlyTo(Vector3 to)
    {
        flying = true;
        yield return Glide.Lerp(Transform, Transform.Position, to, FlySeconds);
        flying = false;
        AfterFlight();
    }

    /// <summary>Runs when a flight ends.</summary>
    protected virtual void AfterFlight() { }

    private bool IsOverTarget() =>
        target?.GetComponent<BoxCollider>() is { } box && box.Bounds.Contains(Transform.Position2);

    private void SetOrder()
    {
        sprites.Clear();
        foreach (var sprite in Owner.GetComponentsInChildren<SpriteRenderer>(includeInactive: true, sprites))
        {
            sprite.SortingOrder = CarriedOrder;
        }
    }
}
