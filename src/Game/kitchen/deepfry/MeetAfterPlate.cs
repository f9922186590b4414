/*
 * Ends the frying scene once the tongs deliver: the ShowMeat notification reveals the cutlet's
 * renderer and starts a timed routine that celebrates and then loads the decoration scene.
 */
using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Kitchen.Deepfry;

/// <summary>The serving plate: the tongs put the cutlet on it, a star and a cheer, and off to the decoration board.</summary>
public sealed class MeetAfterPlate : Component
{
    public const float StarSeconds = 0.5f;
    public const float LeaveSeconds = 2f;

    public SpriteRenderer? SRMeat;
    public AudioClip? ClipStar;
    public string CelebrateParticle = "";

    /// <summary>
    /// The notification's text equals the handler's method name, so rename both together.
    /// </summary>
    protected override void OnStart() => NotificationCenter.DefaultCenter.AddObserver(this, MeatClip.ShowMeat);

    public void MeetAfterPlate_ShowMeat()
    {
        if (SRMeat is not null)
        {
            SRMeat.Enabled = true;
        }
        StartRoutine(Celebrate());
    }

    /// <summary>
    /// The waits add up: star and particles come 0.5 s after delivery, the scene change 2 s later,
    /// at 2.5 s.
    /// </summary>
    private IEnumerator Celebrate()
    {
        yield return Wait.Seconds(StarSeconds);
        Sfx.Single(ClipStar);
        SceneTouch.SpawnEffect(CelebrateParticle, Transform.Position with { Z = -4f });
        yield return Wait.Seconds(LeaveSeconds);
        ShellNavigation.LoadScene(DeepfryOrder.Decoration);
    }
}
