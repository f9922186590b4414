using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Restaurant.Decoration;
using SweetStreet.Game.Restaurant.Slicing;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Restaurant.IceCream.Decoration;

/// <summary>
/// The ice-cream decoration panel: three pages of choices, one per slot, and a finish button that
/// scores the stage by the slots that carry a decoration and leaves for the restaurant.
/// </summary>
public sealed class UI_Decoration2 : Component
{
    public const string NextPageTrigger = "UI_GoDown";
    public const string ThirdPageTrigger = "UI_GoDownDown";

    private const float LeaveWait = 4f;
    private static readonly Vector3 ScoreAt = new(38.44f, 3f, -1f);
    private static readonly Vector3 NextAt = new(38.44f, 0f, -1f);

    public SceneObject? BtnGotoStage2;
    public SceneObject? BtnGotoStage3;
    public SceneObject? BtnNextToFinish;
    public string ParticleNext = "";
    public AudioClip? ClipFinish;
    public AudioClip? ClipClick;
    public AudioClip? ClipOk;
    public string AddScore2 = "";

    protected override void OnCreate()
    {
        Show(BtnGotoStage2, true);
        Show(BtnNextToFinish, true);
    }

    public void UI_Decoration2_AddDecoration1(int number)
    {
        Choose(BtnGotoStage2, IceCreamDecorating.AddDecoration1, number);
        Log.Write("Post了UI_Decoration2_AddDecoration1");
    }

    public void UI_Decoration2_AddDecoration2(int number) => Choose(BtnGotoStage3, IceCreamDecorating.AddDecoration2, number);

    public void UI_Decoration2_AddDecoration3(int number) => Choose(BtnNextToFinish, IceCreamDecorating.AddDecoration3, number);

    public void JuiceCupDecorating_GoToStage2() => TurnPage(BtnGotoStage2, NextPageTrigger);

    public void JuiceCupDecorating_GoToStage3() => TurnPage(BtnGotoStage3, ThirdPageTrigger);

    public void JuiceCupDecorating_Finish()
    {
        Play(ClipOk);
        var score = Score();
        GameData2.Stage3Score = score;
        if (Templates.TryInstantiate(AddScore2, ScoreAt) is { } label)
        {
            label.GetComponent<AddScore3>()?.SetScore(score);
        }
        NotificationCenter.DefaultCenter.PostNotification(this, UI_Heart.UpdateHeart);
        Play(ClipFinish);
        Show(BtnNextToFinish, false);
        if (Owner.GetComponentInChildren<Canvas>(includeInactive: true) is { } canvas)
        {
            canvas.Enabled = false;
        }
        StartRoutine(Leave());
    }

    /// <summary>
    /// 2 for a sauce, 2 for a topping and 1 for a topper. Counted from what the ice cream carries,
    /// so a choice the ice cream did not take (tapped during a pop) scores nothing.
    /// </summary>
    private static int Score() => DecorationScore.IceCream(
        GameData2.IceCreamDecoration1Number != 0,
        GameData2.IceCreamDecoration2Number != 0,
        GameData2.IceCreamDecoration3Number != 0);

    private void Choose(SceneObject? nextButton, string notification, int number)
    {
        Play(ClipClick);
        Show(nextButton, true);
        NotificationCenter.DefaultCenter.PostNotification(this, notification, number);
    }

    private void TurnPage(SceneObject? button, string trigger)
    {
        Play(ClipOk);
        Show(button, false);
        GetComponent<Animator>()?.SetTrigger(trigger);
    }

    private IEnumerator Leave()
    {
        if (ParticleNext.Length > 0)
        {
            Templates.TryInstantiate(ParticleNext, NextAt);
        }
        yield return Wait.Seconds(LeaveWait);
        NotificationCenter.DefaultCenter.PostNotification(this, StageManager.GoToDrink);
    }

    private static void Play(AudioClip? clip) => SoundManager.instance?.PlaySingle(clip);

    // The button's picture and its icon come and go together.
    private static void Show(SceneObject? button, bool visible)
    {
        foreach (var image in button?.GetComponentsInChildren<UiImage>(includeInactive: true) ?? [])
        {
            image.Enabled = visible;
        }
    }
}
