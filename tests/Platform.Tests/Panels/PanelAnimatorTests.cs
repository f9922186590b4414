/*
 * Checks how PanelMotion slides panels and how PanelAnimator delays scene loads, blocks canvas
 * input and scales speed. Tests build a canvas with the UiTest helpers, start a move and advance
 * it with Frames, then look at positions, active states, taps or drawn output. Game time is
 * stopped in some of them to show that the moves run on real time.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Panels;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tests.UI;
using SweetStreet.Platform.UI;

namespace SweetStreet.Platform.Tests.Panels;

/// <summary>Panels slide in and out in real time, are inactive when out, and leave a scene together.</summary>
public sealed class PanelAnimatorTests : UiTest
{
    private readonly List<string> loads = [];

    /// <summary>
    /// Swaps the static loader for one that notes the name, so a delayed load can be observed
    /// without a real scene change.
    /// </summary>
    public PanelAnimatorTests() => PanelAnimator.SceneLoader = loads.Add;

    [Fact]
    public void A_panel_slides_in_and_out_while_game_time_is_stopped_and_is_inactive_once_out()
    {
        var canvas = NewCanvas();
        var panel = NewElement("Panel", canvas, new Vector2(0f, 100f), new Vector2(400f, 300f)).AddComponent<PanelMotion>();
        var clicks = new List<string>();
        NewButton("Inside", panel, Vector2.Zero, new Vector2(100f, 100f), clicks);
        // Puts the panel in its out state at once, so that MoveIn has a way to travel.
        panel.Place(false);
        Clock.TimeScale = 0f;

        panel.MoveIn();
        Frames(2);
        // The panel becomes active as soon as it starts to move, while after two frames it is
        // still short of its place.
        Assert.True(panel.Owner.ActiveSelf);
        Assert.NotEqual(new Vector3(0f, 100f, 0f), panel.Transform.LocalPosition);
        Frames(60);
        Assert.Equal(new Vector3(0f, 100f, 0f), panel.Transform.LocalPosition);
        Tap(new Vector2(0f, 100f));
        Assert.Equal(["Inside"], clicks);

        panel.MoveOut();
        // IsIn changes with the call, not at the end of the slide; the panel stays active until it
        // is fully out.
        Assert.False(panel.IsIn);
        Frames(60);
        Assert.False(panel.Owner.ActiveSelf);
        Tap(new Vector2(0f, 100f));
        Assert.Equal(["Inside"], clicks);
    }

    [Fact]
    public void A_delayed_load_moves_every_panel_out_and_loads_in_real_time_unless_its_screen_is_gone()
    {
        var canvas = NewCanvas();
        var top = NewElement("Top", canvas, Vector2.Zero, new Vector2(100f, 100f)).AddComponent<PanelMotion>();
        var bottom = NewElement("Bottom", canvas, Vector2.Zero, new Vector2(100f, 100f)).AddComponent<PanelMotion>();
        Frames(1);
        Clock.TimeScale = 0f;

        PanelAnimator.LoadSceneAfter(canvas, "Next", 1.5f);
        // The 1.5 s delay falls between this check and the one 40 frames later: by now the panels
        // are out but nothing is loaded.
        Frames(60);
        Assert.Empty(loads);
        Assert.False(top.Owner.ActiveSelf);
        Assert.False(bottom.Owner.ActiveSelf);
        Frames(40);
        Assert.Equal(["Next"], loads);

        PanelAnimator.LoadSceneAfter(canvas, "Again", 1f);
        // The pending load belongs to the canvas, so destroying it cancels the load. The 90 frames
        // that follow are longer than its 1 s delay.
        SceneObject.Destroy(canvas.Owner);
        Frames(90);
        Assert.Equal(["Next"], loads);
    }

    [Fact]
    public void Input_off_lets_the_pointer_through_the_canvas_and_on_gives_it_back()
    {
        var canvas = NewCanvas();
        var clicks = new List<string>();
        NewButton("Button", canvas, Vector2.Zero, new Vector2(100f, 100f), clicks);
        Frames(1);

        PanelAnimator.SetCanvasInput(canvas, false);
        Tap(Vector2.Zero);
        PanelAnimator.SetCanvasInput(canvas, true);
        Tap(Vector2.Zero);

        // One entry for two taps: the one made while input was off never reached the button.
        Assert.Equal(["Button"], clicks);
    }

    [Fact]
    public void Particles_play_with_the_panel_and_may_fly_on_across_a_scene_load()
    {
        SceneManager.Register("Other", () => { });
        var canvas = NewCanvas();
        var panel = NewElement("Message", canvas, new Vector2(200f, 0f), new Vector2(100f, 100f)).AddComponent<PanelMotion>();
        var confetti = NewElement("Confetti", panel, Vector2.Zero, new Vector2(10f, 10f)).AddComponent<UiParticles>();
        confetti.Colors = [Color.White];
        // Being a child is not enough to be played with the panel; it is this list that names the
        // particles to start.
        panel.Particles.Add(confetti);
        panel.Place(false);
        panel.MoveIn();
        Frames(30);
        Assert.True(confetti.IsPlaying);
        Assert.Contains(Render(), c => c.Kind == DrawKind.Rectangle && c.Size == new Vector2(26f, 26f));

        // With particlesOutlive the confetti must not go down with the old scene. It is still
        // playing after the load, and once it has run out it is destroyed, so nothing is left
        // behind in the new scene.
        panel.MoveOut(particlesOutlive: true);
        SceneManager.LoadScene("Other");
        Frames(2);
        Assert.True(confetti.IsPlaying);
        Assert.False(confetti.IsDestroyed);
        Frames(120);
        Assert.False(confetti.IsPlaying);
        Assert.True(confetti.IsDestroyed);
    }

    [Fact]
    public void The_animation_speed_shortens_every_move()
    {
        var canvas = NewCanvas();
        var panel = NewElement("Panel", canvas, Vector2.Zero, new Vector2(100f, 100f)).AddComponent<PanelMotion>();
        panel.Place(false);
        // Speed is static and applies to panels in general, so it is set on the animator and not
        // on the panel. At 4 the slide is over within 8 frames.
        PanelAnimator.Speed = 4f;

        panel.MoveIn();
        Frames(8);

        Assert.False(panel.IsMoving);
        Assert.Equal(Vector3.Zero, panel.Transform.LocalPosition);
    }
}
