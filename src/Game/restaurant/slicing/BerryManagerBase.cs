using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Slicing;

/// <summary>
/// Berry picking: counts the berries as they come off and scores the stage by how long picking
/// all of them took. The variants store the score and say what comes next.
/// </summary>
public abstract class BerryManagerBase : Component
{
    private const float FinishWait = 1f;
    protected const float EndWait = 2f;

    public int BerryCount;
    public string ParticleFinish = "";
    public SceneObject? StrawberryStick;
    public float MinSeconds = 15f;
    public float MaxSeconds = 23f;
    public string AddScore2 = "";
    public AudioClip? ClipPick;

    protected bool pause;

    private int picked;
    private float seconds;

    /// <summary>Stores the score, then posts what follows (at once and after a wait).</summary>
    protected abstract IEnumerator AfterScore(int score);

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, BerryHit.PickFinish);

    protected override void OnUpdate()
    {
        if (!pause)
        {
            seconds += Clock.DeltaTime;
        }
    }

    public void BerryManager_PickFinish()
    {
        picked++;
        if (picked == BerryCount)
        {
            pause = true;
            StartRoutine(Finish());
        }
    }

    private IEnumerator Finish()
    {
        yield return Wait.Seconds(FinishWait);
        SceneObject.Destroy(StrawberryStick);
        if (ParticleFinish.Length > 0)
        {
            Templates.TryInstantiate(ParticleFinish, Transform.Position);
        }
        var score = SliceScore.ForPickTime(seconds, MinSeconds, MaxSeconds);
        if (Templates.TryInstantiate(AddScore2) is { } label)
        {
            label.GetComponent<AddScore3>()?.SetScore(score);
        }
        yield return AfterScore(score);
    }
}
