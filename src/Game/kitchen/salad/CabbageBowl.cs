using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Kitchen.Salad;

/// <summary>
/// The bowl under the cabbage: each pulled leaf falls, spinning, and lands as a leaf in the bowl
/// half a second later; the centre leaf finishes the cabbage and the salad is put together next.
/// </summary>
public sealed class CabbageBowl : Component
{
    public const string CreateFallingCabbage = "CabbageBowl_CreateFallingCabbage";
    public const string NextScene = "SaladPutTogether";
    public const float FallSeconds = 0.5f;

    private const float MaxTorque = 30f;

    // Long enough to see the full bowl and the celebration before the next scene.
    private const float CelebrateSeconds = 1.2f;

    public string CabbageFalling1 = "";
    public string CabbageFalling2 = "";
    public string CabbageFalling3 = "";
    public string CabbageFalling4 = "";
    public string CabbageFalling5 = "";
    public SpriteRenderer? SRCabbage1;
    public SpriteRenderer? SRCabbage2;
    public SpriteRenderer? SRCabbage3;
    public SpriteRenderer? SRCabbage4;
    public SpriteRenderer? SRCabbage5;
    public string ParitcleCelebrate = "";
    public AudioClip? ClipFinish;

    private bool finished;

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, CreateFallingCabbage);

    public void CabbageBowl_CreateFallingCabbage(Notification notification)
    {
        var leaf = notification.data as string;
        var (template, inBowl, torque) = leaf switch
        {
            "LeftLeafOuterRotate" => (CabbageFalling1, SRCabbage1, -Torque()),
            "RightLeafOuterRotate" => (CabbageFalling2, SRCabbage2, Torque()),
            "LeftLeafInnerRotate" => (CabbageFalling3, SRCabbage3, -Torque()),
            "RightLeafInnerRotate" => (CabbageFalling4, SRCabbage4, Torque()),
            CabbageDrag.CenterLeafScreeze => (CabbageFalling5, SRCabbage5, 0f),
            _ => ("", null, 0f),
        };
        if (inBowl is null)
        {
            return;
        }
        var falling = Templates.TryInstantiate(template);
        falling?.GetComponent<PhysicsBody>()?.AddTorque(torque);
        StartRoutine(Land(falling, inBowl, leaf == CabbageDrag.CenterLeafScreeze));
    }

    private static float Torque() => GameRandom.Shared.NextSingle() * MaxTorque;

    // Each leaf keeps its own falling copy, so two leaves pulled close together both land.
    private IEnumerator Land(SceneObject? falling, SpriteRenderer inBowl, bool last)
    {
        yield return Wait.Seconds(FallSeconds);
        SceneObject.Destroy(falling);
        inBowl.Enabled = true;
        if (!last || finished)
        {
            yield break;
        }
        finished = true;
        SceneTouch.SpawnEffect(ParitcleCelebrate, Transform.Position);
        SoundManager.instance?.PlaySingle(ClipFinish);
        yield return Wait.Seconds(CelebrateSeconds);
        ShellNavigation.LoadScene(NextScene);
    }
}
