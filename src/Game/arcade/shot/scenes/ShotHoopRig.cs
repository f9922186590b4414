using System.Numerics;
using SweetStreet.Game.Arcade.Shot.Art;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Arcade.Shot.Scenes;

/// <summary>
/// The hoop stand, built facing left (board on the right): a root, the backboard "篮板 2" and on
/// it the hoop "篮筐" with its counting area, the two solid ends of the rim, the clean-ball area
/// above it, the net, and the arm and pole behind. A left-hand stand is this one mirrored.
/// </summary>
public static class ShotHoopRig
{
    public const string TemplateName = "ShotHoopRig";

    /// <summary>The stand is at the ball's depth; its parts sit behind or in front of it.</summary>
    public const float Depth = 0f;

    public static readonly Vector2 BoardSize = new(0.3f, 2.2f);

    /// <summary>Where the hoop hangs on the board.</summary>
    public static readonly Vector3 HoopOnBoard = new(-0.85f, -0.55f, 0f);

    /// <summary>The counting area: narrow and below the rim, so only a ball inside the hoop reaches it.</summary>
    public static readonly Vector2 BasketAreaSize = new(0.44f, 0.16f);
    public static readonly Vector2 BasketAreaOffset = new(0f, -0.3f);

    public static readonly Vector2 EmptyballAreaSize = new(0.9f, 0.4f);
    public static readonly Vector3 EmptyballAreaOnHoop = new(0f, 0.5f, 0f);

    /// <summary>The rim's ends, 0.55 either side of the hoop's middle.</summary>
    public const float RimHalfWidth = 0.55f;
    public const float RimEndRadius = 0.07f;

    public const string NetName = "Net";

    public static SceneObject Build()
    {
        var rig = new SceneObject(TemplateName);
        var board = WorldBuilder.Child(rig, ShotGameManager.BoardName, ShotArt.Board, new Vector3(0f, 0f, 1f)).Owner;
        board.Tag = ShotTags.Backboard;
        WorldBuilder.Box(board, BoardSize);
        WorldBuilder.Child(board, "Stand", ShotArt.Stand, new Vector3(1.35f, -4.5f, 1f));
        BuildHoop(board);
        return rig;
    }

    private static void BuildHoop(SceneObject board)
    {
        var hoop = new SceneObject(ShotGameManager.HoopName, board.Transform) { Tag = ShotTags.Basket };
        // The board sits behind the ball; the hoop's front half and net come back in front of it.
        hoop.Transform.LocalPosition = HoopOnBoard with { Z = -1f };
        WorldBuilder.Box(hoop, BasketAreaSize, BasketAreaOffset, trigger: true);
        WorldBuilder.Child(hoop, "RimBack", ShotArt.RimBack, new Vector3(0f, 0.02f, 2f));
        WorldBuilder.Child(hoop, NetName, ShotArt.Net, new Vector3(0f, -0.42f, -0.5f));
        WorldBuilder.Child(hoop, "RimFront", ShotArt.RimFront, new Vector3(0f, -0.02f, -1f));
        RimEnd(hoop, "RimEndFront", -RimHalfWidth);
        RimEnd(hoop, "RimEndBack", RimHalfWidth);
        var clean = new SceneObject(ShotTags.Emptyball, hoop.Transform) { Tag = ShotTags.Emptyball };
        clean.Transform.LocalPosition = EmptyballAreaOnHoop;
        WorldBuilder.Box(clean, EmptyballAreaSize, trigger: true);
    }

    private static void RimEnd(SceneObject hoop, string name, float x)
    {
        var end = new SceneObject(name, hoop.Transform) { Tag = ShotTags.Basket };
        end.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        var circle = end.AddComponent<CircleCollider>();
        circle.Radius = RimEndRadius;
        circle.Bounciness = 0.4f;
    }
}
