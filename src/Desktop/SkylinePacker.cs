namespace SweetStreet.Desktop;

/// <summary>
/// Packs boxes into a page from the top down along a skyline (the first free row across the
/// page's width): each box goes where it can sit highest, then where it fits the narrowest gap.
/// Freed boxes leave their place empty until the page is packed again; the page may be made
/// taller (or shorter, down to the rows in use).
/// </summary>
internal sealed class SkylinePacker(int width, int height)
{
    private readonly List<Segment> skyline = [new(0, 0, width)];

    public int Width => width;

    public int Height
    {
        get => height;
        set => height = value >= Used ? value : throw new ArgumentOutOfRangeException(nameof(value), "rows in use would be cut");
    }

    /// <summary>Boxes placed and not freed.</summary>
    public int Count { get; private set; }

    /// <summary>Rows from the top that boxes take.</summary>
    public int Used
    {
        get
        {
            var used = 0;
            foreach (var segment in skyline)
            {
                used = Math.Max(used, segment.Y);
            }
            return used;
        }
    }

    /// <summary>Finds room for a box; false when the page has none.</summary>
    public bool TryPlace(int boxWidth, int boxHeight, out PackedBox box)
    {
        var (at, y) = Best(boxWidth);
        if (at < 0 || y + boxHeight > height)
        {
            box = default;
            return false;
        }
        box = new PackedBox(skyline[at].X, y, boxWidth, boxHeight);
        Raise(at, box);
        Count++;
        return true;
    }

    /// <summary>How tall the page must be for the box to fit (more than <see cref="Height"/> when it does not now).</summary>
    public int RowsFor(int boxWidth, int boxHeight)
    {
        var (at, y) = Best(boxWidth);
        return at < 0 ? int.MaxValue : y + boxHeight;
    }

    public void Free(in PackedBox box) => Count--;

    // The segment to start the box at and the row it sits on: highest, then narrowest.
    private (int At, int Y) Best(int boxWidth)
    {
        var (best, bestY, bestWidth) = (-1, int.MaxValue, int.MaxValue);
        for (var i = 0; i < skyline.Count && skyline[i].X + boxWidth <= width; i++)
        {
            var y = RowUnder(i, boxWidth);
            if (y < bestY || (y == bestY && skyline[i].Width < bestWidth))
            {
                (best, bestY, bestWidth) = (i, y, skyline[i].Width);
            }
        }
        return (best, bestY);
    }

    // The lowest free row under the segments a box starting at segment i covers.
    private int RowUnder(int i, int boxWidth)
    {
        var (y, left) = (0, boxWidth);
        for (var j = i; left > 0; j++)
        {
            y = Math.Max(y, skyline[j].Y);
            left -= skyline[j].Width;
        }
        return y;
    }

    private void Raise(int at, in PackedBox box)
    {
        var right = box.X + box.Width;
        skyline.Insert(at, new Segment(box.X, box.Y + box.Height, box.Width));
        var next = at + 1;
        while (next < skyline.Count && skyline[next].X < right)
        {
            var segment = skyline[next];
            var cut = right - segment.X;
            if (cut < segment.Width)
            {
                skyline[next] = new Segment(right, segment.Y, segment.Width - cut);
                break;
            }
            skyline.RemoveAt(next);
        }
        for (var i = skyline.Count - 1; i > 0; i--)
        {
            if (skyline[i].Y == skyline[i - 1].Y)
            {
                skyline[i - 1] = skyline[i - 1] with { Width = skyline[i - 1].Width + skyline[i].Width };
                skyline.RemoveAt(i);
            }
        }
    }

    private readonly record struct Segment(int X, int Y, int Width);
}

/// <summary>A box's place in a page: its top-left and size.</summary>
internal readonly record struct PackedBox(int X, int Y, int Width, int Height);
