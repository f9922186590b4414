/*
 * Builds the shopping puzzle around a TestA12GameManager: the mother with her list bubble, the
 * basket, and the board of goods waiting outside. One table, Goods, feeds both the bubble and the
 * board, so the list shown and the goods accepted as answers cannot disagree. The basket has to
 * exist before the board, because each good is given the basket's trigger and drop point.
 */
using System.Numerics;
using SweetStreet.Game.IQTest.Drag;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>
/// "Test_A_1_2", level 2: the mother reads her list (milk, bread, eggs, an apple) with it in a
/// bubble, then the board of goods slides in and the child drops the listed goods into the basket.
/// </summary>
public static class BasketScene
{
    public const string Name = "Test_A_1_2";
    public const int Level = 2;

    /// <summary>
    /// The two board positions differ only in X, so the way from one to the other is a purely
    /// sideways slide.
    /// </summary>
    private static readonly Vector3 BoardInPlace = new(2.6f, -0.9f, 3f);
    private static readonly Vector3 BoardOutside = new(16f, -0.9f, 3f);
    private static readonly Vector3 BasketAt = new(-5.3f, -2.9f, 4f);

    /// <summary>The goods on the board: name, picture, scale, place on the board, on the list, spoken name.</summary>
    private static readonly (string Name, string Sprite, float Scale, Vector2 At, bool Listed, string Voice)[] Goods =
    [
        ("GoodMilk", "IQGoodMilk", 0.85f, new(-2.3f, 1.15f), true, "IQ/NameMilk"),
        ("GoodCandy", "IQGoodCandy", 0.9f, new(0f, 0.95f), false, ""),
        ("GoodBread", "IQGoodBread", 0.9f, new(2.3f, 1f), true, "IQ/NameBread"),
        ("GoodBanana", "FruitBanana", 0.7f, new(-2.3f, -1.2f), false, ""),
        ("GoodEggs", "IQGoodEggs", 0.95f, new(0f, -1.35f), true, "IQ/NameEggs"),
        ("GoodApple", "FruitApple", 0.65f, new(2.3f, -1.2f), true, "IQ/NameApple"),
    ];

    public static void Build()
    {
        SceneBasics.Add();
        WorldBuilder.Sprite("Background", "IQMarketBackdrop", new Vector3(0, 0, 20), 1f);
        var manager = new SceneObject(nameof(TestA12GameManager)).AddComponent<TestA12GameManager>();
        manager.Charactor = Mother();
        var basket = Basket();
        // A child of the basket, so the point stays with it, a little above its centre.
        var drop = new SceneObject("DropPoint", basket.Transform);
        drop.Transform.LocalPosition = new Vector3(0, 0.7f, 0);
        manager.StageBoard = Board(basket, drop.Transform);
        IQHud.Build(IQHud.ForLevel(Level), "Fill the basket");
    }

    private static SceneObject Mother()
    {
        var mother = WorldBuilder.Sprite("Charactor", "AnimalBunnyGood", new Vector3(-5.4f, -0.2f, 6f), 1.2f);
        var body = mother.AddComponent<TestA12CharactorBody>();
        body.ClipNotice = AudioLibrary.Get("IQ/ShoppingList");
        // The notice lasts half a second longer than the speech, but at least 6 s: a 7 s clip
        // gives 7.5, while a clip of 5.5 s or less, or none at all, gives 6.
        body.NoticeSeconds = MathF.Max(6f, (body.ClipNotice?.Length ?? 0f) + 0.5f);
        body.ListBubble = ListBubble();
        // The bubble is not a child of the mother, so hiding her does not cover it; ListBubble
        // hides it separately.
        mother.Owner.SetActive(false);
        return mother.Owner;
    }

    /// <summary>The list the mother reads, drawn in her bubble.</summary>
    private static SceneObject ListBubble()
    {
        var bubble = WorldBuilder.Sprite("ListBubble", "IQListBubble", new Vector3(-0.4f, 1.2f, 5f), 1f);
        // Keeps the table's order, so the bubble shows milk, bread, eggs, apple from left to
        // right.
        var listed = Goods.Where(g => g.Listed).ToArray();
        for (var i = 0; i < listed.Length; i++)
        {
            // The start and step centre exactly four pictures, at -1.95, -0.65, 0.65 and 1.95. If
            // the number of listed goods changes, the start must change too.
            var at = new Vector3(-1.95f + (i * 1.3f), 0.25f, -0.1f);
            WorldBuilder.Sprite("List" + listed[i].Name, listed[i].Sprite, at, listed[i].Scale * 0.8f, bubble.Transform);
        }
        bubble.Owner.SetActive(false);
        return bubble.Owner;
    }

    private static BoxCollider Basket()
    {
        var basket = WorldBuilder.Sprite("Basket", "IQBasket", BasketAt, 1.1f);
        var area = WorldBuilder.Box(basket.Owner, new Vector2(3f, 2.4f), trigger: true);
        // A thin second box under the basket, on its own object and not made a trigger like the
        // area above. It is placed from BasketAt, so it follows when that constant is changed, but
        // not when the basket moves at run time.
        var bottom = new SceneObject("BasketBottom");
        bottom.Transform.Position = BasketAt + new Vector3(0, -1.1f, 0);
        WorldBuilder.Box(bottom, new Vector2(2.6f, 0.2f));
        return area;
    }

    private static TestA12StageBoard Board(BoxCollider basket, Transform drop)
    {
        var board = WorldBuilder.Sprite("StageBoard", "IQGoodsBoard", BoardOutside, 1f);
        var stage = board.AddComponent<TestA12StageBoard>();
        stage.InPlace = BoardInPlace;
        foreach (var good in Goods)
        {
            // Goods are children of the board: their table places are relative to it, and they
            // start outside and come in with it.
            var piece = WorldBuilder.Sprite(good.Name, good.Sprite, new Vector3(good.At, -1f), good.Scale, board.Transform, PieceTags.Player);
            // The box is slightly smaller than the picture, at 0.9 of the sprite's size.
            WorldBuilder.Box(piece.Owner, Platform.Assets.SpriteLibrary.Get(good.Sprite).Size * 0.9f);
            WorldBuilder.Carried(piece.Owner);
            var item = piece.AddComponent<TestA12Item>();
            item.TargetObject = basket;
            item.DropPoint = drop;
            item.IsAnswer = good.Listed;
            // An empty voice in the table means no spoken name, so the clip stays null; here those
            // are the goods that are not on the list.
            item.ClipMyName = good.Voice.Length > 0 ? AudioLibrary.Get(good.Voice) : null;
        }
        return stage;
    }
}
