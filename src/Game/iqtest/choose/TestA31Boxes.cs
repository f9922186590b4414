using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Choose;

/// <summary>
/// The crates of the counting question. Their count (started by the right answer or a spent one)
/// numbers each crate aloud; its end wins, unless the answer was revealed.
/// </summary>
public sealed class TestA31Boxes : Component
{
    public const string StartCountNotification = "TestA31Boxes_StartCount";
    public const string StartCountTrigger = "StartCount";

    public AudioClip[] Clips = [];
    public AudioClip? ClipCelebrate;
    public AudioClip? ClipCount;
    public bool Peeked;

    protected override void OnStart()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, StartCountNotification);
        NotificationCenter.DefaultCenter.AddObserver(this, PuzzleHud.LookAtAnswerNotification);
    }

    public void TestA31Boxes_StartCount()
    {
        GetComponent<Animator>()?.SetTrigger(StartCountTrigger);
        SoundManager.instance?.PlayChannel2(ClipCount);
    }

    public void GameManagerA11_LookAtAnswer()
    {
        Peeked = true;
        TestA31Boxes_StartCount();
    }

    /// <summary>Says number <paramref name="index"/> + 1 of the count.</summary>
    public void PlaySound(int index) => SpokenLines.Say(Clips, index);

    public void Finish()
    {
        if (!Peeked && !LevelDecision.IsDecided)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, PuzzleHud.WinNotification);
        }
        SoundManager.instance?.PlayChannel2(ClipCelebrate);
    }
}
