using System.Numerics;
using SweetStreet.Platform.Core;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Platform.UI;

/// <summary>
/// Sends the pointer's events to UI elements once a frame, before any frame step. It works from
/// real input only, so buttons keep working while the time scale is 0. The element hit is the
/// top-most pointer target (an enabled graphic with <see cref="UiGraphic.RaycastTarget"/>);
/// down, up, click and drag go to it or to its first ancestor with a handler. A click needs the
/// pointer to go up over the element it went down on.
/// </summary>
public sealed class UiEventSystem : IFrameSystem
{
    /// <summary>How far (canvas units) a held pointer must move before it drags rather than taps.</summary>
    public const float DragThreshold = 10f;

    private static readonly Comparison<Canvas> DrawOrder = static (a, b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Sequence.CompareTo(b.Sequence);

    private readonly List<Canvas> canvases = [];
    private SceneObject? hovered;
    private SceneObject? downTarget;
    private SceneObject? clickTarget;
    private SceneObject? dragTarget;
    private bool pointerPressed;
    private bool dragging;
    private Vector2 pressPosition;
    private Vector2 lastPosition;

    /// <summary>Whether the pointer is over a UI element this frame (world input may want to ignore it then).</summary>
    public static bool IsPointerOverUi => Engine.Current.FindSystem<UiEventSystem>()?.Hovered is not null;

    /// <summary>The element under the pointer this frame.</summary>
    public SceneObject? Hovered => hovered;

    /// <summary>The top-most pointer target at a screen point, over every enabled canvas.</summary>
    public SceneObject? HitTest(Vector2 screen)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled)
            {
                continue;
            }
            var hit = UiTree.HitTest(canvas, screen);
            if (hit is not null)
            {
                return hit;
            }
        }
        return null;
    }

    public void BeforeUpdate()
    {
        var position = PointerInput.PointerScreen;
        var hit = HitTest(position);
        MoveOver(hit, position);
        if (PointerInput.PointerDown)
        {
            Press(hit, position);
        }
        else if (pointerPressed && PointerInput.PointerHeld)
        {
            Drag(position);
        }
        if (PointerInput.PointerUp && pointerPressed)
        {
            Release(hit, position);
        }
        lastPosition = position;
    }

    /// <summary>The scene's objects are gone; forget them without sending anything.</summary>
    public void SceneUnloaded()
    {
        hovered = null;
        ForgetPress();
    }

    internal void Add(Canvas canvas)
    {
        canvases.Add(canvas);
        SortCanvases();
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void SortCanvases() => canvases.Sort(DrawOrder);

    private void MoveOver(SceneObject? hit, Vector2 position)
    {
        if (hit == hovered)
        {
            return;
        }
        var e = new PointerEvent(position, position - lastPosition, pressPosition);
        var shared = PointerDispatch.CommonAncestor(hovered, hit);
        PointerDispatch.SendUpTo<IPointerExitHandler>(hovered, shared, e, static (handler, pointer) => handler.OnPointerExit(pointer));
        hovered = hit;
        PointerDispatch.SendUpTo<IPointerEnterHandler>(hit, shared, e, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private void Press(SceneObject? hit, Vector2 position)
    {
        pointerPressed = true;
        dragging = false;
        pressPosition = position;
        downTarget = PointerDispatch.FindHandler<IPointerDownHandler>(hit);
        clickTarget = PointerDispatch.FindHandler<IPointerClickHandler>(hit);
        dragTarget = PointerDispatch.FindHandler<IDragHandler>(hit);
        var e = new PointerEvent(position, Vector2.Zero, position);
        PointerDispatch.Send<IPointerDownHandler>(downTarget, e, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag(Vector2 position)
    {
        if (dragTarget is null)
        {
            return;
        }
        if (!dragging)
        {
            if (Vector2.Distance(position, pressPosition) < DragThreshold)
            {
                return;
            }
            BeginDrag(position);
            return;
        }
        if (position != lastPosition)
        {
            var e = new PointerEvent(position, position - lastPosition, pressPosition);
            PointerDispatch.Send<IDragHandler>(dragTarget, e, static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    /// <summary>
    /// The first drag step carries all the movement since the press, so what is dragged keeps up
    /// with the pointer. A press on another element (a button in a list) ends without a click.
    /// </summary>
    private void BeginDrag(Vector2 position)
    {
        dragging = true;
        var e = new PointerEvent(position, position - pressPosition, pressPosition);
        var pressed = downTarget ?? clickTarget;
        if (pressed is not null && pressed != dragTarget)
        {
            PointerDispatch.Send<IPointerUpHandler>(downTarget, e, static (handler, pointer) => handler.OnPointerUp(pointer));
            downTarget = null;
            clickTarget = null;
        }
        PointerDispatch.Send<IDragHandler>(dragTarget, e, static (handler, pointer) => handler.OnBeginDrag(pointer));
        PointerDispatch.Send<IDragHandler>(dragTarget, e, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release(SceneObject? hit, Vector2 position)
    {
        var e = new PointerEvent(position, position - lastPosition, pressPosition);
        PointerDispatch.Send<IPointerUpHandler>(downTarget, e, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (clickTarget is not null && PointerDispatch.FindHandler<IPointerClickHandler>(hit) == clickTarget)
        {
            PointerDispatch.Send<IPointerClickHandler>(clickTarget, e, static (handler, pointer) => handler.OnPointerClick(pointer));
        }
        if (dragging)
        {
            PointerDispatch.Send<IDragHandler>(dragTarget, e, static (handler, pointer) => handler.OnEndDrag(pointer));
        }
        ForgetPress();
    }

    private void ForgetPress()
    {
        pointerPressed = false;
        dragging = false;
        downTarget = null;
        clickTarget = null;
        dragTarget = null;
    }
}
