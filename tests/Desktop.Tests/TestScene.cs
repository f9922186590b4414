/*
 * Builds two small scenes with fixed places, colours and texts, so that a test can work out where
 * each thing should appear. Register hands the two build methods to SceneManager under their
 * names, and the scenes are made when those methods run. Sprite creates the objects drawn from
 * art, while TestOverlay draws the radial tile, the box and the texts. The art is only named here:
 * whoever loads a scene must also make the SVG texts known under those names.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Desktop.Tests;

/// <summary>
/// A scene with one of each kind of drawing, at places the window test knows: a berry sprite,
/// strip and clock fills of a tile, missing art, a rounded box and Latin and Chinese text.
/// </summary>
internal static class TestScene
{
    public const string Name = "DesktopTestScene";

    /// <summary>A second scene that draws the tile and not the berry.</summary>
    public const string TilesOnly = "DesktopTestTiles";
    public const string Latin = "Sweet Street";
    /// <summary>
    /// Mixes Chinese and Latin letters in one line, so a single text needs glyphs of both scripts.
    /// </summary>
    public const string Chinese = "果汁店 Open!";

    public static readonly Color Sky = Color.FromHex("#8ED6FF");
    public static readonly Color Red = Color.FromHex("#E8453C");
    public static readonly Color Yellow = Color.FromHex("#FFD23F");
    public static readonly Color Green = Color.FromHex("#5CC85A");
    public static readonly Color Ink = Color.FromHex("#5B3A29");

    public static readonly Vector2 BerryAt = new(-5f, 2f);
    /// <summary>
    /// Used by TestOverlay, not by an object made in Build.
    /// </summary>
    public static readonly Vector2 RadialTileAt = new(0f, 2.5f);
    public static readonly Vector2 StripTileAt = new(5f, 2.5f);
    public static readonly Vector2 FlippedStripTileAt = new(5f, -1f);
    public static readonly Vector2 MissingAt = new(-5f, -1.5f);

    /// <summary>UI box centre and size in canvas units.</summary>
    public static readonly Vector2 BoxAt = new(-300f, -150f);
    public static readonly Vector2 BoxSize = new(240f, 120f);
    public static readonly Vector2 LatinAt = new(0f, -330f);
    public static readonly Vector2 ChineseAt = new(0f, -440f);
    public const float FontSize = 80f;

    /// <summary>
    /// The circle leaves a margin of 10 units and empty corners, so the sky shows around the berry
    /// inside its own square.
    /// </summary>
    public const string BerrySvg =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 200 200'><circle cx='100' cy='100' r='90' fill='#E8453C'/></svg>";

    /// <summary>
    /// Covers its whole square, so any part of the tile without yellow is due to the fill and not
    /// to the art.
    /// </summary>
    public const string TileSvg =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 200 200'><rect width='200' height='200' fill='#FFD23F'/></svg>";

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        SceneManager.Register(TilesOnly, BuildTilesOnly);
    }

    private static void BuildTilesOnly()
    {
        new SceneObject("Main Camera").AddComponent<Camera>().Background = Sky;
        Sprite("Strip", "TestTile", StripTileAt, FillMethod.Horizontal, 0.5f);
    }

    private static void Build()
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        camera.Background = Sky;
        Sprite("Berry", "TestBerry", BerryAt, FillMethod.None, 1f);
        Sprite("Strip", "TestTile", StripTileAt, FillMethod.Horizontal, 0.5f);
        // The same half fill as the strip above it, mirrored, so the two can be compared.
        Sprite("Flipped", "TestTile", FlippedStripTileAt, FillMethod.Horizontal, 0.5f).FlipX = true;
        // There is no art to take a size from, so the size is set by hand.
        Sprite("Missing", "NoSuchArtAnywhere", MissingAt, FillMethod.None, 1f).Size = new Vector2(3f, 2f);
        new SceneObject("Overlay").AddComponent<TestOverlay>();
    }

    /// <summary>
    /// Gives back the renderer so that a caller can set what only one object needs, such as FlipX
    /// or Size.
    /// </summary>
    private static SpriteRenderer Sprite(string name, string art, Vector2 at, FillMethod fill, float amount)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(at, 0f);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SpriteName = art;
        renderer.Fill = fill;
        renderer.FillAmount = amount;
        return renderer;
    }
}
