/*
 * Tests the Raylib window end to end by drawing a scene, saving a PNG and decoding it with
 * SkiaSharp to check pixels. The constructor points the class-wide asset root and data folder at a
 * temporary folder holding two SVG sprites and registers the test scenes; Dispose undoes this.
 * Each test opens a backend through OpenOnTestScene and runs further frames as needed. Pixel
 * checks come after the backend is disposed, using a Letterbox view rebuilt from the screenshot's
 * size, so expected positions follow the same mapping from world or canvas units to pixels.
 */
using System.Numerics;
using SkiaSharp;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Storage;
using SweetStreet.Platform.UI;

namespace SweetStreet.Desktop.Tests;

/// <summary>Opens the real window, draws the test scene and reads the screenshot back.</summary>
[Collection(NativeCollection.Name)]
public sealed class WindowTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "sweet-street-window-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initialisers run before the constructor body, so this and the next field hold the
    /// values from before the test changes them, ready for Dispose to put back.
    /// </summary>
    private readonly string previousRoot = AssetRoot.Root;
    private readonly string previousDataFolder = DataFolder.Path;

    public WindowTests()
    {
        // The sprite files must exist before a frame asks for them, and the registries must be
        // emptied before TestScene.Register, or the clearing would wipe out what it has just
        // registered.
        Directory.CreateDirectory(Path.Combine(folder, "sprites"));
        File.WriteAllText(Path.Combine(folder, "sprites", "TestBerry.svg"), TestScene.BerrySvg);
        File.WriteAllText(Path.Combine(folder, "sprites", "TestTile.svg"), TestScene.TileSvg);
        AssetRoot.Root = folder;
        DataFolder.Path = folder;
        SpriteLibrary.ClearGenerators();
        SceneManager.Clear();
        Engine.Reset();
        TestScene.Register();
    }

    public void Dispose()
    {
        // The static paths are restored before the folder goes, so they never name a deleted
        // folder. Each test has already disposed its backend by then.
        AssetRoot.Root = previousRoot;
        DataFolder.Path = previousDataFolder;
        SpriteLibrary.ClearGenerators();
        Directory.Delete(folder, recursive: true);
    }

    [WindowFact]
    public void Test_scene_draws_every_kind_where_it_belongs_and_caches_its_textures()
    {
        var screenshot = Path.Combine(folder, "shots", "scene.png");
        float latinWidth, chineseWidth;
        using (var backend = OpenOnTestScene(1280, 720))
        {
            // OpenOnTestScene has already run three frames, so each texture the scene needs
            // exists. Three more frames must leave the counter unchanged, which shows that drawing
            // reuses textures instead of making them per frame.
            var textures = backend.Art.TexturesMade;
            RunFrames(backend, 3);
            Assert.Equal(textures, backend.Art.TexturesMade);
            backend.SaveScreenshot(screenshot);
            latinWidth = TextMetrics.Width(TestScene.Latin, TestScene.FontSize);
            chineseWidth = TextMetrics.Width(TestScene.Chinese, TestScene.FontSize);
        }

        using var shot = SKBitmap.Decode(screenshot);
        var view = Letterbox.Fit(shot.Width, shot.Height);
        // The world frame has to match the camera the scene was drawn with, centred on the origin
        // with size 5; otherwise each sample below would land on the wrong spot.
        var world = view.World(Vector2.Zero, 5f);
        SKColor At(Vector2 p) => shot.GetPixel((int)world.ToPixels(p).X, (int)world.ToPixels(p).Y);

        AssertColor(TestScene.Sky, At(new Vector2(-2.5f, 3.8f)));
        AssertColor(TestScene.Red, At(TestScene.BerryAt));
        // Samples lie half a unit from a tile's centre, in its quarters or halves. The radial tile
        // is filled at the upper right and empty on the left; the strip shows its left half, and
        // the flipped strip shows the right half instead.
        AssertColor(TestScene.Yellow, At(TestScene.RadialTileAt + new Vector2(0.5f, 0.5f)));
        AssertColor(TestScene.Sky, At(TestScene.RadialTileAt + new Vector2(-0.5f, 0.5f)));
        AssertColor(TestScene.Sky, At(TestScene.RadialTileAt + new Vector2(-0.5f, -0.5f)));
        AssertColor(TestScene.Yellow, At(TestScene.StripTileAt + new Vector2(-0.5f, 0f)));
        AssertColor(TestScene.Sky, At(TestScene.StripTileAt + new Vector2(0.5f, 0f)));
        AssertColor(TestScene.Sky, At(TestScene.FlippedStripTileAt + new Vector2(-0.5f, 0f)));
        AssertColor(TestScene.Yellow, At(TestScene.FlippedStripTileAt + new Vector2(0.5f, 0f)));
        AssertColor(Color.FromHex("#FF2BD6"), At(TestScene.MissingAt + new Vector2(-1f, 0.6f)));
        // The box is placed in canvas units, so it goes through the canvas frame and not the world
        // frame used above.
        var box = view.Canvas.ToPixels(TestScene.BoxAt);
        AssertColor(TestScene.Green, shot.GetPixel((int)box.X, (int)box.Y));
        AssertText(shot, view.Canvas, TestScene.LatinAt, latinWidth);
        AssertText(shot, view.Canvas, TestScene.ChineseAt, chineseWidth);
    }

    // Dark text on the sky (little blue), in a band as tall as the font: enough ink, centred on
    // its position, as wide as the fonts measure it (glyph sides bear a little space).
    private static void AssertText(SKBitmap shot, PixelFrame canvas, Vector2 at, float measuredWidth)
    {
        // Canvas y grows upwards and pixel y downwards, so adding half the font size gives the top
        // edge of the band and subtracting it gives the bottom edge.
        var from = canvas.ToPixels(at + new Vector2(-700f, TestScene.FontSize / 2f));
        var to = canvas.ToPixels(at + new Vector2(700f, -TestScene.FontSize / 2f));
        var (ink, left, right) = (0, int.MaxValue, int.MinValue);
        for (var y = (int)from.Y; y < (int)to.Y; y++)
        {
            for (var x = (int)from.X; x < (int)to.X; x++)
            {
                if (shot.GetPixel(x, y).Blue < 140)
                {
                    (ink, left, right) = (ink + 1, Math.Min(left, x), Math.Max(right, x));
                }
            }
        }
        // This check must come first: with no ink found, left and right still hold their extreme
        // start values and the width below would be meaningless.
        Assert.InRange(ink, 1500, 40000);
        // Both edge columns count, hence the + 1. Dividing by the scale turns pixels into canvas
        // units: at 1280 by 720 a run of 200 pixels is 300 units on the 1920-wide canvas.
        var inkWidth = (right - left + 1) / canvas.Scale;
        Assert.InRange(inkWidth, measuredWidth * 0.85f, measuredWidth * 1.02f);
        var middle = canvas.FromPixels(new Vector2((left + right) / 2f, 0f)).X;
        Assert.InRange(middle, at.X - 15f, at.X + 15f);
    }

    [WindowFact]
    public void Textures_a_new_scene_does_not_draw_are_released_and_drawn_again_on_a_revisit()
    {
        var screenshot = Path.Combine(folder, "shots", "revisit.png");
        using (var backend = OpenOnTestScene(1280, 720))
        {
            var (held, made) = (backend.Art.TextureCount, backend.Art.TexturesMade);
            SceneManager.LoadScene(TestScene.TilesOnly);
            RunFrames(backend, 3);
            // Only the strip's tile is left; nothing was made for it again.
            Assert.Equal((1, made), (backend.Art.TextureCount, backend.Art.TexturesMade));

            SceneManager.LoadScene(TestScene.Name);
            RunFrames(backend, 3);
            Assert.Equal(held, backend.Art.TextureCount);
            // The strip's tile survived the visit to the other scene, so the remaining held - 1
            // textures are made again. With 5 held and 5 made, the counter ends at 9.
            Assert.Equal(made + held - 1, backend.Art.TexturesMade);
            backend.SaveScreenshot(screenshot);
        }

        using var shot = SKBitmap.Decode(screenshot);
        var world = Letterbox.Fit(shot.Width, shot.Height).World(Vector2.Zero, 5f);
        var berry = world.ToPixels(TestScene.BerryAt);
        var tile = world.ToPixels(TestScene.StripTileAt + new Vector2(-0.5f, 0f));
        AssertColor(TestScene.Red, shot.GetPixel((int)berry.X, (int)berry.Y));
        AssertColor(TestScene.Yellow, shot.GetPixel((int)tile.X, (int)tile.Y));
    }

    [WindowFact]
    public void A_new_scene_lets_go_of_the_rasters_it_will_not_draw_before_it_makes_its_own()
    {
        using var backend = OpenOnTestScene(1280, 720);
        var art = backend.Art;
        Assert.True(art.TryGet("TestBerry", 100f, out _));
        var held = art.TextureCount;

        // Drives the art cache by hand: a frame under another scene name starts a change,
        // MarkDrawn names the one raster to keep, and ReleaseUndrawn drops the others before the
        // frame ends.
        art.BeginFrame("Elsewhere");
        Assert.True(art.SceneChanging);
        art.MarkDrawn("TestBerry", 100f);
        art.ReleaseUndrawn();

        Assert.Equal(1, art.TextureCount);
        // Without more than one texture at the start, the count of 1 above would not show that
        // anything was released.
        Assert.True(held > 1);
        Assert.True(art.EndFrame());
        Assert.False(art.SceneChanging);
        Assert.Equal(1, art.TextureCount);
    }

    [WindowFact]
    public void A_square_window_shows_bars_above_and_below_and_maps_the_pointer_through_them()
    {
        var screenshot = Path.Combine(folder, "shots", "square.png");
        using (var backend = OpenOnTestScene(1000, 1000))
        {
            // The 1920-wide canvas fills 1000 pixels, so one pixel is 1.92 units. This point is
            // 250 pixels right of the centre, giving 480; the next is 281 above it, giving 539.5,
            // close to the top edge at 540.
            Raylib_cs.Raylib.SetMousePosition(750, 500);
            RunFrames(backend, 2);
            VectorAssert.Near(new Vector2(480f, 0f), Platform.Input.Input.PointerScreen, 0.5f);
            Raylib_cs.Raylib.SetMousePosition(500, 219);
            RunFrames(backend, 2);
            VectorAssert.Near(new Vector2(0f, 540f), Platform.Input.Input.PointerScreen, 2f);
            backend.SaveScreenshot(screenshot);
        }

        using var shot = SKBitmap.Decode(screenshot);
        Assert.Equal((1000, 1000), (shot.Width, shot.Height));
        var view = Letterbox.Fit(shot.Width, shot.Height);
        var berry = view.World(Vector2.Zero, 5f).ToPixels(TestScene.BerryAt);
        // The picture is 562.5 pixels tall, leaving bars of 218.75 above and below. Rows 100 and
        // 900 fall in the bars, and row 240 lies just inside the picture.
        AssertColor(FrameRenderer.BarColor, shot.GetPixel(500, 100));
        AssertColor(FrameRenderer.BarColor, shot.GetPixel(20, 900));
        AssertColor(TestScene.Sky, shot.GetPixel(500, 240));
        AssertColor(TestScene.Red, shot.GetPixel((int)berry.X, (int)berry.Y));
    }

    /// <summary>
    /// The caller owns the returned backend and must dispose it. Three frames have run by then, so
    /// the scene has been drawn and its textures counted.
    /// </summary>
    private static RaylibBackend OpenOnTestScene(int width, int height)
    {
        var backend = new RaylibBackend(new WindowSettings(width, height, Mute: true));
        SceneManager.LoadScene(TestScene.Name);
        RunFrames(backend, 3);
        return backend;
    }

    private static void RunFrames(RaylibBackend backend, int frames) => WindowFrames.Run(backend, frames);

    private static void AssertColor(Color expected, SKColor actual)
    {
        var e = expected.ToRaylib();
        // Each channel may differ by up to 3, so 200 against 203 passes and 204 fails. Byte
        // subtraction yields an int, so a negative difference does not wrap before Abs.
        var near = Math.Abs(e.R - actual.Red) <= 3 && Math.Abs(e.G - actual.Green) <= 3 && Math.Abs(e.B - actual.Blue) <= 3;
        Assert.True(near && actual.Alpha == 255, $"expected {expected.ToHex()}, got {actual}");
    }
}
