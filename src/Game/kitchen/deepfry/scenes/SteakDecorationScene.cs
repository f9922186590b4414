/*
 * Sets up the scene where a sauce and then a garnish are dragged from a board onto the cutlet.
 * BuildDish must run before BuildBoard, because each tray looks up its target spot by name and
 * hands it to its draggable pieces. The board carries the animator that swaps the trays and slides
 * the board away, driven by two triggers named on DecorationBoard. Names, sprites and the piece
 * count are shared with RestaurantDeepfryScene, which shows the chosen pieces again.
 */
using System.Numerics;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Kitchen.Steak;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Kitchen.Deepfry.Scenes;

/// <summary>
/// "SteakDecoration": the fried cutlet on its plate with the spots "Step1Target" (a sauce) and
/// "Step2Target" (a garnish), and the board whose first tray holds the sauces "Step1Choice1" …
/// and whose second tray, sliding in after a sauce is placed, holds the garnishes "Step2Choice1" ….
/// </summary>
public static class SteakDecorationScene
{
    public const string Board = nameof(DecorationBoard);
    public const string Dish = "SteakDish";
    public const string Spark = "DecorationSpark";
    /// <summary>
    /// Also sets how many sprites per step the restaurant scene lists, so raising it needs matching
    /// sauce and garnish sprites, and room in the tray's column.
    /// </summary>
    public const int PiecesPerTray = 3;

    public static readonly Vector3 DishAt = new(-3f, -0.9f, 2f);
    public static readonly Vector3 BoardAt = new(5.2f, -0.3f, 3f);

    /// <summary>Where each step's piece belongs, from the dish's centre.</summary>
    public static readonly Vector3[] SpotOffsets = [new(0f, 0.35f, -1f), new(1.75f, 0.75f, -1f)];

    /// <summary>The second tray waits this far below the board until it slides in.</summary>
    private const float TrayBelow = -11f;

    /// <summary>
    /// Steps and choices both count from 1: the last garnish is "Step2Choice3".
    /// </summary>
    public static string Piece(int step, int choice) => "Step" + step + "Choice" + choice;

    public static string Target(int step) => "Step" + step + "Target";

    /// <summary>The sprite of a decoration, by step (1 sauce, 2 garnish) and choice.</summary>
    public static string PieceSprite(int step, int choice) => (step == 1 ? "DecoSauce" : "DecoGarnish") + choice;

    public static void Register()
    {
        SceneManager.Register(DeepfryOrder.Decoration, Build);
        Templates.Register(Spark, () => WorldBuilder.Burst(Spark, Color.FromHex("#FFD23F"), 70, 8f, 0.4f));
    }

    private static void Build()
    {
        WorldBuilder.MainCamera();
        WorldBuilder.Sprite("DeepfryWall", "DeepfryWall", new Vector3(0f, 0f, 20f), 1.005f);
        // Creates the target spots too, which is why it comes before the board.
        var dish = BuildDish();
        BuildBoard(dish);
        PausePanel.BuildForPlayScene();
        var canvas = UiBuilder.NewCanvas("DecorationCanvas", 12);
        UiBuilder.Label(canvas, "Decorate the cutlet!", new Vector2(-280f, 430f), 64f, UiBuilder.Outline, "DecorationHint").Effect = UiTextEffect.None;
    }

    private static SceneObject BuildDish()
    {
        var dish = new SceneObject(Dish);
        dish.Transform.Position = DishAt;
        // Children are enlarged with the dish, so the cutlet's offset of 0.15 becomes 0.225 in the
        // scene. Depth keeps a scale of 1, so the layering offsets stay as written.
        dish.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        WorldBuilder.Sprite(dish, "DeepfryServingPlate", 1);
        var cutlet = WorldBuilder.Child(dish, "SteakDecorationCutlet", "CutletPorkFried", new Vector3(0f, 0.15f, -0.1f), 2);
        var picture = cutlet.AddComponent<SteakDecorationSprite>();
        (picture.SpritePork, picture.SpriteBeef) = ("CutletPorkFried", "CutletBeefFried");
        for (var step = 1; step <= SpotOffsets.Length; step++)
        {
            // Spots are placed in scene coordinates and are not children of the dish, so its scale
            // of 1.5 does not touch them: step 1 lands at (-3, -0.55, 1) and step 2 at (-1.25,
            // -0.15, 1). Moving the dish object afterwards would leave them behind.
            var spot = WorldBuilder.Sprite(Target(step), "DecorationSpot", DishAt + SpotOffsets[step - 1]);
            spot.SortingOrder = 9;
            // Only the picture is switched off; the spot object remains for Tray to find.
            spot.Enabled = false;
        }
        return dish;
    }

