/*
 * Prepares the sorting level from a single table, Kinds, which drives both the baskets and the
 * falling items. RegisterTemplates stores a factory under each item's name and under the two burst
 * names, while Build places the fixed scene and passes those item names to the
 * TestA63ObjectEmmiter. The emitter therefore holds strings, not objects, and the templates have
 * to be registered before anything is made from them. Basket and Item both take their kind from
 * the same table row, which keeps the two sides of a match equal.
 */
using System.Numerics;
using SweetStreet.Game.Art;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.IQTest.Drag;
using SweetStreet.Game.IQTest.Sorting;
using SweetStreet.Game.IQTest.Sounds;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>
/// "Test_A_6_3", level 3: toys, clothes, animals, fruit, tools and vegetables fall one after
/// another, and the child drags each into the basket of its kind before it drops off the screen.
/// </summary>
public static class SortingScene
{
    public const string Name = "Test_A_6_3";
    public const int Level = 3;
    public const string RightBurst = "IQSortRight";
    public const string WrongBurst = "IQSortWrong";

    /// <summary>
    /// Shared height at which every item template gets its starting place; only the horizontal
    /// position differs.
    /// </summary>
    private const float StartY = 6.2f;

    /// <summary>Each kind: its basket's colour, its label picture and its items (template, picture, scale).</summary>
    private static readonly (string Kind, string Colour, (string Template, string Sprite, float Scale)[] Items)[] Kinds =
    [
        ("Toys", "Yellow", [("SortToyDuck", "IQToyDuck", 0.8f), ("SortToyBall", "IQToyBall", 0.75f)]),
        ("Clothes", "Blue", [("SortClothShirt", "IQClothShirt", 0.75f), ("SortClothHat", "IQClothHat", 0.8f)]),
        ("Animals", "Pink", [("SortAnimalBunny", "AnimalBunnyGood", 0.32f), ("SortAnimalBear", "AnimalBearGood", 0.32f)]),
        ("Fruits", "Red", [("SortFruitApple", "FruitApple", 0.6f), ("SortFruitStrawberry", "FruitStrawberry", 0.6f)]),
        ("Tools", "Purple", [("SortToolHammer", "IQToolHammer", 0.75f), ("SortToolWrench", "IQToolWrench", 0.75f)]),
        ("Vegetables", "Green", [("SortVegBroccoli", "VegetableBroccoli", 0.6f), ("SortVegRadish", "VegetableRadish", 0.6f)]),
    ];

    /// <summary>The falling items and the two bursts, made while the run plays.</summary>
    public static void RegisterTemplates()
    {
        foreach (var (kind, _, items) in Kinds)
        {
            foreach (var (template, sprite, scale) in items)
            {
                // The factory runs later, not here. Each pass of the loops has its own variables,
                // so every lambda keeps the template, kind, sprite and scale of its own row.
                Templates.Register(template, () => Item(template, kind, sprite, scale));
            }
        }
        Templates.Register(RightBurst, () => WorldBuilder.Burst(RightBurst, Color.FromHex(Palette.Yellow), 26, 4f, 0.35f));
        Templates.Register(WrongBurst, () => WorldBuilder.Burst(WrongBurst, Color.FromHex("#8A96A3"), 18, 3f, 0.3f));
    }

