using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Restaurant.IceCream.Machine;

/// <summary>
/// Something poured into the ice-cream machine: dragged by the finger, and let go over the
/// machine it jumps to its pouring place and tips (its animation calls <c>AfterRotate</c>).
/// </summary>
public abstract class MachineContainer : Component
{
    public const string RotateTrigger = "Rotate";

    private const float DragDepth = -8f;

    public string MachineName = "IceCreamMachine";

    private bool fingerDown;
    private Vector2 lastTouch;
    private Vector3 startPosition;
    private bool overMachine;
    private string touchedName = "";

    /// <summary>Whether it has jumped to its pouring place and started to tip.</summary>
    public bool IsTipping { get; private set; }

    /// <summary>The machine named <see cref="MachineName"/> (it may be built after the container).</summary>
    protected SceneObject? MachineObject => SceneObject.Find(MachineName);

    /// <summary>Where it tips over the machine.</summary>
    protected abstract Vector3 PourPosition { get; }

    /// <summary>Whether a release away from the machine puts it back.</summary>
    protected abstract bool ReturnsWhenReleased { get; }

    protected override void OnCreate()
    {
        var center = NotificationCenter.DefaultCenter;
        center.AddObserver(this, DropTarget.EnterName);
        center.AddObserver(this, DropTarget.LeaveName);
        startPosition = Transform.Position;
    }

    // The machine tells every container; each asks whether it is itself the one inside.
    public void Enter() => overMachine = DropTarget.IsOverATarget(Owner);

    public void Leave() => overMachine = DropTarget.IsOverATarget(Owner);

    protected override void OnUpdate()
    {
        if (PointerInput.PointerDown && Physics.OverlapPoint(PointerInput.PointerWorld) is { } touched &&
            touched.Tag.Contains(StageTag.Name, StringComparison.Ordinal))
        {
            fingerDown = true;
            touchedName = touched.Owner.Name;
        }
        if (touchedName != Name)
        {
            return;
        }
        if (PointerInput.PointerUp && fingerDown)
        {
            fingerDown = false;
            lastTouch = Vector2.Zero;
        }
        if (fingerDown)
        {
            FollowFinger();
        }
        else if (overMachine)
        {
            Tip();
        }
        else
        {
            ReleasedAway();
        }
    }

    private void FollowFinger()
    {
        var touch = PointerInput.PointerWorld;
        if (lastTouch != Vector2.Zero)
        {
            var delta = touch - lastTouch;
            var p = Transform.Position;
            Transform.Position = new Vector3(p.X + delta.X, p.Y + delta.Y, DragDepth);
        }
        lastTouch = touch;
    }

    private void Tip()
    {
        if (IsTipping)
        {
            return;
        }
        Log.Write("碰到了");
        Transform.Position = PourPosition;
        GetComponent<Animator>()?.SetTrigger(RotateTrigger);
        IsTipping = true;
    }

    private void ReleasedAway()
    {
        Log.Write("进入not collided");
        if (ReturnsWhenReleased)
        {
            Transform.Position = startPosition;
        }
    }
}
