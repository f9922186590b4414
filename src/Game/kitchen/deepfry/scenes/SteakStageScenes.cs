using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Kitchen.Steak;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Kitchen.Deepfry.Scenes;

/// <summary>
/// The two tap stages before frying: "SteakHit" (pound the raw meat with the hammer) and
/// "SteakPowder" (dust it); each has the meat on a board, the progress bar "HitMask" with its three
/// marks, the hearts and the next button "UI_Next_Steak".
/// </summary>
public static class SteakStageScenes
{
    public const string Next = "UI_Next_Steak";
    public const string NextButton = "ButtonNextSteak";
    public const string Bar = "HitMask";

    public static readonly Vector3 MeatAt = new(0f, -0.9f, 0f);
    public static readonly Vector2 MeatArea = new(4.4f, 2.8f);

    /// <summary>The marks stand over the part of the bar they rate: below 40 %, up to 84 %, beyond.</summary>
    private static readonly float[] MarkShares = [0.92f, 0.2f, 0.62f];

    private const float BarWidth = 900f;

    public static void Register()
    {
        SceneManager.Register(DeepfryOrder.Pounding, BuildPounding);
        SceneManager.Register(DeepfryOrder.Dusting, BuildDusting);
        SteakTemplates.Register();
    }

    private static void BuildPounding()
    {
        var meat = Room(nameof(SteakRawHit), "Tap the meat to make it tender!", DeepfryOrder.Dusting);
        var hit = meat.AddComponent<SteakRawHit>();
        hit.GoHammer = SteakTemplates.Hammer;
        Wire(hit);
        var wobble = new AnimationClip("Vibrate", 0.25f)
            .Add(AnimationTracks.LocalScale("", KeyInterpolation.Linear,
                new(0f, Vector3.One), new(0.08f, new Vector3(1.06f, 0.9f, 1f)), new(0.17f, new Vector3(0.97f, 1.04f, 1f)), new(0.25f, Vector3.One)));
        var animator = meat.AddComponent<Animator>();
        animator.AddState("Idle", new AnimationClip("Idle", 0f));
        animator.AddState(wobble.Name, wobble);
        animator.SetDefaultState("Idle");
        animator.AddTransition(null, wobble.Name, TransitionCondition.Trigger(SteakRawHit.Vibration));
        animator.AddTransition(wobble.Name, "Idle", null, exitTime: 1f);
    }

    private static void BuildDusting()
    {
        var meat = Room(nameof(SteakRawPowder), "Tap the meat to dust it with flour!", DeepfryOrder.Frying);
        var powder = meat.AddComponent<SteakRawPowder>();
        powder.GoParticleHit = SteakTemplates.Puff;
        powder.ClipHit = DeepfrySounds.Get(DeepfrySounds.Puff);
        powder.Powders = SteakTemplates.Powders();
        Wire(powder);
    }

    // The kitchen, the board, the meat of the order and the stage's interface; returns the meat.
    private static SceneObject Room(string meatName, string hint, string nextScene)
    {
        WorldBuilder.MainCamera();
        WorldBuilder.Sprite("SteakWall", "DeepfryWall", new Vector3(0f, 0f, 20f), 1.005f);
        WorldBuilder.Sprite("SteakBoard", "SteakBoard", new Vector3(0f, -1.1f, 5f));
        var meat = new SceneObject(meatName);
        meat.Transform.Position = MeatAt;
        WorldBuilder.Box(meat, MeatArea);
        var creator = meat.AddComponent<MeetCreator>();
        creator.PorkRaw = WorldBuilder.Child(meat, "PorkRaw", "SteakPorkRaw", Vector3.Zero, 2).Owner;
        creator.BeefRaw = WorldBuilder.Child(meat, "BeefRaw", "SteakBeefRaw", Vector3.Zero, 2).Owner;
        KitchenSceneBuilder.BuildHearts();
        PausePanel.BuildForPlayScene();
        Interface(hint, nextScene);
        return meat;
    }

    private static void Interface(string hint, string nextScene)
    {
        var canvas = UiBuilder.NewCanvas("SteakCanvas", 12);
        ProgressBar(canvas, Bar, "GoStar");
        UiBuilder.Label(canvas, hint, new Vector2(0f, -470f), 56f, UiBuilder.Outline, "SteakHint").Effect = UiTextEffect.None;
        var holder = UiBuilder.Element(Next, canvas, new Vector2(700f, -360f), new Vector2(400f, 150f));
        var next = holder.AddComponent<UI_Next_Steak>();
        next.ClipNext = DeepfrySounds.Get(DeepfrySounds.Next);
        UiBuilder.WordButton(NextButton, holder, "Green", "Next", Vector2.Zero, () => next.GoToNextScene(nextScene)).Owner.SetActive(false);
    }

    /// <summary>
    /// A progress bar at the top of the screen, its fill named <paramref name="fillName"/> and empty,
    /// with the three marks "{markPrefix}1" … above it; returns the fill and the marks.
    /// </summary>
    public static (UiImage Fill, UiImage[] Marks) ProgressBar(Canvas canvas, string fillName, string markPrefix)
    {
        UiBuilder.PassThroughImage(fillName + "Back", canvas, "DeepfryBarBack", new Vector2(0f, 330f), new Vector2(BarWidth + 40f, 100f));
        var fill = UiBuilder.PassThroughImage(fillName, canvas, "DeepfryBarFill", new Vector2(0f, 330f), new Vector2(BarWidth, 64f));
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var marks = new UiImage[3];
        for (var k = 1; k <= 3; k++)
        {
            var x = (MarkShares[k - 1] - 0.5f) * BarWidth;
            marks[k - 1] = UiBuilder.PassThroughImage(markPrefix + k, canvas, "DonenessMark" + k, new Vector2(x, 440f), new Vector2(120f, 120f));
        }
        return (fill, marks);
    }

    // The meat's marks are the ones above the bar.
    private static void Wire(SteakTapStage stage)
    {
        stage.HitMaskName = Bar;
        (stage.GoStar1, stage.GoStar2, stage.GoStar3) = (Mark(1), Mark(2), Mark(3));
        (stage.SpritesStar1, stage.SpritesStar2, stage.SpritesStar3) = (Marks(1), Marks(2), Marks(3));
    }

    private static UiImage? Mark(int k) => SceneObject.Find("GoStar" + k)?.GetComponent<UiImage>();

    /// <summary>A doneness mark's plain and lit sprites.</summary>
    public static string[] Marks(int k) => ["DonenessMark" + k, "DonenessMark" + k + "Lit"];
}
