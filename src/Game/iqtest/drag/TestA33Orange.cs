using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>
/// An orange to weigh. It knows it is over the pan only when the pan's area reports this very
/// orange; let go there it is added to the pan, anywhere else it stays where it was dropped.
/// </summary>
public sealed class TestA33Orange : DraggablePiece
{
    private bool isCollided;

    public bool IsOverPan => isCollided;

    protected override void OnCreate()
    {
        base.OnCreate();
        NotificationCenter.DefaultCenter.AddObserver(this, TestA33Balance.EnterNotification);
        NotificationCenter.DefaultCenter.AddObserver(this, TestA33Balance.ExitNotification);
    }

    public void Enter(Notification notification)
    {
        if (IsMine(notification))
        {
            isCollided = true;
        }
    }

    public void Exit(Notification notification)
    {
        if (IsMine(notification))
        {
            isCollided = false;
        }
    }

    protected override void Released()
    {
        if (!isCollided)
        {
            return;
        }
        Log.Write("isCollided:" + isCollided);
        StopReacting();
        NotificationCenter.DefaultCenter.PostNotification(this, TestA33GameManager.AddOrangeNotification);
        SceneObject.Destroy(Owner);
    }

    private bool IsMine(Notification notification) => ReferenceEquals(notification?.data, Owner);
}
