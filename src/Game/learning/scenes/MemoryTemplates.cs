/*
 * Turns the rows of one table, Boards, into templates that build complete memory boards. Register
 * stores a factory per row plus one for the spark, and must run before FriteNameManager
 * instantiates the names it gets from BoardNames. A factory creates the board component, its clips
 * and its cards, all still without a fruit; FramesBoard deals the fruits when it starts, through
 * FruitFrame.InitSprite.
 */
using System.Numerics;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Learning.Art;
using SweetStreet.Game.Learning.Memory;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Learning.Scenes;

/// <summary>The nine memory boards, growing from four cards to sixteen, and the spark of a match.</summary>
public static class MemoryTemplates
{
    public const string Spark = "FruitNameSpark";
    private const float NameFont = 0.3f;

    /// <summary>The boards in play order: their template names, kinds, grids and card covers.</summary>
    public static readonly (string Template, Func<SceneObject, FramesBoard> Kind, BoardLayout Layout, string Cover)[] Boards =
    [
        ("FruitNameBoard1", static o => o.AddComponent<FourFrames>(), new BoardLayout(2, 2), LearningArt.CardBackPink),
        ("FruitNameBoard2", static o => o.AddComponent<SixFrames>(), new BoardLayout(3, 2), LearningArt.CardBackBlue),
        ("FruitNameBoard3", static o => o.AddComponent<SixFrames>(), new BoardLayout(3, 2), LearningArt.CardBackPink),
        ("FruitNameBoard4", static o => o.AddComponent<EightFrames>(), new BoardLayout(4, 2), LearningArt.CardBackBlue),
        ("FruitNameBoard5", static o => o.AddComponent<EightFrames>(), new BoardLayout(4, 2), LearningArt.CardBackPink),
        ("FruitNameBoard6", static o => o.AddComponent<TwelveFrames>(), new BoardLayout(4, 3), LearningArt.CardBackBlue),
        ("FruitNameBoard7", static o => o.AddComponent<TwelveFrames>(), new BoardLayout(6, 2), LearningArt.CardBackPink),
        ("FruitNameBoard8", static o => o.AddComponent<SixteenFrames>(), new BoardLayout(4, 4), LearningArt.CardBackBlue),
        ("FruitNameBoard9", static o => o.AddComponent<SixteenFrames>(), new BoardLayout(8, 2), LearningArt.CardBackPink),
    ];

    /// <summary>
    /// Keeps the order of the rows, which is the play order: FriteNameManager steps through this
    /// array by index and goes from the ninth name back to the first.
    /// </summary>
    public static string[] BoardNames => [.. Boards.Select(b => b.Template)];

    public static void Register()
    {
        foreach (var (template, kind, layout, cover) in Boards)
        {
            // Each pass captures its own row, and the factory builds new objects on every call, so
            // a board met again in the next cycle starts with no pairs found.
            Templates.Register(template, () => Board(template, kind, layout, cover));
        }
        Templates.Register(Spark, SparkBurst);
    }

    /// <summary>
    /// The grid must hold exactly two cards per pair of the kind, or FramesBoard.Deal logs the
    /// mismatch and deals nothing. TwelveFrames has 6 pairs, so its layouts are 4 by 3 and 6 by 2,
    /// both 12 cards.
    /// </summary>
    private static SceneObject Board(string name, Func<SceneObject, FramesBoard> kind, BoardLayout layout, string cover)
    {
        var root = new SceneObject(name);
        var board = kind(root);
        board.SparkParticle = Spark;
        // Clips follow the order of MemoryFruits.Names, since FramesBoard picks the clip by the
        // same fruit number that selects picture, size and written name.
        board.ClipsFruit = LearningSounds.Clips([.. MemoryFruits.Names.Select(LearningSounds.NameOf)]);
        board.ClipCheer = LearningSounds.Clips(LearningSounds.WellDone, LearningSounds.Hooray);
        board.ClipError = LearningSounds.Clips(LearningSounds.Boop, LearningSounds.TryAgain);
        for (var i = 0; i < layout.Cards; i++)
        {
            board.CardList.Add(Card("Card" + i, root, layout.Place(i), layout.Scale, cover));
        }
        return root;
    }

    // Cover and face are children the card switches between as it turns; the picture is drawn
    // flipped, so the half turn shows it the right way round.
    private static SceneObject Card(string name, SceneObject board, Vector3 position, float scale, string cover)
    {
        // The index in the name tells the cards of a board apart; FruitFrame passes that name to
        // its finger tracking.
        var card = new SceneObject(name, board.Transform) { Tag = SceneTouch.IngredientTag };
        card.Transform.LocalPosition = position;
        card.Transform.LocalScale = new Vector3(scale, scale, 1f);
        // This box is the collider that FruitFrame.SetTouchable switches off while the board
        // judges two cards.
        WorldBuilder.Box(card, new Vector2(LearningArt.CardWidth, LearningArt.CardHeight));
        var frame = card.AddComponent<FruitFrame>();
        frame.CoverSide = WorldBuilder.Child(card, "CardCover", cover, Vector3.Zero).Owner;
        var face = WorldBuilder.Child(card, "CardFace", LearningArt.CardFace, Vector3.Zero).Owner;
        frame.FaceSide = face;
        // The first fruit's picture only fills the place until InitSprite sets the dealt one.
        var picture = WorldBuilder.Child(face, "ContentSprite", MemoryFruits.Sprites[0], new Vector3(0f, 0.22f, 0f), 1);
        picture.FlipX = true;
        frame.ContentSprite = picture;
        // Empty until the deal; InitSprite writes the name and mirrors it with a negative x scale,
        // where the picture uses FlipX.
        frame.BackSprite = WorldWords.Add("BackSprite", face.Transform, new Vector3(0f, -0.76f, 0f), NameFont, order: 2);
        frame.FruitSprite = MemoryFruits.Sprites;
        frame.FruitSize = MemoryFruits.Sizes;
        frame.LiteralSprite = MemoryFruits.Names;
        return card;
    }

    private static SceneObject SparkBurst()
    {
        var burst = WorldBuilder.Burst(Spark, Color.White, 18, 5f, 0.7f);
        var emitter = burst.GetComponent<Platform.Animation.ParticleEmitter>()!;
        emitter.SpriteName = LearningArt.Spark;
        // Without gravity the sparks are not pulled down as they spread.
        emitter.Gravity = Vector2.Zero;
        return burst;
    }
}
