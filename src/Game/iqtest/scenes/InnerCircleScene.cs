/*
 * Lays out a puzzle in which one of four options is dragged to the middle of a ring of four
 * things. Build works from the ring inwards: the ring, the things as its children, then the middle
 * circle with the trigger area. The options come after that because each one is given that area as
 * its TargetObject, and the HUD comes last.
 */
using System.Numerics;
using SweetStreet.Game.IQTest.Drag;
using SweetStreet.Game.IQTest.Sounds;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>
/// "Test_A_5_1", the inner circle: four red things stand round a ring; which of the four options
/// below belongs in the middle? (The slice of watermelon, red too.)
/// </summary>
public static class InnerCircleScene
{
    public const string Name = "Test_A_5_1";

    private static readonly Vector3 Centre = new(-1f, 0.6f, 6f);
    private static readonly (string Sprite, float Scale)[] RingThings = [("FruitApple", 0.55f), ("IQToyDrum", 0.7f), ("FruitStrawberry", 0.55f), ("IQClothHat", 0.7f)];

    /// <summary>The options: name, picture, scale, the answer.</summary>
    private static readonly (string Name, string Sprite, float Scale, bool Answer)[] Options =
    [
        ("OptionLemon", "FruitLemon", 0.6f, false), ("OptionWatermelon", "FruitWatermelonSlice", 0.6f, true),
        ("OptionShirt", "IQClothShirt", 0.7f, false), ("OptionKiwi", "FruitKiwi", 0.6f, false),
    ];

    public static void Build()
    {
        SceneBasics.Add();
        WorldBuilder.Sprite("Background", "IQHubBackdrop", new Vector3(0, 0, 20), 1f);
        var manager = new SceneObject(nameof(TestA51GameManager)).AddComponent<TestA51GameManager>();
        var ring = WorldBuilder.Sprite("Circle", "IQInnerRing", Centre, 0.75f);
        var things = new Transform[RingThings.Length];
        for (var i = 0; i < things.Length; i++)
        {
            // Starts at the top and goes clockwise by quarter turns: i = 0 gives (0, 2.15), i = 1
            // gives (2.15, 0), then the bottom and the left.
            var angle = MathF.PI / 2f - (i * MathF.PI / 2f);
            var at = new Vector3(MathF.Cos(angle) * 2.15f, MathF.Sin(angle) * 2.15f, -0.1f);
            // Dividing by the ring's own 0.75 cancels the scale inherited from the parent, so the
            // apple still shows at 0.55.
            things[i] = WorldBuilder.Sprite("Ring" + (i + 1), RingThings[i].Sprite, at, RingThings[i].Scale / 0.75f, ring.Transform).Transform;
        }
        var middle = WorldBuilder.Sprite("InnerCircle", "IQInnerCircle", new Vector3(0, 0, -0.1f), 1f, ring.Transform);
        var area = middle.AddComponent<CircleCollider>();
        area.Radius = 1.2f;
        area.IsTrigger = true;
        var circle = middle.AddComponent<TestA51Circle>();
        circle.Target = WorldBuilder.Sprite("Target", "IQInnerCircle", new Vector3(0, 0, -0.1f), 0.75f, middle.Transform);
        // Only the renderer is switched off; the object stays active.
        circle.Target.Enabled = false;
        circle.Ring = things;
        circle.ClipWrong = AudioLibrary.Get(IQSounds.TryAgainVoice);
        // Repeats one clip so that there are as many voices as ring things.
        circle.ClipVoices = [.. Enumerable.Repeat(AudioLibrary.Get(IQSounds.Effect(IQSounds.Right)), things.Length)];
        manager.Circle = ring.Owner;
        for (var i = 0; i < Options.Length; i++)
        {
            var (name, sprite, scale, answer) = Options[i];
            var at = new Vector3(-4.4f + (i * 2.3f), -3.3f, 2f);
            // The card is a separate sprite one unit further back, so it stays put when the option
            // moves.
            WorldBuilder.Sprite(name + "Card", "IQOptionCard", at + new Vector3(0, 0, 1f), 0.8f);
            var option = WorldBuilder.Sprite(name, sprite, at, scale, tag: PieceTags.Shop);
            // Divided by the option's scale, so the touch area is 1.6 wide for all: 1.6 / 0.6 is
            // about 2.67, times 0.6 is 1.6 again.
            WorldBuilder.Box(option.Owner, new Vector2(1.6f, 1.6f) / scale);
            var piece = option.AddComponent<InnerCircleOption>();
            piece.TargetObject = area;
            piece.IsAnswer = answer;
        }
        IQHud.Build(IQHud.Kind.Common, "");
    }
}
