/*
 * Checks that a warmed-up UI runs whole frames without managed allocations. The test builds a
 * scrolling grid of labelled buttons and a slider, then plays the same pointer gesture twice. Only
 * the second run is measured, and the last assertions prove that the frames did real work.
 */
using System.Numerics;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Platform.Tests.UI;

public sealed class SteadyStateTests : UiTest
{
    [Fact]
    public void Frames_of_hovering_dragging_and_drawing_allocate_nothing()
    {
        var canvas = NewCanvas();
        var view = NewElement("List", canvas, Vector2.Zero, new Vector2(800f, 600f));
        view.AddComponent<UiImage>();
        var grid = view.AddComponent<UiScrollGrid>();
        grid.Columns = 4;
        grid.CellSize = new Vector2(150f, 150f);
        // 24 cells in 4 columns make 6 rows of 150, 900 units in a 600 high view, which leaves
        // room to scroll.
        for (var i = 0; i < 24; i++)
        {
            var cell = NewImage($"Cell{i}", view, Vector2.Zero, Vector2.One);
            cell.AddComponent<UiButton>();
            var label = NewElement("Label", cell, Vector2.Zero, new Vector2(150f, 40f)).AddComponent<UiText>();
            label.Text = "Apple";
            label.Effect = UiTextEffect.Outline;
        }
        var slider = NewImage("Volume", canvas, new Vector2(0f, 400f), new Vector2(400f, 40f)).AddComponent<UiSlider>();
        slider.FillImage = NewImage("Fill", slider, Vector2.Zero, new Vector2(400f, 40f));
        var list = new DrawList();

        // Called directly, never turned into a delegate, so capturing the locals costs no heap
        // allocation. The draw list is reused for the same reason.
        void Step(bool held, Vector2 at)
        {
            PointerInput.FeedHeld(held, at);
            Engine.Step(Frame);
            Engine.Render(list);
        }
        void Gesture()
        {
            Step(false, new Vector2(-300f, 200f));
            for (var y = 0; y < 60; y++)
            {
                Step(true, new Vector2(-300f, 200f + (y * 3f)));
            }
            Step(false, new Vector2(-300f, 380f));
            Step(false, new Vector2(0f, 400f));
        }

        // Warm-up: one-time costs such as JIT compilation and growing buffers fall outside the
        // measurement.
        Gesture();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Gesture();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(grid.ScrollOffset > 0f);
        Assert.True(list.UiCount > 50);
    }
}
