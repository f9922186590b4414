using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>An option (tagged "Shop") for the inner circle: dropped inside it, it glides to the middle and is judged; elsewhere it goes home.</summary>
public sealed class InnerCircleOption : DraggablePiece
{
    public Collider? TargetObject;
    public bool IsAnswer;

    protected override void Released()
    {
        if (!IsInside(TargetObject) || TargetObject!.GetComponent<TestA51Circle>() is not { } circle)
        {
            ReturnHome();
            return;
        }
        StopReacting();
        MoveTo(circle.Transform.Position, () => Arrive(circle));
    }

    private void Arrive(TestA51Circle circle)
    {
        circle.Show(GetComponent<SpriteRenderer>()?.SpriteName);
        NotificationCenter.DefaultCenter.PostNotification(this, TestA51Circle.AnswerNotification, this);
    }
}
