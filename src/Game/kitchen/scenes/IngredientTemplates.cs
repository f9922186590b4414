/*
 * Supplies the movable things of the salad assembly: food trays and an oil bottle whose pouring is
 * an animation clip. The Salads table drives it, since Register makes a tray template from each
 * name and its index picks the place, while TraysOf gives the matching template names to whoever
 * creates them. Register has to run before a tray or the oil is created by name.
 */
using System.Numerics;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Kitchen.Art;
using SweetStreet.Game.Kitchen.Salad;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Kitchen.Scenes;

/// <summary>
/// The salad's ingredients on their trays ("TrayMangos" holding "Mangos", …), four to a salad in
/// the four places above the bowl, and the oil bottle ("SaladOil").
/// </summary>
public static class IngredientTemplates
{
    public const string Oil = "SaladOil";
    public const string Celebrate = "SaladCelebrate";
    public const float PourSeconds = 2f;

    public static readonly Vector3 OilHome = new(6.3f, 1.6f, -3f);
    public static readonly Vector3 PourAt = new(2.3f, 0.6f, -3f);

    private static readonly Vector3[] Places = [new(-6f, 1.1f, -2f), new(-2.1f, 1.4f, -2f), new(2.1f, 1.4f, -2f), new(6f, 1.1f, -2f)];

    /// <summary>
    /// Brocolis and Mushrooms appear in two salads and must keep the same index in both, because a
    /// tray's name doesn't include the salad and its place is bound when it is registered. A type
    /// that isn't a key here makes the lookups below throw.
    /// </summary>
    private static readonly Dictionary<int, string[]> Salads = new()
    {
        [SaladOrder.Fruit] = ["Mangos", "Apples", "Pineapples", "Strawberrys"],
        [SaladOrder.Seafood] = ["Shrimps", "Squids", "Brocolis", "Mushrooms"],
        [SaladOrder.Beef] = ["Beefs", "Porks", "Brocolis", "Mushrooms"],
    };

    /// <summary>The ingredient objects of a salad type, in their places' order.</summary>
    public static string[] IngredientsOf(int saladType) => Salads[saladType];

    /// <summary>The tray templates of a salad type.</summary>
    public static string[] TraysOf(int saladType) => [.. Salads[saladType].Select(Tray)];

    public static string Tray(string ingredient) => "Tray" + ingredient;

    public static void Register()
    {
        foreach (var (_, ingredients) in Salads)
        {
            for (var place = 0; place < ingredients.Length; place++)
            {
                // Declared inside the loop body, so every builder captures its own name and place.
                var (name, at) = (ingredients[place], Places[place]);
                Templates.Register(Tray(name), () => BuildTray(name, at));
            }
        }
        Templates.Register(Oil, BuildOil);
        Templates.Register(Celebrate, () => WorldBuilder.Burst(Celebrate, Color.FromHex("#FFD23F"), 60, 7f, 0.32f));
    }

    // The wrapper is the tray; the ingredient on it is what the finger carries.
    private static SceneObject BuildTray(string ingredient, Vector3 at)
    {
        var tray = WorldBuilder.StageObject(Tray(ingredient), at);
        WorldBuilder.Sprite(tray, "SaladTray", 1);
        // The tag, touch box and drag component go on this child, not on the tray, so the food can
        // leave while the tray stays.
        var food = new SceneObject(ingredient, tray.Transform) { Tag = SceneTouch.IngredientTag };
        food.Transform.LocalPosition = new Vector3(0f, 0.25f, -0.1f);
        WorldBuilder.Box(food, new Vector2(1.8f, 1.3f), trigger: true);
        (float X, float Y)[] pile = [(-0.35f, -0.1f), (0.35f, -0.1f), (0f, 0.25f)];
        for (var i = 0; i < pile.Length; i++)
        {
            // Dropping the last letter turns the ingredient's name into its piece's name, "Mangos"
            // to "Mango" and "Strawberrys" to "Strawberry", so a new ingredient must end in one
            // extra letter.
            WorldBuilder.Child(food, "Piece" + i, SaladArt.PieceSprite(ingredient[..^1]), new Vector3(pile[i].X, pile[i].Y, -i * 0.01f), 2 + i).Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
        }
        food.AddComponent<DragSaladIngrediant>();
        return tray;
    }

    private static SceneObject BuildOil()
    {
        var bottle = WorldBuilder.StageObject(Oil, OilHome);
        WorldBuilder.Sprite(bottle, "OilBottle", 5);
        WorldBuilder.Box(bottle, new Vector2(1.6f, 3.8f), trigger: true);
        var stream = WorldBuilder.Child(bottle, "OilStream", "OilStream", new Vector3(-1.41f, 2.41f, 0.1f), 4);
        // Cancels the bottle's tilt of 110 while pouring, so the stream hangs straight down.
        // Turned by 110, its offset becomes about (-1.78, -2.15), which from PourAt is near (0.5,
        // -1.55), over the bowl.
        stream.Transform.LocalRotation = -110f;
        stream.Owner.SetActive(false);
        var oil = bottle.AddComponent<SaladOil>();
        oil.DestPos = PourAt;
        oil.ClipOil = SaladSounds.Get(SaladSounds.Pour);
        // The bottle tips for half a second, the stream shows from 0.5 to 1.8, and PourFinish
        // comes at the very end. The events name SaladOil methods, so that component must be on
        // the same bottle.
        var pour = new AnimationClip("Pour", PourSeconds)
            .Add(AnimationTracks.LocalRotation("", KeyInterpolation.Linear, new(0f, 0f), new(0.5f, 110f), new(1.7f, 110f), new(PourSeconds, 110f)))
            .Add(AnimationTracks.Active("OilStream", new(0f, false), new(0.5f, true), new(1.8f, false)))
            .AddEvent(0.55f, nameof(SaladOil.PlaySound))
            .AddEvent(PourSeconds, nameof(SaladOil.PourFinish));
        var animator = bottle.AddComponent<Animator>();
        animator.AddState(pour.Name, pour);
        animator.SetDefaultState(pour.Name);
        return bottle;
    }
}
