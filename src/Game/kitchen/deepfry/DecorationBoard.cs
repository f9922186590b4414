/*
 * Counts UpdateStep notifications in step: the first triggers the second tray, and the second
 * triggers the exit and starts Finish, which shows the spark and then loads the restaurant scene.
 */
using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Deepfry;

/// <summary>The decoration board: after the first piece its second tray slides in, after the second it leaves and the cutlet is served.</summary>
public sealed class DecorationBoard : Component
{
    public const string UpdateStep = "DecorationBoard_UpdateStep";
    public const string Step2Trigger = "BoardStep2";
    public const string ExitTrigger = "BoardExit";
    public const float SparkSeconds = 0.8f;
    public const float LeaveSeconds = 2.5f;

    public string SparkParticle = "";
    public AudioClip? ClipSpark;
    public int step = 1;

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, UpdateStep);

    public void DecorationBoard_UpdateStep()
    {
        switch (step)
        {
            case 1:
                // With no Animator the trigger is skipped, but the count still rises and the board
                // can still finish.
                GetComponent<Animator>()?.SetTrigger(Step2Trigger);
                break;
            case 2:
                GetComponent<Animator>()?.SetTrigger(ExitTrigger);
                StartRoutine(Finish());
                break;
        }
        // Rises on every call, so a third report matches no case and cannot start Finish again.
        step++;
    }

    private IEnumerator Finish()
    {
        yield return Wait.Seconds(SparkSeconds);
        SceneTouch.SpawnEffect(SparkParticle, new System.Numerics.Vector3(0f, 0f, -5f));
        Sfx.Single(ClipSpark);
        // The scene loads about 0.8 + 2.5 = 3.3 seconds after the second report.
        yield return Wait.Seconds(LeaveSeconds);
        ShellNavigation.LoadScene(DeepfryOrder.RestaurantScene);
    }
}
