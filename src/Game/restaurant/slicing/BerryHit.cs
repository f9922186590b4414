/*
 * Turns a long press on a berry into a pick. While the finger is on it, the berry wobbles and
 * collects held time; once there is enough, it notifies the stage's manager, starts to fall and is
 * removed shortly after. The manager counts these notifications to know when the stage is done, so
 * a berry must report only once.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Restaurant.Slicing;

/// <summary>A berry on its stick: held long enough (over one or more touches) it comes off and drops.</summary>
public sealed class BerryHit : Component
{
    public const string PickFinish = "BerryManager_PickFinish";

    private const float RemoveDelay = 1.5f;

    public float floatStrength = 0.5f;
    public float speed = 5f;
    public float TimeNeedToDrag = 1f;

    /// <summary>
    /// Accepts stage-tagged objects with "berry" in the name, in either case, so both Blueberry1
    /// and Strawberry3 pass.
    /// </summary>
    private readonly FingerDrag finger = new(static hit =>
        hit.Tag.Contains(StageTag.Name, StringComparison.Ordinal) && hit.Name.Contains("berry", StringComparison.OrdinalIgnoreCase));
    private float startQuaternionZ;
    private float startQuaternionW = 1f;
    private float secondsHeld;
    private bool off;

    protected override void OnCreate()
    {
        // Degrees times pi over 360 is half the angle in radians, as a quaternion needs: a rest of
        // 90 degrees gives z and w of about 0.707.
        var half = Transform.Rotation * MathF.PI / 360f;
        (startQuaternionZ, startQuaternionW) = (MathF.Sin(half), MathF.Cos(half));
    }

    protected override void OnUpdate()
    {
        if (finger.Track(Name) && finger.IsMouseDown)
        {
            Hold();
        }
    }

    private void Hold()
    {
        // Never reset, so touches add up: 0.4 seconds now and 0.6 later reach the default of 1.
        secondsHeld += Clock.DeltaTime;
        // From an upright rest, the default strength of 0.5 swings the berry up to about 53
        // degrees either way.
        Transform.Rotation = WobbleAngle(MathF.Sin(Clock.Time * speed) * floatStrength);
        if (secondsHeld >= TimeNeedToDrag && !off)
        {
            // The berry lives on for 1.5 seconds and may still be held; without this flag each
            // such frame would count as another pick.
            off = true;
            Log.Write("名字" + Name);
            NotificationCenter.DefaultCenter.PostNotification(this, PickFinish);
            if (GetComponent<PhysicsBody>() is { } body)
            {
                body.Kind = BodyKind.Dynamic;
            }
            SceneObject.Destroy(Owner, RemoveDelay);
        }
    }

    // The wobble pushes the z part of the resting rotation's quaternion, then reads the angle back.
    private float WobbleAngle(float push) =>
        2f * MathF.Atan2(startQuaternionZ + push, startQuaternionW) * 180f / MathF.PI;
}
