/*
 * Draws a two-point segment through a LineRenderer that is fetched or added on first use, so the
 * setters do not depend on OnCreate having run. The setters place the ends at once; each update
 * then retracts the second point while isLerping is set, turns the arrow and sends the second
 * point to the renderer again. HideAll works by tag across the scene and reuses one static list.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.IQTest.Matching;

/// <summary>
/// A two-point line in one colour: the rubber band that follows the finger (and retracts onto its
/// first point when let go) or a finished link. Its arrow, when it has one, points away from the
/// first point.
/// </summary>
public sealed class Line : Component
{
    public const string LineTag = "Line";

    public Color lineColor = Color.White;
    public Vector3 firstPoint;
    public Vector3 secondPoint;
    public float lineWidth = 0.22f;
    public int lineSortingOrder;
    public float firstPointZPosition = 1f;
    public float secondPointZPosition = 1f;
    public float lerpSpeed = 5f;
    public bool isLerping;
    public SceneObject? lineArrow;

    private static readonly List<SceneObject> Found = [];

    private LineRenderer? line;

    private LineRenderer Renderer => line ??= SetUp();

    protected override void OnCreate() => _ = Renderer;

    /// <summary>Hides every line tagged "Line" (the finished links).</summary>
    public static void HideAll()
    {
        foreach (var obj in SceneObject.FindAllWithTag(LineTag, Found))
        {
            obj.SetActive(false);
        }
        // Empties the shared list so that it keeps no reference to scene objects between calls.
        Found.Clear();
    }

    public void SetFirstPoint(Vector3 point)
    {
        // Takes only X and Y from the caller; the depth comes from firstPointZPosition, whatever Z
        // the point had.
        firstPoint = new Vector3(point.X, point.Y, firstPointZPosition);
        Renderer.SetPosition(0, firstPoint);
    }

    public void SetSecondPoint(Vector3 point)
    {
        secondPoint = new Vector3(point.X, point.Y, secondPointZPosition);
        Renderer.SetPosition(1, secondPoint);
    }

    public void SetColor(Color color)
    {
        lineColor = color;
        Renderer.Color = color;
        if (lineArrow?.GetComponent<SpriteRenderer>() is { } arrow)
        {
            arrow.Color = color;
        }
    }

    public void SetSortingOrder(int order)
    {
        lineSortingOrder = order;
        Renderer.SortingOrder = order;
    }

    protected override void OnUpdate()
    {
        if (isLerping)
        {
            Retract();
        }
        // Runs after Retract so that the angle is taken from where the arrow stands in this frame.
        PointArrow();
        Renderer.SetPosition(1, secondPoint);
    }

    private void Retract()
    {
        // The share of the remaining distance covered in this frame: lerpSpeed 5 and a 0.02 s
        // frame give 0.1. The cap at 1 stops a long frame from carrying the point past its goal.
        var step = MathF.Min(1f, lerpSpeed * Clock.DeltaTime);
        secondPoint = new Vector3(
            secondPoint.X + ((firstPoint.X - secondPoint.X) * step),
            secondPoint.Y + ((firstPoint.Y - secondPoint.Y) * step),
            secondPointZPosition);
        if (lineArrow is null)
        {
            return;
        }
        lineArrow.Transform.Position = secondPoint with { Z = 0f };
        // Easing by a share only creeps closer, so within 0.1, measured without depth, the arrow
        // is hidden, the end snaps onto the first point and the retraction stops.
        if (Vector2.Distance(new Vector2(lineArrow.Transform.Position.X, lineArrow.Transform.Position.Y), new Vector2(firstPoint.X, firstPoint.Y)) < 0.1f)
        {
            lineArrow.SetActive(false);
            secondPoint = firstPoint with { Z = secondPointZPosition };
            isLerping = false;
        }
    }

    private void PointArrow()
    {
        if (lineArrow is not { ActiveSelf: true })
        {
            return;
        }
        var d = firstPoint - lineArrow.Transform.Position;
        // Gives degrees, with 0 when the first point is straight below the arrow, 180 when it is
        // straight above and -90 when it is directly to the left.
        lineArrow.Transform.LocalRotation = MathF.Atan2(d.X, -d.Y) * 180f / MathF.PI;
    }

    private LineRenderer SetUp()
    {
        var renderer = GetComponent<LineRenderer>() ?? AddComponent<LineRenderer>();
        renderer.PositionCount = 2;
        renderer.Width = lineWidth;
        renderer.Color = lineColor;
        return renderer;
    }
}
