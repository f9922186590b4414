/*
 * Renders the same scene with batching off and then on, and compares the two screenshots and their
 * texture-change counts. Draw does one run: it resets the engine, installs the content, loads the
 * scene, runs frames, hands the live backend to the test and only then takes the shot.
 * AssertSamePicture compares the two shots and disposes them. Asset root, data folder, scenes,
 * templates and sprite generators are static state, so Dispose puts back the two paths and clears
 * the rest.
 */
using System.Numerics;
using SkiaSharp;
using SweetStreet.Game;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Desktop.Tests;

/// <summary>
/// The batched picture (packed pages, reordered layers) against the one drawn with a texture per
/// sprite in the order given. Packed rasters are sampled at texture coordinates a rounding apart
/// from their own texture's, which may move a filtered edge pixel by one level, never more.
/// </summary>
[Collection(NativeCollection.Name)]
public sealed class BatchingWindowTests : IDisposable
{
    private const string Swatches = "DesktopTestSwatches";
    private const string Empty = "DesktopTestEmpty";
    private const int SwatchCount = 15;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "sweet-street-batching-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Read while the test object is constructed, before a run replaces either path.
    /// </summary>
    private readonly string previousRoot = AssetRoot.Root;
    private readonly string previousDataFolder = DataFolder.Path;

