/*
 * Sets up the frying scene. Register ties the scene's name to Build and also registers the
 * templates that the stage manager and serving plate refer to by name, so it has to run before the
 * scene is used. Build makes the progress bar before the pan, because the pan's frying component
 * is given the bar's fill and marks, then adds the serving plate. Last comes the stage manager,
 * which receives the template names of three successive steps.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Kitchen.Steak;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Kitchen.Deepfry.Scenes;

/// <summary>
/// "DeepfryPan": the stove with the "Pan" of oil and its hidden cutlet "MeatFryInPan", the frying
/// bar and doneness marks, the serving plate "MeatAfterPlate", and the stage manager that brings
/// the raw cutlets, the switch and the tongs in turn.
/// </summary>
public static class DeepfryPanScene
{
    public static readonly Vector3 PanAt = new(-1.5f, -1.2f, 2f);
    /// <summary>
    /// Size of the pan's trigger box, larger than MeatInPanArea, so the area for the pan reaches
    /// beyond the one for the cutlet inside it.
    /// </summary>
    public static readonly Vector2 PanArea = new(4.2f, 2f);
    public static readonly Vector3 ServingPlateAt = new(5.2f, -2.7f, 2f);
    public static readonly Vector2 ServingPlateArea = new(3.2f, 1.7f);
    public static readonly Vector2 MeatInPanArea = new(2.6f, 1.4f);

    public static void Register()
    {
        SceneManager.Register(DeepfryOrder.Frying, Build);
        // The scene passes on the raw plate, switch, tongs and cheer only as names, so their
        // builders are registered together with it.
        DeepfryPanTemplates.Register();
    }

    private static void Build()
    {
        WorldBuilder.MainCamera();
        WorldBuilder.Sprite("DeepfryWall", "DeepfryWall", new Vector3(0f, 0f, 20f), 1.005f);
        WorldBuilder.Sprite("Stove", "DeepfryStove", new Vector3(-1.5f, -2.4f, 8f));
        var canvas = UiBuilder.NewCanvas("FryCanvas", 12);
        // The bar comes back as its fill image and an array of marks, both of which BuildPan wires
        // into the frying component.
        var (fill, marks) = SteakStageScenes.ProgressBar(canvas, DeepfryPanNames.Progress, "ImageStar");
        BuildPan(fill, marks);
        BuildServingPlate();
        PausePanel.BuildForPlayScene();
        var manager = new SceneObject(nameof(DeepfryStageManager)).AddComponent<DeepfryStageManager>();
        // These are template names, not objects: the plate, switch and tongs are not built here.
        // Each name must stay the one DeepfryPanTemplates registers.
        manager.Step1Objects = [DeepfryPanTemplates.RawPlate];
        manager.Step2Objects = [DeepfryPanTemplates.Switch];
        manager.Step3Objects = [DeepfryPanTemplates.Tongs];
    }

    private static void BuildPan(Platform.UI.UiImage fill, Platform.UI.UiImage[] marks)
    {
        var pan = new SceneObject(DeepfryPanNames.Pan);
        pan.Transform.Position = PanAt;
        WorldBuilder.Sprite(pan, "DeepfryPan", 1);
        WorldBuilder.Box(pan, PanArea, trigger: true);
        // A child of the pan, so its position is relative: (0.3, -0.3, -0.2) from PanAt puts it at
        // (-1.2, -1.5, 1.8), and it follows if the pan is moved.
        var meat = new SceneObject(DeepfryPanNames.MeatInPan, pan.Transform);
        // Low in the pan, so the pan's front rim hides the cutlet's lower edge in the oil.
        meat.Transform.LocalPosition = new Vector3(0.3f, -0.3f, -0.2f);
        WorldBuilder.Box(meat, MeatInPanArea, trigger: true);
        var fry = meat.AddComponent<MeatBeforeFryInPan>();
        // Both pictures start hidden while their object and its trigger box stay in place. Sorting
        // orders build up the pan: pan 1, fried cutlet 3, raw cutlet 4, bubbles 5, rim 6. A cutlet
        // or bubble raised above 6 would be drawn over the front rim.
        fry.SRAfter = Hidden(WorldBuilder.Child(meat, "MeatFried", "CutletPorkFried", Vector3.Zero, 3));
        fry.SRBefore = Hidden(WorldBuilder.Child(meat, "MeatRaw", "CutletPorkCoated", new Vector3(0f, 0f, -0.01f), 4));
        (fry.SpritePorkBefore, fry.SpritePorkAfter) = ("CutletPorkCoated", "CutletPorkFried");
        (fry.SpriteBeefBefore, fry.SpriteBeefAfter) = ("CutletBeefCoated", "CutletBeefFried");
        fry.ParticleBubble = Bubbles(meat);
        fry.ClipFry = DeepfrySounds.Get(DeepfrySounds.Fry);
        // The array is zero-based while the star fields and SteakStageScenes.Marks count from 1,
        // so marks[0] pairs with Marks(1). The array must hold at least three marks, or the
        // indexing below throws.
        fry.ImagePercentage = fill;
        (fry.ImageStar1, fry.ImageStar2, fry.ImageStar3) = (marks[0], marks[1], marks[2]);
        (fry.SpritesStar1, fry.SpritesStar2, fry.SpritesStar3) = (SteakStageScenes.Marks(1), SteakStageScenes.Marks(2), SteakStageScenes.Marks(3));
        WorldBuilder.Child(pan, "PanRim", "DeepfryPanRim", new Vector3(0f, 0f, -0.4f), 6);
    }

    private static ParticleEmitter Bubbles(SceneObject meat)
    {
        // The emitter hangs on the cutlet, not the pan, so the bubbles rise from where the meat
        // lies. They shrink from 0.22 to 0.1 over their life.
        var bubbles = WorldBuilder.Emitter(meat, "OilBubbles", new Vector3(0f, 0f, -0.3f), Color.FromHex("#FFF6C8"), 90f, 160f);
        bubbles.SpriteName = "OilBubble";
        bubbles.RatePerSecond = 24f;
        bubbles.StartSpeedMin = 0.3f;
        bubbles.StartSpeedMax = 0.9f;
        bubbles.StartSize = 0.22f;
        bubbles.EndSize = 0.1f;
        bubbles.SortingOrder = 5;
        return bubbles;
    }

    private static void BuildServingPlate()
    {
        var plate = new SceneObject(DeepfryPanNames.MeatOnPlate);
        plate.Transform.Position = ServingPlateAt;
        WorldBuilder.Sprite(plate, "DeepfryServingPlate", 1);
        WorldBuilder.Box(plate, ServingPlateArea, trigger: true);
        var serving = plate.AddComponent<MeetAfterPlate>();
        // The plate's meat starts hidden and is handed to the serving component as SRMeat. The
        // pork picture is only the initial one; the picture component carries both the pork and
        // the beef name.
        var meat = Hidden(WorldBuilder.Child(plate, "PlateMeat", "CutletPorkFried", new Vector3(0f, 0.15f, -0.1f), 3));
        var picture = meat.AddComponent<SteakDecorationSprite>();
        (picture.SpritePork, picture.SpriteBeef) = ("CutletPorkFried", "CutletBeefFried");
        serving.SRMeat = meat;
        serving.ClipStar = DeepfrySounds.Get(DeepfrySounds.Star);
        // A template name again, registered by DeepfryPanTemplates.Register.
        serving.CelebrateParticle = DeepfryPanTemplates.Celebrate;
    }

    private static SpriteRenderer Hidden(SpriteRenderer renderer)
    {
        // Turns off only the drawing; the object, its children and its other components stay
        // active. Returning the same renderer lets the call wrap a creation in one expression.
        renderer.Enabled = false;
        return renderer;
    }
}
