/*
 * Checks how a UiScrollGrid places its children, scrolls under drags and clips what leaves its
 * view. NewGrid builds the same 400 × 200 view each time with a chosen number of cells. Tests then
 * read positions, scroll limits, hits or draw commands. Positions have y pointing up and the
 * origin at the view's centre, so its top edge is at y = 100 and scrolling forward raises the
 * cells.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Platform.Tests.UI;

public sealed class ScrollGridTests : UiTest
{
    private readonly List<string> clicks = [];

    /// <summary>A 400×200 view at the centre of the screen with a clear image to catch drags.</summary>
    private static UiScrollGrid NewGrid(int cells, int columns, Vector2 cellSize, Vector2 spacing)
    {
        var view = NewElement("List", NewCanvas(), Vector2.Zero, new Vector2(400f, 200f));
        view.AddComponent<UiImage>().Color = Rendering.Color.Clear;
        var grid = view.AddComponent<UiScrollGrid>();
        grid.Columns = columns;
        grid.CellSize = cellSize;
        grid.Spacing = spacing;
        for (var i = 0; i < cells; i++)
        {
            // Position and size are throwaway values: the layout overwrites both.
            NewImage($"Cell{i}", view, Vector2.Zero, Vector2.One);
        }
        // Lays the cells out at once, so a test can read positions without running a frame first.
        grid.Relayout();
        return grid;
    }

    [Theory]
    [InlineData(9, 4, 250f, 0f, 3, 750f)]
    [InlineData(8, 4, 250f, 0f, 2, 500f)]
    [InlineData(1, 4, 250f, 0f, 1, 250f)]
    [InlineData(0, 4, 250f, 0f, 0, 0f)]
    [InlineData(5, 2, 100f, 10f, 3, 320f)]
    public void Content_height_grows_with_the_rows(int cells, int columns, float cell, float spacing, int rows, float height)
    {
        var grid = NewGrid(cells, columns, new Vector2(cell), new Vector2(spacing));
        Assert.Equal(rows, grid.Rows);
        // Spacing counts between rows but not around them: 5 cells in 2 columns make 3 rows, and 3
        // × 100 + 2 × 10 = 320.
        Assert.Equal(height, grid.ContentHeight);
        // Scrolling covers what exceeds the view's height of 200, and is 0 when the content fits.
        Assert.Equal(MathF.Max(0f, height - 200f), grid.MaxScroll);
    }

    [Fact]
    public void Cells_fill_rows_from_the_top_left_centred_across_and_skip_inactive_children()
    {
        var grid = NewGrid(5, 3, new Vector2(100f, 50f), new Vector2(10f, 5f));
        grid.Transform.GetChild(1).Owner.SetActive(false);
        grid.Relayout();

        Vector3 At(int child) => grid.Transform.GetChild(child).LocalPosition;
        // A full row is 3 × 100 + 2 × 10 = 320 wide, so it starts at -160 and the first centre is
        // -110. The first row's centre is 100 - 25 = 75 and the next lies 50 + 5 lower, at 20.
        // Child 2 takes the column that inactive child 1 would have had.
        Assert.Equal(new Vector3(-110f, 75f, 0f), At(0));
        Assert.Equal(new Vector3(0f, 75f, 0f), At(2));
        Assert.Equal(new Vector3(110f, 75f, 0f), At(3));
        Assert.Equal(new Vector3(-110f, 20f, 0f), At(4));
        Assert.Equal(new Vector2(100f, 50f), grid.Transform.GetChild(4).Owner.GetComponent<UiRect>()!.Size);
        Assert.Equal(2, grid.Rows);
    }

    [Fact]
    public void Cells_added_during_a_frame_are_placed_before_it_is_drawn()
    {
        var grid = NewGrid(0, 2, new Vector2(100f, 100f), Vector2.Zero);
        var added = NewImage("Late", grid, new Vector2(999f, 999f), Vector2.One);
        // No Relayout call here: the frame itself has to place the new cell, at half a cell left
        // of the middle and half a cell below the top.
        Frames(1);
        Assert.Equal(new Vector3(-50f, 50f, 0f), added.Transform.LocalPosition);
    }

    [Fact]
    public void A_vertical_drag_scrolls_by_the_distance_and_stops_at_the_ends()
    {
        var grid = NewGrid(8, 2, new Vector2(100f, 100f), Vector2.Zero);
        // 8 cells in 2 columns make 4 rows, 400 high, of which 200 fit.
        Assert.Equal(200f, grid.MaxScroll);

        // The two columns span x from -100 to 100, so x = -150 is empty view where the clear image
        // takes the drag.
        Drag(new Vector2(-150f, -50f), new Vector2(-150f, 30f));
        Assert.Equal(80f, grid.ScrollOffset, 3);
        Assert.Equal(new Vector3(-50f, 130f, 0f), grid.Transform.GetChild(0).LocalPosition);

        // Asks for 550 more on top of 80, which is held at the maximum of 200. The drag back is
        // just as long and stops at 0.
        Drag(new Vector2(-150f, -50f), new Vector2(-150f, 500f));
        Assert.Equal(200f, grid.ScrollOffset);
        Drag(new Vector2(-150f, 50f), new Vector2(-150f, -500f));
        Assert.Equal(0f, grid.ScrollOffset);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_in_the_list_scrolls_and_does_not_click()
    {
        var grid = NewGrid(8, 2, new Vector2(100f, 100f), Vector2.Zero);
        var first = grid.Transform.GetChild(0).Owner.AddComponent<UiButton>();
        first.OnClick.Add(b => clicks.Add(b.Name));

        // Starts on Cell0 and moves 60 up, so the press belongs to the button but the gesture must
        // turn into a scroll.
        Drag(new Vector2(-50f, 50f), new Vector2(-50f, 110f));
        Assert.Empty(clicks);
        Assert.Equal(60f, grid.ScrollOffset, 3);

        // Read after the drag, because the scroll has moved the cell.
        var cell = CenterOf(first);
        Hold(cell);
        // A move of (3, 4) is 5 units long. It must still count as a tap: the button clicks and
        // the list does not scroll.
        Hold(cell + new Vector2(3f, 4f));
        Release(cell + new Vector2(3f, 4f));
        Assert.Equal(["Cell0"], clicks);
        Assert.Equal(60f, grid.ScrollOffset, 3);
    }

    [Fact]
    public void Cells_scrolled_out_of_the_view_are_clipped_neither_drawn_nor_hit()
    {
        var grid = NewGrid(8, 2, new Vector2(100f, 100f), Vector2.Zero);
        var hidden = grid.Transform.GetChild(6).Owner.GetComponent<UiRect>()!;
        Frames(1);

        Assert.False(hidden.TryGetScreenCenter(out _));
        // Cell6 is in the fourth row, centred at 50 - 300 = -250, below the view's lower edge at
        // -100. Its own centre must not be hittable.
        Assert.Null(EventSystem.HitTest(new Vector2(-50f, -250f)));
        var cells = Render().Where(c => c.Clipped).ToArray();
        // The view shows the first two of four rows, so 4 of the 8 cells are drawn, each clipped
        // to the view's rectangle.
        Assert.Equal(4, cells.Length);
        Assert.All(cells, c => Assert.Equal((new Vector2(-200f, -100f), new Vector2(200f, 100f)), (c.ClipMin, c.ClipMax)));

        // Takes effect without a frame or a Relayout call: the cell's centre is now -250 + 200 =
        // -50, inside the view.
        grid.ScrollOffset = 200f;
        Assert.True(hidden.TryGetScreenCenter(out var center));
        Assert.Equal(new Vector2(-50f, -50f), center);
        Assert.Equal("Cell6", EventSystem.HitTest(center)?.Name);
    }
}
