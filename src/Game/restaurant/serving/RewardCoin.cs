/*
 * Lets a tapped coin fly in a straight line to the counter and reports its arrival. A touch
 * records the start point and time, and later updates compute the position from those two, so the
 * flight does not depend on frame rate. On arrival it plays its effects and posts two configurable
 * notifications.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Serving;

/// <summary>A coin on the table: tapped, it flies to the coin counter and is counted there.</summary>
public sealed class RewardCoin : Component
{
    public const float FlightSpeed = 30f;

    public AudioClip? ClipDing;
    public string? MethodName = "RewardCoin_Arrived";
    public string? MinusMethodName = "RewardCoin_Counted";
    public Vector3 EndPos = new(6.5f, 4.2f, -9f);
    public string? particleCalculateCoins;

    private readonly FingerDrag finger = new(static _ => true);
    private bool tapped;
    private Vector3 start;
    private float startTime;

    protected override void OnUpdate()
    {
        // The tapped flag latches, so touching a coin in flight does not restart it.
        if (finger.Track(Name) && !tapped)
        {
            tapped = true;
            start = Transform.Position;
            startTime = Clock.Time;
        }
        if (tapped)
        {
            Fly();
        }
    }

    private void Fly()
    {
        var distance = Vector3.Distance(start, EndPos);
        // The fraction is distance covered over total distance: 15 units at speed 30 take half a
        // second. A coin already at its goal counts as arrived, which avoids dividing by zero.
        var fraction = distance <= 0f ? 1f : (Clock.Time - startTime) * FlightSpeed / distance;
        Transform.Position = Vector3.Lerp(start, EndPos, Math.Min(fraction, 1f));
        if (fraction < 1f)
        {
            return;
        }
        Enabled = false;
        SceneObject.Destroy(Owner);
        SceneTouch.SpawnEffect(particleCalculateCoins, Transform.Position);
        Sfx.Single(ClipDing);
        // The coin is added to the total before the countdown is posted, so the last coin is
        // counted before the customer leaves.
        SceneTouch.Post(this, MethodName);
        SceneTouch.Post(this, MinusMethodName);
    }
}
