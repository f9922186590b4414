using System.Numerics;
using SweetStreet.Game.IQTest.Drag;
using SweetStreet.Game.IQTest.Slots;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>
/// "Test_A_5_3", the star tangram: six coloured rays make a star round its yellow middle. Each
/// is dropped on an outline and turned with double taps until it points outward.
/// </summary>
public static class TangramScene
{
    public const string Name = "Test_A_5_3";
    public const string OutlineTag = "StarRay";

    private const float Apothem = 1.212f;
    private const float RayHeight = 1.21f;
    private static readonly Vector3 Centre = new(-2.2f, 0.3f, 8f);
    private static readonly string[] Colours = ["Red", "Orange", "Green", "Blue", "Purple", "Pink"];

    /// <summary>The outlines' turns, as a maker would store them (the fourth at 180°, a piece reaching it at −180°).</summary>
    private static readonly float[] OutlineAngles = [0f, -60f, -120f, 180f, 120f, 60f];

    /// <summary>The turns a piece steps through with each double tap.</summary>
    public static readonly float[] Angles = [0f, 60f, 120f, -180f, -120f, -60f];

    public static void Build()
    {
        SceneBasics.Add();
        WorldBuilder.Sprite("Background", "IQHubBackdrop", new Vector3(0, 0, 20), 1f);
        var manager = new SceneObject(nameof(TestA53GameManager)).AddComponent<TestA53GameManager>();
        var pad = WorldBuilder.Sprite("GoPlayPad", "IQTangramPad", Centre, 0.9f);
        WorldBuilder.Sprite("Middle", "IQTangramHexagon", new Vector3(0, 0, -0.1f), 1f / 0.9f, pad.Transform);
        for (var i = 0; i < OutlineAngles.Length; i++)
        {
            var outline = Ray(null, "Outline" + (i + 1), "IQTangramOutline", i, -0.5f);
            outline.Tag = OutlineTag;
            WorldBuilder.Box(outline, new Vector2(1.1f, 0.9f), trigger: true);
            outline.AddComponent<TestA53StarPiece>();
        }
        manager.GoPlayPad = pad.Owner;
        var answer = new SceneObject("GoAnswer");
        for (var i = 0; i < OutlineAngles.Length; i++)
        {
            Ray(answer.Transform, "AnswerRay" + (i + 1), "IQTangramRay" + Colours[i], i, -1f);
        }
        answer.SetActive(false);
        manager.GoAnswer = answer;
        manager.GoPieces = Pieces();
        IQHud.Build(IQHud.Kind.Common, "");
    }

    /// <summary>A ray standing on edge <paramref name="i"/> of the middle, apex outward.</summary>
    private static SceneObject Ray(Transform? parent, string name, string sprite, int i, float nearer)
    {
        var outward = (90f + OutlineAngles[i]) * MathF.PI / 180f;
        var reach = Apothem + (RayHeight / 2f);
        var at = new Vector3(Centre.X + (MathF.Cos(outward) * reach), Centre.Y + (MathF.Sin(outward) * reach), Centre.Z + nearer);
        var ray = WorldBuilder.Sprite(name, sprite, at, 1f, parent);
        ray.Transform.LocalRotation = OutlineAngles[i];
        return ray.Owner;
    }

    private static SceneObject Pieces()
    {
        var group = new SceneObject("GoPieces");
        for (var i = 0; i < Colours.Length; i++)
        {
            var at = new Vector3(3.2f + (i % 2 * 2f), 2.4f - (i / 2 * 2.2f), 2f);
            var piece = WorldBuilder.Sprite("Piece" + Colours[i], "IQTangramRay" + Colours[i], at, 1f, group.Transform, PieceTags.Player);
            piece.Transform.LocalRotation = Angles[((i * 2) + 1) % Angles.Length];
            WorldBuilder.Box(piece.Owner, new Vector2(1.3f, 1.1f));
            piece.AddComponent<TestA53T>().Tag = OutlineTag;
            var turning = piece.AddComponent<TestA53TRotation>();
            turning.AngelList = Angles;
            turning.Enabled = false;
        }
        return group;
    }
}
