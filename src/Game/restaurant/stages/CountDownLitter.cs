using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Stages;

/// <summary>
/// The count-in before slicing. Its animation calls <see cref="PlayDo"/> on each beat,
/// <see cref="PlayStar"/> for the flourish and <see cref="SelfDestroy"/> at the end, which posts
/// <see cref="MethodName"/>. The object itself stays until its stage is cleared.
/// </summary>
public sealed class CountDownLitter : Component
{
    public const string CountDownTrigger = "CountDown";
    public const string NormalTrigger = "Normal";

    public AudioClip? clipDo;
    public AudioClip? clipStar;
    public string MethodName = "";

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, "CountDownLitter_CountDown");
        CountDown();
    }

    public void CountDownLitter_CountDown() => CountDown();

    public void PlayDo() => SoundManager.instance?.PlaySingle(clipDo);

    public void PlayStar()
    {
        if (clipStar is not null)
        {
            SoundManager.instance?.PlayLongEffect(clipStar);
        }
    }

    public void SelfDestroy()
    {
        if (MethodName.Length > 0)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, MethodName);
        }
        GetComponent<Animator>()?.SetTrigger(NormalTrigger);
    }

    private void CountDown() => GetComponent<Animator>()?.SetTrigger(CountDownTrigger);
}
