using System.Numerics;
using SkiaSharp;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Desktop.Tests;

/// <summary>Opens the real window, draws the test scene and reads the screenshot back.</summary>
public sealed class WindowTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "sweet-street-window-" + Guid.NewGuid().ToString("N"));
    private readonly string previousRoot = AssetRoot.Root;

    public WindowTests()
    {
        Directory.CreateDirectory(Path.Combine(folder, "sprites"));
        File.WriteAllText(Path.Combine(folder, "sprites", "TestBerry.svg"), TestScene.BerrySvg);
        File.WriteAllText(Path.Combine(folder, "sprites", "TestTile.svg"), TestScene.TileSvg);
        AssetRoot.Root = folder;
        SpriteLibrary.ClearGenerators();
        SceneManager.Clear();
        Engine.Reset();
        TestScene.Register();
    }

    public void Dispose()
    {
        AssetRoot.Root = previousRoot;
        SpriteLibrary.ClearGenerators();
        Directory.Delete(folder, recursive: true);
    }

    [WindowFact]
    public void Test_scene_draws_every_kind_where_it_belongs_and_caches_its_textures()
    {
        var screenshot = Path.Combine(folder, "shots", "scene.png");
        using (var backend = new RaylibBackend(new WindowSettings(1280, 720, Mute: true)))
        {
            SceneManager.LoadScene(TestScene.Name);
            var list = new DrawList();
            RunFrames(backend, list, 3);
            var textures = backend.TextureCount;
            RunFrames(backend, list, 3);
            Assert.Equal(textures, backend.TextureCount);
            backend.SaveScreenshot(screenshot);
        }

        using var shot = SKBitmap.Decode(screenshot);
        var view = Letterbox.Fit(shot.Width, shot.Height);
        var world = view.World(Vector2.Zero, 5f);
        SKColor At(Vector2 p) => shot.GetPixel((int)world.ToPixels(p).X, (int)world.ToPixels(p).Y);

        AssertColor(TestScene.Sky, At(new Vector2(-2.5f, 3.8f)));
        AssertColor(TestScene.Red, At(TestScene.BerryAt));
        AssertColor(TestScene.Yellow, At(TestScene.RadialTileAt + new Vector2(0.5f, 0.5f)));
        AssertColor(TestScene.Sky, At(TestScene.RadialTileAt + new Vector2(-0.5f, 0.5f)));
        AssertColor(TestScene.Sky, At(TestScene.RadialTileAt + new Vector2(-0.5f, -0.5f)));
        AssertColor(TestScene.Yellow, At(TestScene.StripTileAt + new Vector2(-0.5f, 0f)));
        AssertColor(TestScene.Sky, At(TestScene.StripTileAt + new Vector2(0.5f, 0f)));
        AssertColor(TestScene.Sky, At(TestScene.FlippedStripTileAt + new Vector2(-0.5f, 0f)));
        AssertColor(TestScene.Yellow, At(TestScene.FlippedStripTileAt + new Vector2(0.5f, 0f)));
        AssertColor(Color.FromHex("#FF2BD6"), At(TestScene.MissingAt + new Vector2(-1f, 0.6f)));
        var box = view.Canvas.ToPixels(TestScene.BoxAt);
        AssertColor(TestScene.Green, shot.GetPixel((int)box.X, (int)box.Y));
        Assert.InRange(InkPixels(shot, view.Canvas, TestScene.LatinAt), 1500, 40000);
        Assert.InRange(InkPixels(shot, view.Canvas, TestScene.ChineseAt), 1500, 40000);
    }

    private static void RunFrames(RaylibBackend backend, DrawList list, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            backend.PollInput();
            Engine.Current.Step(Frame);
            Engine.Current.Render(list);
            backend.Present(list);
        }
    }

    // Dark text on the sky: pixels with little blue in a band as tall as the font, as wide as the view's middle.
    private static int InkPixels(SKBitmap shot, PixelFrame canvas, Vector2 at)
    {
        var from = canvas.ToPixels(at + new Vector2(-500f, TestScene.FontSize / 2f));
        var to = canvas.ToPixels(at + new Vector2(500f, -TestScene.FontSize / 2f));
        var count = 0;
        for (var y = (int)from.Y; y < (int)to.Y; y++)
        {
            for (var x = (int)from.X; x < (int)to.X; x++)
            {
                count += shot.GetPixel(x, y).Blue < 140 ? 1 : 0;
            }
        }
        return count;
    }

    private static void AssertColor(Color expected, SKColor actual)
    {
        var e = expected.ToRaylib();
        var near = Math.Abs(e.R - actual.Red) <= 3 && Math.Abs(e.G - actual.Green) <= 3 && Math.Abs(e.B - actual.Blue) <= 3;
        Assert.True(near && actual.Alpha == 255, $"expected {expected.ToHex()}, got {actual}");
    }
}
