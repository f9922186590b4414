using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Salad;

/// <summary>
/// The oil bottle: carried over the bowl it flies to its pouring place and pours; its pour
/// animation calls <see cref="PlaySound"/> as the oil runs and <see cref="PourFinish"/> at the end.
/// </summary>
public sealed class SaladOil : LerpDrag
{
    public Vector3 DestPos;
    public AudioClip? ClipOil;

    public SaladOil() => TargetObjectName = SaladIngrediantBowl.BowlName;

    protected override float DragScale => 1.1f;

    protected override int CarriedOrder => 6;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetPouring(false);
    }

    protected override void DropOnTarget() => StartRoutine(FlyTo(DestPos));

    protected override void AfterFlight()
    {
        if (Dropped)
        {
            SetPouring(true);
        }
    }

    public void PlaySound()
    {
        SoundManager.instance?.PlaySingle(ClipOil);
        NotificationCenter.DefaultCenter.PostNotification(this, SaladIngrediantBowl.AddOil);
    }

    public void PourFinish()
    {
        NotificationCenter.DefaultCenter.PostNotification(this, SaladAddIngrediantManager.Next);
        SceneObject.Destroy(Owner);
    }

    private void SetPouring(bool on)
    {
        if (GetComponent<Animator>() is { } pour)
        {
            pour.Enabled = on;
        }
    }
}
