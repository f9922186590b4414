/*
 * Fills in a floating score label, pushes it upwards and schedules its removal, all from one
 * SetScore call.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Restaurant.Slicing;

/// <summary>The floating "+points" label every scored stage shows; it rises and goes.</summary>
public sealed class AddScore3 : Component
{
    private const float Lifetime = 2f;
    private const float Lift = 80f;

    public FloatingText? text1;

    public void SetScore(int score)
    {
        // The two seconds run from this call, so a label that never gets a score is not removed by
        // this component.
        SceneObject.Destroy(Owner, Lifetime);
        GetComponent<PhysicsBody>()?.AddForce(new Vector2(0, Lift));
        text1 ??= GetComponent<FloatingText>();
        if (text1 is not null)
        {
            text1.Text = "+" + score;
        }
    }
}
