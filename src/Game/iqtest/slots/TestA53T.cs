using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Drag;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.IQTest.Slots;

/// <summary>
/// A tangram piece: small while carried, dropped on a free outline of its tag it glides in and
/// stays, and its turning (double taps) starts; elsewhere it goes home.
/// </summary>
public sealed class TestA53T : DraggablePiece
{
    public new string Tag = "";
    public float DragSize = 0.5f;
    public bool Condition1Meeted;

    private float normalSize = 1f;

    protected override void OnCreate()
    {
        base.OnCreate();
        normalSize = Transform.LocalScale.X;
    }

    protected override void Held() => Transform.LocalScale = new Vector3(DragSize, DragSize, 1f);

    protected override void Released()
    {
        Transform.LocalScale = new Vector3(normalSize, normalSize, 1f);
        if (TargetUnder<TestA53StarPiece>(Tag, static outline => !outline.HasMatched) is not { } outline)
        {
            ReturnHome();
            return;
        }
        outline.HasMatched = true;
        outline.GetComponent<Collider>()?.Enabled = false;
        StopReacting();
        MoveTo(outline.Transform.Position, () => Arrive(outline));
    }

    private void Arrive(TestA53StarPiece outline)
    {
        Condition1Meeted = true;
        if (GetComponent<TestA53TRotation>() is { } turning)
        {
            turning.TargetAngel = outline.Transform.Rotation;
            turning.Enabled = true;
        }
        NotificationCenter.DefaultCenter.PostNotification(this, TestA53GameManager.CheckNotification, this);
    }
}
