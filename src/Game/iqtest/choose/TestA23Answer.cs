using SweetStreet.Game.Core;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Choose;

/// <summary>The explanation's voice and end, called by its animation.</summary>
public sealed class TestA23Answer : Component
{
    public AudioClip[] Clips = [];

    /// <summary>Speaks line <paramref name="index"/> of the explanation on channel 2.</summary>
    public void PlaySound(int index) => SpokenLines.Say(Clips, index);

    public void Finish() => NotificationCenter.DefaultCenter.PostNotification(this, TestA23Manager.FinishNotification);
}
