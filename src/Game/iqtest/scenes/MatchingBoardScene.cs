/*
 * Builds a picture-matching board in code and returns it as a Board, whose manager runs the game.
 * Build works from back to front: backdrop, optional answer links, the two card columns, then the
 * GameManager with its rubber band and crayons, and last the buttons and the trash dialog. Cards
 * and links take their places from the same column positions and the same Row formula, which is
 * why a link ends on its cards. FinishedLine stands apart from Build and makes a new line object
 * on each call.
 */
using System.Numerics;
using SweetStreet.Game.Art;
using SweetStreet.Game.IQTest.Art;
using SweetStreet.Game.IQTest.Matching;
using SweetStreet.Game.IQTest.Sounds;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>
/// A matching board scene: two columns of picture cards (each right card the partner of one left
/// card, in mixed rows), the rubber band and its arrow, the crayon box, the restart and trash
/// buttons, and the trash dialog over its dimming layer. The scene's own manager comes on top.
/// </summary>
public static class MatchingBoardScene
{
    public const string LineTemplate = "IQMatchLine";
    public const float CardSize = 150f;

    /// <summary>A card's name, picture and the voice spoken when a line reaches it.</summary>
    public sealed record Picture(string Name, string Sprite, string Voice);

    /// <summary>What the scene's manager needs: the two columns and the answer links (see-through until shown).</summary>
    public sealed record Board(GameManager Manager, UiRect Left, UiRect Right, UiImage[] AnswerLinks);

    private const float LeftColumn = -480f;
    private const float RightColumn = 380f;

    private static readonly Color CardColour = Color.FromHex(Palette.Cream);
    private static readonly Color Unseen = new(1f, 1f, 1f, 0.45f);

    /// <param name="rightRows">The row of each right card, so a partner never sits just across.</param>
    /// <param name="answerLinks">Draws each pair's link under the cards, see-through, for a reveal to colour white.</param>
    public static Board Build(IReadOnlyList<(Picture Left, Picture Right)> pairs, int[] rightRows, string finish, bool answerLinks = false)
    {
        // rightRows needs one entry for each pair, using the rows 0 to pairs.Count - 1 once each:
        // a missing entry throws in the card loop, and a repeated one lays two cards on top of
        // each other.
        ArgumentNullException.ThrowIfNull(pairs);
        ArgumentNullException.ThrowIfNull(rightRows);
        SceneBasics.Add();
        WorldBuilder.Sprite("Background", "IQHubBackdrop", new Vector3(0, 0, 20), 1f);
        var canvas = UiBuilder.NewCanvas("MatchingBoard", 2);
        // The links come before the card groups so that the cards draw over them. Without
        // answerLinks the board carries an empty array, not null.
        var links = answerLinks ? AnswerLinks(canvas, rightRows) : [];
        var left = UiBuilder.Element("PanelLeftGroup", canvas, Vector2.Zero, new Vector2(1920, 1080));
        var right = UiBuilder.Element("PanelRightGroup", canvas, Vector2.Zero, new Vector2(1920, 1080));
        for (var i = 0; i < pairs.Count; i++)
        {
            // The left card stays in row i and its partner goes to rightRows[i]; with rightRows
            // {2, 0, 1} the first pair's right card lands in the third row. Partners are set both
            // ways, so either card leads to the other.
            var start = Card(left, pairs[i].Left, new Vector2(LeftColumn, Row(i, pairs.Count)), isAnswer: false);
            var end = Card(right, pairs[i].Right, new Vector2(RightColumn, Row(rightRows[i], pairs.Count)), isAnswer: true);
            (start.partner, end.partner) = (end, start);
        }
        var manager = new SceneObject(nameof(GameManager)).AddComponent<GameManager>();
        (manager.linePrefab, manager.FinishMethodName, manager.shapeNormalColor) = (LineTemplate, finish, CardColour);
        manager.doneSFX = IQTapSounds.Effect(IQTapSounds.Done);
        (manager.draggingLine, manager.lineArrow) = RubberBand();
        manager.pencils = CrayonBox(canvas);
        // A crayon is in hand from the start, before the child picks one; this needs at least one
        // entry in CrayonColours.
        manager.currentPencil = manager.pencils[0];
        Tools(canvas);
        return new Board(manager, left, right, links);
    }

