/*
 * Sets up a round in which fruit are shown for a time and then swapped for a board of choices.
 * Build makes one GoBoard parent that holds the question pictures at the centre and the answer
 * board off to the right, and a single Animator on that parent slides both. The manager,
 * countdown, OK button and one-by-one reveal are then wired to these objects. Clips and lookups
 * find their targets by name, so the names given while building must match the ones used there.
 */
using System.Numerics;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.IQTest.Choose;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Game.IQTest.Sounds;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>
/// Level 7, "Test_A_1_1": four framed fruit to remember for 20 s, then an answer board of eight
/// (`Choice1`…`Choice4` are the question's fruit, `Choice5`…`Choice8` others) slides in; tick
/// the ones seen and confirm with `BtnOk`.
/// </summary>
public static class MemoriseScene
{
    public const string Name = "Test_A_1_1";
    public const int LookSeconds = 20;
    public const float SlideSeconds = 0.8f;

    private const float Away = 20f;
    private static readonly string[] Asked = ["Apple", "Banana", "Strawberry", "Watermelon"];
    private static readonly string[] Others = ["Lemon", "Kiwi", "Pineapple", "Mango"];

    // Where each choice sits on the board's two rows, so the asked fruit are mixed with the others.
    private static readonly int[] BoardPlaces = [4, 1, 6, 3, 0, 5, 2, 7];
    private static readonly Vector3 BoardHome = new(0, -0.4f, 0);

    public static void Build()
    {
        SceneBasics.Add();
        // Needs the main camera, so SceneBasics.Add has to run first.
        var shake = Camera.Main!.AddComponent<ShakeCamera>();
        WorldBuilder.Sprite("Background", "IQHubBackdrop", new Vector3(0, 0, 20), 1f);
        var board = new SceneObject(nameof(GameMangerA11.GoBoard));
        var questions = new SceneObject("QuetionBG", board.Transform);
        // ToArray makes the pictures once, here. Left as a lazy query they would be built again at
        // each use, and the manager and the reveal would hold different objects. The four stand at
        // x = -4.8, -1.6, 1.6 and 4.8.
        var pictures = Asked.Select((fruit, i) => QuestionPicture(questions, fruit, new Vector3((i - 1.5f) * 3.2f, -0.9f, 4))).ToArray();
        var answerBoard = AnswerBoard(board);
        var manager = new SceneObject(nameof(GameMangerA11)).AddComponent<GameMangerA11>();
        manager.QuetionBG = pictures;
        manager.AnswerBoard = answerBoard;
        manager.GoBoard = BoardMotion(board);
        (manager.CVSTimer, manager.Timer) = Countdown();
        var ok = OkButton(answerBoard);
        (ok.AnswerBoard, ok.Board, ok.CameraMain) = (answerBoard, manager.GoBoard, shake);
        ok.ClipRightVocice = SoundTable.Choice("IQ/RightGreat", "IQ/RightClever");
        ok.ClipWrongVocice = SoundTable.Choice("IQ/WrongThink", IQSounds.TryAgainVoice);
        var reveal = manager.AddComponent<A11ShowOneByOne>();
        // The reveal gets the fruit and not their frames, looked up by the name that
        // QuestionPicture gives them, such as PictureAppleFruit; both places must form that name
        // alike.
        reveal.Objects = [.. pictures.Select(p => p.Transform.Find(p.Name + "Fruit")!.Owner)];
        reveal.ParticleFinish = DifferencesScene.CelebrateTemplate;
        IQHud.Build(IQHud.ForLevel(7), "Remember, then find");
    }

    private static SceneObject QuestionPicture(SceneObject parent, string fruit, Vector3 at)
    {
        var frame = WorldBuilder.Sprite("Picture" + fruit, "IQPictureFrame", at, 1f, parent.Transform, SceneTouch.InteractTag);
        WorldBuilder.Box(frame.Owner, new Vector2(2.4f, 2.4f));
        FruitOn(frame.Owner, frame.Owner.Name + "Fruit", fruit, 1.6f);
        frame.AddComponent<ZoomWhenIClick>().ClipMyName = IQTapSounds.Voice("Name" + fruit);
        return frame.Owner;
    }

    private static SceneObject AnswerBoard(SceneObject board)
    {
        // Starts at x = 20, the pose in which clip One begins, so the board does not jump when the
        // slide starts.
        var answers = WorldBuilder.Sprite(nameof(GameMangerA11.AnswerBoard), "IQAnswerBoard", BoardHome with { X = Away, Z = 3 }, 0.95f, board.Transform).Owner;
        // The asked fruit come first, so i < Asked.Length marks Choice1 to Choice4 as right
        // wherever they sit on the board.
        string[] fruit = [.. Asked, .. Others];
        for (var i = 0; i < fruit.Length; i++)
        {
            var place = BoardPlaces[i];
            // The remainder by 4 gives the column, and places below 4 form the upper row. Choice1
            // has place 4, so it sits first in the lower row, at x = (0 - 1.5) * 2.75 = -4.125 and
            // y = -1.2.
            var at = new Vector3((place % 4 - 1.5f) * 2.75f, place < 4 ? 1.15f : -1.2f, -0.1f);
            Choice(answers, "Choice" + (i + 1), fruit[i], at, i < Asked.Length);
        }
        return answers;
    }

