using SweetStreet.Game.Core;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Blender;

/// <summary>The water in the blender: it rises while the kettle pours.</summary>
public sealed class BlenderStep1 : Component
{
    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, KettleWater.RiseWaterName);

    public void BlenderStep1_RiseWater() => Owner.Transform.Parent?.Owner.GetComponent<Animator>()?.SetTrigger("Rise");
}
