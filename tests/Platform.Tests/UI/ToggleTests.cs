/*
 * Checks that a toggle keeps its state, its check mark and its change reports in step. NewToggle
 * builds one at the screen centre, where the tests tap it, and records reports in a shared list.
 * The tests compare taps, assignments to IsOn and silent changes, which differ in whether they
 * report and whether a lock stops them.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Platform.Tests.UI;

public sealed class ToggleTests : UiTest
{
    private readonly List<bool> changes = [];

    private (UiToggle Toggle, SceneObject Check) NewToggle(bool on = false)
    {
        var image = NewImage("Music", NewCanvas(), Vector2.Zero, new Vector2(120f, 120f));
        var toggle = image.AddComponent<UiToggle>();
        var check = NewImage("Check", image, Vector2.Zero, new Vector2(80f, 80f)).Owner;
        toggle.SetIsOnWithoutNotify(on);
        // Attached after the state is set, so the tests' first assertions show that attaching
        // alone brings the mark into line.
        toggle.CheckMark = check;
        toggle.OnValueChanged.Add(changes.Add);
        return (toggle, check);
    }

    [Fact]
    public void Taps_flip_it_show_the_check_mark_and_report_the_new_value()
    {
        var (toggle, check) = NewToggle();
        Assert.False(check.ActiveSelf);

        Tap(Vector2.Zero);
        Assert.True(toggle.IsOn);
        Assert.True(check.ActiveSelf);
        // The check mark now covers the tapped point, yet the tap still has to reach the toggle
        // beneath.
        Tap(Vector2.Zero);

        Assert.False(toggle.IsOn);
        Assert.False(check.ActiveSelf);
        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void Setting_is_on_reports_a_change_like_a_tap_and_nothing_when_unchanged()
    {
        var (toggle, check) = NewToggle(on: true);
        Assert.True(check.ActiveSelf);

        toggle.IsOn = true;
        toggle.IsOn = false;
        toggle.IsOn = false;

        // Of three assignments only the middle one, true to false, is a change.
        Assert.Equal([false], changes);
        Assert.False(check.ActiveSelf);
    }

    [Fact]
    public void Setting_without_notify_moves_the_check_mark_but_reports_nothing()
    {
        var (toggle, check) = NewToggle();
        toggle.SetIsOnWithoutNotify(true);
        Assert.True(toggle.IsOn);
        Assert.True(check.ActiveSelf);
        Assert.Empty(changes);
    }

    [Fact]
    public void A_locked_toggle_ignores_taps_but_not_code()
    {
        var (toggle, _) = NewToggle();
        toggle.Interactable = false;
        Tap(Vector2.Zero);
        Assert.False(toggle.IsOn);
        toggle.IsOn = true;
        // A single entry also proves that the locked tap reported nothing.
        Assert.Equal([true], changes);
    }
}
