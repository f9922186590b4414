/*
 * Defines the dodge actors' animation clips in code, together with the names and durations that
 * the behaviours share with them. Each method adds clips to one actor's animation, and each clip
 * is a set of bone timelines keyed by child path, where an empty path drives the animated object
 * itself. The behaviours then play a clip by name, and some act when it ends. Timings are
 * constants where other code must wait for a clip or fade along with it.
 */
using System.Numerics;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>The actors' skeletal clips by name, and the tag of every shape that hurts.</summary>
public static class DodgeClips
{
    public const string EnemyTag = "Enemy1";
    public const string Run = "Run";
    public const string Idle = "Idle";
    public const string Shoot = "Shoot";
    public const string IdleBack = "IdleBack";
    public const string Die = "Die";
    public const string Hit = "Hit";
    public const string Hit2 = "Hit2";
    public const string Warning = "Warning";
    public const string FightBack = "FightBack";
    /// <summary>
    /// Also the length of the target's fade when shot, and part of the victory delay: with enemies
    /// present the panel waits 0.5 + 1 = 1.5 seconds.
    /// </summary>
    public const float HitSeconds = 0.5f;
    public const float DieSeconds = 0.9f;
    /// <summary>
    /// The target fires back when this clip completes, so it is also the last chance to shoot it.
    /// With the default wait of 3.5 seconds the shot comes at about 4.1.
    /// </summary>
    public const float WarningSeconds = 0.6f;

    /// <summary>The ninja's parts, under its animation child.</summary>
    public const string Front = "Front";
    public const string Back = "Back";
    public const string LegLeft = "LegL";
    public const string LegRight = "LegR";

    /// <summary>Where the ninja's body stands above its centre.</summary>
    public const float Stand = 0.1f;

    /// <summary>
    /// Hides a part by shrinking it to nothing in X and Y, which leaves the object active so that a
    /// later clip can scale it back.
    /// </summary>
    private static readonly Vector3 Hidden = new(0f, 0f, 1f);

    /// <summary>
    /// The ninja has a front and a back body at the same spot, and every clip shows one and hides
    /// the other. Idle, run and back idle also set the legs' turn and scale, so a pose left by an
    /// earlier clip does not linger.
    /// </summary>
    public static void AddNinja(SkeletalAnimation bones)
    {
        var one = Vector3.One;
        bones.AddClip(new SkeletonClip(Idle, 1f, 0)
            .Add(Bone(Front, position: [new(0, new Vector3(0, Stand, 0)), new(0.5f, new Vector3(0, Stand + 0.05f, 0)), new(1f, new Vector3(0, Stand, 0))], scale: [new(0, one)]))
            .Add(Bone(Back, scale: [new(0, Hidden)]))
            .Add(Bone(LegLeft, rotation: [new(0, 0f)], scale: [new(0, one)]))
            .Add(Bone(LegRight, rotation: [new(0, 0f)], scale: [new(0, one)])));
        // The legs swing in opposition between -35 and 35 degrees, and the body rises at 0.1 and
        // 0.3, when they pass each other. First and last keys match, so the repeat has no jump.
        bones.AddClip(new SkeletonClip(Run, 0.4f, 0)
            .Add(Bone(Front, position: [new(0, new Vector3(0, Stand, 0)), new(0.1f, new Vector3(0, Stand + 0.1f, 0)), new(0.2f, new Vector3(0, Stand, 0)), new(0.3f, new Vector3(0, Stand + 0.1f, 0)), new(0.4f, new Vector3(0, Stand, 0))], scale: [new(0, one)]))
            .Add(Bone(Back, scale: [new(0, Hidden)]))
            .Add(Bone(LegLeft, rotation: [new(0, -35f), new(0.2f, 35f), new(0.4f, -35f)], scale: [new(0, one)]))
            .Add(Bone(LegRight, rotation: [new(0, 35f), new(0.2f, -35f), new(0.4f, 35f)], scale: [new(0, one)])));
        bones.AddClip(new SkeletonClip(IdleBack, 1f, 0)
            .Add(Bone(Front, scale: [new(0, Hidden)]))
            .Add(Bone(Back, position: [new(0, new Vector3(0, Stand, 0)), new(0.5f, new Vector3(0, Stand + 0.05f, 0)), new(1f, new Vector3(0, Stand, 0))], scale: [new(0, one)]))
            .Add(Bone(LegLeft, rotation: [new(0, 0f)], scale: [new(0, one)]))
            .Add(Bone(LegRight, rotation: [new(0, 0f)], scale: [new(0, one)])));
        // A quick recoil: the back body dips 0.15 in 0.08 seconds and eases up, squashed at first.
        // The legs are not keyed here.
        bones.AddClip(new SkeletonClip(Shoot, 0.3f)
            .Add(Bone(Front, scale: [new(0, Hidden)]))
            .Add(Bone(Back, position: [new(0, new Vector3(0, Stand, 0)), new(0.08f, new Vector3(0, Stand - 0.15f, 0)), new(0.3f, new Vector3(0, Stand, 0))], scale: [new(0, new Vector3(1.15f, 0.9f, 1f)), new(0.3f, one)])));
        // The body hops from 0.1 to 0.6, then drops to -0.4 while tipping over by 90 degrees. It
        // stays opaque until 0.5 and fades only to 0.4, so at 0.7 its alpha is 0.7. The legs are
        // hidden because they would not tip with the body.
        bones.AddClip(new SkeletonClip(Die, DieSeconds)
            .Add(Bone(Front, rotation: [new(0, 0f), new(0.4f, 90f)], position: [new(0, new Vector3(0, Stand, 0)), new(0.2f, new Vector3(0, Stand + 0.5f, 0)), new(0.5f, new Vector3(0, Stand - 0.5f, 0))], scale: [new(0, one)], color: [new(0, Color.White), new(0.5f, Color.White), new(DieSeconds, Color.White.WithAlpha(0.4f))]))
            .Add(Bone(Back, scale: [new(0, Hidden)]))
            .Add(Bone(LegLeft, scale: [new(0, Hidden)]))
            .Add(Bone(LegRight, scale: [new(0, Hidden)])));
    }

