/*
 * Checks when a UiButton raises OnClick and how it looks in each state. Each test builds a canvas
 * and a button, then moves the pointer with Hold, Release and Tap from the UiTest base class or
 * feeds raw input, and compares the recorded clicks. NewButton is handed the `clicks` list, and a
 * click shows up there as the button's name, so the list gives both the number and the order of
 * clicks. Other tests read the rendered tint, the game clock or the log instead.
 */
using System.Collections;
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Platform.Tests.UI;

public sealed class ButtonTests : UiTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so this list starts empty
    /// without any clearing.
    /// </summary>
    private readonly List<string> clicks = [];

    [Fact]
    public void A_tap_clicks_once_on_release_and_passes_the_button()
    {
        var button = NewButton("Play", NewCanvas(), new Vector2(100f, 50f), new Vector2(200f, 100f), clicks);
        var center = CenterOf(button);
        Assert.Equal(new Vector2(100f, 50f), center);

        Hold(center);
        Assert.Empty(clicks);
        // The press lasts for a second step at the same point, so a button that clicked on every
        // held step would add extra entries.
        Hold(center);
        Release(center);
        // Idle frames after the release would expose a click that is raised again later.
        Frames(5);

        Assert.Equal(["Play"], clicks);
    }

    [Fact]
    public void A_press_and_release_in_one_frame_clicks()
    {
        var button = NewButton("Play", NewCanvas(), Vector2.Zero, new Vector2(200f, 100f), clicks);
        // Both edges arrive in one feed, as with a tap shorter than a frame. The single frame that
        // follows has to handle the press and then the release, or the tap is lost.
        PointerInput.Feed(false, CenterOf(button), wentDown: true, wentUp: true, back: false);
        Frames(1);
        Assert.Equal(["Play"], clicks);
    }

    /// <summary>Pointer paths over a 200×100 button at the centre: held at each point, let go at the last.</summary>
    public static TheoryData<string, Vector2[], bool> Paths => new()
    {
        { "straight tap", [new(0f, 0f), new(0f, 0f)], true },
        { "wobble within the button", [new(0f, 0f), new(30f, 20f), new(60f, -20f)], true },
        { "leaves before release", [new(0f, 0f), new(400f, 0f), new(400f, 0f)], false },
        { "slides off and back", [new(0f, 0f), new(400f, 0f), new(20f, 0f)], true },
        { "pressed elsewhere, released over it", [new(400f, 0f), new(0f, 0f), new(0f, 0f)], false },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_click_needs_the_press_and_the_release_over_the_button(string path, Vector2[] points, bool clicked)
    {
        // The button spans x from -100 to 100 and y from -50 to 50, so (60, -20) is still inside
        // while x = 400 is well outside.
        NewButton("Play", NewCanvas(), Vector2.Zero, new Vector2(200f, 100f), clicks);
        foreach (var point in points)
        {
            Hold(point);
        }
        // The release happens where the pointer already is, so the last point alone decides
        // whether it counts as over the button. "Slides off and back" ends at x = 20 and clicks,
        // although it passed through x = 400.
        Release(points[^1]);
        List<string> expected = clicked ? ["Play"] : [];
        // Comparing by hand lets the failure message name the path and the number of clicks.
        Assert.True(expected.SequenceEqual(clicks), $"{path}: {clicks.Count} clicks");
    }

    [Fact]
    public void A_tap_on_the_buttons_icon_bubbles_up_to_the_button()
    {
        var button = NewButton("Shop", NewCanvas(), Vector2.Zero, new Vector2(200f, 100f), clicks);
        // The icon is a child lying inside the button's right half, so it is the icon that the
        // pointer hits. The click has to climb to the parent for "Shop" to be recorded.
        var icon = NewImage("Icon", button, new Vector2(50f, 0f), new Vector2(40f, 40f));
        Tap(CenterOf(icon));
        Assert.Equal(["Shop"], clicks);
    }

    /// <summary>
    /// The ways to stop a button from clicking: on the button itself, on a group above it, on its
    /// canvas or on its object.
    /// </summary>
    public enum Lock
    {
        ButtonNotInteractable,
        GroupNotInteractable,
        GroupOnCanvasNotInteractable,
        ButtonDisabled,
        CanvasDisabled,
        ObjectInactive,
    }

    /// <summary>
    /// The flag is the expected IsInteractableInHierarchy. It stays true just for CanvasDisabled: a
    /// disabled canvas keeps the tap from arriving but does not lock the button.
    /// </summary>
    [Theory]
    [InlineData(Lock.ButtonNotInteractable, false)]
    [InlineData(Lock.GroupNotInteractable, false)]
    [InlineData(Lock.GroupOnCanvasNotInteractable, false)]
    [InlineData(Lock.ButtonDisabled, false)]
    [InlineData(Lock.CanvasDisabled, true)]
    [InlineData(Lock.ObjectInactive, false)]
    public void A_locked_button_does_not_click(Lock how, bool stillInteractable)
    {
        var canvas = NewCanvas();
        var panel = NewElement("Panel", canvas, Vector2.Zero, new Vector2(600f, 400f));
        var group = panel.AddComponent<UiGroup>();
        var button = NewButton("Play", panel, Vector2.Zero, new Vector2(200f, 100f), clicks);
        // Taken before the lock is applied, so the tap position cannot depend on the locked state.
        var center = CenterOf(button);
        switch (how)
        {
            case Lock.ButtonNotInteractable:
                button.Interactable = false;
                break;
            case Lock.GroupNotInteractable:
                group.Interactable = false;
                break;
            case Lock.GroupOnCanvasNotInteractable:
                // This group sits two levels above the button, and the panel's own group in
                // between is left unlocked. The lock must therefore reach down through a group
                // that allows interaction.
                canvas.AddComponent<UiGroup>().Interactable = false;
                break;
            case Lock.ButtonDisabled:
                button.Enabled = false;
                break;
            case Lock.CanvasDisabled:
                canvas.Enabled = false;
                break;
            case Lock.ObjectInactive:
                button.Owner.SetActive(false);
                break;
        }

        Tap(center);

        Assert.Empty(clicks);
        Assert.Equal(stillInteractable, button.IsInteractableInHierarchy);
    }

    [Fact]
    public void Unlocking_a_group_makes_its_buttons_click_again()
    {
        var canvas = NewCanvas();
        var group = canvas.AddComponent<UiGroup>();
        group.Interactable = false;
        var button = NewButton("Play", canvas, Vector2.Zero, new Vector2(200f, 100f), clicks);
        // Tapped while locked, this must add nothing. The single "Play" at the end therefore
        // belongs to the second tap.
        Tap(CenterOf(button));
        group.Interactable = true;
        Tap(CenterOf(button));
        Assert.Equal(["Play"], clicks);
    }

    [Fact]
    public void The_graphic_shows_pressed_while_held_over_and_locked_while_not_interactable()
    {
        // The image comes after the button: the button still finds it.
        var element = NewElement("Play", NewCanvas(), Vector2.Zero, new Vector2(200f, 100f));
        var button = element.AddComponent<UiButton>();
        var image = element.AddComponent<UiImage>();
        // A colour other than white shows whether a tint is multiplied with the image's colour or
        // replaces it.
        image.Color = new Color(1f, 0.5f, 1f);
        // Renders afresh on each call and fails unless exactly one command is drawn.
        Color Drawn() => Assert.Single(Render()).Tint;

        Frames(1);
        Assert.Equal(new Color(1f, 0.5f, 1f), Drawn());
        Hold(Vector2.Zero);
        Assert.Equal(image.Color * button.PressedTint, Drawn());
        // Still held, but 400 units past the button's right edge, so the pressed tint has to go
        // away before the release.
        Hold(new Vector2(500f, 0f));
        Assert.Equal(image.Color, Drawn());
        Release(new Vector2(500f, 0f));
        button.Interactable = false;
        Frames(1);
        Assert.Equal(image.Color * button.DisabledTint, Drawn());
    }

    [Fact]
    public void Buttons_work_at_time_scale_zero_while_game_time_stays_frozen()
    {
        var waited = false;
        // Finishes after half a second of game time, which makes `waited` a probe for whether that
        // time is moving.
        IEnumerator WaitGameSeconds()
        {
            yield return Wait.Seconds(0.5f);
            waited = true;
        }
        var resume = NewButton("Resume", NewCanvas(), Vector2.Zero, new Vector2(200f, 100f), clicks);
        // Runs in addition to the listener that records the name, so the click both appears in the
        // list and restarts the clock.
        resume.OnClick.Add(_ => Clock.TimeScale = 1f);
        Clock.TimeScale = 0f;
        Engine.Routines.Start(WaitGameSeconds());

        // Many frames pass at scale zero, yet the routine must not get any closer to its end.
        Frames(120);
        Assert.False(waited);
        Hold(CenterOf(resume));
        Release(CenterOf(resume));
        Assert.Equal(["Resume"], clicks);
        Assert.False(waited);

        // Game time runs again since the click. These 40 frames have to cover the 0.5 seconds,
        // which takes a step of about 0.0125 seconds or more per frame.
        Frames(40);
        Assert.True(waited);
    }

    [Fact]
    public void Listeners_run_in_order_and_a_failing_one_is_logged_without_stopping_the_rest()
    {
        using var log = new LogCapture();
        var button = NewButton("Broken", NewCanvas(), Vector2.Zero, new Vector2(200f, 100f), clicks);
        button.OnClick.Add(_ => throw new InvalidOperationException("boom"));
        // Removes itself while the listeners are being run. The listener after it must still be
        // called in that same click, and this one must be absent from the next.
        void Once(UiButton b)
        {
            clicks.Add("once");
            b.OnClick.Remove(Once);
        }
        button.OnClick.Add(Once);
        button.OnClick.Add(_ => clicks.Add("last"));

        Tap(CenterOf(button));
        Tap(CenterOf(button));

        Assert.Equal(["Broken", "once", "last", "Broken", "last"], clicks);
        // The throwing listener stays subscribed, so each of the two taps logs its exception once.
        Assert.Equal(2, log.Lines.Count(l => l.Contains("boom", StringComparison.Ordinal)));
    }
}
