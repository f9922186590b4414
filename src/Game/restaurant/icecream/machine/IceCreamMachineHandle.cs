/*
 * Turns downward swipes into scoops. OnUpdate feeds the pointer to a HandleGesture, and a "down"
 * result calls Pull while canPull is set. Pull clears canPull, and FinishMaking, run by the event
 * that ends the pull clip, sets it again. The third pull also starts Finish, which posts the score
 * and then the stage change. Pull and DropScoop share step, so it may advance only after the scoop
 * is placed.
 */
using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Restaurant.IceCream.Machine;

/// <summary>
/// The machine's handle: each downward swipe pulls it once and drops the next scoop into the
/// cup; the next pull waits for the pull animation to end. After the third scoop the stage ends.
/// </summary>
public sealed class IceCreamMachineHandle : Component
{
    public const string PullTrigger = "PullHandle";

    private const int Scoops = 3;
    private static readonly Vector3 FirstFinishAt = new(19.19f, 0f, -7f);

    /// <summary>Where the scoops sit in the cup, stacked one on the other.</summary>
    public static readonly Vector3[] ScoopPlaces = [new(0f, 0.75f, -0.1f), new(-0.04f, 1.5f, -0.2f), new(0.04f, 2.25f, -0.3f)];

    public string IceCreamBallName = "IceCreamBall";
    public string IceCreamCupName = "IceCreamCup";
    public string ParticleFinish = "";
    public string TipsFingerDown = "";
    public AudioClip? ClipPullHandle;
    public AudioClip? ClipFinish;

    private HandleGesture gesture = null!;
    private int step = 1;
    private bool canPull = true;
    private SceneObject? cup;

    /// <summary>The next scoop to pull (1 to 3; 4 when all are out).</summary>
    public int Step => step;

    /// <summary>
    /// The swipe threshold scales with the canvas: at a width of 1000 the finger must move more
    /// than 50 units.
    /// </summary>
    protected override void OnCreate() => gesture = new HandleGesture(0.05f * Camera.CanvasWidth);

    protected override void OnStart()
    {
        if (TipsFingerDown.Length > 0)
        {
            Templates.TryInstantiate(TipsFingerDown);
        }
        SoundManager.instance?.PlayLongEffect(ClipPullHandle);
    }

    protected override void OnUpdate()
    {
        // Stepped even while canPull is false, so the touch state keeps up with the finger; a
        // swipe made during the animation is used up and not saved for later.
        var direction = gesture.Step(PointerInput.PointerDown, PointerInput.PointerHeld, PointerInput.PointerUp, PointerInput.PointerScreen);
        if (direction == "down" && canPull)
        {
            Pull();
        }
    }

    /// <summary>Called by the end of the pull animation.</summary>
    public void FinishMaking() => canPull = true;

    private void Pull()
    {
        // A swipe after the third scoop finds step at 4, drops nothing and leaves canPull false,
        // as no animation starts that would call FinishMaking.
        canPull = false;
        if (step <= Scoops)
        {
            // Looked up at the pull because IceCreamMilk creates the cup only after pouring; a
            // failed search is repeated at the next pull.
            cup ??= SceneObject.Find(IceCreamCupName);
            GetComponent<Animator>()?.SetTrigger(PullTrigger);
            DropScoop();
            if (step == Scoops)
            {
                SoundManager.instance?.PlaySingle(ClipFinish);
                StartRoutine(Finish());
            }
        }
        step++;
    }

    private void DropScoop()
    {
        if (Templates.TryInstantiate(IceCreamBallName) is not { } scoop)
        {
            return;
        }
        if (scoop.GetComponent<IceCreamBallSprite>() is { } ball)
        {
            ball.Flavor = step;
        }
        // ScoopPlaces are relative to the cup, so the parent is set first; step 2 takes index 1,
        // at height 1.5.
        if (cup is not null)
        {
            scoop.Transform.SetParent(cup.Transform);
            scoop.Transform.LocalPosition = ScoopPlaces[step - 1];
        }
    }

    /// <summary>
    /// Counted from the third pull, the score is posted after two seconds and the stage change
    /// after three. IceCreamPourManager stops its clock on the score, so the measured time includes
    /// those two seconds.
    /// </summary>
    private IEnumerator Finish()
    {
        yield return Wait.Seconds(1f);
        SpawnFinish(FirstFinishAt);
        yield return Wait.Seconds(1f);
        SpawnFinish(Transform.Position);
        NotificationCenter.DefaultCenter.PostNotification(this, IceCreamPourManager.ScoreName);
        yield return Wait.Seconds(1f);
        NotificationCenter.DefaultCenter.PostNotification(this, StageManager.LoadNextStage);
    }

    private void SpawnFinish(Vector3 at)
    {
        if (ParticleFinish.Length > 0)
        {
            Templates.TryInstantiate(ParticleFinish, at);
        }
    }
}
