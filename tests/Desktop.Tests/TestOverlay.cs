/*
 * Adds drawing commands straight to the frame's list, covering kinds that the scene's sprite
 * renderers do not. The tile goes into the world list and the box and texts into the UI list, with
 * positions and colours taken from TestScene so that both sides agree.
 */
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Desktop.Tests;

/// <summary>The test scene's UI (a rounded box, two lines of text) and a clockwise quarter of a tile.</summary>
internal sealed class TestOverlay : Component, IDrawSource
{
    public void Draw(DrawList list)
    {
        // Two units wide and centred on its position. A quarter turn clockwise shows only part of
        // the tile, and the rest keeps the background.
        list.AddWorld(new DrawCommand
        {
            Kind = DrawKind.Sprite,
            Sprite = "TestTile",
            Position = TestScene.RadialTileAt,
            Size = new(2f, 2f),
            Pivot = new(0.5f, 0.5f),
            Tint = Color.White,
            Fill = FillMethod.Radial,
            FillAmount = 0.25f,
            FillClockwise = true,
        });
        list.AddUi(new DrawCommand
        {
            Kind = DrawKind.Rectangle,
            Position = TestScene.BoxAt,
            Size = TestScene.BoxSize,
            Pivot = new(0.5f, 0.5f),
            CornerRadius = 30f,
            Tint = TestScene.Green,
        });
        list.AddUi(Text(TestScene.Latin, TestScene.LatinAt));
        list.AddUi(Text(TestScene.Chinese, TestScene.ChineseAt));
    }

    private static DrawCommand Text(string text, System.Numerics.Vector2 at) => new()
    {
        Kind = DrawKind.Text,
        Text = text,
        Position = at,
        FontSize = TestScene.FontSize,
        Tint = TestScene.Ink,
    };
}
