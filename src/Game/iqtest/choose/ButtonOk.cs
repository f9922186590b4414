using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Choose;

/// <summary>
/// The answer board's confirm: right when exactly the answers are ticked (a voice, the pictures
/// back one by one, the win), otherwise a voice and a camera shake, and the child may try again.
/// </summary>
public sealed class ButtonOk : Component
{
    public const string MoveToTwoTrigger = "MoveToTwo";

    public SceneObject? AnswerBoard;
    public Animator? Board;
    public AudioClip[] ClipRightVocice = [];
    public AudioClip[] ClipWrongVocice = [];
    public ShakeCamera? CameraMain;

    private readonly PictureTap tap = new();
    private readonly List<AnswerObject> answers = [];

    protected override void OnUpdate()
    {
        if (tap.Tapped(Owner) && !LevelDecision.IsDecided)
        {
            Confirm();
        }
    }

    /// <summary>Right when every ticked picture is an answer and every answer is ticked.</summary>
    public bool IsRight()
    {
        answers.Clear();
        AnswerBoard?.GetComponentsInChildren(includeInactive: true, into: answers);
        return answers.TrueForAll(a => a.Choosen == a.IsAnswer);
    }

    private void Confirm()
    {
        if (IsRight())
        {
            PlayOneOf(ClipRightVocice);
            NotificationCenter.DefaultCenter.PostNotification(this, A11ShowOneByOne.StartShowNotification);
            Board?.SetTrigger(MoveToTwoTrigger);
            NotificationCenter.DefaultCenter.PostNotification(this, PuzzleHud.WinNotification);
            Log.Write("回答正确");
            return;
        }
        PlayOneOf(ClipWrongVocice);
        CameraMain?.StartShake(0.1f, 0.2f);
        Log.Write("回答错误");
    }

    // An empty set of voices plays nothing (a pick from no voices would fail).
    private static void PlayOneOf(AudioClip[] voices)
    {
        if (voices.Length > 0)
        {
            SoundManager.instance?.PlayChannel2(voices[GameRandom.Shared.Next(voices.Length)]);
        }
    }
}
