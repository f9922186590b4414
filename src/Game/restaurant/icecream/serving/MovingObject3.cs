using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Restaurant.IceCream.Serving;

/// <summary>
/// A bite of food that can be fed to the customer: picking it up opens the mouth, letting it go
/// over the mouth feeds it, letting it go elsewhere puts it back and closes the mouth.
/// </summary>
public sealed class MovingObject3 : Component
{
    public string TouchMethodName = "charactorEat_Eat";
    public string DragMethodName = "charactorEat_OpenMouth";
    public string ComeBackMethodName = "charactorEat_Normal";

    private bool fingerDown;
    private Vector2 lastTouch;
    private Vector3 startPosition;
    private bool overMouth;
    private string touchedName = "";
    private bool canSend;

    protected override void OnCreate()
    {
        var center = NotificationCenter.DefaultCenter;
        center.AddObserver(this, DropTarget.EnterName);
        center.AddObserver(this, DropTarget.LeaveName);
        startPosition = Transform.Position;
    }

    // The mouth tells every food; each asks whether it is itself the one inside, so a bite
    // eaten inside the mouth leaves nothing behind for the next one.
    public void Enter() => overMouth = DropTarget.IsOverATarget(Owner);

    public void Leave() => overMouth = DropTarget.IsOverATarget(Owner);

    protected override void OnUpdate()
    {
        canSend = false;
        if (PointerInput.PointerDown && Physics.OverlapPoint(PointerInput.PointerWorld) is { } touched &&
            touched.Tag.Contains(StageTag.Name, StringComparison.Ordinal))
        {
            canSend = true;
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
            canSend = true;
            lastTouch = Vector2.Zero;
        }
        if (fingerDown)
        {
            FollowFinger();
            Send(DragMethodName, null);
        }
        else if (overMouth)
        {
            Send(TouchMethodName, Name);
            Enabled = false;
        }
        else
        {
            Transform.Position = startPosition;
            Send(ComeBackMethodName, null);
        }
    }

    private void FollowFinger()
    {
        var touch = PointerInput.PointerWorld;
        if (lastTouch != Vector2.Zero)
        {
            var delta = touch - lastTouch;
            Transform.Position += new Vector3(delta, 0f);
        }
        lastTouch = touch;
    }

    private void Send(string name, object? data)
    {
        if (canSend && name.Length > 0)
        {
            canSend = false;
            NotificationCenter.DefaultCenter.PostNotification(this, name, data);
        }
    }
}