    /// <summary>A finished line, tagged "Line", drawn between two cards.</summary>
    public static SceneObject FinishedLine()
    {
        var obj = new SceneObject("Line") { Tag = Line.LineTag };
        obj.Transform.Position = new Vector3(0, 0, 1);
        obj.AddComponent<Line>();
        return obj;
    }

    /// <summary>
    /// Centres the rows around y = 10, row 0 on top, 170 apart so that 150-high cards keep a gap of
    /// 20. Of four rows, row 0 is at 3 * 85 + 10 = 265 and the others follow at 95, -75 and -245.
    /// </summary>
    private static float Row(int row, int rows) => (rows - 1) * 85f - (row * 170f) + 10f;

    /// <summary>"ImgAnswer": a dashed link from each left card to its partner, clear until a reveal colours it.</summary>
    private static UiImage[] AnswerLinks(Canvas canvas, int[] rightRows)
    {
        var group = UiBuilder.Element("ImgAnswer", canvas, Vector2.Zero, new Vector2(1920, 1080));
        // Rows are counted by rightRows here but by pairs in Build, so both lengths must agree for
        // the links to meet the cards.
        var links = new UiImage[rightRows.Length];
        for (var i = 0; i < rightRows.Length; i++)
        {
            var from = new Vector2(LeftColumn, Row(i, rightRows.Length));
            var to = new Vector2(RightColumn, Row(rightRows[i], rightRows.Length));
            // One image stretched between the two card centres and turned to match. From (-480,
            // 265) to (380, 95) the middle is (-50, 180), the width about 877 and the angle about
            // -11 degrees, down to the right.
            var link = UiBuilder.PassThroughImage("AnswerLink" + (i + 1), group, "IQAnswerDash", (from + to) / 2f, new Vector2(Vector2.Distance(from, to), 30));
            link.Transform.LocalRotation = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180f / MathF.PI;
            link.Color = Color.White.WithAlpha(0f);
            links[i] = link;
        }
        return links;
    }

    private static Shape Card(UiRect group, Picture picture, Vector2 at, bool isAnswer)
    {
        var root = UiBuilder.Element(picture.Name, group, at, new Vector2(CardSize, CardSize));
        UiBuilder.Image("BG", root, "IQShapeCard", Vector2.Zero, new Vector2(CardSize, CardSize)).Color = CardColour;
        var extent = SpriteLibrary.Get(picture.Sprite).Size;
        // Scales the longer side to 116, inside the 150 card, and keeps the proportions: a 232 by
        // 116 picture gets 0.5 and becomes 116 by 58. The floor of 0.01 avoids dividing by zero
        // for an empty sprite.
        var fit = 116f / MathF.Max(0.01f, MathF.Max(extent.X, extent.Y));
        var image = UiBuilder.PassThroughImage("Image", root, picture.Sprite, Vector2.Zero, extent * fit);
        if (isAnswer)
        {
            image.Color = Unseen;
        }
        var shape = root.AddComponent<Shape>();
        (shape.IsAnswerShape, shape.clip) = (isAnswer, IQTapSounds.Voice(picture.Voice));
        return shape;
    }

    /// <summary>
    /// The band and its arrow exist from the start but cannot be seen: the arrow is inactive and
    /// the line fully clear. The same arrow object goes to both the line and the manager.
    /// </summary>
    private static (Line Line, SceneObject Arrow) RubberBand()
    {
        var arrow = WorldBuilder.Sprite("LineArrow", "IQLineArrow", new Vector3(0, 0, 0.5f), 0.55f);
        arrow.SortingOrder = 50;
        arrow.Owner.SetActive(false);
        var band = new SceneObject("DraggingLine");
        band.Transform.Position = new Vector3(0, 0, 1);
        var line = band.AddComponent<Line>();
        line.lineArrow = arrow.Owner;
        line.SetSortingOrder(5);
        line.SetColor(Color.White.WithAlpha(0f));
        return (line, arrow.Owner);
    }

    private static Pencil[] CrayonBox(Canvas canvas)
    {
        var box = UiBuilder.Element("CrayonBox", canvas, new Vector2(-50, -410), new Vector2(560, 200));
        var colours = MatchingArt.CrayonColours;
        var crayons = new Pencil[colours.Length];
        for (var i = 0; i < colours.Length; i++)
        {
            // The 1.5 centres a row of four, at -195, -65, 65 and 195. The colour name also forms
            // the sprite name and is the key into Palette.Named, so a new crayon needs both.
            var crayon = UiBuilder.Image("Crayon" + colours[i], box, "IQCrayon" + colours[i], new Vector2((i - 1.5f) * 130f, 0), new Vector2(56, 140));
            crayons[i] = crayon.AddComponent<Pencil>();
            crayons[i].color = Color.FromHex(Palette.Named[colours[i]]);
        }
        return crayons;
    }

