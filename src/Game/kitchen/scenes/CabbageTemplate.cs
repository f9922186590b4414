/*
 * Builds the cabbage the player pulls apart, along with the loose leaves that drop from it.
 * Register files builders under template names; when one is asked for, Build hangs a sprite on a
 * bone for every row of the Leaves table, hands the sprites and touch zones to CabbageDrag, and
 * AddClips turns the same rows into skeleton clips. BuildFalling reads that table again, so a
 * falling leaf matches the one on the cabbage. The row order is therefore a contract: it decides
 * which CabbageDrag field a sprite fills and which number a falling leaf carries.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Kitchen.Salad;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Kitchen.Scenes;

/// <summary>
/// The cabbage ("Cabbage"): five leaves on bones at their bases, the two touch zones, its clips
/// (a gentle idle sway, each leaf's pull and its way back, the centre's squeeze), and the five
/// falling leaves ("CabbageFalling1" …).
/// </summary>
public static class CabbageTemplate
{
    public const string Name = "Cabbage";
    public const string Celebrate = "CabbageCelebrate";
    public const float PullSeconds = 0.6f;
    public const float BackSeconds = 0.3f;

    /// <summary>Where the cabbage stands.</summary>
    public static readonly Vector3 At = new(0f, 1.7f, 0f);

    /// <summary>
    /// Shared by both zones. At 2.6 wide and centred 1.5 to either side, they cover x from 0.2 to
    /// 2.8 on their own side, so a gap of 0.4 keeps them from overlapping in the middle.
    /// </summary>
    public static readonly Vector2 ZoneSize = new(2.6f, 3.4f);
    public static readonly Vector3 LeftZone = new(-1.5f, 0.3f, 0f);
    public static readonly Vector3 RightZone = new(1.5f, 0.3f, 0f);

    // Each leaf: bone name, sprite, base point, tilt at rest, tilt when pulled, depth order, mirrored.
    private static readonly (string Bone, string Sprite, Vector3 Base, float Tilt, float Pulled, int Order, bool Mirror)[] Leaves =
    [
        ("LeftOuter", "CabbageLeafOuter", new(-0.35f, -1.5f, -0.3f), 38f, 105f, 6, false),
        ("RightOuter", "CabbageLeafOuter", new(0.35f, -1.5f, -0.3f), -38f, -105f, 6, true),
        ("LeftInner", "CabbageLeafInner", new(-0.2f, -1.4f, -0.1f), 16f, 95f, 2, false),
        ("RightInner", "CabbageLeafInner", new(0.2f, -1.4f, -0.1f), -16f, -95f, 2, true),
        ("Center", "CabbageLeafCenter", new(0f, -1.5f, -0.2f), 0f, 0f, 4, false),
    ];

    /// <summary>
    /// The number is one-based: Falling(1) belongs to the first row of Leaves, LeftOuter, and
    /// Falling(5) to the last, Center.
    /// </summary>
    public static string Falling(int k) => "CabbageFalling" + k;

    public static void Register()
    {
        Templates.Register(Name, Build);
        for (var k = 1; k <= Leaves.Length; k++)
        {
            // The builder runs later, and a for loop has a single k for all its passes. Without
            // this copy the lambdas would all see its final value, 6, and BuildFalling would index
            // past the table.
            var leaf = k;
            Templates.Register(Falling(leaf), () => BuildFalling(leaf));
        }
        Templates.Register(Celebrate, () => WorldBuilder.Burst(Celebrate, Color.FromHex("#5CC85A"), 50, 7f, 0.3f));
    }

    private static SceneObject Build()
    {
        var cabbage = new SceneObject(Name);
        cabbage.Transform.Position = At;
        var sprites = new SpriteRenderer[Leaves.Length];
        for (var i = 0; i < Leaves.Length; i++)
        {
            var (bone, sprite, at, rest, _, order, mirror) = Leaves[i];
            var holder = new SceneObject(bone, cabbage.Transform);
            // The holder sits at the leaf's base and the picture hangs above it, so turning the
            // holder swings the leaf about its foot instead of spinning it around its middle.
            holder.Transform.LocalPosition = at;
            holder.Transform.LocalRotation = rest;
            // This is how far the picture's centre sits above the bone, not a scale: 1.2 for the
            // centre leaf, 1.9 for an outer one and 1.6 for an inner one.
            var size = sprite == "CabbageLeafCenter" ? 1.2f : sprite == "CabbageLeafOuter" ? 1.9f : 1.6f;
            sprites[i] = WorldBuilder.Child(holder, "Leaf", sprite, new Vector3(0f, size, 0f), order);
            sprites[i].FlipX = mirror;
        }
        // The fields are filled by index, so they rely on the Leaves order: left outer, right
        // outer, left inner, right inner, centre.
        var drag = cabbage.AddComponent<CabbageDrag>();
        (drag.LeftLeafOutter, drag.RightLeafOutter, drag.LeftLeafInner, drag.RightLeafInner, drag.CenterLeaf) =
            (sprites[0], sprites[1], sprites[2], sprites[3], sprites[4]);
        foreach (var side in (float[])[-1f, 1f])
        {
            // The arrows stand at x -3.4 and 3.4, outside the touch zones, and order 7 draws them
            // over the leaves, whose highest order is 6.
            WorldBuilder.Child(cabbage, side < 0 ? "LeftPullHint" : "RightPullHint", "CabbagePullArrow", new Vector3(side * 3.4f, -0.9f, -0.4f), 7);
        }
        drag.LeftTouchZone = Zone(cabbage, "LeftTouchZone", LeftZone);
        drag.RightTouchZone = Zone(cabbage, "RightTouchZone", RightZone);
        AddClips(cabbage.AddComponent<SkeletalAnimation>());
        return cabbage;
    }

    private static BoxCollider Zone(SceneObject cabbage, string name, Vector3 at)
    {
        var zone = new SceneObject(name, cabbage.Transform);
        zone.Transform.LocalPosition = at;
        return WorldBuilder.Box(zone, ZoneSize, trigger: true);
    }

    private static void AddClips(SkeletalAnimation bones)
    {
        // Position and scale are keyed although they don't change: while idle plays, they hold a
        // bone at its base and full size, undoing what a pull or the squeeze left behind. The
        // centre leaf depends on this, as it has no clip for the way back.
        var idle = new SkeletonClip(CabbageDrag.Idle, 2.4f, playCount: 0);
        foreach (var (bone, _, at, rest, _, _, _) in Leaves)
        {
            // Side leaves sway outwards, for example 38 to 41 on the left and -38 to -41 on the
            // right; the centre goes from 0 to -3. The last key equals the first, so a repeat
            // doesn't jump.
            var sway = rest + (bone.StartsWith("Left", StringComparison.Ordinal) ? 3f : -3f);
            idle.Add(new BoneTimeline(bone)
            {
                Rotation = KeyframeCurves.Float(KeyInterpolation.Linear, [new(0f, rest), new(1.2f, sway), new(2.4f, rest)]),
                Position = KeyframeCurves.Vector3(KeyInterpolation.Linear, [new(0f, at), new(2.4f, at)]),
                Scale = KeyframeCurves.Vector3(KeyInterpolation.Linear, [new(0f, Vector3.One), new(2.4f, Vector3.One)]),
            });
        }
        bones.AddClip(idle);
        foreach (var (bone, _, at, rest, pulled, _, _) in Leaves)
        {
            if (bone == "Center")
            {
                // The centre leaf isn't turned but squashed, to 1.25 wide and 0.7 high. Its bone
                // is at the base, so the foot stays put while the top comes down.
                bones.AddClip(new SkeletonClip(CabbageDrag.CenterLeafScreeze, PullSeconds).Add(new BoneTimeline(bone)
                {
                    Scale = KeyframeCurves.Vector3(KeyInterpolation.Linear, [new(0f, Vector3.One), new(PullSeconds, new Vector3(1.25f, 0.7f, 1f))]),
                }));
                continue;
            }
            var side = bone.StartsWith("Left", StringComparison.Ordinal) ? "Left" : "Right";
            var layer = bone.EndsWith("Outer", StringComparison.Ordinal) ? "Outer" : "Inner";
            var down = at + new Vector3(0f, -0.5f, 0f);
            // The clip name is put together from the bone name: LeftOuter gives
            // "LeftLeafOuterRotate", and below "LeftLeafOuterRotateBack". Renaming a bone in the
            // table renames its clips too.
            bones.AddClip(new SkeletonClip(side + "Leaf" + layer + "Rotate", PullSeconds).Add(new BoneTimeline(bone)
            {
                Rotation = KeyframeCurves.Float(KeyInterpolation.Linear, [new(0f, rest), new(PullSeconds, pulled)]),
                Position = KeyframeCurves.Vector3(KeyInterpolation.Linear, [new(0f, at), new(PullSeconds, down)]),
            }));
            // Starts from exactly the pose in which the pull ends, tilt and half-unit drop
            // included, and returns to rest in half the time.
            bones.AddClip(new SkeletonClip(side + "Leaf" + layer + "RotateBack", BackSeconds).Add(new BoneTimeline(bone)
            {
                Rotation = KeyframeCurves.Float(KeyInterpolation.Linear, [new(0f, pulled), new(BackSeconds, rest)]),
                Position = KeyframeCurves.Vector3(KeyInterpolation.Linear, [new(0f, down), new(BackSeconds, at)]),
            }));
        }
    }

    // A leaf that falls from the cabbage into the bowl in half a second, spinning.
    private static SceneObject BuildFalling(int k)
    {
        // Expects k from 1 to the number of leaves; anything else throws for an index out of
        // range.
        var (_, sprite, at, rest, _, order, mirror) = Leaves[k - 1];
        var leaf = new SceneObject(Falling(k));
        // Adds the cabbage's place, the leaf's base and a lift, so k = 1 starts at (-0.35, 1.4,
        // -1.3), close to where that leaf stood.
        leaf.Transform.Position = At + at + new Vector3(0f, 1.2f, -1f);
        leaf.Transform.Rotation = rest;
        WorldBuilder.Sprite(leaf, sprite, order + 10).FlipX = mirror;
        var body = leaf.AddComponent<PhysicsBody>();
        body.GravityScale = 3.8f;
        var shape = leaf.AddComponent<CircleCollider>();
        shape.Radius = 0.5f;
        shape.IsTrigger = true;
        return leaf;
    }
}
