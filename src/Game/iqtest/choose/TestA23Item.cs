using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Choose;

/// <summary>One tool on the table: the odd one says it was found, any other shakes its head ("NotMe") with a voice.</summary>
public sealed class TestA23Item : Component
{
    public const string NotMeTrigger = "NotMe";

    public bool IsAnswer;
    public AudioClip? ClipWrong;

    private readonly PictureTap tap = new();

    protected override void OnUpdate()
    {
        if (tap.Tapped(Owner) && !LevelDecision.IsDecided)
        {
            Tapped();
        }
    }

    private void Tapped()
    {
        if (IsAnswer)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, TestA23Manager.RightNotification);
            return;
        }
        GetComponent<Animator>()?.SetTrigger(NotMeTrigger);
        SoundManager.instance?.PlayChannel2(ClipWrong);
    }
}
