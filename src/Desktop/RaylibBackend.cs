using System.Numerics;
using Raylib_cs;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Storage;
using SweetStreet.Platform.UI;
using PlatformInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Desktop;

/// <summary>
/// The game in a desktop window: resizable, letterboxed to 16:9, high-DPI aware, vsync, F11 for
/// full screen. Escape and the close button are the back key (the game asks before it quits).
/// </summary>
public sealed class RaylibBackend : IHostBackend
{
    private const string IconSprite = IconExport.IconSprite;
    private const int IconSize = 128;

    private readonly SvgRasterizer art;
    private readonly FontCache fonts;
    private readonly FrameRenderer renderer;
    private readonly PointerEdges pointer = new();
    private bool iconSet;
    private long framesShown;

    /// <summary>Opens the window; throws a <see cref="HostStartException"/> when there is no display to open it on.</summary>
    public RaylibBackend(WindowSettings settings)
        : this(settings, batching: true, RasterCache.InDataFolder())
    {
    }

    /// <summary>Draws with <paramref name="rasters"/>, which may have read the first frame's rasters ahead.</summary>
    internal RaylibBackend(WindowSettings settings, RasterCache rasters)
        : this(settings, batching: true, rasters)
    {
    }

    /// <summary>
    /// Without <paramref name="batching"/> every sprite has a texture of its own and plain shapes
    /// raylib's white one: the picture to compare the batched one with.
    /// </summary>
    internal RaylibBackend(WindowSettings settings, bool batching, RasterCache? rasters = null)
    {
        ArgumentNullException.ThrowIfNull(settings);
        if (!Display.Present())
        {
            throw new HostStartException(Display.MissingMessage);
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // What needs no window is made while the window opens: the rasterizer, the fonts (found,
        // read and measured) and the sound device.
        var artMade = Task.Run(() => new SvgRasterizer(rasters ?? RasterCache.InDataFolder(), pack: batching));
        var fontsFound = Task.Run(() =>
        {
            var found = new FontCache(FontFiles.Find());
            found.MeasureAscii();
            return found;
        });
        var audioOpened = Task.Run(() => settings.Mute ? new SilentAudioBackend() : RaylibAudioBackend.OpenOrSilent());
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(settings.Width, settings.Height, WindowSettings.Title);
        art = artMade.GetAwaiter().GetResult();
        fonts = fontsFound.GetAwaiter().GetResult();
        Audio = audioOpened.GetAwaiter().GetResult();
        // Without a display server to talk to, the window never opens and every later call would crash.
        if (!Raylib.IsWindowReady())
        {
            Audio.Dispose();
            fonts.Dispose();
            art.Dispose();
            throw new HostStartException(Display.MissingMessage);
        }
        if (settings.FitScreen)
        {
            FitToScreen(settings);
        }
        // The close button and Escape go to the game as the back key; raylib never quits by itself.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        StartupPhases.Mark("window");
        if (settings.Fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }
        renderer = new FrameRenderer(art, fonts, batching);
        TextMetrics.Measure = fonts.Measure;
        StartupPhases.Mark("fonts");
    }

    public bool IsHeadless => false;

    public float FrameSeconds => Raylib.GetFrameTime();

    public IAudioBackend Audio { get; }

    /// <summary>The sprite textures (tests check what is kept and released).</summary>
    internal SvgRasterizer Art => art;

    /// <summary>Times the last frame changed texture.</summary>
    internal int TextureChanges => renderer.TextureChanges;

    public void PollInput()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }
        var touching = Raylib.GetTouchPointCount() > 0;
        var (held, down, up) = pointer.Update(
            Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.IsMouseButtonPressed(MouseButton.Left),
            Raylib.IsMouseButtonReleased(MouseButton.Left),
            touching);
        var position = touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        var back = Raylib.IsKeyPressed(KeyboardKey.Escape) || Raylib.WindowShouldClose();
        PlatformInput.Feed(held, ToCanvas(position), down, up, back);
    }

    public void Present(DrawList list)
    {
        ArgumentNullException.ThrowIfNull(list);
        var width = Math.Max(1, Raylib.GetRenderWidth());
        var height = Math.Max(1, Raylib.GetRenderHeight());
        renderer.Render(list, width, height);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(FrameRenderer.BarColor.ToRaylib());
        var picture = renderer.Picture;
        // Render textures are stored bottom-up; the negative height turns the picture right way up.
        Raylib.DrawTexturePro(
            picture,
            new Rectangle(0, 0, picture.Width, -picture.Height),
            new Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()),
            Vector2.Zero,
            0f,
            Raylib_cs.Color.White);
        // The icon waits for the second frame: the first shows sooner, and the icon is one raster more.
        if (!iconSet && framesShown > 0)
        {
            iconSet = true;
            SetIcon();
        }
        Raylib.EndDrawing();
        framesShown++;
    }

    public void SaveScreenshot(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var image = Raylib.LoadImageFromTexture(renderer.Picture);
        Raylib.ImageFlipVertical(ref image);
        var saved = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (!saved)
        {
            throw new IOException($"\"{full}\" could not be written");
        }
    }

    public void Dispose()
    {
        TextMetrics.Measure = null;
        Audio.Dispose();
        renderer.Dispose();
        fonts.Dispose();
        art.Dispose();
        Raylib.CloseWindow();
    }

    // Mouse and touch come in screen units; the picture is in pixels (more of them on high-DPI).
    private static Vector2 ToCanvas(Vector2 screen)
    {
        var pixelsPerScreenUnit = new Vector2(
            Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth()),
            Raylib.GetRenderHeight() / (float)Math.Max(1, Raylib.GetScreenHeight()));
        return Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()).ToCanvas(screen * pixelsPerScreenUnit);
    }

    // A window larger than the screen would hang off it, out of reach of the mouse.
    private static void FitToScreen(WindowSettings settings)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var (width, height) = settings.FitTo(screenWidth, screenHeight);
        if ((width, height) == (settings.Width, settings.Height))
        {
            return;
        }
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((screenWidth - width) / 2, (screenHeight - height) / 2);
        Log.Warn($"The window {settings.Width}x{settings.Height} is larger than the screen ({screenWidth}x{screenHeight}); it opens at {width}x{height}.");
    }

    private void SetIcon()
    {
        using var icon = art.Pixels(IconSprite, IconSize) ?? PlaceholderIcon();
        Raylib.SetWindowIcon(RaylibImages.View(icon));
    }

    private static RasterImage PlaceholderIcon()
    {
        const string svg = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 128 128'>"
            + "<rect x='8' y='8' width='112' height='112' rx='28' fill='#FF8FB1' stroke='#5B3A29' stroke-width='8'/>"
            + "<circle cx='64' cy='64' r='26' fill='#FFD23F'/></svg>";
        using var parsed = SvgBitmaps.Parse(IconSprite, svg)!;
        return SvgBitmaps.Render(parsed.Picture!, IconSize, IconSize);
    }
}
