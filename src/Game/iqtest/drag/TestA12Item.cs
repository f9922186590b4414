using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>
/// A good on the board. It takes its home once the board stands (until then it takes no touch),
/// grows a little while held, and dropped into the basket, if it is on the list, counts once,
/// says its name and tumbles in; anything else goes home.
/// </summary>
public sealed class TestA12Item : DraggablePiece
{
    public const float HeldGrowth = 1.2f;

    public Collider? TargetObject;
    public Transform? DropPoint;
    public bool IsAnswer;
    public AudioClip? ClipMyName;

    private float normalScale = 1f;

    protected override bool HomeAtCreation => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        normalScale = Transform.LocalScale.X;
        NotificationCenter.DefaultCenter.AddObserver(this, TestA12StageBoard.RememberNotification);
    }

    public void TestA12Item_RememberPos() => HomePosition = Transform.Position;

    protected override bool ReadyForTouch() => HomePosition is not null;

    protected override void Held() => Transform.LocalScale = new Vector3(normalScale * HeldGrowth, normalScale * HeldGrowth, 1f);

    protected override void Released()
    {
        Transform.LocalScale = new Vector3(normalScale, normalScale, 1f);
        if (IsAnswer && IsInside(TargetObject))
        {
            Counted();
        }
        else
        {
            ReturnHome();
        }
    }

    private void Counted()
    {
        // Counted once: it takes no more touches while it tumbles in.
        StopReacting();
        NotificationCenter.DefaultCenter.PostNotification(this, TestA12GameManager.CountNotification);
        if (DropPoint is not null)
        {
            Transform.Position = new Vector3(DropPoint.Position2, Transform.Position.Z);
        }
        Log.Write("DropPoint " + Transform.Position2);
        if (GetComponent<PhysicsBody>() is { } body)
        {
            body.Kind = BodyKind.Dynamic;
        }
        PuzzleSounds.Voice(ClipMyName);
        SceneObject.Destroy(Owner, 2f);
    }
}