    public static void Build()
    {
        SceneBasics.Add();
        WorldBuilder.Sprite("Background", "IQSortBackdrop", new Vector3(0, 0, 20), 1f);
        // No reference is kept to this marker, so its name is the only handle this method leaves
        // on it.
        _ = new SceneObject("WrongPos") { Transform = { Position = new Vector3(-0.8f, -4f, 1f) } };
        var emitter = new SceneObject(nameof(TestA63ObjectEmmiter)).AddComponent<TestA63ObjectEmmiter>();
        // The results follow the row order of Kinds, and the assignments below pick them by index:
        // 0 is toys, 3 is fruits, 5 is vegetables. Moving a row without changing the indexes would
        // put baskets in the wrong fields. Each basket's label borrows the picture of the first
        // item in its row.
        var baskets = Kinds.Select(k => Basket(k.Kind, k.Colour, k.Items[0].Sprite, k.Items[0].Scale)).ToArray();
        (emitter.BakestToys, emitter.BakestClothes, emitter.BakestAnimals) = (baskets[0], baskets[1], baskets[2]);
        (emitter.BakestFruits, emitter.BakestTools, emitter.BakestVegetables) = (baskets[3], baskets[4], baskets[5]);
        // Groups the template names by kind, in the same row order as the baskets, so the same
        // index rule applies to the fields below.
        var templates = Kinds.Select(k => k.Items.Select(i => i.Template).ToArray()).ToArray();
        (emitter.GoToys, emitter.GoClothes, emitter.GoAnimals) = (templates[0], templates[1], templates[2]);
        (emitter.GoFruits, emitter.GoTools, emitter.GoVegetables) = (templates[3], templates[4], templates[5]);
        var column = 0;
        foreach (var template in templates.SelectMany(t => t))
        {
            // Multiplying by 7 modulo 12 spreads neighbouring templates apart. Columns 0, 1, 2, 3
            // land in slots 0, 7, 2, 9, so the second template starts at x = -5.6 + 7 * 0.85 =
            // 0.35. As 7 and 12 share no factor, the twelve templates get twelve different slots,
            // from x = -5.6 to 3.75; a thirteenth would reuse the first slot.
            emitter.TemplatePlaces[template] = new Vector3(-5.6f + (column * 7 % 12 * 0.85f), StartY, 2f);
            column++;
        }
        emitter.ClipBreak = AudioLibrary.Get(IQSounds.Effect(IQDragSounds.Break));
        emitter.ClipLoseVoice = AudioLibrary.Get("IQ/SortingLost");
        IQHud.Build(IQHud.ForLevel(Level), "Sort them quickly");
        var canvas = UiBuilder.NewCanvas("HeartsCanvas", 5);
        var heart = UiBuilder.PassThroughImage("Hearts", canvas, "IQHeart", new Vector2(-820, 330), new Vector2(130, 120));
        emitter.TextHeart = UiBuilder.Label(heart, "10", new Vector2(110, 0), 72, name: "TextHeart");
    }

    /// <summary>
    /// Builds a basket with a trigger box, a labelled plate and a drop point as children, so they
    /// all move with it. It is returned inactive and at a common position, which leaves showing and
    /// placing it to whoever holds the reference.
    /// </summary>
    private static SceneObject Basket(string kind, string colour, string label, float labelScale)
    {
        var basket = WorldBuilder.Sprite("Bakest" + kind, "IQSortBasket" + colour, new Vector3(0, -2.5f, 4f), 1f, tag: PieceTags.Finish);
        WorldBuilder.Box(basket.Owner, new Vector2(2.3f, 1.9f), trigger: true);
        var plate = WorldBuilder.Sprite("Label", "IQSortLabel", new Vector3(0, -0.2f, -0.1f), 0.8f, basket.Transform);
        WorldBuilder.Sprite("Picture", label, new Vector3(0, 0, -0.05f), labelScale * 0.9f, plate.Transform);
        var drop = new SceneObject("DropPoint", basket.Transform);
        drop.Transform.LocalPosition = new Vector3(0, 0.3f, -0.5f);
        var bin = basket.AddComponent<TestA63Basket>();
        bin.BasketType = kind;
        bin.DropPoint = drop.Transform;
        basket.Owner.SetActive(false);
        return basket.Owner;
    }

    /// <summary>
    /// Factory body for one falling item, run each time its template is made. It starts at the
    /// origin, so the caller must position it.
    /// </summary>
    private static SceneObject Item(string template, string kind, string sprite, float scale)
    {
        var item = WorldBuilder.Sprite(template, sprite, Vector3.Zero, scale, tag: SceneTouch.IngredientTag);
        // The box takes the sprite's own size, so the touch area follows the picture when a row of
        // Kinds names another sprite.
        WorldBuilder.Box(item.Owner, SpriteLibrary.Get(sprite).Size, trigger: true);
        WorldBuilder.Carried(item.Owner);
        var piece = item.AddComponent<TestA63Item>();
        piece.ItemType = kind;
        piece.ClipRight = AudioLibrary.Get(IQSounds.Effect(IQSounds.Right));
        piece.ClipWrong = AudioLibrary.Get(IQSounds.Effect(IQSounds.Wrong));
        // The bursts are given by template name, which works only while these constants match the
        // names used in RegisterTemplates.
        piece.PariticleRight = RightBurst;
        piece.GoWrong = WrongBurst;
        return item.Owner;
    }
}
