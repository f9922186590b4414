/*
 * Builds the animator states for tipping a container and pulling the handle. Both rest in Idle at
 * angle 0, move on a trigger and end with a clip event that calls a method by name: AfterRotate
 * starts the pouring in IceCreamMilk, and FinishMaking allows the next pull. Renaming either
 * method means changing its event too.
 */
using SweetStreet.Game.Restaurant.Blender;
using SweetStreet.Game.Restaurant.IceCream.Machine;
using SweetStreet.Platform.Animation;

namespace SweetStreet.Game.Restaurant.IceCream.Scenes;

/// <summary>The tipping of the containers and the pull of the machine's handle.</summary>
public static class IceCreamAnimations
{
    public const float TipSeconds = 0.6f;
    public const float PullSeconds = 0.7f;

    /// <summary>Stands still until "Rotate", then tips over and calls <c>AfterRotate</c>.</summary>
    public static void AddTip(Animator animator, float tippedAngle)
    {
        animator.AddState("Idle", Still("Idle", "", 0f));
        var tip = new AnimationClip("Rotate", TipSeconds)
            .Add(AnimationTracks.LocalRotation("", KeyInterpolation.Linear, new(0f, 0f), new(TipSeconds, tippedAngle)))
            .AddEvent(TipSeconds, "AfterRotate");
        animator.AddState("Rotate", tip);
        animator.AddState("Tipped", Still("Tipped", "", tippedAngle));
        animator.AddTransition(null, "Rotate", TransitionCondition.Trigger(PourableContainer.RotateTrigger));
        // Taken once the clip has played through; Tipped holds the final angle, so the container
        // doesn't swing back.
        animator.AddTransition("Rotate", "Tipped", null, exitTime: 1f);
    }

    /// <summary>The handle (child <paramref name="handlePath"/>) swings down and back, then calls <c>FinishMaking</c>.</summary>
    public static void AddPull(Animator animator, string handlePath)
    {
        animator.AddState("Idle", Still("Idle", handlePath, 0f));
        // The handle reaches -70 degrees after 0.28 seconds (0.7 * 0.4) and takes the other 0.42
        // to return to 0, where Idle continues without a jump.
        var pull = new AnimationClip("PullHandle", PullSeconds)
            .Add(AnimationTracks.LocalRotation(handlePath, KeyInterpolation.Linear, new(0f, 0f), new(PullSeconds * 0.4f, -70f), new(PullSeconds, 0f)))
            .AddEvent(PullSeconds, "FinishMaking");
        animator.AddState("PullHandle", pull);
        animator.AddTransition(null, "PullHandle", TransitionCondition.Trigger(IceCreamMachineHandle.PullTrigger));
        animator.AddTransition("PullHandle", "Idle", null, exitTime: 1f);
    }

    /// <summary>
    /// A single key holds one angle for the whole clip; an empty path turns the animated object
    /// itself.
    /// </summary>
    private static AnimationClip Still(string name, string path, float angle) =>
        new AnimationClip(name, 1f).Add(AnimationTracks.LocalRotation(path, KeyInterpolation.Linear, new Keyframe<float>(0f, angle)));
}
