using System.Numerics;
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.UI;

/// <summary>
/// Lays its active children out as a grid of cells, row by row from the top of its rect, and
/// scrolls them with a vertical drag; what lies outside its rect is neither drawn nor hit. Give
/// its object an image (a clear one will do) so that drags between the cells reach it too.
/// </summary>
public sealed class UiScrollGrid : Component, IDragHandler
{
    private int columns = 1;
    private float scrollOffset;

    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    public int Columns
    {
        get => columns;
        set => columns = Math.Max(1, value);
    }

    /// <summary>How far the content has been scrolled up from its top row, 0..<see cref="MaxScroll"/>.</summary>
    public float ScrollOffset
    {
        get => scrollOffset;
        set
        {
            scrollOffset = value;
            Relayout();
        }
    }

    public int Rows => (CountActiveChildren() + columns - 1) / columns;

    /// <summary>Height of all rows with the spacing between them (local units).</summary>
    public float ContentHeight
    {
        get
        {
            var rows = Rows;
            return rows == 0 ? 0f : (rows * CellSize.Y) + ((rows - 1) * Spacing.Y);
        }
    }

    public float MaxScroll => MathF.Max(0f, ContentHeight - ViewHeight);

    private float ViewHeight => GetComponent<UiRect>()?.Size.Y ?? 0f;

    /// <summary>Places every cell now; runs by itself after each frame's steps.</summary>
    public void Relayout()
    {
        scrollOffset = Math.Clamp(scrollOffset, 0f, MaxScroll);
        var contentWidth = (columns * CellSize.X) + ((columns - 1) * Spacing.X);
        var firstCell = new Vector2((CellSize.X - contentWidth) * 0.5f, ((ViewHeight - CellSize.Y) * 0.5f) + scrollOffset);
        var step = CellSize + Spacing;
        var index = 0;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var cell = children[i];
            if (!cell.Owner.ActiveSelf)
            {
                continue;
            }
            var slot = firstCell + new Vector2((index % columns) * step.X, -(index / columns) * step.Y);
            Place(cell, slot);
            index++;
        }
    }

    protected internal override void OnLateUpdate() => Relayout();

    void IDragHandler.OnBeginDrag(PointerEvent e)
    {
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        var scale = UiTree.TryStateOf(Owner, out var state, out _) ? state.Scale.Y : 1f;
        if (scale != 0f)
        {
            ScrollOffset += e.Delta.Y / scale;
        }
    }

    void IDragHandler.OnEndDrag(PointerEvent e)
    {
    }

    /// <summary>A cell with a rect takes the cell size, anchored at the centre; its pivot lands where it belongs.</summary>
    private void Place(Transform cell, Vector2 slotCenter)
    {
        var position = slotCenter;
        if (cell.Owner.GetComponent<UiRect>() is { } rect)
        {
            rect.Size = CellSize;
            rect.Anchor = UiAnchor.Center;
            position += (rect.Pivot - UiRect.CenterPivot) * CellSize;
        }
        cell.LocalPosition = new Vector3(position, cell.LocalPosition.Z);
    }

    private int CountActiveChildren()
    {
        var count = 0;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Owner.ActiveSelf)
            {
                count++;
            }
        }
        return count;
    }
}
