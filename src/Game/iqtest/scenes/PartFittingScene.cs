/*
 * Builds a shape-sorting round: a board with holes, the loose parts beside it and a finished board
 * kept hidden for the end. Build hands all three to the manager. The pad and the finished board
 * share BoardAt and HoleAt, so the finished shapes lie exactly where the holes are.
 * RegisterTemplates is a separate step that supplies the burst the parts refer to by name.
 */
using System.Numerics;
using SweetStreet.Game.Art;
using SweetStreet.Game.IQTest.Art;
using SweetStreet.Game.IQTest.Drag;
using SweetStreet.Game.IQTest.Slots;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>"Test_A_3_2", the part fitting: eight shapes to click into the holes of a shape board.</summary>
public static class PartFittingScene
{
    public const string Name = "Test_A_3_2";
    public const string FixTemplate = "IQPartFix";
    public const string SlotPrefix = "Hole_";

    private static readonly Vector3 BoardAt = new(-2.4f, 0.4f, 8f);

    /// <summary>The order the parts lie beside the board, by index into the shapes.</summary>
    private static readonly int[] LooseOrder = [4, 1, 6, 3, 0, 7, 2, 5];

    /// <summary>
    /// Parts carry only the template's name, so this has to run before the first part asks for its
    /// burst.
    /// </summary>
    public static void RegisterTemplates() =>
        Templates.Register(FixTemplate, () => WorldBuilder.Burst(FixTemplate, Color.FromHex(Palette.White), 14, 2.5f, 0.22f));

    public static void Build()
    {
        SceneBasics.Add();
        WorldBuilder.Sprite("Background", "IQPlayroomBackdrop", new Vector3(0, 0, 20), 1f);
        var manager = new SceneObject(nameof(TestA32GameManager)).AddComponent<TestA32GameManager>();
        var pad = WorldBuilder.Sprite("ConparitionPad", "IQShapeBoard", BoardAt, 1f);
        for (var i = 0; i < ShapeBoardArt.Shapes.Length; i++)
        {
            var shape = ShapeBoardArt.Shapes[i];
            // The hole's name is SlotPrefix plus the name of the part that fits it, so the two
            // names must stay in step.
            var hole = WorldBuilder.Sprite(SlotPrefix + shape, ShapeBoardArt.Prefix + shape + "Hole", HoleAt(i), 0.9f, pad.Transform);
            hole.Owner.Layer = PieceTags.InteractLayer;
            WorldBuilder.Box(hole.Owner, new Vector2(1.2f, 1.2f), trigger: true);
        }
        manager.ConparitionPad = pad.Owner;
        var loose = new SceneObject("Conparitioinssss");
        for (var i = 0; i < LooseOrder.Length; i++)
        {
            // LooseOrder has to hold each shape's index once, or a hole is left without its part.
            var shape = ShapeBoardArt.Shapes[LooseOrder[i]];
            // Two columns filled row by row, with integer division giving the row: i = 5 gives x =
            // 3.3 + 1.9 = 5.2 and y = 2.3 - 2 * 1.75 = -1.2.
            var at = new Vector3(3.3f + (i % 2 * 1.9f), 2.3f - (i / 2 * 1.75f), 2f);
            var part = WorldBuilder.Sprite(shape, ShapeBoardArt.Prefix + shape, at, 0.85f, loose.Transform, PieceTags.Player);
            WorldBuilder.Box(part.Owner, new Vector2(1.5f, 1.5f));
            part.AddComponent<TestA32Item>().ParticleFix = FixTemplate;
        }
        manager.Conparitioinssss = loose;
        manager.ConparitionAnimation = FinishedBoard();
        IQHud.Build(IQHud.Kind.Common, "");
    }

    /// <summary>
    /// Local to the board, in two rows of four: i = 5 gives (-1.05, -1.15). An index of 8 or more
    /// would land on an earlier hole.
    /// </summary>
    private static Vector3 HoleAt(int i) => new(-3.15f + (i % 4 * 2.1f), i < 4 ? 1.05f : -1.15f, -0.1f);

    /// <summary>The board with every shape in its hole, hopping one by one.</summary>
    private static ConparitionAnimation FinishedBoard()
    {
        // Stands 0.5 nearer than the pad at the same place, so it covers the pad once it is shown.
        var board = WorldBuilder.Sprite("ConparitionAnimation", "IQShapeBoard", BoardAt + new Vector3(0, 0, -0.5f), 1f);
        var shapes = new Transform[ShapeBoardArt.Shapes.Length];
        for (var i = 0; i < shapes.Length; i++)
        {
            shapes[i] = WorldBuilder.Sprite("Done" + ShapeBoardArt.Shapes[i], ShapeBoardArt.Prefix + ShapeBoardArt.Shapes[i], HoleAt(i), 0.85f, board.Transform).Transform;
        }
        var animation = board.AddComponent<ConparitionAnimation>();
        animation.Shapes = shapes;
        board.Owner.SetActive(false);
        return animation;
    }
}