    public BatchingWindowTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        AssetRoot.Root = previousRoot;
        DataFolder.Path = previousDataFolder;
        SceneManager.Clear();
        Templates.Clear();
        SpriteLibrary.ClearGenerators();
        Directory.Delete(folder, recursive: true);
    }

    [WindowFact]
    public void Home_changes_texture_fewer_than_15_times_and_looks_as_drawn_unbatched()
    {
        var (plain, plainChanges) = Draw(batching: false, InstallGame, "Home", _ => { });
        var (batched, changes) = Draw(batching: true, InstallGame, "Home", _ => { });

        // The lower bound also catches a counter that stays at zero. The next check asks for more
        // than twice as many changes unbatched: 14 batched would need at least 29.
        Assert.InRange(changes, 1, 14);
        Assert.True(plainChanges > 2 * changes, $"{plainChanges} changes unbatched, {changes} batched");
        AssertSamePicture(plain, batched);
    }

    [WindowFact]
    public void A_page_grows_for_many_sprites_goes_when_none_is_drawn_and_is_made_again_the_same()
    {
        var (plain, _) = Draw(batching: false, InstallSwatches, Swatches, _ => { });
        var (batched, changes) = Draw(batching: true, InstallSwatches, Swatches, backend =>
        {
            Assert.Equal((1, SwatchCount), (backend.Art.PageCount, backend.Art.TextureCount));
            // Noted before the page is dropped; the count keeps rising across scenes, so the last
            // check expects all 15 swatches to be made anew.
            var made = backend.Art.TexturesMade;
            // The empty scene draws no sprite, so after two frames the page, its textures and
            // their bytes must all be gone.
            SceneManager.LoadScene(Empty);
            WindowFrames.Run(backend, 2);
            Assert.Equal((0, 0, 0L), (backend.Art.PageCount, backend.Art.TextureCount, backend.Art.TextureBytes));
            SceneManager.LoadScene(Swatches);
            WindowFrames.Run(backend, 3);
            Assert.Equal(made + SwatchCount, backend.Art.TexturesMade);
        });

        // The view's box, then every swatch, the rings and the labels on one page.
        Assert.InRange(changes, 1, 3);
        AssertSamePicture(plain, batched);
    }

    private (SKBitmap Shot, int Changes) Draw(bool batching, Action install, string scene, Action<RaylibBackend> then)
    {
        var name = batching ? "batched" : "plain";
        // Each run gets its own data folder, so nothing saved by the first can change what the
        // second draws.
        DataFolder.Path = Path.Combine(folder, scene + "-" + name);
        Directory.CreateDirectory(DataFolder.Path);
        Engine.Reset();
        using var files = PlayerFiles.Open();
        using var backend = new RaylibBackend(new WindowSettings(1280, 720, Mute: true), batching);
        // Seeded before the install and the scene load, so both runs draw the same random numbers.
        GameRandom.Seed(7);
        install();
        SceneManager.LoadScene(scene);
        WindowFrames.Run(backend, 30);
        // Runs before the screenshot, so in the swatch test the compared picture comes from the
        // page that was made again.
        then(backend);
        var shot = Path.Combine(folder, scene + "-" + name + ".png");
        backend.SaveScreenshot(shot);
        return (SKBitmap.Decode(shot), backend.TextureChanges);
    }

    private static void AssertSamePicture(SKBitmap expected, SKBitmap actual)
    {
        // Takes ownership of both bitmaps; they can't be used after this call.
        using (expected)
        using (actual)
        {
            Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
            var (differ, most) = (0, 0);
            for (var y = 0; y < expected.Height; y++)
            {
                for (var x = 0; x < expected.Width; x++)
                {
                    var (e, a) = (expected.GetPixel(x, y), actual.GetPixel(x, y));
                    // The largest difference in red, green or blue; alpha is not compared. For
                    // example (10, 20, 30) against (11, 20, 28) gives 2.
                    var gap = Math.Max(Math.Max(Math.Abs(e.Red - a.Red), Math.Abs(e.Green - a.Green)), Math.Abs(e.Blue - a.Blue));
                    (differ, most) = (differ + (gap > 0 ? 1 : 0), Math.Max(most, gap));
                }
            }
            // Both limits must hold: no gap above one level, and at most one pixel in 10,000
            // differing. For a 1280 by 720 shot that is 92 pixels, by integer division.
            Assert.True(most <= 1 && differ <= expected.Width * expected.Height / 10_000, $"{differ} pixels differ, by up to {most}");
        }
    }

    private static void InstallGame()
    {
        SceneManager.Clear();
        Templates.Clear();
        SpriteLibrary.ClearGenerators();
        AssetRoot.Root = Path.Combine(AppContext.BaseDirectory, "assets");
        GameBootstrap.Reinstall();
    }

    // Solid squares in a grid, a ring and a label on each, so plain shapes and text sit between sprites.
    private static void InstallSwatches()
    {
        SceneManager.Clear();
        SpriteLibrary.ClearGenerators();
        // The digits after "Swatch" choose the fill: 0 gives 000000, 1 gives 10F0E3, 2 gives
        // 21E1C6. Up to index 14 the product stays below the modulus, so all 15 colours differ. X6
        // pads to the six digits the colour needs.
        SpriteLibrary.RegisterGenerator(static name => name.StartsWith("Swatch", StringComparison.Ordinal)
            ? $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 200 200'><rect width='200' height='200' fill='#{int.Parse(name[6..]) * 0x10F0E3 % 0xFFFFFF:X6}'/></svg>"
            : null);
        SceneManager.Register(Empty, static () => new SceneObject("Main Camera").AddComponent<Camera>().Background = TestScene.Sky);
        SceneManager.Register(Swatches, static () =>
        {
            new SceneObject("Main Camera").AddComponent<Camera>().Background = TestScene.Sky;
            new SceneObject("Swatches").AddComponent<SwatchGrid>();
        });
    }

    // Each square is drawn at its raster's size (128 px in a 720-px window), its edges a quarter
    // pixel off the grid, so edge pixels sample the padding around it.
    private sealed class SwatchGrid : Component, IDrawSource
    {
        /// <summary>
        /// Must match the camera's scale, ten units over a 720-pixel height, or the sizes and the
        /// quarter-pixel shift below no longer come out in whole and quarter pixels.
        /// </summary>
        private const float PixelsPerUnit = 72f;

        public void Draw(DrawList list)
        {
            for (var i = 0; i < SwatchCount; i++)
            {
                // Five columns and three rows, 3 units apart, centred on the origin: index 0 is at
                // (-6, 3), 7 at (0, 0) and 14 at (6, -3), each then moved a quarter pixel right
                // and up.
                var at = new Vector2(((i % 5) - 2) * 3f, (1 - (i / 5)) * 3f) + new Vector2(0.25f / PixelsPerUnit);
                // About 1.78 units, less than the spacing of 3, so neighbouring squares never
                // touch.
                var size = new Vector2(128f / PixelsPerUnit);
                list.AddWorld(new DrawCommand { Kind = DrawKind.Sprite, Sprite = "Swatch" + i, Position = at, Size = size, Pivot = new(0.5f, 0.5f), Tint = Color.White });
                list.AddWorld(new DrawCommand { Kind = DrawKind.Circle, Position = at, Size = new(1f, 1f), Thickness = 0.1f, Tint = TestScene.Ink });
                // Placed 1.3 below the centre, past the square's lower edge at about 0.89.
                list.AddWorld(new DrawCommand { Kind = DrawKind.Text, Text = "No. " + i, Position = at - new Vector2(0f, 1.3f), FontSize = 0.4f, Tint = TestScene.Ink });
            }
        }
    }
}
