/*
 * Raises the milk level in the machine over PourTime, then hands the stage to the handle.
 * AfterRotate, the method named by the event that ends the tip clip, starts Pour, which creates
 * the cup, enables IceCreamMachineHandle and destroys the bottle.
 */
using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Restaurant.Blender;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Restaurant.IceCream.Machine;

/// <summary>The milk bottle: poured into the machine it fills it, then the cup comes and the handle wakes up.</summary>
public sealed class IceCreamMilk : PourableContainer
{
    public Vector3 destPose;
    public string MachineName = "IceCreamMachine";
    public AudioClip? ClipDoDoDo;
    public ParticleEmitter? ParticleMilk;
    public AudioClip? ClipPourMilk;
    public string MilkName = "MilkInMachine";
    public string IceCreamCupName = "IceCreamCup";
    public float PourTime = 3f;

    protected override string TargetName => MachineName;

    protected override Vector3 PourPosition => destPose;

    protected override void OnCreate()
    {
        base.OnCreate();
        SoundManager.instance?.PlayLongEffect(ClipPourMilk);
    }

    public override void AfterRotate()
    {
        SoundManager.instance?.PlaySingle(ClipDoDoDo);
        ParticleMilk?.Play();
        StartRoutine(Pour());
    }

    private IEnumerator Pour()
    {
        var milk = SceneObject.Find(MilkName)?.GetComponent<SpriteRenderer>();
        // Time is added before the fill is set, so the last pass goes beyond PourTime and the
        // clamp ends it at exactly 1; at 1.5 of 3 seconds it is 0.5.
        for (var elapsed = 0f; elapsed <= PourTime;)
        {
            elapsed += Clock.DeltaTime;
            if (milk is not null)
            {
                milk.FillAmount = Math.Clamp(elapsed / PourTime, 0f, 1f);
            }
            yield return null;
        }
        // The cup is created before the handle is enabled, so the first pull can find it by name.
        Templates.TryInstantiate(IceCreamCupName);
        if (SceneObject.Find(MachineName)?.GetComponent<IceCreamMachineHandle>() is { } handle)
        {
            handle.Enabled = true;
        }
        SceneObject.Destroy(Owner);
    }
}
