/*
 * Throws a fruit straight up through its physics body and, the first time it drops below minY,
 * posts a notification that by default makes the slicing manager end the round.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Restaurant.Slicing;

/// <summary>The whole fruit thrown up for slicing; reports once when it falls out of sight.</summary>
public sealed class FoodSliced : Component
{
    public float speed = 14f;
    public float minY = -8.5f;
    public string MethodName = SliceManagerBase.FinishThisStage;

    private bool reported;

    protected override void OnCreate()
    {
        if (GetComponent<PhysicsBody>() is { } body)
        {
            body.Velocity = new Vector2(0, speed);
        }
    }

    protected override void OnUpdate()
    {
        // The throw starts at y -7, above the -8.5 limit, so nothing is reported before the fruit
        // has fallen back.
        if (!reported && Transform.Position.Y < minY)
        {
            reported = true;
            NotificationCenter.DefaultCenter.PostNotification(this, MethodName);
        }
    }
}
