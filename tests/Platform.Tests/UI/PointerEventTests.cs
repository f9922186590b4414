/*
 * Checks which element the pointer hits and which enter, exit, down, up and click events follow.
 * Tests place images that carry a Recorder, move the pointer with the UiTest helpers and compare
 * the text lines the recorders added to the shared `Seen` list. Hit testing is also queried
 * directly through HitName, without raising events. Because the list holds events in the order
 * they arrived, most expectations fix the sequence as well as the receivers.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Platform.Tests.UI;

public sealed class PointerEventTests : UiTest
{
    /// <summary>
    /// Static so that the nested Recorder components can write to it without a reference to the
    /// test. It outlives a single test, so it has to be emptied between them; xUnit runs the tests
    /// of one class one after another, so they do not mix.
    /// </summary>
    private static readonly List<string> Seen = [];

    /// <summary>Writes down every pointer event it gets, with its object's name.</summary>
    private sealed class Recorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
    {
        public void OnPointerDown(PointerEvent e) => Seen.Add($"down {Name}");

        public void OnPointerUp(PointerEvent e) => Seen.Add($"up {Name}");

        public void OnPointerEnter(PointerEvent e) => Seen.Add($"enter {Name}");

        public void OnPointerExit(PointerEvent e) => Seen.Add($"exit {Name}");

        public void OnPointerClick(PointerEvent e) => Seen.Add($"click {Name}");
    }

    /// <summary>
    /// xUnit calls the constructor before each test case, which makes this the reset for the shared
    /// list.
    /// </summary>
    public PointerEventTests() => Seen.Clear();

    /// <summary>
    /// The image makes the element hittable, and the Recorder on the same object receives the
    /// events.
    /// </summary>
    private static UiImage Recorded(string name, Component parent, Vector2 position, Vector2 size)
    {
        var image = NewImage(name, parent, position, size);
        image.AddComponent<Recorder>();
        return image;
    }

    [Fact]
    public void The_element_drawn_last_wins_children_over_parents_and_later_siblings_over_earlier()
    {
        var canvas = NewCanvas();
        var back = Recorded("Back", canvas, Vector2.Zero, new Vector2(400f, 400f));
        Recorded("Front", canvas, new Vector2(100f, 0f), new Vector2(200f, 200f));
        Recorded("Child", back, new Vector2(-100f, 0f), new Vector2(100f, 100f));

        // Back covers this point too, but Front is its later sibling. At (-100, 0) Child covers
        // its parent, and at (-100, 150) Back is alone.
        Assert.Equal("Front", HitName(new Vector2(150f, 0f)));
        Assert.Equal("Child", HitName(new Vector2(-100f, 0f)));
        Assert.Equal("Back", HitName(new Vector2(-100f, 150f)));
        Assert.Null(EventSystem.HitTest(new Vector2(500f, 0f)));

        Tap(new Vector2(150f, 0f));
        // Back lies under the tapped point but is a sibling of Front, not its parent, so the click
        // does not bubble to it.
        Assert.DoesNotContain("click Back", Seen);
        Assert.Contains("click Front", Seen);
    }

    [Fact]
    public void A_higher_sort_order_canvas_is_on_top_whatever_the_order_they_were_made()
    {
        var top = NewCanvas("Top", sortOrder: 5);
        var bottom = NewCanvas("Bottom", sortOrder: 0);
        var later = NewCanvas("Later", sortOrder: 0);
        Recorded("OnTop", top, Vector2.Zero, new Vector2(100f, 100f));
        Recorded("OnBottom", bottom, Vector2.Zero, new Vector2(300f, 300f));
        Recorded("OnLater", later, new Vector2(100f, 0f), new Vector2(100f, 100f));

        // OnTop and OnBottom overlap here, and sort order 5 beats 0 although the Top canvas was
        // made first.
        Assert.Equal("OnTop", HitName(Vector2.Zero));
        // Both canvases here have sort order 0, so the one made later wins.
        Assert.Equal("OnLater", HitName(new Vector2(100f, 0f)));

        // The changed order applies to the very next hit test, with no frame in between. Disabling
        // the Bottom canvas then uncovers OnTop again.
        top.SortOrder = -1;
        Assert.Equal("OnBottom", HitName(Vector2.Zero));
        bottom.Enabled = false;
        Assert.Equal("OnTop", HitName(Vector2.Zero));
    }

    /// <summary>
    /// The ways in which an element can lie on top and still let the pointer through.
    /// </summary>
    public enum SeeThrough
    {
        ImageNotARaycastTarget,
        GroupNotBlocking,
        PlainLabel,
        ImageDisabled,
    }

    [Theory]
    [InlineData(SeeThrough.ImageNotARaycastTarget)]
    [InlineData(SeeThrough.GroupNotBlocking)]
    [InlineData(SeeThrough.PlainLabel)]
    [InlineData(SeeThrough.ImageDisabled)]
    public void The_pointer_passes_through_what_is_not_a_target_to_the_element_below(SeeThrough how)
    {
        var canvas = NewCanvas();
        Recorded("Below", canvas, Vector2.Zero, new Vector2(400f, 400f));
        var cover = NewElement("Cover", canvas, Vector2.Zero, new Vector2(400f, 400f));
        // Would record events if Cover were hit, so an exact match on Below's events also proves
        // that Cover got none.
        cover.AddComponent<Recorder>();
        switch (how)
        {
            case SeeThrough.ImageNotARaycastTarget:
                cover.AddComponent<UiImage>().RaycastTarget = false;
                break;
            case SeeThrough.GroupNotBlocking:
                cover.AddComponent<UiImage>();
                cover.AddComponent<UiGroup>().BlocksPointer = false;
                break;
            case SeeThrough.PlainLabel:
                cover.AddComponent<UiText>().Text = "Hello";
                break;
            case SeeThrough.ImageDisabled:
                cover.AddComponent<UiImage>().Enabled = false;
                break;
        }

        Tap(Vector2.Zero);

        Assert.Equal(["enter Below", "down Below", "up Below", "click Below"], Seen);
    }

    [Fact]
    public void Is_pointer_over_ui_follows_the_pointer_over_targets_only()
    {
        Assert.False(UiEventSystem.IsPointerOverUi);
        var canvas = NewCanvas();
        NewImage("Panel", canvas, Vector2.Zero, new Vector2(400f, 400f));
        // Text alone is not a pointer target, so hovering over this label must not count as being
        // over the UI.
        NewElement("Label", canvas, new Vector2(600f, 0f), new Vector2(200f, 100f)).AddComponent<UiText>().Text = "Coins";

        Hold(Vector2.Zero);
        Assert.True(UiEventSystem.IsPointerOverUi);
        Hold(new Vector2(600f, 0f));
        Assert.False(UiEventSystem.IsPointerOverUi);
        // The pointer is inside the panel with nothing pressed, so hovering is enough.
        Release(new Vector2(100f, 100f));
        Assert.True(UiEventSystem.IsPointerOverUi);
        canvas.Enabled = false;
        // The property needs a frame to notice that the canvas under a resting pointer is gone.
        Frames(1);
        Assert.False(UiEventSystem.IsPointerOverUi);
    }

    [Fact]
    public void Enter_and_exit_go_to_every_element_entered_or_left_but_not_to_the_one_they_share()
    {
        var canvas = NewCanvas();
        var card = Recorded("Card", canvas, Vector2.Zero, new Vector2(400f, 400f));
        Recorded("Badge", card, new Vector2(100f, 100f), new Vector2(100f, 100f));

        // Release serves here as a move without a press, so the list holds enter and exit events
        // and nothing else.
        Release(new Vector2(-100f, 0f));
        Release(new Vector2(100f, 100f));
        Release(new Vector2(-100f, 0f));
        Release(new Vector2(100f, 100f));
        Release(new Vector2(800f, 0f));

        // Card is the parent of Badge and stays entered while the pointer moves between them. The
        // last move leaves both, and the child gets its exit first.
        Assert.Equal(["enter Card", "enter Badge", "exit Badge", "enter Badge", "exit Badge", "exit Card"], Seen);
    }

    [Fact]
    public void Up_goes_to_the_element_pressed_even_when_released_elsewhere()
    {
        var canvas = NewCanvas();
        Recorded("Left", canvas, new Vector2(-300f, 0f), new Vector2(200f, 200f));
        Recorded("Right", canvas, new Vector2(300f, 0f), new Vector2(200f, 200f));

        Hold(new Vector2(-300f, 0f));
        Hold(new Vector2(300f, 0f));
        Release(new Vector2(300f, 0f));

        // Right is entered but gets neither down nor up, since the press began on Left. Nothing is
        // clicked because press and release were on different elements.
        Assert.Equal(["enter Left", "down Left", "exit Left", "enter Right", "up Left"], Seen);
    }

    [Fact]
    public void A_scene_change_forgets_the_press_so_nothing_clicks_in_the_new_scene()
    {
        // The callback builds the scene's UI when the scene loads, so each scene has its own
        // canvas and recorded button at the same place.
        SceneManager.Register("Menu", () => Recorded("Play", NewCanvas(), Vector2.Zero, new Vector2(200f, 200f)));
        SceneManager.Register("Game", () => Recorded("Pause", NewCanvas(), Vector2.Zero, new Vector2(200f, 200f)));
        SceneManager.LoadScene("Menu");
        Frames(1);
        Hold(Vector2.Zero);
        SceneManager.LoadScene("Game");
        // The pointer is still down at the same spot when the new scene appears, so it enters
        // Pause but does not press it.
        Hold(Vector2.Zero);
        Release(Vector2.Zero);

        // Play gets no exit or up, and Pause gets no down, up or click.
        Assert.Equal(["enter Play", "down Play", "enter Pause"], Seen);
    }

    /// <summary>
    /// Null when nothing is hit, so a miss fails the comparison instead of throwing.
    /// </summary>
    private static string? HitName(Vector2 screen) => EventSystem.HitTest(screen)?.Name;
}
