/*
 * Builds the sprite-swapping animators that CustomerTemplates attaches to walking and seated
 * customers. AddWalking gives a single looping state; AddSeated makes one state per face and wires
 * the Triggers table to them. The clip events at the end of a bite or a tasting face tell the
 * serving code when to go on.
 */
using SweetStreet.Game.Restaurant.Customers.Art;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Customers;

/// <summary>
/// The animators of the customers: a walking step, and the seated faces driven by the serving
/// triggers ("drink", "openMouth", "eat", "tasteGood", "tasteBad", "normalFace", "happy",
/// "gloomy", "angry"). A bite calls <c>afterEat</c> when it ends and a tasting face
/// <c>afterExpression</c>, on whichever component of the customer has them.
/// </summary>
public static class CustomerLooks
{
    public const float StepSeconds = 0.25f;
    public const float BiteSeconds = 0.9f;
    public const float ExpressionSeconds = 1.6f;

    public static Animator AddWalking(SceneObject obj, int animal)
    {
        // The loop lasts 0.5 s: one pose from 0, the other from 0.25, then round again. The empty
        // path means the object itself, which carries the sprite renderer.
        var clip = new AnimationClip("Walk", StepSeconds * 2, loop: true).Add(AnimationTracks.SpriteSwap(
            "",
            new Keyframe<string>(0f, Animals.SpriteName(animal, AnimalPose.Walk)),
            new Keyframe<string>(StepSeconds, Animals.SpriteName(animal, AnimalPose.Walk2))));
        var animator = obj.AddComponent<Animator>();
        animator.AddState("Walk", clip);
        return animator;
    }

    public static Animator AddSeated(SceneObject obj, int animal)
    {
        var animator = obj.AddComponent<Animator>();
        animator.AddState("Normal", Hold("Normal", animal, AnimalPose.Sit));
        animator.AddState("Drink", Hold("Drink", animal, AnimalPose.Drink));
        animator.AddState("OpenMouth", Hold("OpenMouth", animal, AnimalPose.OpenMouth));
        animator.AddState("Eat", Chew(animal));
        // The event time equals the clip length, so the callback comes when the face has been held
        // for its full 1.6 s. No transition leads out of this state by itself; the next trigger
        // has to change the face.
        animator.AddState("TasteGood", Hold("TasteGood", animal, AnimalPose.Good, ExpressionSeconds).AddEvent(ExpressionSeconds, "afterExpression"));
        animator.AddState("TasteBad", Hold("TasteBad", animal, AnimalPose.Bad, ExpressionSeconds).AddEvent(ExpressionSeconds, "afterExpression"));
        animator.AddState("Happy", Hold("Happy", animal, AnimalPose.Good));
        animator.AddState("Gloomy", Hold("Gloomy", animal, AnimalPose.Bad));
        // Eating is the one state that ends by itself, going back to the normal face once its clip
        // has played through.
        animator.AddTransition("Eat", "Normal", null, exitTime: 1f);
        foreach (var (trigger, state) in Triggers)
        {
            // With no source state given, a trigger can change the face whatever is showing.
            animator.AddTransition(null, state, TransitionCondition.Trigger(trigger));
        }
        return animator;
    }

    /// <summary>
    /// Each state named here must be added in AddSeated. "angry" has no face of its own and shares
    /// Gloomy.
    /// </summary>
    private static readonly (string Trigger, string State)[] Triggers =
    [
        ("normalFace", "Normal"),
        ("drink", "Drink"),
        ("openMouth", "OpenMouth"),
        ("eat", "Eat"),
        ("tasteGood", "TasteGood"),
        ("tasteBad", "TasteBad"),
        ("happy", "Happy"),
        ("gloomy", "Gloomy"),
        ("angry", "Gloomy"),
    ];

    private static AnimationClip Hold(string name, int animal, AnimalPose pose, float seconds = 1f) =>
        new AnimationClip(name, seconds).Add(AnimationTracks.SpriteSwap("", new Keyframe<string>(0f, Animals.SpriteName(animal, pose))));

    private static AnimationClip Chew(int animal)
    {
        // Two chews in 0.9 s: open at 0, shut at 0.225, open at 0.45, shut at 0.675, and afterEat
        // at 0.9.
        var open = Animals.SpriteName(animal, AnimalPose.OpenMouth);
        var shut = Animals.SpriteName(animal, AnimalPose.Sit);
        return new AnimationClip("Eat", BiteSeconds)
            .Add(AnimationTracks.SpriteSwap(
                "",
                new Keyframe<string>(0f, open),
                new Keyframe<string>(BiteSeconds * 0.25f, shut),
                new Keyframe<string>(BiteSeconds * 0.5f, open),
                new Keyframe<string>(BiteSeconds * 0.75f, shut)))
            .AddEvent(BiteSeconds, "afterEat");
    }
}
