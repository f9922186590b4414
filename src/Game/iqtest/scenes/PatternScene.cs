/*
 * Builds a three-stage round of completing picture rows by dragging. The Stages table drives it:
 * Stage lays out a row with lettered frames for its blanks, then a tray of three options for each
 * frame, and files the options in the manager's lists. The manager also holds the names of the
 * right options, so it is created before the stages. Frames, options and kept names are tied
 * together by object names made from the stage number and the frame letter, so these patterns must
 * agree everywhere.
 */
using System.Numerics;
using SweetStreet.Game.IQTest.Drag;
using SweetStreet.Game.IQTest.Slots;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>
/// "Test_A_1_3", the pattern: three rows of pictures with blank frames (two, three, three); the
/// child drops into each frame the option that carries the row on.
/// </summary>
public static class PatternScene
{
    public const string Name = "Test_A_1_3";

    private const float RowY = 1.5f;
    private const float Cell = 1.5f;
    /// <summary>
    /// One index picks the letter and colour of a frame and of its tray, so a stage can have at
    /// most three blanks.
    /// </summary>
    private static readonly string[] Letters = ["A", "B", "C"];
    private static readonly string[] LetterColours = ["Red", "Blue", "Green"];

    /// <summary>Each stage's row ("" a blank frame, in letter order) and each frame's three options (kind and colour; the answer in the name kept).</summary>
    private static readonly (string[] Row, (string Kind, string Picture)[][] Options)[] Stages =
    [
        (["FlowerPink", "Heart", "FlowerPink", "Heart", "", ""],
            [[("Star", "IQPatternStar"), ("Flower", "IQPatternFlowerPink"), ("Heart", "IQPatternHeart")],
             [("Star", "IQPatternStar"), ("Flower", "IQPatternFlowerPink"), ("Heart", "IQPatternHeart")]]),
        (["FlowerRed", "FlowerYellow", "FlowerBlue", "FlowerRed", "", "FlowerBlue", "", "FlowerYellow", ""],
            [[Flower("Red"), Flower("Yellow"), Flower("Blue")], [Flower("Red"), Flower("Yellow"), Flower("Blue")], [Flower("Red"), Flower("Yellow"), Flower("Blue")]]),
        (["FlowerPink", "FlowerPink", "FlowerPurple", "FlowerPink", "FlowerPink", "", "FlowerPink", "", ""],
            [[Flower("Pink"), Flower("Purple"), Flower("Orange")], [Flower("Purple"), Flower("Orange"), Flower("Pink")], [Flower("Pink"), Flower("Orange"), Flower("Purple")]]),
    ];

    public static void Build()
    {
        SceneBasics.Add();
        // Without a main camera the colour is skipped and the manager gets null for its camera.
        var camera = SceneObject.Find("Main Camera")?.GetComponent<Camera>();
        camera?.Background = Color.FromHex("#FFE9C7");
        var circles = WorldBuilder.Sprite("TwoCircleBG", "IQTwoCircleBG", new Vector3(0, 0, 19f), 1f);
        var backdrop = circles.AddComponent<TwoCircleBG>();
        var manager = new SceneObject(nameof(GameManagerA113)).AddComponent<GameManagerA113>();
        (manager.MainCamera, manager.TwoCircleBG) = (camera, backdrop);
        (manager.Stage2Color, manager.Stage3Color) = (Color.FromHex("#DDF3FF"), Color.FromHex("#E9DDFF"));
        manager.GoBoard = WorldBuilder.Sprite("GoBoard", "IQPatternBoard", new Vector3(-0.4f, RowY, 9f), 1f).AddComponent<PatternBoard>();
        var stages = new SceneObject[Stages.Length];
        for (var s = 0; s < Stages.Length; s++)
        {
            // Stage numbers start at 1, as in the object names, while the Stages table is indexed
            // from 0.
            stages[s] = Stage(s + 1, manager);
        }
        (manager.Stage1, manager.Stage2, manager.Stage3) = (stages[0], stages[1], stages[2]);
        backdrop.Stages = stages;
        manager.AnswerTips = AnswerTips();
        IQHud.Build(IQHud.Kind.Common, "");
    }

    private static (string, string) Flower(string colour) => ("Flower", "IQPatternFlower" + colour);