    /// <summary>A ball's or bomb's "Hit": it swells and fades out.</summary>
    public static void AddPop(SkeletalAnimation bones) =>
        bones.AddClip(new SkeletonClip(Hit, HitSeconds)
            .Add(Bone("", scale: [new(0, Vector3.One), new(0.15f, new Vector3(1.35f, 1.35f, 1f)), new(HitSeconds, new Vector3(0.2f, 0.2f, 1f))], color: [new(0, Color.White), new(HitSeconds, Color.White.WithAlpha(0f))])));

    /// <summary>A wave bomb's flight: it shivers as it shoots across.</summary>
    public static void AddFlight(SkeletalAnimation bones) =>
        bones.AddClip(new SkeletonClip(Hit2, 0.2f, 0)
            .Add(Bone("", rotation: [new(0, -12f), new(0.1f, 12f), new(0.2f, -12f)], scale: [new(0, new Vector3(1.1f, 0.92f, 1f)), new(0.1f, new Vector3(0.95f, 1.05f, 1f)), new(0.2f, new Vector3(1.1f, 0.92f, 1f))])));

    /// <summary>A target's warning shiver, its fire-back (a dart thrown down) and its spin away when hit.</summary>
    public static void AddTarget(SkeletalAnimation bones)
    {
        // Shivers 10 degrees to each side and swells to 1.15 at the midpoint. It ends at rest, so
        // the fire-back starts from an upright target.
        bones.AddClip(new SkeletonClip(Warning, WarningSeconds)
            .Add(Bone("", rotation: [new(0, 0f), new(0.1f, -10f), new(0.2f, 10f), new(0.3f, -10f), new(0.4f, 10f), new(WarningSeconds, 0f)], scale: [new(0, Vector3.One), new(0.3f, new Vector3(1.15f, 1.15f, 1f)), new(WarningSeconds, Vector3.One)])));
        // The dart drops 4.5 units in 0.5 seconds, so it is at -2.25 after 0.25, and returns in
        // the last 0.1 for the next throw. As a child of the body it also follows the body's
        // stretching.
        bones.AddClip(new SkeletonClip(FightBack, 0.6f, 0)
            .Add(Bone("", scale: [new(0, new Vector3(1.1f, 0.9f, 1f)), new(0.3f, new Vector3(0.95f, 1.08f, 1f)), new(0.6f, new Vector3(1.1f, 0.9f, 1f))]))
            .Add(Bone("Dart", position: [new(0, Vector3.Zero), new(0.5f, new Vector3(0, -4.5f, 0)), new(0.6f, Vector3.Zero)], scale: [new(0, Vector3.One)])));
        // One full turn while shrinking from 1.3 to 0.1 and fading out. The dart is hidden too, or
        // a target shot after firing would spin with it showing.
        bones.AddClip(new SkeletonClip(Hit, HitSeconds)
            .Add(Bone("", rotation: [new(0, 0f), new(HitSeconds, 360f)], scale: [new(0, new Vector3(1.3f, 1.3f, 1f)), new(HitSeconds, new Vector3(0.1f, 0.1f, 1f))], color: [new(0, Color.White), new(HitSeconds, Color.White.WithAlpha(0f))]))
            .Add(Bone("Dart", scale: [new(0, Hidden)])));
    }

    /// <summary>
    /// Builds one part's timeline with straight-line interpolation. A channel left out stays null
    /// rather than becoming an empty curve, so the clip has no keys for it. Times are in seconds
    /// and should stay within the clip's length.
    /// </summary>
    public static BoneTimeline Bone(
        string path,
        Keyframe<Vector3>[]? position = null,
        Keyframe<float>[]? rotation = null,
        Keyframe<Vector3>[]? scale = null,
        Keyframe<Color>[]? color = null) =>
        new(path)
        {
            Position = position is null ? null : KeyframeCurves.Vector3(KeyInterpolation.Linear, position),
            Rotation = rotation is null ? null : KeyframeCurves.Float(KeyInterpolation.Linear, rotation),
            Scale = scale is null ? null : KeyframeCurves.Vector3(KeyInterpolation.Linear, scale),
            SlotColor = color is null ? null : KeyframeCurves.Color(KeyInterpolation.Linear, color),
        };
}
