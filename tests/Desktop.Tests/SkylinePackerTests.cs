/*
 * Checks a packer that lets boxes rest at different heights across the page, by filling it with
 * random sizes and by small layouts with known positions. RowsFor tells how tall the page would
 * have to be for a box, which ties a refusal to the height that would cure it.
 */
namespace SweetStreet.Desktop.Tests;

public sealed class SkylinePackerTests
{
    [Fact]
    public void Boxes_of_mixed_sizes_never_overlap_stay_inside_and_fill_the_page_well()
    {
        var packer = new SkylinePacker(256, 256);
        var placed = new List<PackedBox>();
        // A fixed seed gives the same boxes on each run, so the fill bound below does not waver.
        var random = new Random(3);
        while (true)
        {
            var (width, height) = (random.Next(4, 70), random.Next(4, 70));
            if (!packer.TryPlace(width, height, out var box))
            {
                // A refusal must agree with RowsFor: the box would need more rows than the page
                // has.
                Assert.True(packer.RowsFor(width, height) > 256);
                break;
            }
            Assert.Equal((width, height), (box.Width, box.Height));
            Assert.InRange(box.X, 0, 256 - box.Width);
            Assert.InRange(box.Y, 0, 256 - box.Height);
            Assert.DoesNotContain(placed, other => Overlap(box, other));
            placed.Add(box);
        }
        Assert.Equal(placed.Count, packer.Count);
        var area = placed.Sum(box => box.Width * box.Height);
        Assert.True(area > 256 * 256 * 0.6, $"only {area} of {256 * 256} pixels used");
    }

    [Fact]
    public void A_short_box_fills_the_gap_beside_a_tall_one_before_new_rows()
    {
        var packer = new SkylinePacker(100, 100);
        packer.TryPlace(60, 50, out _);
        packer.TryPlace(40, 20, out var beside);
        packer.TryPlace(40, 20, out var under);
        Assert.Equal((60, 0), (beside.X, beside.Y));
        // The second short box stacks at row 20 in the 40-wide gap, ending at row 40, so Used
        // stays at the tall box's 50.
        Assert.Equal((60, 20), (under.X, under.Y));
        Assert.Equal(50, packer.Used);
        packer.TryPlace(100, 10, out var across);
        // A full-width box has to clear the tallest column, so it starts at row 50.
        Assert.Equal((0, 50), (across.X, across.Y));
    }

    [Fact]
    public void A_page_made_taller_takes_what_did_not_fit_and_never_shorter_than_its_rows()
    {
        var packer = new SkylinePacker(100, 50);
        packer.TryPlace(100, 40, out _);
        Assert.False(packer.TryPlace(30, 30, out _));
        // The box has to sit on the 40 rows already taken: 40 + 30 = 70.
        Assert.Equal(70, packer.RowsFor(30, 30));
        packer.Height = 70;
        Assert.True(packer.TryPlace(30, 30, out var box));
        Assert.Equal((0, 40), (box.X, box.Y));
        // Placed boxes now reach row 70, so 69 would cut one off.
        Assert.Throws<ArgumentOutOfRangeException>(() => packer.Height = 69);
        // Wider than the page, which no added height can help.
        Assert.False(packer.TryPlace(101, 1, out _));
    }

    private static bool Overlap(PackedBox a, PackedBox b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
