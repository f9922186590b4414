/*
 * Checks the outlines used to draw partly filled sprites, in a unit square whose y axis points up.
 * Radial cases go through RadialFill and strip cases through SpriteDrawer.Region. Both write into
 * a caller's buffer of MaxPoints and return how many points count, so the tests cut the buffer to
 * that length before comparing.
 */
using System.Numerics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Desktop.Tests;

public sealed class RadialFillTests
{
    /// <summary>
    /// Points lie on the square's edge, not on a circle: 45 degrees gives the corner (1, 1).
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 1f)]
    [InlineData(45f, 1f, 1f)]
    [InlineData(90f, 1f, 0.5f)]
    [InlineData(180f, 0.5f, 0f)]
    [InlineData(270f, 0f, 0.5f)]
    [InlineData(-90f, 0f, 0.5f)]
    public void Angles_run_clockwise_from_the_top(float degrees, float x, float y) =>
        VectorAssert.Near(new Vector2(x, y), RadialFill.EdgePoint(degrees));

    [Fact]
    public void Quarter_fills_take_the_corner_on_their_side()
    {
        AssertOutline(RadialOutline(0.25f, 0f, clockwise: true), (0.5f, 0.5f), (0.5f, 1f), (1f, 1f), (1f, 0.5f));
        AssertOutline(RadialOutline(0.25f, 0f, clockwise: false), (0.5f, 0.5f), (0.5f, 1f), (0f, 1f), (0f, 0.5f));
        // An eighth from 90 degrees ends at 135, exactly on the corner (1, 0), which must appear
        // once and not twice.
        AssertOutline(RadialOutline(0.125f, 90f, clockwise: true), (0.5f, 0.5f), (1f, 0.5f), (1f, 0f));
    }

    [Fact]
    public void Full_fill_goes_round_every_corner_back_to_the_start()
    {
        var points = RadialOutline(1f, 0f, clockwise: true);

        // Seven points: the centre, the start, four corners and the start again to close the turn.
        AssertOutline(points, (0.5f, 0.5f), (0.5f, 1f), (1f, 1f), (1f, 0f), (0f, 0f), (0f, 1f), (0.5f, 1f));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void Nothing_shows_without_an_amount(float amount) =>
        Assert.Empty(RadialOutline(amount, 0f, clockwise: true));

    /// <summary>
    /// None ignores the amount, and an amount of 2 is held to the full width.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.None, 0.3f, 1f, 1f)]
    [InlineData(FillMethod.Horizontal, 0.3f, 0.3f, 1f)]
    [InlineData(FillMethod.Vertical, 0.3f, 1f, 0.3f)]
    [InlineData(FillMethod.Horizontal, 2f, 1f, 1f)]
    public void Strip_fills_keep_the_left_or_bottom_part(FillMethod fill, float amount, float width, float height)
    {
        var points = new Vector2[RadialFill.MaxPoints];
        var command = new DrawCommand { Fill = fill, FillAmount = amount };

        var count = SpriteDrawer.Region(command, points);

        AssertOutline(points[..count], (0f, 0f), (width, 0f), (width, height), (0f, height));
    }

    private static Vector2[] RadialOutline(float amount, float origin, bool clockwise)
    {
        var points = new Vector2[RadialFill.MaxPoints];
        var count = RadialFill.Outline(amount, origin, clockwise, points);
        return points[..count];
    }

    private static void AssertOutline(Vector2[] actual, params (float X, float Y)[] expected)
    {
        Assert.Equal(expected.Length, actual.Length);
        for (var i = 0; i < expected.Length; i++)
        {
            VectorAssert.Near(new Vector2(expected[i].X, expected[i].Y), actual[i]);
        }
    }
}
