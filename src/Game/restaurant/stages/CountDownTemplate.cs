/*
 * Builds the count-in object: an Animator with a hidden and a counting state, a digit sprite as
 * its child, and the CountDownLitter component. The component sets the counting trigger when it is
 * created; the clip then swaps the digit's picture and calls the component back on each beat. The
 * last event, SelfDestroy, posts the given notification and sends the animator back to the hidden
 * state.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.Slicing;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Stages;

/// <summary>The "CountDownLitter" stage object: 3, 2, 1, Go! over the chopping board, then slicing starts.</summary>
public static class CountDownTemplate
{
    public const string Name = "CountDownLitter";
    public const float Beat = 0.7f;
    private const string Digit = "CountDigit";

    /// <summary>Seconds from the start of the count-in to the notification that starts slicing.</summary>
    public const float Length = 4 * Beat;

    /// <summary>
    /// When this count-in ends, CreateFood makes the slicing manager throw its fruit.
    /// </summary>
    public static SceneObject Build() => Build(SliceManagerBase.CreateFood);

    /// <summary>The count-in posting <paramref name="methodName"/> when it ends; an empty name posts nothing.</summary>
    public static SceneObject Build(string methodName)
    {
        var obj = new SceneObject(Name) { Tag = StageTag.Name };
        obj.Transform.Position = new Vector3(0, 1.2f, -6);
        // The clips address this child by the name in Digit, so both must match. It stays inactive
        // until the counting clip shows it.
        WorldBuilder.Sprite(Digit, "CountDown3", Vector3.Zero, 1f, obj.Transform).Owner.SetActive(false);
        var animator = obj.AddComponent<Animator>();
        animator.AddState(CountDownLitter.NormalTrigger, Hidden());
        animator.AddState(CountDownLitter.CountDownTrigger, CountIn());
        animator.SetDefaultState(CountDownLitter.NormalTrigger);
        animator.AddTransition(null, CountDownLitter.CountDownTrigger, TransitionCondition.Trigger(CountDownLitter.CountDownTrigger));
        animator.AddTransition(null, CountDownLitter.NormalTrigger, TransitionCondition.Trigger(CountDownLitter.NormalTrigger));
        var count = obj.AddComponent<CountDownLitter>();
        count.MethodName = methodName;
        count.clipDo = KitchenSounds.Get(KitchenSounds.CountBeat);
        count.clipStar = KitchenSounds.Get(KitchenSounds.CountStar);
        return obj;
    }

    private static AnimationClip Hidden() =>
        new AnimationClip("Normal", 0.1f).Add(AnimationTracks.Active(Digit, new Keyframe<bool>(0, false)));

    // Each beat pops its badge in; the keyframe events call the component's operations.
    private static AnimationClip CountIn()
    {
        // The extra 0.05 s keeps the closing event at 2.8 s inside the clip.
        var clip = new AnimationClip("CountDown", Length + 0.05f)
            .Add(AnimationTracks.Active(Digit, new Keyframe<bool>(0, true), new Keyframe<bool>(Length, false)))
            .Add(AnimationTracks.SpriteSwap(Digit,
                new Keyframe<string>(0, "CountDown3"),
                new Keyframe<string>(Beat, "CountDown2"),
                new Keyframe<string>(2 * Beat, "CountDown1"),
                new Keyframe<string>(3 * Beat, "CountDownGo")));
        var pops = new List<Keyframe<Vector3>>();
        for (var beat = 0; beat < 4; beat++)
        {
            // The second beat has scale 0.4 at 0.7 s, 1.15 at 0.85 s and 1 at 1.0 s. Interpolation
            // is linear, so the badge then shrinks towards the 0.4 that opens the next beat.
            var t = beat * Beat;
            pops.Add(new Keyframe<Vector3>(t, new Vector3(0.4f, 0.4f, 1)));
            pops.Add(new Keyframe<Vector3>(t + 0.15f, new Vector3(1.15f, 1.15f, 1)));
            pops.Add(new Keyframe<Vector3>(t + 0.3f, Vector3.One));
        }
        clip.Add(AnimationTracks.LocalScale(Digit, KeyInterpolation.Linear, [.. pops]));
        // The beats sound at 0, 0.7 and 1.4 s, and the flourish at 2.1 s falls together with the
        // Go badge.
        for (var beat = 0; beat < 3; beat++)
        {
            clip.AddEvent(beat * Beat, nameof(CountDownLitter.PlayDo));
        }
        clip.AddEvent(3 * Beat, nameof(CountDownLitter.PlayStar));
        clip.AddEvent(Length, nameof(CountDownLitter.SelfDestroy));
        return clip;
    }
}
