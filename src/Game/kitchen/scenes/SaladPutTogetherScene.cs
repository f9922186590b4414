/*
 * Assembles the scene where ingredients and then oil go into the bowl. Everything that can appear
 * in the bowl, for all three salads, is built up front and hidden, and SaladIngrediantBowl holds a
 * reference to each piece group and to the oil film. The trays and oil bottle are different:
 * SaladAddIngrediantManager gets their template names, so IngredientTemplates has to be registered
 * along with the scene. The hidden groups carry their own clip, whose events report to
 * SaladIngrediantInBowl when they have landed.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Kitchen.Art;
using SweetStreet.Game.Kitchen.Salad;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Scenes;

/// <summary>
/// "SaladPutTogether": the bowl with its cabbage, the chosen salad's four ingredients on trays
/// above it, and then the oil.
/// </summary>
public static class SaladPutTogetherScene
{
    public const string Name = "SaladPutTogether";

    public static readonly Vector3 BowlAt = new(0f, -2.8f, 0f);
    public static readonly Vector2 BowlArea = new(5f, 2.4f);

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        IngredientTemplates.Register();
    }

    private static void Build()
    {
        WorldBuilder.MainCamera();
        WorldBuilder.Sprite("SaladWall", "SaladWall", new Vector3(0f, 0f, 20f), 1.005f);
        BuildBowl();
        // Gets the trays of all three salads, as the scene is built the same way whichever was
        // chosen.
        var manager = new SceneObject(nameof(SaladAddIngrediantManager)).AddComponent<SaladAddIngrediantManager>();
        manager.FruitSaladIngrediants = IngredientTemplates.TraysOf(SaladOrder.Fruit);
        manager.SeafoodSaladIngrediants = IngredientTemplates.TraysOf(SaladOrder.Seafood);
        manager.BeefSaladIngrediants = IngredientTemplates.TraysOf(SaladOrder.Beef);
        manager.Oil = IngredientTemplates.Oil;
        manager.CelebrateParticle = IngredientTemplates.Celebrate;
        manager.ClipCelebrate = SaladSounds.Get(SaladSounds.Finish);
    }

    private static void BuildBowl()
    {
        var bowl = new SceneObject(SaladIngrediantBowl.BowlName);
        bowl.Transform.Position = BowlAt;
        // Raised by 0.4, the catching area is centred at y -2.4 and covers x from -2.5 to 2.5 and
        // y from -3.6 to -1.2.
        WorldBuilder.Box(bowl, BowlArea, new Vector2(0f, 0.4f), trigger: true);
        WorldBuilder.Child(bowl, "BowlBack", "SaladBowlBack", new Vector3(0f, 0f, 0.3f), 1);
        for (var k = 1; k <= 5; k++)
        {
            // Spreads the leaves from x -1.6 to 1.6 in steps of 0.8. Odd ones sit at 0.7 and even
            // ones at 0.55, which makes the row uneven.
            WorldBuilder.Child(bowl, "Cabbage" + k, "CabbageInBowl" + k, new Vector3((k - 3) * 0.8f, 0.55f + (k % 2 * 0.15f), 0.2f), 2);
        }
        WorldBuilder.Child(bowl, "BowlFront", "SaladBowlFront", new Vector3(0f, 0f, -0.5f), 9);
        var catcher = bowl.AddComponent<SaladIngrediantBowl>();
        // The last argument is the slot in the bowl. Mango, shrimp and beef can share slot 0
        // because they belong to different salads; two ingredients of the same salad need
        // different slots or they would lie on top of each other.
        catcher.MangoInSaladBowl = InBowl(bowl, "Mango", 0);
        catcher.AppleInSaladBowl = InBowl(bowl, "Apple", 1);
        catcher.PineappleInSaladBowl = InBowl(bowl, "Pineapple", 2);
        catcher.StrawberryInSaladBowl = InBowl(bowl, "Strawberry", 3);
        catcher.ShrimpInSaladBowl = InBowl(bowl, "Shrimp", 0);
        catcher.SquidInSaladBowl = InBowl(bowl, "Squid", 1);
        catcher.BeefInSaladBowl = InBowl(bowl, "Beef", 0);
        catcher.PorkInSaladBowl = InBowl(bowl, "Pork", 1);
        catcher.BrocoliInSaladBowl = InBowl(bowl, "Brocoli", 2);
        catcher.MushroomInSaladBowl = InBowl(bowl, "Mushroom", 3);
        catcher.OilInBowl = Film(bowl);
    }

    // A handful of pieces in one part of the bowl, hidden until they drop in from above.
    private static SaladIngrediantInBowl InBowl(SceneObject bowl, string piece, int slot)
    {
        var group = new SceneObject(piece + "InSaladBowl", bowl.Transform);
        // Slots run from x -1.65 for 0 to 1.65 for 3. The small step in depth, and draw orders 3
        // to 6 below, keep the groups apart, above the cabbage at 2 and under the oil at 8.
        var rest = new Vector3(-1.65f + (slot * 1.1f), 0.8f, -0.1f - (slot * 0.02f));
        group.Transform.LocalPosition = rest;
        (float X, float Y)[] spots = [(-0.35f, 0f), (0.3f, 0.05f), (0f, 0.3f), (0.05f, -0.2f)];
        for (var i = 0; i < spots.Length; i++)
        {
            WorldBuilder.Child(group, "Piece" + i, SaladArt.PieceSprite(piece), new Vector3(spots[i].X, spots[i].Y, -i * 0.01f), 3 + slot).Transform.LocalScale = new Vector3(1.2f, 1.2f, 1f);
        }
        // The track sets the position outright, so both keys include the resting place: the group
        // starts 2.2 above it and lands at 0.3. The sound is timed to the landing, and the finish
        // follows a tenth of a second later.
        var fall = new AnimationClip("DropIn", 0.4f)
            .Add(AnimationTracks.LocalPosition("", KeyInterpolation.Linear, new(0f, rest + new Vector3(0f, 2.2f, 0f)), new(0.3f, rest)))
            .AddEvent(0.3f, nameof(SaladIngrediantInBowl.PlaySound))
            .AddEvent(0.4f, nameof(SaladIngrediantInBowl.IngrediantFinish));
        return Hidden(group, fall, SaladSounds.Get(SaladSounds.Drop));
    }

    private static SaladIngrediantInBowl Film(SceneObject bowl)
    {
        var film = new SceneObject("OilInBowl", bowl.Transform);
        film.Transform.LocalPosition = new Vector3(0f, 0.7f, -0.4f);
        WorldBuilder.Sprite(film, "OilFilm", 8);
        // Oil fades in instead of dropping. The clip has no PlaySound event, which is why no sound
        // is given.
        var shine = new AnimationClip("Shine", 0.6f)
            .Add(AnimationTracks.SpriteAlpha("", KeyInterpolation.Linear, new(0f, 0f), new(0.6f, 1f)))
            .AddEvent(0.6f, nameof(SaladIngrediantInBowl.IngrediantFinish));
        return Hidden(film, shine, null);
    }

    /// <summary>
    /// Makes the clip the default state but leaves both the animator and the object off, so nothing
    /// shows or plays until both are switched on. Returning the component lets the bowl keep hold
    /// of an object that is inactive.
    /// </summary>
    private static SaladIngrediantInBowl Hidden(SceneObject obj, AnimationClip clip, Platform.Audio.AudioClip? sound)
    {
        var animator = obj.AddComponent<Animator>();
        animator.AddState(clip.Name, clip);
        animator.SetDefaultState(clip.Name);
        animator.Enabled = false;
        var look = obj.AddComponent<SaladIngrediantInBowl>();
        look.ClipDo = sound;
        obj.SetActive(false);
        return look;
    }
}