    /// <summary>The restart and trash buttons, and the trash dialog over the dimming layer.</summary>
    private static void Tools(Canvas canvas)
    {
        var events = canvas.AddComponent<UIEvents>();
        UiBuilder.RoundButton("BtnRestart", canvas, "Orange", "Replay", new Vector2(-840, 210), events.RestartClickEvent, 130);
        UiBuilder.RoundButton("BtnTrash", canvas, "Blue", "Trash", new Vector2(-840, 50), events.ShowTrashConfirmDialog, 130);
        var dialogs = UiBuilder.NewCanvas("DialogCanvas", 15);
        Dimmer(dialogs);
        var dialog = UiBuilder.Element(ConfirmDialog.ObjectName, dialogs, Vector2.Zero, new Vector2(1920, 1080));
        var box = UiBuilder.Panel("Box", dialog, Vector2.Zero, new Vector2(860, 520));
        UiBuilder.Label(box, "Clear every line?", new Vector2(0, 120), 72);
        // Built without a handler because the handler passes on the button's own object, which
        // exists only after this call. Both buttons share TrashConfirmDialogEvent, which can tell
        // them apart by that object.
        var yes = UiBuilder.RoundButton(UIEvents.YesButton, box, "Green", "Check", new Vector2(-160, -90), null, 170);
        var no = UiBuilder.RoundButton(UIEvents.NoButton, box, "Red", "Close", new Vector2(160, -90), null, 170);
        yes.OnClick.Add(_ => events.TrashConfirmDialogEvent(yes.Owner));
        no.OnClick.Add(_ => events.TrashConfirmDialogEvent(no.Owner));
        box.Owner.SetActive(false);
        // The animator sits on the dialog and not on the box, since its clips switch the box
        // itself off and on. Their path "Box" has to match the child's name.
        var animator = dialog.AddComponent<Animator>();
        animator.AddState("Hidden", new AnimationClip("Hidden", 0f).Add(AnimationTracks.Active("Box", new Keyframe<bool>(0f, false))));
        animator.AddState("Shown", new AnimationClip("Shown", 0.3f)
            .Add(AnimationTracks.Active("Box", new Keyframe<bool>(0f, true)))
            .Add(AnimationTracks.LocalScale("Box", KeyInterpolation.Linear, new(0f, new Vector3(0.6f, 0.6f, 1)), new(0.2f, new Vector3(1.08f, 1.08f, 1)), new(0.3f, Vector3.One))));
        // Opening follows a bool and closing a trigger, so the bool must be false again when the
        // box closes, or Hidden's condition is met at once and the box reopens.
        animator.AddTransition("Hidden", "Shown", TransitionCondition.Bool(ConfirmDialog.OnParameter, true));
        animator.AddTransition("Shown", "Hidden", TransitionCondition.Trigger(ConfirmDialog.OffTrigger));
        dialog.AddComponent<ConfirmDialog>();
    }

    private static void Dimmer(Canvas dialogs)
    {
        var area = UiBuilder.Element(WhiteArea.ObjectName, dialogs, Vector2.Zero, new Vector2(1920, 1080));
        // Find and both clips look the shade up by this name, so it is set first and must change
        // together with them.
        UiBuilder.Dimmer(area).Owner.Name = "Shade";
        area.Transform.Find("Shade")!.Owner.SetActive(false);
        var animator = area.AddComponent<Animator>();
        animator.AddState("Clear", new AnimationClip("Clear", 0f).Add(AnimationTracks.Active("Shade", new Keyframe<bool>(0f, false))));
        animator.AddState("Dim", new AnimationClip("Dim", 0f).Add(AnimationTracks.Active("Shade", new Keyframe<bool>(0f, true))));
        animator.AddTransition("Clear", "Dim", TransitionCondition.Trigger(WhiteArea.RunningParameter));
        animator.AddTransition("Dim", "Clear", TransitionCondition.Bool(WhiteArea.RunningParameter, false));
        area.AddComponent<WhiteArea>();
    }
}
