using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Blender;

/// <summary>The water kettle: tipped over the blender, it pours for three seconds and the lid drops on.</summary>
public sealed class KettleWater : PourableContainer
{
    public const string RiseWaterName = "BlenderStep1_RiseWater";
    public const string EnableButtonName = "JuicePourManager_EnableButton";
    public const float PourSeconds = 3f;

    public string BlenderName = "BlenderAllInOne";
    public AudioClip? ClipPourWater;
    public AudioClip? LidDrop;
    public AudioClip? ClipAddWater;

    protected override string TargetName => BlenderName;

    protected override void OnCreate()
    {
        base.OnCreate();
        Sfx.Long(ClipAddWater);
    }

    public override void AfterRotate()
    {
        Owner.GetComponentInChildren<ParticleEmitter>(includeInactive: true)?.Play();
        NotificationCenter.DefaultCenter.PostNotification(this, RiseWaterName);
        StartRoutine(PourThenCloseLid());
    }

    // The kettle is removed at the end of the frame, so the steps after it still run.
    private IEnumerator PourThenCloseLid()
    {
        Sfx.Single(ClipPourWater);
        yield return Wait.Seconds(PourSeconds);
        var blender = Target?.GetComponent<Animator>();
        blender?.SetTrigger("Normal");
        SceneObject.Destroy(Owner);
        Sfx.Single(LidDrop);
        blender?.SetTrigger("Fall");
        NotificationCenter.DefaultCenter.PostNotification(this, EnableButtonName);
    }
}
