namespace SweetStreet.Desktop;

/// <summary>
/// Packs boxes into a page in shelves (rows as tall as their first box), from the top down. A
/// shelf whose boxes have all gone starts over from its left end; empty shelves at the bottom
/// give their rows back. Boxes only join a shelf they fill at least three quarters of in height,
/// so little is wasted. The page may be made taller or shorter (down to the rows in use).
/// </summary>
internal sealed class ShelfPacker(int width, int height)
{
    private readonly List<Shelf> shelves = [];
    private int top;

    public int Width => width;

    public int Height
    {
        get => height;
        set => height = value >= top ? value : throw new ArgumentOutOfRangeException(nameof(value), "rows in use would be cut");
    }

    /// <summary>Rows from the top that shelves take.</summary>
    public int Used => top;

    /// <summary>Boxes placed and not freed.</summary>
    public int Count { get; private set; }

    /// <summary>Finds room for a box; false when the page has none.</summary>
    public bool TryPlace(int boxWidth, int boxHeight, out PackedBox box)
    {
        box = default;
        if (boxWidth > width || boxHeight > height)
        {
            return false;
        }
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            var fits = boxHeight <= shelf.Height && boxHeight * 4 >= shelf.Height * 3 && shelf.Next + boxWidth <= width;
            if (fits && (best < 0 || shelf.Height < shelves[best].Height))
            {
                best = i;
            }
        }
        if (best < 0)
        {
            if (top + boxHeight > height)
            {
                return false;
            }
            shelves.Add(new Shelf(top, boxHeight));
            top += boxHeight;
            best = shelves.Count - 1;
        }
        var chosen = shelves[best];
        box = new PackedBox(chosen.Next, chosen.Y, boxWidth, boxHeight, best);
        chosen.Next += boxWidth;
        chosen.Count++;
        Count++;
        return true;
    }

    public void Free(in PackedBox box)
    {
        var shelf = shelves[box.Shelf];
        shelf.Count--;
        Count--;
        if (shelf.Count == 0)
        {
            shelf.Next = 0;
        }
        while (shelves.Count > 0 && shelves[^1].Count == 0)
        {
            top = shelves[^1].Y;
            shelves.RemoveAt(shelves.Count - 1);
        }
    }

    private sealed class Shelf(int y, int height)
    {
        public int Y { get; } = y;

        public int Height { get; } = height;

        public int Next { get; set; }

        public int Count { get; set; }
    }
}

/// <summary>A box's place in a page: its top-left, size and shelf.</summary>
internal readonly record struct PackedBox(int X, int Y, int Width, int Height, int Shelf);
