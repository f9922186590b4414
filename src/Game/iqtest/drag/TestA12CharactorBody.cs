using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>
/// The mother: shown, she reads her shopping list aloud with the list in a bubble, then puts the
/// bubble away and sends the board of goods in (<see cref="GoToStage2"/>).
/// </summary>
public sealed class TestA12CharactorBody : Component
{
    public AudioClip? ClipNotice;
    public SceneObject? ListBubble;

    /// <summary>How long the list stays up to be remembered.</summary>
    public float NoticeSeconds = 6f;

    /// <summary>Her first frame is the one she is shown in.</summary>
    protected override void OnStart()
    {
        PuzzleSounds.Voice(ClipNotice);
        ListBubble?.SetActive(true);
        StartRoutine(TellTheList());
    }

    /// <summary>The end of her animation: the goods come.</summary>
    public void GoToStage2()
    {
        ListBubble?.SetActive(false);
        NotificationCenter.DefaultCenter.PostNotification(this, TestA12GameManager.Stage2Notification);
    }

    private IEnumerator TellTheList()
    {
        yield return Wait.Seconds(NoticeSeconds);
        GoToStage2();
    }
}
