/*
 * Checks the draw commands that canvases produce: their order, tint, fill, size and pivot. Each
 * test builds a small UI tree with the UiTest helpers, calls Render and compares the returned
 * commands. The order of that array is the drawing order, so a later command lies on top of an
 * earlier one. Several tests change the tree and render again to see that the new state is picked
 * up.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Platform.Tests.UI;

public sealed class CanvasDrawTests : UiTest
{
    /// <summary>
    /// Uses the object's name as its sprite name too, so a draw command can be traced back to the
    /// element that made it.
    /// </summary>
    private static UiImage Named(string name, Component parent, Vector2 position, Vector2 size)
    {
        var image = NewImage(name, parent, position, size);
        image.SpriteName = name;
        return image;
    }

    /// <summary>
    /// Reduces commands to their sprite names in drawing order; a command without a sprite becomes
    /// "(box)".
    /// </summary>
    private static List<string> Sprites(DrawCommand[] commands) => [.. commands.Select(c => c.Sprite ?? "(box)")];

    [Fact]
    public void A_canvas_draws_parents_before_children_and_siblings_in_order()
    {
        var canvas = NewCanvas();
        var back = Named("Back", canvas, Vector2.Zero, new Vector2(400f, 400f));
        Named("Front", canvas, Vector2.Zero, new Vector2(100f, 100f));
        Named("Child", back, Vector2.Zero, new Vector2(50f, 50f));
        Named("Hidden", back, Vector2.Zero, new Vector2(50f, 50f)).Owner.SetActive(false);

        // Child was made after Front but is drawn before it: an element's whole subtree is
        // finished before its next sibling starts. The inactive element leaves no command.
        Assert.Equal(["Back", "Child", "Front"], Sprites(Render()));
    }

    [Fact]
    public void Canvases_draw_by_sort_order_and_a_canvas_inside_another_draws_on_its_own()
    {
        var top = NewCanvas("Top", sortOrder: 10);
        var bottom = NewCanvas("Bottom");
        Named("OnTop", top, Vector2.Zero, new Vector2(100f, 100f));
        var panel = Named("Panel", bottom, Vector2.Zero, new Vector2(100f, 100f));
        // The canvas is put on Panel's own object, so Panel itself moves to sort order 20 together
        // with InPanel, and both leave the Bottom canvas's sequence.
        var inner = panel.AddComponent<Canvas>();
        inner.SortOrder = 20;
        Named("InPanel", panel, Vector2.Zero, new Vector2(10f, 10f));
        Named("AfterPanel", bottom, Vector2.Zero, new Vector2(100f, 100f));
        // A sprite outside any canvas, there to show that it does not appear among the commands
        // compared below.
        var world = new SceneObject("World").AddComponent<SpriteRenderer>();
        world.SpriteName = "World";

        Assert.Equal(["AfterPanel", "OnTop", "Panel", "InPanel"], Sprites(Render()));
        // With their own canvas disabled, Panel and InPanel vanish. They do not fall back to being
        // drawn by the Bottom canvas around them.
        inner.Enabled = false;
        Assert.Equal(["AfterPanel", "OnTop"], Sprites(Render()));
    }

    [Fact]
    public void Group_alpha_multiplies_down_the_tree_and_zero_hides_everything_below()
    {
        var canvas = NewCanvas();
        var panel = NewElement("Panel", canvas, Vector2.Zero, new Vector2(400f, 400f));
        var outer = panel.AddComponent<UiGroup>();
        outer.Alpha = 0.5f;
        var inner = NewElement("Inner", panel, Vector2.Zero, new Vector2(200f, 200f));
        // This group shares its object with the image, so a group also fades the graphics on its
        // own element, not just those below.
        inner.AddComponent<UiGroup>().Alpha = 0.5f;
        var image = inner.AddComponent<UiImage>();
        image.Color = new Color(1f, 0f, 0f, 0.8f);
        NewElement("Label", inner, Vector2.Zero, new Vector2(200f, 50f)).AddComponent<UiText>().Text = "Hi";

        var drawn = Render();
        Assert.Equal(2, drawn.Length);
        // The image's own alpha counts as well: 0.8 × 0.5 × 0.5 = 0.2. The text starts from 1 and
        // ends at 0.25.
        Assert.Equal(new Color(1f, 0f, 0f, 0.2f), drawn[0].Tint);
        Assert.Equal(0.25f, drawn[1].Tint.A);

        // Zero on the outer group removes the commands altogether instead of drawing them fully
        // transparent.
        outer.Alpha = 0f;
        Assert.Empty(Render());
    }

    [Fact]
    public void An_image_passes_its_fill_and_without_a_sprite_draws_a_box_of_its_colour()
    {
        var canvas = NewCanvas();
        var heart = Named("Heart", canvas, new Vector2(100f, 0f), new Vector2(80f, 60f));
        heart.FillMethod = FillMethod.Radial;
        heart.FillAmount = 1.5f;
        heart.FillAmount = 0.25f;
        heart.FillOrigin = 90f;
        heart.FillClockwise = false;
        // Has no sprite name, so it must come out as a plain rectangle that keeps its size and the
        // alpha of its colour.
        var mask = NewImage("Mask", canvas, Vector2.Zero, new Vector2(1920f, 1080f));
        mask.Color = new Color(0f, 0f, 0f, 0.6f);

        var drawn = Render();
        Assert.Equal(
            (DrawKind.Sprite, "Heart", new Vector2(100f, 0f), new Vector2(80f, 60f), FillMethod.Radial, 0.25f, 90f, false),
            (drawn[0].Kind, drawn[0].Sprite, drawn[0].Position, drawn[0].Size, drawn[0].Fill, drawn[0].FillAmount, drawn[0].FillOrigin, drawn[0].FillClockwise));
        Assert.Equal((DrawKind.Rectangle, new Vector2(1920f, 1080f), 0.6f), (drawn[1].Kind, drawn[1].Size, drawn[1].Tint.A));

        // An image with nothing filled is left out, so the mask's box is the one command that
        // remains.
        heart.FillAmount = 0f;
        Assert.Equal(["(box)"], Sprites(Render()));
    }

    [Fact]
    public void Preserve_aspect_fits_the_sprite_inside_its_box_and_the_pivot_stays_put()
    {
        var image = NewImage("Logo", NewCanvas(), new Vector2(0f, 100f), new Vector2(400f, 400f));
        // A size of 2 by 1 gives the sprite an aspect ratio of 2, so the 400 × 400 box limits its
        // width and the height becomes 200.
        image.Sprite = new Sprite("Logo", new Vector2(2f, 1f), missing: false);
        image.GetComponent<UiRect>()!.Pivot = new Vector2(0.5f, 0f);
        image.PreserveAspect = true;

        var logo = Assert.Single(Render());

        Assert.Equal(new Vector2(400f, 200f), logo.Size);
        Assert.Equal(new Vector2(0f, 100f), logo.Position);
        // The box reaches from y = 100 to 500 with its pivot at the bottom. The 200-high sprite is
        // centred in it, from 200 to 400, so the pivot point at 100 lies 100 below the sprite's
        // lower edge: -100 / 200 = -0.5.
        Assert.Equal(new Vector2(0.5f, -0.5f), logo.Pivot);
    }

    [Theory]
    [InlineData(TextAlign.Left, -200f, 0f)]
    [InlineData(TextAlign.Center, 0f, 0.5f)]
    [InlineData(TextAlign.Right, 200f, 1f)]
    public void Text_sits_at_its_alignment_side_with_an_estimated_width(TextAlign align, float x, float pivotX)
    {
        var label = NewElement("Coins", NewCanvas(), new Vector2(0f, 300f), new Vector2(400f, 100f)).AddComponent<UiText>();
        label.Text = "1234\n56";
        label.FontSize = 40f;
        label.Align = align;

        var text = Assert.Single(Render());

        Assert.Equal((DrawKind.Text, "1234\n56", 40f, align), (text.Kind, text.Text, text.FontSize, text.Align));
        // The label is 400 wide around x = 0, so its sides are at -200 and 200. The pivot moves
        // with the alignment, so the text grows inwards from the chosen side.
        Assert.Equal(new Vector2(x, 300f), text.Position);
        // The width comes from the longest line, "1234" with 4 characters, and the height from two
        // lines of 40 each.
        Assert.Equal(new Vector2(4 * 40f * TextMetrics.FallbackCharacterWidth, 80f), text.Size);
        Assert.Equal(new Vector2(pivotX, 0.5f), text.Pivot);
    }

    [Theory]
    [InlineData(UiTextEffect.None, 0)]
    [InlineData(UiTextEffect.Shadow, 1)]
    [InlineData(UiTextEffect.Outline, 4)]
    public void A_text_effect_draws_copies_in_its_colour_under_the_text(UiTextEffect effect, int copies)
    {
        var label = NewElement("Title", NewCanvas(), Vector2.Zero, new Vector2(400f, 100f)).AddComponent<UiText>();
        label.Text = "Juice";
        label.Effect = effect;
        label.EffectColor = new Color(0.3f, 0.2f, 0.1f);
        label.EffectDistance = 3f;

        var drawn = Render();

        Assert.Equal(copies + 1, drawn.Length);
        // The text itself comes last, above its copies, and keeps the default white because no
        // colour was set.
        Assert.Equal(Color.White, drawn[^1].Tint);
        // The label stands at x = 0, so each copy's distance from it is simply the absolute X. All
        // four outline copies are shifted sideways by 3, two-sided or not; Y is not checked. With
        // no effect the slice is empty and this passes.
        Assert.All(drawn[..^1], c => Assert.Equal((new Color(0.3f, 0.2f, 0.1f), 3f), (c.Tint, MathF.Abs(c.Position.X))));
    }
}
