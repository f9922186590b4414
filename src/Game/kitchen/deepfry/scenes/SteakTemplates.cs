using System.Numerics;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Kitchen.Steak;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Kitchen.Deepfry.Scenes;

/// <summary>
/// What the tap stages make while playing: the swinging "Hammer" and the "HammerStamp" it leaves,
/// the "PowderPuff" of a dusting tap and the powder marks "PowderMark1" … "PowderMark3".
/// </summary>
public static class SteakTemplates
{
    public const string Hammer = "Hammer";
    public const string Stamp = "HammerStamp";
    public const string Puff = "PowderPuff";
    public const int PowderKinds = 3;

    /// <summary>Seconds from the start of the swing to the blow, and to its end.</summary>
    public const float BlowAt = 0.15f;
    public const float SwingSeconds = 0.35f;

    public static string Powder(int k) => "PowderMark" + k;

    public static string[] Powders() => [.. Enumerable.Range(1, PowderKinds).Select(Powder)];

    public static void Register()
    {
        Templates.Register(Hammer, BuildHammer);
        Templates.Register(Stamp, () => Mark(Stamp, "SteakStamp"));
        Templates.Register(Puff, BuildPuff);
        for (var k = 1; k <= PowderKinds; k++)
        {
            var kind = k;
            Templates.Register(Powder(kind), () => Mark(Powder(kind), "SteakPowderMark" + kind));
        }
    }

    // The pivot is the handle's end, the head 5 units above it: the head lands on the tap.
    private static SceneObject BuildHammer()
    {
        var hammer = new SceneObject(Hammer);
        WorldBuilder.Child(hammer, "HammerPicture", "SteakHammer", new Vector3(0f, 2.8f, 0f), 6);
        var head = new SceneObject("HammerHead", hammer.Transform);
        head.Transform.LocalPosition = new Vector3(0f, SteakRawHit.HammerReach, 0f);
        var swing = hammer.AddComponent<Steak.Hammer>();
        swing.GoHitPoint = head;
        swing.GoStamp = Stamp;
        swing.ClipHit = DeepfrySounds.Get(DeepfrySounds.Pound);
        var clip = new AnimationClip("Swing", SwingSeconds)
            .Add(AnimationTracks.LocalRotation("", KeyInterpolation.Linear, new(0f, 40f), new(BlowAt, 0f), new(SwingSeconds, 22f)))
            .AddEvent(BlowAt, nameof(Steak.Hammer.PlayHitSound))
            .AddEvent(SwingSeconds, nameof(Steak.Hammer.Destroy));
        hammer.AddComponent<Animator>().AddState(clip.Name, clip);
        return hammer;
    }

    private static SceneObject BuildPuff()
    {
        var puff = WorldBuilder.Burst(Puff, Color.White, 24, 3f, 0.3f);
        WorldBuilder.Child(puff, "PuffPicture", "SteakPowderPuff", new Vector3(0.6f, 0.7f, -1f), 7);
        return puff;
    }

    private static SceneObject Mark(string name, string sprite)
    {
        var mark = new SceneObject(name);
        WorldBuilder.Sprite(mark, sprite, 3);
        return mark;
    }
}
