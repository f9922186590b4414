using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.Blender;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Restaurant.Decoration;

/// <summary>
/// A decoration panel: pages of choices, a next-page button and a finish button that scores the
/// stage and, four seconds later, leaves the kitchen for the restaurant.
/// </summary>
public abstract class DecorationPanel : Component
{
    public const string GoToDrink = StageManager.GoToDrink;
    public const float LeaveDelay = 4f;

    public SceneObject? BtnGotoStage2;
    public SceneObject? BtnNextToFinish;
    public string? ParticleNext;
    public AudioClip? ClipFinish;
    public AudioClip? ClipClick;
    public AudioClip? ClipOk;
    public string? AddScore2 = ScoreLabel.DefaultTemplate;

    /// <summary>Where the score label appears.</summary>
    protected abstract Vector3 ScorePlace { get; }

    /// <summary>Where the leaving sparkle appears.</summary>
    protected abstract Vector3 ParticlePlace { get; }

    /// <summary>The stage score from the places used.</summary>
    protected abstract int Score();

    protected override void OnCreate()
    {
        Show(BtnGotoStage2, true);
        Show(BtnNextToFinish, true);
    }

    public void JuiceCupDecorating_GoToStage2()
    {
        Sfx.Single(ClipOk);
        Show(BtnGotoStage2, false);
        GetComponent<Animator>()?.SetTrigger("UI_GoDown");
    }

    public void JuiceCupDecorating_Finish()
    {
        Sfx.Single(ClipOk);
        var score = Score();
        GameData2.Stage3Score = score;
        ScoreLabel.Show(AddScore2, ScorePlace, score);
        NotificationCenter.DefaultCenter.PostNotification(this, BlenderBlending.UpdateHeart);
        Sfx.Single(ClipFinish);
        Show(BtnNextToFinish, false);
        GetComponent<Canvas>()?.Enabled = false;
        Finished();
        StartRoutine(Leave());
    }

    /// <summary>What the panel adds at the finish, before it leaves.</summary>
    protected virtual void Finished()
    {
    }

    /// <summary>A choice was made: its click and its post.</summary>
    protected void Choose(string notification, int number)
    {
        Sfx.Single(ClipClick);
        NotificationCenter.DefaultCenter.PostNotification(this, notification, number);
    }

    protected static void Show(SceneObject? button, bool shown) => button?.SetActive(shown);

    private IEnumerator Leave()
    {
        SceneTouch.SpawnEffect(ParticleNext, ParticlePlace);
        yield return Wait.Seconds(LeaveDelay);
        NotificationCenter.DefaultCenter.PostNotification(this, GoToDrink);
    }
}
