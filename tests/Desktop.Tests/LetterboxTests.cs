/*
 * Checks how a window of any tested shape maps to the 16:9 canvas and to the world: Fit chooses
 * the box, ToCanvas and ToWindow convert between pixels and canvas units, and World adds a camera.
 */
using System.Numerics;

namespace SweetStreet.Desktop.Tests;

public sealed class LetterboxTests
{
    /// <summary>
    /// A 1000 by 1000 window keeps its width, so the height is 1000 * 9 / 16 = 562.5 and each bar
    /// (1000 - 562.5) / 2 = 218.75.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1000, 1000, 0, 218.75, 1000, 562.5)]
    [InlineData(2000, 720, 360, 0, 1280, 720)]
    [InlineData(800, 700, 0, 125, 800, 450)]
    public void View_is_the_largest_centred_16_by_9_box(int windowWidth, int windowHeight, double x, double y, double width, double height)
    {
        var view = Letterbox.Fit(windowWidth, windowHeight);

        Assert.Equal((x, y, width, height), ((double)view.X, (double)view.Y, (double)view.Width, (double)view.Height));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1000, 1000)]
    [InlineData(2000, 720)]
    [InlineData(3840, 2160)]
    public void Window_pixels_map_to_canvas_units_through_the_bars(int windowWidth, int windowHeight)
    {
        var view = Letterbox.Fit(windowWidth, windowHeight);

        VectorAssert.Near(Vector2.Zero, view.ToCanvas(new Vector2(windowWidth / 2f, windowHeight / 2f)));
        // Canvas units have their origin in the centre and y pointing up, so the view's top left
        // is (-960, 540).
        VectorAssert.Near(new Vector2(-960f, 540f), view.ToCanvas(new Vector2(view.X, view.Y)));
        VectorAssert.Near(new Vector2(960f, -540f), view.ToCanvas(new Vector2(view.X + view.Width, view.Y + view.Height)));
        var point = new Vector2(123f, -456f);
        VectorAssert.Near(point, view.ToCanvas(view.ToWindow(point)));
    }

    [Fact]
    public void World_frame_centres_the_camera_and_spans_twice_its_size_in_height()
    {
        var view = Letterbox.Fit(1000, 1000);
        var world = view.World(new Vector2(1f, 2f), 5f);

        // Size 5 is half the height: 10 units fill 562.5 pixels, 56.25 each, and y = 2 + 5 lands
        // on the top edge.
        VectorAssert.Near(view.Center, world.ToPixels(new Vector2(1f, 2f)));
        VectorAssert.Near(new Vector2(view.Center.X, view.Y), world.ToPixels(new Vector2(1f, 7f)));
        VectorAssert.Near(new Vector2(view.Center.X + (view.Height / 10f), view.Center.Y), world.ToPixels(new Vector2(2f, 2f)));
    }
}
