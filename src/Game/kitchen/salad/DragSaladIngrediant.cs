using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Salad;

/// <summary>An ingredient carried into the bowl; dropped there it falls in and its tray goes.</summary>
public sealed class DragSaladIngrediant : LerpDrag
{
    public string TouchMethod = SaladIngrediantBowl.AddIngrediant;

    public DragSaladIngrediant() => TargetObjectName = SaladIngrediantBowl.BowlName;

    protected override float DragScale => 1.2f;

    protected override int CarriedOrder => 6;

    protected override void DropOnTarget()
    {
        NotificationCenter.DefaultCenter.PostNotification(this, TouchMethod, Name);
        SceneObject.Destroy(Transform.Parent?.Owner ?? Owner);
    }
}
