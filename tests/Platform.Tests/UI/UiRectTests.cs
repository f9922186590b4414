/*
 * Checks where elements end up on the canvas and when they can be pointed at. Trees built with the
 * inherited helpers combine anchors, pivots, offsets and scales, and the resulting Bounds are
 * compared with boxes worked out by hand. The last test makes a reachable button unreachable in
 * several ways. The expected numbers rely on y pointing up and the canvas origin lying at its
 * centre.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Platform.Tests.UI;

public sealed class UiRectTests : UiTest
{
    /// <summary>An 80×40 child at local (10, -10) of a 400×200 panel whose box is (-100, -50)..(300, 150).</summary>
    [Theory]
    [InlineData(UiAnchor.Center, 70f, 20f, 150f, 60f)]
    [InlineData(UiAnchor.Left, -130f, 20f, -50f, 60f)]
    [InlineData(UiAnchor.Right, 270f, 20f, 350f, 60f)]
    [InlineData(UiAnchor.Top, 70f, 120f, 150f, 160f)]
    [InlineData(UiAnchor.Bottom, 70f, -80f, 150f, -40f)]
    [InlineData(UiAnchor.TopLeft, -130f, 120f, -50f, 160f)]
    [InlineData(UiAnchor.TopRight, 270f, 120f, 350f, 160f)]
    [InlineData(UiAnchor.BottomLeft, -130f, -80f, -50f, -40f)]
    [InlineData(UiAnchor.BottomRight, 270f, -80f, 350f, -40f)]
    public void The_anchor_places_the_element_from_that_point_of_its_parent(UiAnchor anchor, float minX, float minY, float maxX, float maxY)
    {
        var panel = NewElement("Panel", NewCanvas(), new Vector2(100f, 50f), new Vector2(400f, 200f));
        var child = NewElement("Child", panel, new Vector2(10f, -10f), new Vector2(80f, 40f), anchor);

        // The child's centre is the anchor point plus its offset. For TopLeft that is (-100, 150)
        // + (10, -10) = (-90, 140), and half of 80×40 either side gives (-130, 120)..(-50, 160).
        Assert.Equal(new CanvasRect(new Vector2(minX, minY), new Vector2(maxX, maxY)), child.Bounds);
    }

    [Fact]
    public void A_back_button_anchored_top_left_keeps_to_the_corner_of_whatever_holds_it()
    {
        var canvas = NewCanvas();
        var onScreen = NewElement("Back", canvas, new Vector2(20f, -20f), new Vector2(120f, 120f), UiAnchor.TopLeft);
        // Pivot (0, 1) is the element's own top left corner, so the offset measures from corner to
        // corner instead of to the element's centre.
        onScreen.Pivot = new Vector2(0f, 1f);
        var panel = NewElement("Panel", canvas, new Vector2(-200f, 0f), new Vector2(600f, 400f));
        var inPanel = NewElement("Back", panel, new Vector2(20f, -20f), new Vector2(120f, 120f), UiAnchor.TopLeft);
        inPanel.Pivot = new Vector2(0f, 1f);

        Assert.Equal(new CanvasRect(new Vector2(-940f, 400f), new Vector2(-820f, 520f)), onScreen.Bounds);
        // The panel's top left is (-500, 200). Adding (20, -20) puts the button's corner at (-480,
        // 180), and it extends 120 right and down from there.
        Assert.Equal(new CanvasRect(new Vector2(-480f, 60f), new Vector2(-360f, 180f)), inPanel.Bounds);
    }

    [Fact]
    public void Scales_multiply_down_the_tree_and_the_canvas_own_transform_is_ignored()
    {
        var canvas = NewCanvas();
        // Neither this offset nor the scale of 3 may show up in the expected boxes.
        canvas.Transform.LocalPosition = new Vector3(500f, 500f, 0f);
        canvas.Transform.LocalScale = new Vector3(3f);
        var parent = NewElement("Parent", canvas, new Vector2(100f, 0f), new Vector2(100f, 100f));
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var child = NewElement("Child", parent, new Vector2(50f, 0f), new Vector2(20f, 20f));
        var holder = new SceneObject("Holder", child.Transform);
        holder.Transform.LocalPosition = new Vector3(0f, 10f, 0f);
        // The holder gets a group only, which also gives NewElement a component to parent to. Its
        // offset must still count although no UiRect was added to it.
        var grandchild = NewElement("Grandchild", holder.AddComponent<UiGroup>(), Vector2.Zero, new Vector2(10f, 10f));

        Assert.Equal(new CanvasRect(new Vector2(0f, -100f), new Vector2(200f, 100f)), parent.Bounds);
        // The parent's scale of 2 doubles both offset and size: 100 + 50 × 2 = 200 for the centre,
        // and 20 × 2 = 40 for the width.
        Assert.Equal(new CanvasRect(new Vector2(180f, -20f), new Vector2(220f, 20f)), child.Bounds);
        // The holder's 10 becomes 20 under the same scale, so the centre is (200, 20) and the size
        // 20×20.
        Assert.Equal(new CanvasRect(new Vector2(190f, 10f), new Vector2(210f, 30f)), grandchild.Bounds);
    }

    public enum Unreachable
    {
        Inactive,
        CanvasDisabled,
        GroupNotBlocking,
        ZeroSize,
        NoCanvas,
    }

    [Theory]
    [InlineData(Unreachable.Inactive)]
    [InlineData(Unreachable.CanvasDisabled)]
    [InlineData(Unreachable.GroupNotBlocking)]
    [InlineData(Unreachable.ZeroSize)]
    [InlineData(Unreachable.NoCanvas)]
    public void An_element_that_cannot_be_pointed_at_has_no_screen_centre(Unreachable why)
    {
        var canvas = NewCanvas();
        var panel = NewElement("Panel", canvas, new Vector2(100f, 0f), new Vector2(400f, 400f));
        var button = NewElement("Button", panel, new Vector2(50f, 50f), new Vector2(100f, 100f));
        // Proves the button is reachable first, so the later failure can only come from the change
        // made in the switch.
        Assert.True(button.TryGetScreenCenter(out var center));
        Assert.Equal(new Vector2(150f, 50f), center);
        switch (why)
        {
            case Unreachable.Inactive:
                // Applied to the parent panel, so the button has to notice the state of its
                // ancestors.
                panel.Owner.SetActive(false);
                break;
            case Unreachable.CanvasDisabled:
                canvas.Enabled = false;
                break;
            case Unreachable.GroupNotBlocking:
                panel.AddComponent<UiGroup>().BlocksPointer = false;
                break;
            case Unreachable.ZeroSize:
                // One zero side is enough, even with the width still 100.
                button.Size = new Vector2(100f, 0f);
                break;
            case Unreachable.NoCanvas:
                SceneObject.Destroy(canvas);
                // Only this case runs a frame before the check; the others must take effect at
                // once.
                Frames(1);
                break;
        }

        Assert.False(button.TryGetScreenCenter(out _));
    }
}
