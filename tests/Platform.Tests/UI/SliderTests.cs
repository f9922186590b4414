/*
 * Checks how a slider turns pointer positions and assigned values into a value in range, a handle
 * position, a fill amount and change reports. NewSlider builds the scene and hooks up the
 * listener. A test then drives the pointer through the inherited frame helpers, or sets properties
 * directly, and compares the slider with the shared list of reports.
 */
using System.Numerics;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Platform.Tests.UI;

public sealed class SliderTests : UiTest
{
    /// <summary>
    /// xUnit creates a new instance per test, so reports don't carry over between tests.
    /// </summary>
    private readonly List<float> changes = [];

    /// <summary>A 400 wide slider from x = -200 to 200 at the centre of the screen, range 10..20.</summary>
    private UiSlider NewSlider()
    {
        var track = NewImage("Volume", NewCanvas(), Vector2.Zero, new Vector2(400f, 40f));
        var slider = track.AddComponent<UiSlider>();
        var fill = NewImage("Fill", track, Vector2.Zero, new Vector2(400f, 40f));
        fill.FillMethod = FillMethod.Horizontal;
        slider.FillImage = fill;
        slider.Handle = NewImage("Handle", track, Vector2.Zero, new Vector2(60f, 60f)).GetComponent<UiRect>();
        slider.MinValue = 10f;
        slider.MaxValue = 20f;
        slider.Value = 10f;
        // Added last, so that setting the range and the start value leaves the list empty.
        slider.OnValueChanged.Add(changes.Add);
        return slider;
    }

    [Fact]
    public void Dragging_the_handle_sets_the_value_and_moves_handle_and_fill()
    {
        var slider = NewSlider();
        Assert.Equal(-200f, slider.Handle!.Transform.LocalPosition.X);

        Drag(new Vector2(-200f, 0f), new Vector2(100f, 30f));

        // x = 100 is 300 of 400 units along the track: 10 + 0.75 × 10 = 17.5. The y of 30 doesn't
        // affect it.
        Assert.Equal(17.5f, slider.Value, 3);
        Assert.Equal(17.5f, changes[^1], 3);
        Assert.Equal(100f, slider.Handle.Transform.LocalPosition.X, 3);
        Assert.Equal(0.75f, slider.FillImage!.FillAmount, 3);
        Assert.True(changes.Count > 1);
        // Equal to its own sorted copy, so the value never stepped back during the drag.
        Assert.Equal(changes.Order(), changes);
    }

    [Fact]
    public void Dragging_past_the_ends_keeps_the_value_in_range()
    {
        var slider = NewSlider();
        Drag(new Vector2(0f, 0f), new Vector2(900f, 0f));
        Assert.Equal(20f, slider.Value);
        Drag(new Vector2(0f, 0f), new Vector2(-900f, 0f));
        Assert.Equal(10f, slider.Value);
    }

    [Fact]
    public void A_press_on_the_track_jumps_there()
    {
        var slider = NewSlider();
        Hold(new Vector2(-100f, 10f));
        Assert.Equal(12.5f, slider.Value, 3);
        Assert.Equal([12.5f], changes);
    }

    [Fact]
    public void Values_from_code_are_kept_in_range_and_reported_only_when_changed()
    {
        var slider = NewSlider();
        slider.Value = 50f;
        slider.Value = 20f;
        // Lowering the maximum pulls the value from 20 to 15, which counts as a change and is
        // reported.
        slider.MaxValue = 15f;
        slider.SetValueWithoutNotify(11f);

        Assert.Equal([20f, 15f], changes);
        Assert.Equal(11f, slider.Value);
        // (11 - 10) / (15 - 10), measured against the lowered maximum.
        Assert.Equal(0.2f, slider.NormalizedValue, 3);
    }

    [Fact]
    public void A_locked_slider_ignores_the_pointer()
    {
        var slider = NewSlider();
        slider.Interactable = false;
        Drag(new Vector2(-200f, 0f), new Vector2(200f, 0f));
        Assert.Equal(10f, slider.Value);
        Assert.Empty(changes);
    }
}