    private static void Choice(SceneObject board, string name, string fruit, Vector3 at, bool isAnswer)
    {
        var card = WorldBuilder.Child(board, name, "IQAnswerCard", at, 1);
        card.Transform.LocalScale = new Vector3(1.05f, 1.05f, 1);
        WorldBuilder.Box(card.Owner, new Vector2(2f, 2f));
        FruitOn(card.Owner, name + "Fruit", fruit, 1.35f);
        var tick = WorldBuilder.Child(card.Owner, "Tick", "IQTick", new Vector3(0.72f, 0.72f, -0.2f), 3);
        tick.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1);
        tick.Owner.SetActive(false);
        var answer = card.AddComponent<AnswerObject>();
        (answer.IsAnswer, answer.GoRight, answer.ClipClick) = (isAnswer, tick.Owner, IQTapSounds.Effect(IQTapSounds.Tick));
        // Built switched off, because the choices are not in play while the fruit are being
        // memorised; they have to be enabled once the board is in.
        answer.Enabled = false;
    }

    /// <summary>
    /// The button is a child of the answer board, so it slides in and out with the choices.
    /// </summary>
    private static ButtonOk OkButton(SceneObject answers)
    {
        var button = WorldBuilder.Child(answers, "BtnOk", "IQOkButton", new Vector3(0, -3.05f, -0.2f), 2);
        WorldBuilder.Box(button.Owner, new Vector2(3f, 1.3f));
        return button.AddComponent<ButtonOk>();
    }

    private static void FruitOn(SceneObject parent, string name, string fruit, float size)
    {
        var sprite = "Fruit" + fruit;
        var picture = WorldBuilder.Child(parent, name, sprite, new Vector3(0, 0, -0.1f), 2);
        var extent = SpriteLibrary.Get(sprite).Size;
        // Fits the longer side to size, before the parent's own scale: a 2 by 3.2 sprite with size
        // 1.6 gets 0.5. The 0.01 floor prevents a division by zero.
        var scale = size / MathF.Max(0.01f, MathF.Max(extent.X, extent.Y));
        picture.Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>"MoveToOne": the question pictures go left and the answer board comes in; "MoveToTwo" the other way.</summary>
    private static Animator BoardMotion(SceneObject board)
    {
        var animator = board.AddComponent<Animator>();
        // Idle has no tracks, so both groups stay where they were built until the first trigger.
        animator.AddState("Idle", new AnimationClip("Idle", 0f));
        // Both groups travel 20 to the left in the same 0.8 s, so they move as one strip; Two
        // swaps the start and end points.
        animator.AddState("One", Slide("One", Vector3.Zero, new Vector3(-Away, 0, 0), BoardHome with { X = Away, Z = 3 }, BoardHome with { Z = 3 }));
        animator.AddState("Two", Slide("Two", new Vector3(-Away, 0, 0), Vector3.Zero, BoardHome with { Z = 3 }, BoardHome with { X = Away, Z = 3 }));
        animator.AddTransition("Idle", "One", TransitionCondition.Trigger(GameMangerA11.MoveToOneTrigger));
        // No transition leaves Two, so the groups swap once in each direction and then stay.
        animator.AddTransition("One", "Two", TransitionCondition.Trigger(ButtonOk.MoveToTwoTrigger));
        return animator;
    }

    private static AnimationClip Slide(string name, Vector3 questionsFrom, Vector3 questionsTo, Vector3 boardFrom, Vector3 boardTo) =>
        new AnimationClip(name, SlideSeconds)
            .Add(AnimationTracks.LocalPosition("QuetionBG", KeyInterpolation.Linear, new(0f, questionsFrom), new(SlideSeconds, questionsTo)))
            .Add(AnimationTracks.LocalPosition(nameof(GameMangerA11.AnswerBoard), KeyInterpolation.Linear, new(0f, boardFrom), new(SlideSeconds, boardTo)));

    /// <summary>The countdown canvas with its bubble and the 20-s <see cref="Hud.Timer"/>.</summary>
    private static (SceneObject Canvas, SceneObject Timer) Countdown()
    {
        var canvas = UiBuilder.NewCanvas("CVSTimer", 5);
        // The countdown object is its bubble, so removing it (a spent answer) leaves no number standing still.
        var bubble = UiBuilder.PassThroughImage(nameof(GameMangerA11.Timer), canvas, "IQCountdown", new Vector2(0, 230), new Vector2(230, 230));
        // The starting text repeats LookSeconds, so the two have to change together.
        var number = UiBuilder.Text(bubble, "20", new Vector2(0, 6), 110, 220, name: "CountdownNumber");
        UiBuilder.Label(canvas, "Remember them!", new Vector2(0, 75), 64, IQUi.Dark, "RememberWords");
        var timer = bubble.AddComponent<Hud.Timer>();
        (timer.UI_Text, timer.Number, timer.NextMethod) = (number, LookSeconds, GameMangerA11.NextNotification);
        return (canvas.Owner, timer.Owner);
    }
}
