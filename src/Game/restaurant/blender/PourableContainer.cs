using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Blender;

/// <summary>
/// A container the player drags onto its target: let go over it, it jumps to its pouring place
/// and tips (its animation calls <see cref="AfterRotate"/> when it pours); let go anywhere else,
/// it goes back to where it stood.
/// </summary>
public abstract class PourableContainer : Component
{
    public const float DragDepth = -8f;
    public const string RotateTrigger = "Rotate";

    /// <summary>The pouring place it jumps to when dropped on its target.</summary>
    public Vector3 destPos;

    private readonly FingerDrag finger = new();
    private Vector3 originalPosition;
    private bool isCollided;
    private bool isRotating;

    /// <summary>The target found by name when the container was made.</summary>
    protected SceneObject? Target { get; private set; }

    /// <summary>Name of the object it pours into.</summary>
    protected abstract string TargetName { get; }

    /// <summary>Where it jumps to pour.</summary>
    protected virtual Vector3 PourPosition => destPos;

    public bool IsTipping => isRotating;

    /// <summary>The end of the tipping animation: the moment of pouring.</summary>
    public abstract void AfterRotate();

    protected override void OnCreate()
    {
        originalPosition = Transform.Position;
        Target = SceneObject.Find(TargetName);
        // Shows a child who waits the drag into the target.
        var target = Target?.Transform;
        HintHand.Add(Transform, HintGesture.Drag, () => Transform.Position, () => (target?.Position ?? Transform.Position) + Vector3.UnitY, () => !isRotating);
        NotificationCenter.DefaultCenter.AddObserver(this, DropTarget.EnterName);
        NotificationCenter.DefaultCenter.AddObserver(this, DropTarget.LeaveName);
    }

    public void Enter() => isCollided = true;

    public void Leave() => isCollided = false;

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
        else if (isCollided && DropTarget.IsOverATarget(Owner))
        {
            StartPouring();
        }
        else
        {
            ReleasedAway();
        }
    }

    /// <summary>Let go away from the target: back to its place.</summary>
    protected virtual void ReleasedAway() => Transform.Position = originalPosition;

    // Enter and Leave are heard from every drop area, so the over-target flag alone could be
    // another item's report; the area's own list says whether this container is the one inside.
    private void StartPouring()
    {
        if (isRotating)
        {
            return;
        }
        Log.Write("碰到了");
        Transform.Position = PourPosition;
        GetComponent<Animator>()?.SetTrigger(RotateTrigger);
        isRotating = true;
    }

    // At the drag depth, in front of the rest of the stage.
    private void FollowFinger()
    {
        var delta = finger.Delta();
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X + delta.X, p.Y + delta.Y, DragDepth);
    }
}
