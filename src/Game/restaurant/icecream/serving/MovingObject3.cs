using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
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

    private readonly FingerDrag finger = new();
    private Vector3 startPosition;
    private bool overMouth;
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

    // Only the frames of this food's touch-down and release may post, so a gesture posts once.
    protected override void OnUpdate()
    {
        var wasHeld = finger.IsMouseDown;
        if (!finger.Track(Name))
        {
            return;
        }
        canSend = PointerInput.PointerDown ? finger.IsMouseDown : PointerInput.PointerUp && wasHeld;
        if (finger.IsMouseDown)
        {
            Transform.Position += new Vector3(finger.Delta(), 0f);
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

    private void Send(string name, object? data)
    {
        if (canSend && name.Length > 0)
        {
            canSend = false;
            NotificationCenter.DefaultCenter.PostNotification(this, name, data);
        }
    }
}
