using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Kitchen.Cutting;

/// <summary>
/// One piece of a shrimp's shell: a swipe anywhere in its direction pushes it by the swipe's
/// length; once it has left the shrimp it counts and is gone.
/// </summary>
public sealed class Peel : Component
{
    public const string AddCount = "PeelManager_AddCount";
    private const float ForcePerPixel = 0.1f;

    public string PeelDirection = "up";

    public int fingerTouchState;

    private Vector2 begin;
    private Vector2 current;
    private bool gone;

    /// <summary>The swipe so far, in screen units.</summary>
    public Vector2 Swipe => current - begin;

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, "Leave");
        NotificationCenter.DefaultCenter.AddObserver(this, "Enter");
    }

    protected override void OnUpdate()
    {
        if (PointerInput.PointerDown && fingerTouchState == 0)
        {
            fingerTouchState = 1;
            begin = current = PointerInput.PointerScreen;
        }
        if (fingerTouchState == 0)
        {
            return;
        }
        current = PointerInput.PointerScreen;
        if (PointerInput.PointerUp)
        {
            Release();
        }
    }

    private void Release()
    {
        fingerTouchState = 0;
        var swipe = Swipe;
        if (SwipeDirection.Of(swipe) != PeelDirection)
        {
            return;
        }
        Log.Write("执行了up");
        GetComponent<PhysicsBody>()?.AddForce(SwipeDirection.UnitOf(PeelDirection) * swipe.Length() * ForcePerPixel);
    }

    public void Enter() { }

    public void Leave(Notification notification)
    {
        if (gone || notification.data as string != Name)
        {
            return;
        }
        gone = true;
        NotificationCenter.DefaultCenter.PostNotification(this, AddCount);
        SceneObject.Destroy(Owner);
    }
}
