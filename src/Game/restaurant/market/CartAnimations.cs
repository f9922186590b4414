/*
 * Gives the cart's animator three position clips: waiting off the right edge, rolling in to the
 * parking place and rolling out past the left edge. Each rolling state shares its name with the
 * trigger that starts it; Rack sets the first trigger and PickupManager the second. The roll-out
 * clip also carries an event that names a method of Cart.
 */
using System.Numerics;
using SweetStreet.Platform.Animation;

namespace SweetStreet.Game.Restaurant.Market;

/// <summary>The cart rolls in from the right to its parking place and, when full, rolls out to the left.</summary>
public static class CartAnimations
{
    public const float InSeconds = 1f;
    public const float OutSeconds = 1.5f;
    public static readonly Vector3 Parked = new(5.9f, -2.1f, 0);

    private static readonly Vector3 OffRight = Parked with { X = 13f };
    private static readonly Vector3 OffLeft = Parked with { X = -14f };

    public static void Add(Animator animator)
    {
        animator.AddState("Waiting", Hold("Waiting", OffRight));
        animator.AddState(Cart.InTrigger, Roll(Cart.InTrigger, OffRight, Parked, InSeconds));
        // The event time equals the clip length of 1.5 s, so AfterOut is due only once x has gone
        // from 5.9 to -14.
        animator.AddState(Cart.OutTrigger, Roll(Cart.OutTrigger, Parked, OffLeft, OutSeconds).AddEvent(OutSeconds, nameof(Cart.AfterOut)));
        animator.SetDefaultState("Waiting");
        animator.AddTransition(null, Cart.InTrigger, TransitionCondition.Trigger(Cart.InTrigger));
        animator.AddTransition(null, Cart.OutTrigger, TransitionCondition.Trigger(Cart.OutTrigger));
    }

    private static AnimationClip Hold(string name, Vector3 at) =>
        new AnimationClip(name, 0.1f).Add(AnimationTracks.LocalPosition("", KeyInterpolation.Stepped, new Keyframe<Vector3>(0, at)));

    private static AnimationClip Roll(string name, Vector3 from, Vector3 to, float seconds) =>
        new AnimationClip(name, seconds).Add(AnimationTracks.LocalPosition("", KeyInterpolation.Linear,
            new Keyframe<Vector3>(0, from), new Keyframe<Vector3>(seconds, to)));
}
