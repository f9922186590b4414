/*
 * Checks a packer that places boxes in rows called shelves: no overlaps, reuse of freed room, and
 * when a box may join a shelf. The tests read positions from the returned boxes and the taken rows
 * from Used.
 */
namespace SweetStreet.Desktop.Tests;

public sealed class ShelfPackerTests
{
    [Fact]
    public void Boxes_never_overlap_and_stay_inside_until_the_page_is_full()
    {
        var packer = new ShelfPacker(256, 256);
        var placed = new List<PackedBox>();
        var sizes = new[] { (60, 40), (30, 34), (100, 64), (17, 17), (64, 50), (200, 30) };
        // Cycles through the sizes until the first refusal, which ends the loop.
        for (var i = 0; packer.TryPlace(sizes[i % sizes.Length].Item1, sizes[i % sizes.Length].Item2, out var box); i++)
        {
            Assert.InRange(box.X, 0, 256 - box.Width);
            Assert.InRange(box.Y, 0, 256 - box.Height);
            Assert.DoesNotContain(placed, other => Overlap(box, other));
            placed.Add(box);
        }
        Assert.True(placed.Count > 10, $"only {placed.Count} boxes fit");
        Assert.Equal(placed.Count, packer.Count);
        Assert.False(packer.TryPlace(300, 10, out _));
    }

    [Fact]
    public void A_shelf_emptied_is_used_again_and_empty_shelves_at_the_bottom_give_their_rows_back()
    {
        var packer = new ShelfPacker(100, 100);
        Assert.True(packer.TryPlace(50, 40, out var a));
        Assert.True(packer.TryPlace(50, 40, out var b));
        Assert.True(packer.TryPlace(50, 40, out var c));
        // Two boxes 50 wide fill the shelf at row 0 and the third opens one at row 40, so 80 rows
        // are taken.
        Assert.Equal(80, packer.Used);
        // Too wide for the 50 left beside c, and only 20 rows remain below.
        Assert.False(packer.TryPlace(60, 40, out _));

        packer.Free(a);
        packer.Free(b);
        Assert.True(packer.TryPlace(100, 36, out var wide));
        Assert.Equal((0, 0), (wide.X, wide.Y));

        packer.Free(c);
        // With c gone the last shelf is empty, so Used falls from 80 to 40; the shelf holding wide
        // stays.
        Assert.Equal(40, packer.Used);
        packer.Height = 40;
        Assert.False(packer.TryPlace(10, 10, out _));
        Assert.Throws<ArgumentOutOfRangeException>(() => packer.Height = 39);
    }

    /// <summary>
    /// 30 of 40 is exactly three quarters and joins; 29 of 40 is 0.725 and opens a new shelf.
    /// </summary>
    [Theory]
    [InlineData(40, 30, true)]
    [InlineData(40, 29, false)]
    public void A_box_joins_a_shelf_only_when_it_fills_three_quarters_of_its_height(int shelf, int box, bool sameShelf)
    {
        var packer = new ShelfPacker(200, 200);
        packer.TryPlace(20, shelf, out var first);
        packer.TryPlace(20, box, out var second);
        Assert.Equal(sameShelf, second.Y == first.Y);
    }

    /// <summary>
    /// Strict comparisons let boxes share an edge without counting as overlapping.
    /// </summary>
    private static bool Overlap(PackedBox a, PackedBox b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
