using System.Numerics;
using SweetStreet.Game.Art;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Learning.Art;
using SweetStreet.Game.Learning.Sorting;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Game.Learning.Scenes;

/// <summary>The falling produce, the stars of a good drop, the celebration of a level and its count-in.</summary>
public static class SortingTemplates
{
    public const string Stars = "FruitCategoryStars";
    public const string Celebration = "FruitCategoryCelebration";
    public const string CountIn = "FruitCategoryCountDown";
    public const float ProduceScale = 0.8f;
    public const float CelebrationSeconds = 1.6f;

    // The ribbon hangs below the emitter, over the middle of the garden and in front of the produce.
    private static readonly Vector3 RibbonDrop = new(0f, -1.2f, -4f);

    // Pictures fill a 200×200 frame (two units at scale 1): an octagon inside it covers the
    // picture, centre included.
    private const float TouchRadius = 0.97f;

    public static string[] ProduceNames => [.. ProduceCatalogue.All.Select(p => p.Template)];

    public static void Register()
    {
        foreach (var produce in ProduceCatalogue.All)
        {
            Templates.Register(produce.Template, () => Item(produce));
        }
        Templates.Register(Stars, StarBurst);
        Templates.Register(Celebration, Celebrate);
        Templates.Register(CountIn, CountDown);
    }

    private static SceneObject Item(Produce produce)
    {
        var item = new SceneObject(produce.Template) { Tag = SceneTouch.IngredientTag };
        item.Transform.LocalScale = new Vector3(ProduceScale, ProduceScale, 1f);
        WorldBuilder.Sprite(item, produce.Sprite);
        var body = item.AddComponent<PhysicsBody>();
        body.Kind = BodyKind.Kinematic;
        var area = item.AddComponent<PolygonCollider>();
        area.Points = Octagon(TouchRadius);
        area.IsTrigger = true;
        var dropping = item.AddComponent<FruitDropping>();
        dropping.Type = produce.Type;
        dropping.ClipsCorrect = LearningSounds.Clips(LearningSounds.SortOf(produce.Name));
        dropping.StarsParticle = Stars;
        return item;
    }

    private static Vector2[] Octagon(float radius)
    {
        var points = new Vector2[8];
        for (var i = 0; i < points.Length; i++)
        {
            var angle = (i + 0.5f) * MathF.PI / 4f;
            points[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return points;
    }

    private static SceneObject StarBurst()
    {
        var burst = WorldBuilder.Burst(Stars, Color.White, 14, 5f, 0.7f);
        var emitter = burst.GetComponent<ParticleEmitter>()!;
        emitter.SpriteName = LearningArt.Star;
        emitter.Gravity = new Vector2(0f, -2f);
        return burst;
    }

    // A ribbon with its words pops in over confetti in four colours, then goes by itself.
    private static SceneObject Celebrate()
    {
        var root = new SceneObject(Celebration);
        var ribbon = WorldBuilder.Child(root, "Ribbon", LearningArt.Ribbon, RibbonDrop);
        ribbon.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1f);
        ribbon.Transform.ScaleTo(1f, 0.35f).WithEase(Ease.OutBack);
        WorldWords.Add("Words", ribbon.Transform, new Vector3(0f, 0.15f, -0.1f), 0.72f, "Well done!", Color.White, 1);
        foreach (var colour in new[] { Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green })
        {
            var confetti = WorldBuilder.Burst("Confetti", Color.FromHex(colour), 14, 6f, 0.28f);
            confetti.Transform.SetParent(root.Transform, keepWorld: false);
            confetti.Transform.LocalPosition = RibbonDrop;
            confetti.GetComponent<ParticleEmitter>()!.SpriteName = LearningArt.Confetti;
        }
        root.AddComponent<SelfDestroy>().seconds = CelebrationSeconds;
        return root;
    }

    // The kitchen's count-in, without the post that starts slicing; it is no produce.
    private static SceneObject CountDown()
    {
        var count = CountDownTemplate.Build("");
        count.Tag = "Untagged";
        count.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        return count;
    }
}
