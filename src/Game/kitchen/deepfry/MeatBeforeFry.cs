using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Deepfry;

/// <summary>A raw cutlet carried from its plate into the pan; dropped there it fries and the switch comes.</summary>
public sealed class MeatBeforeFry : LerpDrag
{
    public MeatBeforeFry() => TargetObjectName = DeepfryPanNames.Pan;

    protected override float DragScale => 1.2f;

    protected override int CarriedOrder => 8;

    protected override void DropOnTarget()
    {
        var center = NotificationCenter.DefaultCenter;
        center.PostNotification(this, MeatBeforeFryInPan.Show, Name);
        center.PostNotification(this, DeepfryStageManager.Next, Name);
        SceneObject.Destroy(Transform.Parent?.Owner ?? Owner);
    }
}