    private static void BuildBoard(SceneObject dish)
    {
        var board = new SceneObject(Board);
        board.Transform.Position = BoardAt;
        WorldBuilder.Sprite(board, "DecorationBoard", 1);
        var decoration = board.AddComponent<DecorationBoard>();
        decoration.SparkParticle = Spark;
        decoration.ClipSpark = DeepfrySounds.Get(DeepfrySounds.Spark);
        Tray(board, dish, 1, Vector3.Zero);
        Tray(board, dish, 2, new Vector3(0f, TrayBelow, 0f));
        // Both trays rise by 11 in the same 0.6 seconds, the first leaving upwards while the
        // second comes up from -11 to 0. The track names must equal the names Tray gives its
        // objects, and the start keys must equal the positions the trays are built at.
        var trays = new AnimationClip("Step2", 0.6f)
            .Add(AnimationTracks.LocalPosition("Tray1", KeyInterpolation.Linear, new(0f, Vector3.Zero), new(0.6f, new Vector3(0f, -TrayBelow, 0f))))
            .Add(AnimationTracks.LocalPosition("Tray2", KeyInterpolation.Linear, new(0f, new Vector3(0f, TrayBelow, 0f)), new(0.6f, Vector3.Zero)));
        // The keys hold full positions, from BoardAt to 9 further right, x = 14.2. This fits
        // because the board has no parent and so its local position is its scene position.
        var exit = new AnimationClip("Exit", 0.8f)
            .Add(AnimationTracks.LocalPosition("", KeyInterpolation.Linear, new(0f, BoardAt), new(0.8f, BoardAt + new Vector3(9f, 0f, 0f))));
        var animator = board.AddComponent<Animator>();
        animator.AddState("Idle", new AnimationClip("Idle", 0f));
        animator.AddState(trays.Name, trays);
        animator.AddState(exit.Name, exit);
        animator.SetDefaultState("Idle");
        // The tray swap is reachable only from "Idle", so the trigger has no transition to follow
        // once the second tray is in. The exit names no source state, since the board has left
        // "Idle" by then.
        animator.AddTransition("Idle", trays.Name, TransitionCondition.Trigger(DecorationBoard.Step2Trigger));
        animator.AddTransition(null, exit.Name, TransitionCondition.Trigger(DecorationBoard.ExitTrigger));
    }

    private static void Tray(SceneObject board, SceneObject dish, int step, Vector3 local)
    {
        var tray = new SceneObject("Tray" + step, board.Transform);
        tray.Transform.LocalPosition = local;
        WorldBuilder.Child(tray, "TrayPicture" + step, "DecorationTray", new Vector3(0f, 0f, -0.1f), 2);
        // Looked up once per tray and shared by its pieces, so the spot must already exist under
        // exactly this name.
        var target = SceneObject.Find(Target(step));
        for (var choice = 1; choice <= PiecesPerTray; choice++)
        {
            var piece = new SceneObject(Piece(step, choice), tray.Transform) { Tag = SceneTouch.IngredientTag };
            // In front of the dish, so a placed piece lies on the cutlet.
            piece.Transform.LocalPosition = new Vector3(0f, 2.7f - ((choice - 1) * 2.7f), -2.5f);
            WorldBuilder.Sprite(piece, PieceSprite(step, choice), 5);
            WorldBuilder.Box(piece, new Vector2(2.2f, 1.8f), trigger: true);
            var drag = piece.AddComponent<DragIngrediant>();
            drag.StepType = step;
            drag.Choise = choice;
            drag.DragScale = 1.15f;
            // The dragged look is a sprite of its own, named after the resting one: the second
            // garnish uses "DecoGarnish2Drag".
            drag.DragingSprite = PieceSprite(step, choice) + "Drag";
            drag.TargetPoint = target;
            drag.BurgerDecorating = dish;
            drag.ClipDou = DeepfrySounds.Get(DeepfrySounds.Place);
        }
    }
}
