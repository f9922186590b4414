/*
 * Judges the option dropped into a drag puzzle and plays its explanation. OnCreate subscribes to
 * two notifications, whose names match the methods that handle them. A correct option and a spent
 * answer both go through SetTrigger and HideOthers, but only the correct option also starts the
 * delayed win post. Explain and WinAfterExplanation run side by side as separate routines, so
 * their timings must be kept in step by hand.
 */
using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>
/// The inner circle. An option landed in it shows there; the answer sets "Right" (the ring's
/// things nod one by one, each with a voice) and wins 8 s later, a wrong one vanishes with a "no".
/// A spent answer plays the explanation without a win.
/// </summary>
public sealed class TestA51Circle : Component
{
    public const string AnswerNotification = "TestA51Circle_Answer";
    public const string RightTrigger = "Right";
    /// <summary>
    /// Explain takes 1.2 s per Ring entry plus 2.2 s: four entries end at 7.0 s, inside these 8 s,
    /// while five would end at 8.2 s, after the win is posted.
    /// </summary>
    public const float ExplanationSeconds = 8f;

    public AudioClip?[] ClipVoices = [];
    public AudioClip? ClipWrong;
    public SpriteRenderer? Target;
    public Transform[] Ring = [];

    private readonly List<SceneObject> options = [];
    /// <summary>
    /// Set once and not cleared, so the explanation runs at most once per component, even if an
    /// answer is spent after a correct drop.
    /// </summary>
    private bool explaining;

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, AnswerNotification);
        NotificationCenter.DefaultCenter.AddObserver(this, PuzzleHud.LookAtAnswerNotification);
    }

    public void TestA51Circle_Answer(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        Log.Write("TestA51Circle_Answer(Notification noti)");
        if (notification.data is not InnerCircleOption option)
        {
            return;
        }
        if (option.IsAnswer)
        {
            SetTrigger(RightTrigger);
            HideOthers();
            StartRoutine(WinAfterExplanation());
            return;
        }
        SceneObject.Destroy(option.Owner);
        PuzzleSounds.Voice(ClipWrong);
        Log.Write("错误");
    }

    /// <summary>
    /// PuzzleHud.SpendAnswer has decided the level before it posts this, so no win is started here.
    /// </summary>
    public void GameManagerA11_LookAtAnswer()
    {
        Log.Write("GameManagerA11_LookAtAnswer()");
        SetTrigger(RightTrigger);
        HideOthers();
    }

    /// <summary>Shows an option's picture in the middle.</summary>
    public void Show(string? picture)
    {
        if (Target is not null)
        {
            Target.SpriteName = picture;
            Target.Enabled = true;
        }
    }

    public void SetTrigger(string trigger)
    {
        if (trigger == RightTrigger && !explaining)
        {
            explaining = true;
            StartRoutine(Explain());
        }
    }

    /// <summary>Called by the explanation for each thing it points at.</summary>
    public void PlaySound(int index)
    {
        // Ring may be longer than ClipVoices; entries past its end nod without a voice.
        if (index >= 0 && index < ClipVoices.Length)
        {
            PuzzleSounds.Voice(ClipVoices[index]);
        }
    }

    public void Finish() => Log.Write("完成Finish()");

    private IEnumerator Explain()
    {
        for (var i = 0; i < Ring.Length; i++)
        {
            yield return Wait.Seconds(1.2f);
            Ring[i].PunchScale(new Vector3(0.25f, 0.25f, 0f), 0.6f);
            PlaySound(i);
        }
        yield return Wait.Seconds(1.2f);
        Target?.Transform.PunchScale(new Vector3(0.3f, 0.3f, 0f), 0.8f);
        yield return Wait.Seconds(1f);
        Finish();
    }

    private IEnumerator WinAfterExplanation()
    {
        yield return Wait.Seconds(ExplanationSeconds);
        // The level can be decided during the wait, by the clock running out or by a spent answer;
        // then no win is posted.
        if (!LevelDecision.IsDecided)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, PuzzleHud.WinNotification);
        }
    }

    private void HideOthers()
    {
        options.Clear();
        foreach (var obj in SceneObject.FindAllWithTag(PieceTags.Shop, options))
        {
            if (obj.GetComponent<InnerCircleOption>() is { IsAnswer: false })
            {
                obj.SetActive(false);
            }
        }
    }
}