    private static SceneObject Stage(int stage, GameManagerA113 manager)
    {
        var group = new SceneObject("Stage" + stage);
        var (row, options) = Stages[stage - 1];
        // Centres the row on x = -0.4, the middle of the board: nine cells start at -0.4 - 8 * 1.5
        // / 2 = -6.4, six at -4.15.
        var first = -0.4f - ((row.Length - 1) * Cell / 2f);
        var blank = 0;
        for (var i = 0; i < row.Length; i++)
        {
            var at = new Vector3(first + (i * Cell), RowY, 8f);
            if (row[i].Length > 0)
            {
                WorldBuilder.Sprite("Cell" + (i + 1), "IQPattern" + row[i], at, 0.95f, group.Transform);
                continue;
            }
            // Frames are lettered by the blanks met so far, not by cell: stage 2 has its blanks in
            // cells 5, 7 and 9, which become FrameS2A, FrameS2B and FrameS2C. The number of blanks
            // must equal the number of option sets.
            var frame = WorldBuilder.Sprite($"FrameS{stage}{Letters[blank]}", "IQPatternFrame" + LetterColours[blank], at, 1f, group.Transform);
            WorldBuilder.Box(frame.Owner, new Vector2(1.3f, 1.3f), trigger: true);
            frame.AddComponent<TestA113Frame>();
            blank++;
        }
        var trays = options.Length;
        for (var f = 0; f < trays; f++)
        {
            // Spreads the trays evenly around x = -0.6: two stand at -2.75 and 1.55, three at
            // -4.9, -0.6 and 3.7.
            var centre = new Vector3(((f - ((trays - 1) / 2f)) * 4.3f) - 0.6f, -2.4f, 6f);
            WorldBuilder.Sprite($"TrayS{stage}{Letters[f]}", "IQPatternTray" + LetterColours[f], centre, 1f, group.Transform);
            var list = FrameList(manager, stage, f);
            for (var k = 0; k < 3; k++)
            {
                var (kind, picture) = options[f][k];
                // Holds kind, stage, frame and place, such as TestA131FlowerS2A2, and is compared
                // below with the manager's kept name to mark the answer. Reordering the options in
                // Stages changes these names, so the kept names must follow.
                var name = $"TestA131{kind}S{stage}{Letters[f]}{k + 1}";
                var option = WorldBuilder.Sprite(name, picture, centre + new Vector3((k - 1) * 1.15f, 0, -4f), 0.85f, group.Transform);
                WorldBuilder.Box(option.Owner, new Vector2(1.1f, 1.1f));
                WorldBuilder.Carried(option.Owner);
                var piece = option.AddComponent<TestA113OptionObject>();
                piece.CorrectFrameName = $"FrameS{stage}{Letters[f]}";
                piece.CodeNumber = Letters[f];
                piece.MatchMethod = GameManagerA113.MatchMethods[stage - 1];
                piece.AmItheAnswer = name == Keep(manager, stage, f);
                list.Add(option.Owner);
            }
        }
        return group;
    }

    /// <summary>
    /// Stage 1 has two frames, so its second arm takes the rest. The last arm catches whatever is
    /// left, so a fourth stage would land in S3Cs without an error.
    /// </summary>
    private static List<SceneObject> FrameList(GameManagerA113 m, int stage, int frame) => (stage, frame) switch
    {
        (1, 0) => m.S1As,
        (1, _) => m.S1Bs,
        (2, 0) => m.S2As,
        (2, 1) => m.S2Bs,
        (2, _) => m.S2Cs,
        (3, 0) => m.S3As,
        (3, 1) => m.S3Bs,
        _ => m.S3Cs,
    };

    /// <summary>
    /// Has to branch just as FrameList does, so that a kept name belongs to the list its frame's
    /// options went into.
    /// </summary>
    private static string Keep(GameManagerA113 m, int stage, int frame) => (stage, frame) switch
    {
        (1, 0) => m.S1AKeep,
        (1, _) => m.S1BKeep,
        (2, 0) => m.S2AKeep,
        (2, 1) => m.S2BKeep,
        (2, _) => m.S2CKeep,
        (3, 0) => m.S3AKeep,
        (3, 1) => m.S3BKeep,
        _ => m.S3CKeep,
    };

    /// <summary>A card with each row's answers, shown when the answer is spent.</summary>
    private static SceneObject AnswerTips()
    {
        var card = WorldBuilder.Sprite("AnswerTips", "IQRightShelfCard", new Vector3(-0.4f, -1.2f, 3f), 0.75f);
        // Written out by hand and not taken from Stages, so a changed row needs its answers
        // changed here too. In stage 2 the blanks follow red, blue and yellow, which gives yellow,
        // red and blue.
        string[][] answers = [["FlowerPink", "Heart"], ["FlowerYellow", "FlowerRed", "FlowerBlue"], ["FlowerPurple", "FlowerPink", "FlowerPurple"]];
        for (var r = 0; r < answers.Length; r++)
        {
            for (var k = 0; k < answers[r].Length; k++)
            {
                // Centres a line of any length: two pictures stand at -0.75 and 0.75, three at
                // -1.5, 0 and 1.5.
                var at = new Vector3((k - ((answers[r].Length - 1) / 2f)) * 1.5f, 1.3f - (r * 1.6f), -0.1f);
                WorldBuilder.Sprite($"Tip{r + 1}{k + 1}", "IQPattern" + answers[r][k], at, 1.1f, card.Transform);
            }
        }
        card.Owner.SetActive(false);
        return card.Owner;
    }
}
