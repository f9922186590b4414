/*
 * Runs a game of joining pictures in pairs by dragging. A press on an unlinked picture starts the
 * drag, OnUpdate stretches the dragging line to the pointer, entering a picture makes it the
 * candidate, and the release either links the pair or resets it. Link marks both pictures, draws a
 * lasting line, picks the next crayon and posts the finish when no picture is left. The drag's
 * state is held in currentShape, previousShape and enableDragging, which the pointer methods
 * share, so they rely on press, enter and release arriving in that order.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.IQTest.Matching;

/// <summary>
/// The matching board: a line is drawn by one drag from a picture to its partner in the active
/// crayon's colour; a wrong release lets the rubber band retract. When every picture is linked it
/// posts <see cref="FinishMethodName"/>. Its sounds go through the sound manager, so a muted game
/// stays silent; after the level is decided it takes no input.
/// </summary>
public sealed class GameManager : Component
{
    /// <summary>
    /// OnStart sets this to true whatever it held before. While false, presses, releases and the
    /// stretching of the line are ignored.
    /// </summary>
    public bool interactable;
    /// <summary>
    /// True from an accepted press until its release; OnShapeClickUp does nothing without it.
    /// </summary>
    public bool enableDragging;
    /// <summary>
    /// The picture last pressed or entered. Moving off it does not clear it, but entering or
    /// pressing a linked one does.
    /// </summary>
    public Shape? currentShape;
    /// <summary>
    /// The picture where the drag began, compared with currentShape on release.
    /// </summary>
    public Shape? previousShape;
    public Vector3 lastClickPosition;
    public Line? draggingLine;
    public string linePrefab = "";
    public SceneObject? lineArrow;
    public Pencil? currentPencil;
    public Pencil? previousPencil;
    public Vector3 pencilDefaultScale;
    public Vector3 pencilActiveScale;
    public AudioClip? doneSFX;
    public Pencil[] pencils = [];
    /// <summary>
    /// Taken from the dragging line at the start and raised by one per link, so each finished line
    /// has a higher order than the one before.
    /// </summary>
    public int currentLineSortingOrder;
    public Color shapeNormalColor = Color.FromHex(Game.Art.Palette.Red);
    public string FinishMethodName = "";

    private readonly List<SceneObject> lines = [];

    /// <summary>
    /// Read at the moment of painting, so it follows a change of pencil; white when no pencil is
    /// chosen.
    /// </summary>
    private Color CrayonColor => currentPencil?.color ?? Color.White;

    protected override void OnStart()
    {
        interactable = true;
        if (pencils.Length == 0)
        {
            pencils = [.. SceneObject.FindComponents<Pencil>()];
        }
        // A zero vector counts as not set. The default scale is settled first because the active
        // one is derived from it: a default of 1 gives 1.2.
        if (pencilDefaultScale == Vector3.Zero && pencils.Length > 0)
        {
            pencilDefaultScale = pencils[0].Transform.LocalScale;
        }
        if (pencilActiveScale == Vector3.Zero)
        {
            pencilActiveScale = pencilDefaultScale * 1.2f;
        }
        if (currentPencil is not null)
        {
            previousPencil = currentPencil;
            currentPencil.ScaleTo(pencilActiveScale);
        }
        currentLineSortingOrder = draggingLine?.lineSortingOrder ?? 0;
    }

    protected override void OnUpdate()
    {
        if (!enableDragging || !interactable || draggingLine is null)
        {
            return;
        }
        var finger = PointerInput.PointerWorld;
        lastClickPosition = new Vector3(finger, 0f);
        if (lineArrow is not null)
        {
            lineArrow.SetActive(true);
            lineArrow.Transform.Position = lastClickPosition;
        }
        draggingLine.SetSecondPoint(lastClickPosition);
    }

    public void OnShapeClickDown(Shape shape)
    {
        ArgumentNullException.ThrowIfNull(shape);
        if (!interactable || LevelDecision.IsDecided)
        {
            return;
        }
        currentShape = previousShape = shape;
        shape.shapeClicked = true;
        // A press on a linked picture starts no drag: enableDragging stays false, so the release
        // that follows returns early.
        if (shape.connected)
        {
            currentShape = null;
            return;
        }
        // Both ends start on the picture, which gives a line of zero length until OnUpdate moves
        // the second one. isLerping is off during the drag and goes back on at release.
        draggingLine?.SetFirstPoint(shape.WorldPosition);
        draggingLine?.SetSecondPoint(shape.WorldPosition);
        draggingLine?.isLerping = false;
        enableDragging = true;
        draggingLine?.SetColor(CrayonColor);
        Paint(shape, CrayonColor);
        lineArrow?.SetActive(true);
    }

    public void OnShapeClickEnter(Shape shape)
    {
        ArgumentNullException.ThrowIfNull(shape);
        currentShape = shape;
        if (!shape.connected)
        {
            Paint(shape, CrayonColor);
        }
        else
        {
            currentShape = null;
        }
    }

    /// <summary>
    /// Works on the two remembered pictures, not on the argument. The start of the drag keeps its
    /// crayon colour because its shapeClicked is still set.
    /// </summary>
    public void OnShapeClickExit(Shape shape)
    {
        RestoreUnlinked(currentShape);
        RestoreUnlinked(previousShape);
    }

    public void OnShapeClickUp(Shape shape)
    {
        if (!interactable || !enableDragging)
        {
            return;
        }
        // The partner is read from the picture where the drag ends, so that one must name the
        // start; dragging both ways needs the reference on both. The decision is tested here and
        // not in the early return, so a drag still held when the level is decided is reset without
        // linking.
        if (currentShape is { } current && previousShape is { } start && current.partner == start && !current.connected && !start.connected && !LevelDecision.IsDecided)
        {
            Link(start, current);
        }
        // Unpress passes over linked pictures, so a new pair keeps its crayon colour while a wrong
        // pair goes back to normal. It has to run before the fields are cleared.
        Unpress(currentShape);
        Unpress(previousShape);
        enableDragging = false;
        currentShape = previousShape = null;
        draggingLine?.isLerping = true;
    }

    public void OnPencilClick(Pencil pencil)
    {
        ArgumentNullException.ThrowIfNull(pencil);
        // Tapping the active pencil again must not shrink it, so just a different one is scaled
        // down.
        if (pencil != currentPencil)
        {
            currentPencil?.ScaleTo(pencilDefaultScale);
        }
        previousPencil = currentPencil;
        currentPencil = pencil;
        pencil.ScaleTo(pencilActiveScale);
    }

    /// <summary>Removes every finished line; the pictures stay linked and get their normal colour.</summary>
    public void CleanScreen()
    {
        foreach (var line in SceneObject.FindAllWithTag(Line.LineTag, lines))
        {
            SceneObject.Destroy(line);
        }
        foreach (var shape in Shapes())
        {
            Paint(shape, shapeNormalColor);
        }
    }

    public void DisableGameManager() => interactable = false;

    public void EnableGameManager() => interactable = true;

    private void Link(Shape start, Shape current)
    {
        Log.Write("New connection between " + start.Name + " and " + current.Name);
        // Both flags are set before the completion check below, which would otherwise miss the
        // last pair.
        start.connected = current.connected = true;
        ShowCorrectLook(start);
        ShowCorrectLook(current);
        // The line is drawn before the crayon changes, as both use CrayonColor; swapped, the line
        // could differ from the drag just made.
        DrawFinishedLine(start, current);
        NextCrayon();
        // The finish goes out once the last line is drawn, so a scene that hides the lines hides it too.
        if (Shapes().TrueForAll(s => s.connected))
        {
            Log.Write("Matching Game has been completed");
            if (doneSFX is not null)
            {
                SoundManager.instance?.PlaySingle(doneSFX);
            }
            SceneTouch.Post(this, FinishMethodName);
        }
        else
        {
            // Pairs before the last play the clip of the picture where the drag ended; the last
            // pair plays doneSFX instead.
            SoundManager.instance?.PlayChannel2(current.clip);
        }
    }

    private void DrawFinishedLine(Shape start, Shape current)
    {
        // If no template with a Line comes back, no lasting line is drawn, but the pair stays
        // linked and the game goes on.
        if (Templates.TryInstantiate(linePrefab) is { } obj && obj.GetComponent<Line>() is { } line)
        {
            obj.Name = "Line " + start.Name + " => " + current.Name;
            line.SetSortingOrder(currentLineSortingOrder);
            line.SetFirstPoint(start.WorldPosition);
            line.SetSecondPoint(current.WorldPosition);
            line.SetColor(CrayonColor);
        }
        if (draggingLine is not null)
        {
            draggingLine.SetSortingOrder(currentLineSortingOrder);
            // Moves the start of the dragging line onto its end, so no stretched band is left over
            // the finished line.
            draggingLine.SetFirstPoint(draggingLine.secondPoint);
        }
        lineArrow?.SetActive(false);
        currentLineSortingOrder++;
    }

    private void NextCrayon()
    {
        if (pencils.Length == 0)
        {
            return;
        }
        // The old pencil shrinks before the new one grows. The draw may pick the same pencil
        // again, and this order leaves it enlarged.
        currentPencil?.ScaleTo(pencilDefaultScale);
        previousPencil = currentPencil;
        currentPencil = pencils[GameRandom.Shared.Next(pencils.Length)];
        currentPencil.ScaleTo(pencilActiveScale);
    }

    private static List<Shape> Shapes() => SceneObject.FindComponents<Shape>();

    /// <summary>
    /// Leaves linked and pressed pictures alone, which is what lets the start stay coloured while
    /// the finger moves about.
    /// </summary>
    private void RestoreUnlinked(Shape? shape)
    {
        if (shape is { connected: false, shapeClicked: false })
        {
            Paint(shape, shapeNormalColor);
        }
    }

    /// <summary>
    /// Unlike RestoreUnlinked, this resets a pressed picture too and clears the press, since the
    /// drag is over.
    /// </summary>
    private void Unpress(Shape? shape)
    {
        if (shape is { connected: false })
        {
            Paint(shape, shapeNormalColor);
            shape.shapeClicked = false;
        }
    }

    private static void ShowCorrectLook(Shape shape)
    {
        // Pictures not marked as answer shapes keep the colour they had.
        if (shape.IsAnswerShape && shape.Picture is { } picture)
        {
            picture.Color = Color.White;
        }
    }

    private static void Paint(Shape shape, Color color)
    {
        // A picture without a background is skipped, so linking works without any colour change.
        if (shape.Background is { } background)
        {
            background.Color = color;
        }
    }
}
