/*
 * Checks a number display that rolls from one value to another by changing and sliding digit
 * texts. Change starts a roll, frames advance it, and RunRoll collects each new value until the
 * roll stops. Every display is built by MakeDisplay with two lists paired by index: visible digits
 * and spares, with the ones digit at index 0. The tests read the display's internal fields
 * directly, so renaming or repurposing those fields breaks them.
 */
using System.Numerics;
using SweetStreet.Game.Core.Utilities;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Core.Utilities;

public sealed class JumpingNumberTextComponentTests : GameTest
{
    private const float DigitHeight = 80f;

    /// <summary>
    /// The expected speeds fit the difference divided by 30, cut toward zero, with a size of at
    /// least 1: 300 / 30 gives 10, while 7 / 30 gives 0 and becomes 1. Equal ends still take one
    /// step, at speed -1.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 1, 7)]
    [InlineData(0, 300, 10, 30)]
    [InlineData(300, 0, -10, 30)]
    [InlineData(5, 5, -1, 1)]
    public void A_roll_steps_by_the_speed_every_step_time_and_lands_on_the_target(int from, int to, int speed, int steps)
    {
        var display = MakeDisplay(4);

        display.Change(from, to);
        var shown = RunRoll(display);

        Assert.Equal(speed, display._speed);
        Assert.Equal(steps, shown.Count);
        Assert.Equal(to, shown[^1]);
        // The clamp keeps the last step from passing the target: for 5 to 5, Max(5 - 1, 5) gives
        // 5.
        Assert.Equal(Enumerable.Range(1, steps).Select(i => speed > 0 ? Math.Min(from + (i * speed), to) : Math.Max(from + (i * speed), to)), shown);
        Assert.False(display._isJumping);
        Assert.Equal(Digits(to, 4), ShownDigits(display));
    }

    [Fact]
    public void Each_step_waits_the_step_time()
    {
        var display = MakeDisplay(2);
        display.Change(0, 7);

        Frames(1);
        Assert.Equal(1, display._curNumber);
        Seconds(0.05f);
        Assert.Equal(2, display._curNumber);
        Seconds(0.3f);
        Assert.Equal(7, display._curNumber);
    }

    [Fact]
    public void Only_changed_digits_slide_and_the_spare_slot_takes_the_visible_place()
    {
        var display = MakeDisplay(2);
        display.SetNumber(10, false);
        var tensBefore = display._numbers[1];
        var onesBefore = display._numbers[0];

        // Set by hand because this test calls SetNumber directly, without the Change that would
        // choose a speed.
        display._speed = 1;
        display.SetNumber(11, true);
        Seconds(0.2f);

        // Going from 10 to 11 leaves the tens text alone. The ones text trades lists with its
        // spare, and the old one comes to rest a digit height above.
        Assert.Same(tensBefore, display._numbers[1]);
        Assert.NotSame(onesBefore, display._numbers[0]);
        Assert.Equal("1", display._numbers[0].Text);
        Assert.Equal(0f, display._numbers[0].Transform.LocalPosition.Y, 3);
        Assert.Equal(DigitHeight, display._unactiveNumbers[0].Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_change_that_continues_the_running_roll_keeps_the_shown_value_and_the_start()
    {
        var display = MakeDisplay(4);
        display.Change(0, 300);
        Seconds(0.2f);
        var shown = display._curNumber;

        display.Change(300, 600);

        // The new roll takes its first step at once, from the value already shown.
        Assert.Equal(shown + 20, display._curNumber);
        // Keeping 0 as the start makes the speed (600 - 0) / 30 = 20; counting from 300 would give
        // 10.
        Assert.Equal(0, display._fromNumber);
        Assert.Equal(20, display._speed);
        RunRoll(display);
        Assert.Equal(600, display._curNumber);
    }

    [Fact]
    public void A_change_against_the_running_direction_restarts_from_its_own_start()
    {
        var display = MakeDisplay(4);
        display.Change(0, 300);
        Seconds(0.2f);

        // The running roll goes up and this one goes down, so the shown value is dropped. -200 /
        // 30 is cut to -6, and the first step shows 294.
        display.Change(300, 100);

        Assert.Equal(300, display._fromNumber);
        Assert.Equal(-6, display._speed);
        Assert.Equal(Digits(294, 4), ShownDigits(display));
    }

    [Fact]
    public void The_last_display_made_is_the_instance_and_takes_its_digit_size()
    {
        var first = MakeDisplay(1);
        var second = MakeDisplay(2);

        Assert.Same(second, JumpingNumberTextComponent.Instance);
        Assert.NotSame(first, JumpingNumberTextComponent.Instance);
        Assert.Equal(DigitHeight, second._numberSize.Y);
    }

    private List<int> RunRoll(JumpingNumberTextComponent display)
    {
        var shown = new List<int>();
        // The empty-list condition forces at least one frame, so even a roll that ends at once is
        // recorded. The frame limit ends a roll that never stops.
        for (var frame = 0; frame < 600 && (display._isJumping || shown.Count == 0); frame++)
        {
            Frames(1);
            if (shown.Count == 0 || shown[^1] != display._curNumber)
            {
                shown.Add(display._curNumber);
            }
        }
        return shown;
    }

    private static string Digits(int value, int slots) => value.ToString(System.Globalization.CultureInfo.InvariantCulture).PadLeft(slots, '0');

    /// <summary>
    /// Slot 0 holds the ones, so the order is reversed for reading. AsEnumerable selects LINQ's
    /// Reverse; the list's own Reverse would reorder the display's digits in place.
    /// </summary>
    private static string ShownDigits(JumpingNumberTextComponent display) =>
        string.Concat(display._numbers.AsEnumerable().Reverse().Select(t => t.Text));

    private JumpingNumberTextComponent MakeDisplay(int slots)
    {
        Engine.BeginBuild();
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        var display = new SceneObject("Score", canvas.Transform).AddComponent<JumpingNumberTextComponent>();
        for (var i = 0; i < slots; i++)
        {
            display._numbers.Add(Slot(display, $"Digit{i}", i));
            display._unactiveNumbers.Add(Slot(display, $"Spare{i}", i));
        }
        Engine.EndBuild();
        return display;
    }

    private static UiText Slot(Component parent, string name, int index)
    {
        var slot = new SceneObject(name, parent.Transform);
        slot.Transform.LocalPosition = new Vector3(-60f * index, 0f, 0f);
        slot.AddComponent<UiRect>().Size = new Vector2(60f, DigitHeight);
        return slot.AddComponent<UiText>();
    }
}
