/*
 * Assembles the customer that CharactorDrink controls: sprite, mouth point, animator and sounds.
 * Build is the entry; Faces gives the animator one state per trigger that CharactorDrink sets.
 * Plain looks only swap the sprite, while the two taste faces last FaceSeconds and then call
 * afterExpression, which moves the game on to the reward. Trigger, state and sprite names are
 * plain strings that must agree across these classes.
 */
using System.Numerics;
using SweetStreet.Game.Restaurant.Blender;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Restaurant.Serving;

/// <summary>
/// Builds a seated juice customer from an animal's looks ("{prefix}Sit", "Drink", "Good", "Bad"):
/// its faces as animator states, the face endings that call afterExpression, and its mouth point.
/// </summary>
public static class DrinkingCustomer
{
    /// <summary>
    /// JuiceCupReadyToDrink searches the scene for this name through its own "MouthPoint" default,
    /// so the two must stay equal.
    /// </summary>
    public const string MouthPoint = "MouthPoint";
    public const float FaceSeconds = 2f;

    /// <summary>The mouth in the seated drawing, from its centre.</summary>
    public static readonly Vector3 MouthLocal = new(0f, -0.1f, 0f);

    public static SceneObject Build(string name, string spritePrefix, Vector3 position)
    {
        var customer = new SceneObject(name) { Tag = JuiceRestaurantManager.CustomerTag };
        customer.Transform.Position = position;
        StageParts.Sprite(customer, spritePrefix + "Sit");
        var mouth = new SceneObject(MouthPoint, customer.Transform);
        mouth.Transform.LocalPosition = MouthLocal;
        // The Animator has to be there before CharactorDrink is added, because that component
        // looks it up only once, in its OnCreate.
        Faces(customer, spritePrefix);
        var drink = customer.AddComponent<CharactorDrink>();
        drink.ClipsTasteGood = Clips(JuiceSounds.Cheer);
        drink.ClipsTasteBad = Clips(JuiceSounds.Sigh);
        drink.ClipSigh = JuiceSounds.Get(JuiceSounds.Sigh);
        return customer;
    }

    /// <summary>
    /// A missing sound gives an empty array rather than an array holding null, which is the case
    /// CustomerReaction checks for before it picks a voice.
    /// </summary>
    private static Platform.Audio.AudioClip[] Clips(string name) =>
        JuiceSounds.Get(name) is { } clip ? [clip] : [];

    private static void Faces(SceneObject customer, string prefix)
    {
        var animator = customer.AddComponent<Animator>();
        animator.AddState("normalFace", Look("normalFace", prefix + "Sit", 0f));
        animator.AddState("drink", Look("drink", prefix + "Drink", 0f));
        animator.AddState("tasteGood", Face("tasteGood", prefix + "Good", hop: true));
        animator.AddState("tasteBad", Face("tasteBad", prefix + "Bad", hop: false));
        // These three share the taste faces' sprites but are plain looks without an end event, so
        // showing them never calls afterExpression or brings the reward.
        animator.AddState("happy", Look("happy", prefix + "Good", 0f));
        animator.AddState("gloomy", Look("gloomy", prefix + "Bad", 0f));
        animator.AddState("angry", Look("angry", prefix + "Bad", 0f));
        animator.SetDefaultState("normalFace");
        // Each trigger bears the name of the state it leads to, and the transitions name no source
        // state. A new face needs its state, its entry here and a SetTrigger with the same text.
        foreach (var trigger in (string[])["normalFace", "drink", "tasteGood", "tasteBad", "happy", "gloomy", "angry"])
        {
            animator.AddTransition(null, trigger, TransitionCondition.Trigger(trigger));
        }
    }

    /// <summary>
    /// One keyframe at time 0 is enough, as the sprite does not change during the clip; Face builds
    /// on the same clip with a longer duration.
    /// </summary>
    private static AnimationClip Look(string name, string sprite, float seconds) =>
        new AnimationClip(name, seconds).Add(AnimationTracks.SpriteSwap("", new Keyframe<string>(0f, sprite)));

    // The face holds for two seconds (a happy one hops), then tells the customer it is over.
    private static AnimationClip Face(string name, string sprite, bool hop)
    {
        var rest = Vector3.One;
        var clip = Look(name, sprite, FaceSeconds);
        // The hop squashes, stretches and is back at rest by 0.6 s; the sad face sinks to 94%
        // height in 0.5 s and stays there until the end.
        var scale = hop
            ? AnimationTracks.LocalScale("", KeyInterpolation.Linear, new(0f, rest), new(0.2f, new Vector3(1.1f, 0.9f, 1f)), new(0.4f, new Vector3(0.95f, 1.1f, 1f)), new(0.6f, rest))
            : AnimationTracks.LocalScale("", KeyInterpolation.Linear, new(0f, rest), new(0.5f, new Vector3(1f, 0.94f, 1f)), new(FaceSeconds, new Vector3(1f, 0.94f, 1f)));
        // The event sits at the clip's full length, so FaceSeconds also sets the delay of the
        // reward: after AfterDrink a good order takes about 0.5 + 2 s, a bad one about 0.1 + 2 s.
        return clip.Add(scale).AddEvent(FaceSeconds, nameof(CharactorDrink.afterExpression));
    }
}
