/*
 * Turns a DrawList into one off-screen texture per call of Render. Texts are prepared first, then
 * the world and UI layers each go through DrawLayer, which either keeps list order or lets
 * DrawOrder regroup commands by texture, and the bars cover the edges last. The layers share one
 * DrawOrder and the sprite, text and shape drawers. The scissor state is remembered between
 * commands, so raylib's batch is flushed for a clip only when the clip really changes. Rendering
 * needs raylib's window and graphics context to exist.
 */
using System.Numerics;
using Raylib_cs;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Desktop;

/// <summary>
/// Draws a frame's commands into an off-screen picture the size of the window's pixels: bars,
/// the 16:9 view in the background colour, the world through the main camera, then the UI.
/// Keeping the picture lets a screenshot show exactly the last frame.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    public static readonly Platform.Rendering.Color BarColor = Platform.Rendering.Color.FromHex("#2E2119");

    // GL factors: colour blends as usual, alpha adds up, so the picture stays opaque.
    private const int SrcAlpha = 0x0302;
    private const int OneMinusSrcAlpha = 0x0303;
    private const int One = 1;
    private const int FuncAdd = 0x8006;

    private readonly ShapeDrawer shapes = new();
    private readonly TextDrawer text;
    private readonly SpriteDrawer sprites;
    private readonly SvgRasterizer art;
    private readonly DrawOrder order = new();
    /// <summary>
    /// When false, both layers are drawn exactly in list order and nothing is culled by its box.
    /// </summary>
    private readonly bool batching;
    /// <summary>
    /// Id 0 means no picture has been made yet; EnsureTarget fills it on the first Render.
    /// </summary>
    private RenderTexture2D target;
    /// <summary>
    /// The scissor state last sent to GL. Clip compares against it, so it must change only together
    /// with the scissor itself.
    /// </summary>
    private bool clipping;
    /// <summary>
    /// Corners in the command's own units, before conversion to pixels; they count only while
    /// clipping is true.
    /// </summary>
    private (Vector2 Min, Vector2 Max) clip;

    public FrameRenderer(SvgRasterizer art, FontCache fonts, bool batching = true)
    {
        this.art = art;
        this.batching = batching;
        text = new TextDrawer(fonts, batching);
        sprites = new SpriteDrawer(art, shapes, text);
    }

    /// <summary>
    /// Owned by this renderer and unloaded when the size changes, so fetch it again after each
    /// Render instead of keeping it.
    /// </summary>
    public Texture2D Picture => target.Texture;

    /// <summary>Times the last frame changed texture, in the order the batch drew.</summary>
    public int TextureChanges { get; private set; }

    public void Render(DrawList list, int width, int height)
    {
        EnsureTarget(width, height);
        art.BeginFrame(Engine.Current.ActiveSceneName);
        TextureBinds.StartFrame();
        sprites.Picture = new Vector2(width, height);
        var view = Letterbox.Fit(width, height);
        Raylib.BeginTextureMode(target);
        // The factors must be set before the custom mode begins, which applies them. Alpha 0.5
        // over an opaque pixel gives 0.5 × 1 + 1 × 0.5 = 1; the usual source factor would give 0.5
        // × 0.5 + 0.5 = 0.75 and leave the picture partly see-through.
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, FuncAdd, FuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        // With culling off, triangles show whichever way they are wound, as when a shape is
        // mirrored.
        Rlgl.DisableBackfaceCulling();
        Raylib.ClearBackground(BarColor.ToRaylib());
        var background = Camera.Main?.Background ?? list.Background;
        MeshWriter.Box(new Rectangle(view.X, view.Y, view.Width, view.Height), background.ToRaylib());
        // Every character must be known before drawing starts. One added midway would make an
        // atlas stale, and its rebuild would unload a texture that quads waiting in the batch
        // still use.
        PrepareTexts(list);
        if (art.SceneChanging)
        {
            ReleaseOldScene(list, view);
        }
        DrawAll(list.World, WorldFrame(view));
        DrawUi(list.Ui, view.Canvas);
        DrawBars(view, width, height);
        // Culling applies when the batch is drawn, so draw it before culling comes back.
        Rlgl.DrawRenderBatchActive();
        TextureChanges = TextureBinds.Changes;
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        if (art.EndFrame())
        {
            SceneMemory.Release();
        }
    }

    /// <summary>
    /// EnsureTarget calls this too, to drop the old picture before making another. The art and
    /// fonts given to the constructor are not released here.
    /// </summary>
    public void Dispose()
    {
        if (target.Id != 0)
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    private void EnsureTarget(int width, int height)
    {
        if (target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height)
        {
            return;
        }
        Dispose();
        target = LoadColorTarget(width, height);
    }

    // Like raylib's render texture but without its depth buffer: 2D drawing never tests depth, and
    // a software renderer would hold another window-sized buffer for it.
    private static unsafe RenderTexture2D LoadColorTarget(int width, int height)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(framebuffer);
        // Null data reserves the pixels without filling them; Render's clear gives them their
        // first contents.
        var color = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        // Failure is only logged, and the target is still returned and drawn to.
        if (!Rlgl.FramebufferComplete(framebuffer))
        {
            Log.Warn("The off-screen picture could not be made complete; frames may not show.");
        }
        Rlgl.DisableFramebuffer();
        return new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = color, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
    }

    /// <summary>
    /// Without a main camera the world is viewed from the origin at orthographic size 5.
    /// </summary>
    private static PixelFrame WorldFrame(Letterbox view)
    {
        var camera = Camera.Main;
        var position = camera?.Transform.Position ?? Vector3.Zero;
        return view.World(new Vector2(position.X, position.Y), camera?.OrthographicSize ?? 5f);
    }

    // Before the new scene makes its rasters, the old scene's go (those both draw stay).
    private void ReleaseOldScene(DrawList list, Letterbox view)
    {
        MarkSprites(list.World, WorldFrame(view));
        MarkSprites(list.Ui, view.Canvas);
        art.ReleaseUndrawn();
    }

    /// <summary>
    /// Pass the same frame the layer is drawn with, since the frame decides how large a sprite is
    /// in pixels. Marks must be complete for both layers before ReleaseUndrawn runs.
    /// </summary>
    private void MarkSprites(ReadOnlySpan<DrawCommand> commands, PixelFrame frame)
    {
        foreach (ref readonly var command in commands)
        {
            if (command.Kind == DrawKind.Sprite)
            {
                sprites.MarkDrawn(command, frame);
            }
        }
    }

    private void PrepareTexts(DrawList list)
    {
        foreach (ref readonly var command in list.World)
        {
            text.Prepare(command);
        }
        foreach (ref readonly var command in list.Ui)
        {
            text.Prepare(command);
        }
    }

    private void DrawAll(ReadOnlySpan<DrawCommand> commands, PixelFrame frame) => DrawLayer(commands, frame, clips: false);

    private void DrawUi(ReadOnlySpan<DrawCommand> commands, PixelFrame frame)
    {
        DrawLayer(commands, frame, clips: true);
        // A default command is unclipped, so this flushes the last clipped commands and turns the
        // scissor off. Without it the bars, and the next frame's world, would be cut to the last
        // list's box.
        Clip(default, frame);
    }

    private void DrawLayer(ReadOnlySpan<DrawCommand> commands, PixelFrame frame, bool clips)
    {
        if (!batching)
        {
            foreach (ref readonly var command in commands)
            {
                DrawClipped(command, frame, clips);
            }
            return;
        }
        // Both layers reuse the same DrawOrder buffers, so one layer's order must be drawn out
        // before the next is built.
        Order(commands, frame, clips);
        foreach (var index in order.Finish())
        {
            DrawClipped(commands[index], frame, clips);
        }
    }

    // Commands that draw nothing are left out; the rest go where the batch keeps its texture longest.
    private void Order(ReadOnlySpan<DrawCommand> commands, PixelFrame frame, bool clips)
    {
        order.Start(commands.Length);
        var picture = new PixelBox(Vector2.Zero, sprites.Picture);
        // Index of the last command kept, not simply the previous one. If A and C share a clip and
        // B between them has another but lies outside the picture, B is skipped and C can still
        // join A's run.
        var last = -1;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            var (key, box) = KeyOf(command, frame);
            if (key == BatchKey.Nothing || !box.Overlaps(picture))
            {
                continue;
            }
            if (clips && last >= 0 && !SameClip(command, commands[last]))
            {
                order.Barrier();
            }
            // The list index is stored, not a running count of kept commands, so what Finish
            // returns indexes the commands directly.
            order.Add(i, key, box);
            last = i;
        }
    }

    /// <summary>
    /// Gives DrawOrder what it needs: the key says which run a command may join, the box which
    /// commands it may be moved ahead of. Shapes get Plain because they need only a white texel, so
    /// they can join a sprite or text run whose texture has one.
    /// </summary>
    private (BatchKey Key, PixelBox Box) KeyOf(in DrawCommand command, PixelFrame frame)
    {
        switch (command.Kind)
        {
            case DrawKind.Sprite:
                return (sprites.Key(command, frame), CommandBounds.Of(command, frame));
            case DrawKind.Text:
                var key = text.Key(command, frame, out var box);
                return (key, box);
            default:
                return (BatchKey.Plain, CommandBounds.Of(command, frame));
        }
    }

    /// <summary>
    /// Corners matter only when both commands are clipped; two unclipped ones match whatever
    /// corners they carry.
    /// </summary>
    private static bool SameClip(in DrawCommand a, in DrawCommand b) =>
        a.Clipped == b.Clipped && (!a.Clipped || (a.ClipMin == b.ClipMin && a.ClipMax == b.ClipMax));

    private void DrawClipped(in DrawCommand command, PixelFrame frame, bool clips)
    {
        // The world layer skips this, so clip fields on its commands have no effect.
        if (clips)
        {
            Clip(command, frame);
        }
        Draw(command, frame);
    }

    private void Draw(in DrawCommand command, PixelFrame frame)
    {
        switch (command.Kind)
        {
            case DrawKind.Sprite:
                sprites.Draw(command, frame);
                break;
            case DrawKind.Text:
                text.Draw(command, frame);
                break;
            default:
                shapes.Draw(command, frame);
                break;
        }
    }

    // Scroll lists show only what is inside their box. The scissor works in the picture's
    // GL rows, which count from the bottom.
    private void Clip(in DrawCommand command, PixelFrame frame)
    {
        var same = command.Clipped
            ? clipping && clip == (command.ClipMin, command.ClipMax)
            : !clipping;
        if (same)
        {
            return;
        }
        // The scissor acts when the batch is drawn, not when commands are queued. Commands already
        // waiting must go out under the old clip before it changes.
        Rlgl.DrawRenderBatchActive();
        TextureBinds.Flushed();
        clipping = command.Clipped;
        clip = (command.ClipMin, command.ClipMax);
        if (!clipping)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        var a = frame.ToPixels(command.ClipMin);
        var b = frame.ToPixels(command.ClipMax);
        // Min and Abs accept corners in either order, since a frame may flip an axis; GL rejects a
        // negative scissor size.
        var left = (int)MathF.Floor(MathF.Min(a.X, b.X));
        var top = (int)MathF.Floor(MathF.Min(a.Y, b.Y));
        var width = (int)MathF.Ceiling(MathF.Abs(b.X - a.X));
        var height = (int)MathF.Ceiling(MathF.Abs(b.Y - a.Y));
        Rlgl.EnableScissorTest();
        // In a picture 720 high, a box with top 100 and height 200 ends 300 rows down, so its
        // lowest GL row is 720 - 300 = 420.
        Rlgl.Scissor(left, target.Texture.Height - (top + height), width, height);
    }

    // Drawn last, over anything that reaches past the view.
    private static void DrawBars(Letterbox view, int width, int height)
    {
        var color = BarColor.ToRaylib();
        MeshWriter.Box(new Rectangle(0, 0, width, view.Y), color);
        // With the view at Y 90 and 540 high in a 720 picture, this bar starts at 630 and is 90
        // high. Where the view reaches an edge, that side's bar has zero size.
        MeshWriter.Box(new Rectangle(0, view.Y + view.Height, width, height - (view.Y + view.Height)), color);
        MeshWriter.Box(new Rectangle(0, 0, view.X, height), color);
        MeshWriter.Box(new Rectangle(view.X + view.Width, 0, width - (view.X + view.Width), height), color);
    }
}
