/*
 * Drives pointer helpers with simulated screen presses: a listener for element events, a
 * dispatcher that hands drags from a button to its list, and a check for touches on certain
 * canvases. Each test builds its canvas through Element, then holds, moves and releases the
 * pointer. What counts is which element receives the events, so sizes and positions are chosen to
 * put each touch over a known one.
 */
using System.Numerics;
using SweetStreet.Game.Core.Utilities;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Core.Utilities;

public sealed class PointerUtilityTests : PointerGameTest
{
    [Fact]
    public void The_listener_reports_each_pointer_event_of_its_element_with_the_element()
    {
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        var entry = Element("Entry", canvas, Vector2.Zero, new Vector2(200f, 200f));
        var heard = new List<string>();
        var listener = EventTriggerListener.Get(entry.Owner);
        listener.onEnter = go => heard.Add("enter " + go.Name);
        listener.onDown = go => heard.Add("down " + go.Name);
        listener.onUp = go => heard.Add("up " + go.Name);
        listener.onClick = go => heard.Add("click " + go.Name);
        listener.onExit = go => heard.Add("exit " + go.Name);

        // One hold yields enter and then down, and the release yields up and then click. Exit
        // comes only when the pointer later moves off the element.
        HoldScreen(Vector2.Zero);
        ReleaseScreen(Vector2.Zero);
        ReleaseScreen(NowhereOnScreen);

        Assert.Same(listener, EventTriggerListener.Get(entry.Owner));
        Assert.Equal(["enter Entry", "down Entry", "up Entry", "click Entry", "exit Entry"], heard);
    }

    [Fact]
    public void A_drag_that_starts_on_a_listed_button_scrolls_the_list_and_presses_nothing()
    {
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        var list = Element("List", canvas, Vector2.Zero, new Vector2(400f, 300f));
        var grid = list.AddComponent<UiScrollGrid>();
        grid.CellSize = new Vector2(400f, 200f);
        var clicks = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            var button = Element("Button" + i, list, Vector2.Zero, new Vector2(400f, 200f)).AddComponent<UiButton>();
            button.OnClick.Add(b => clicks.Add(b.Name));
            button.AddComponent<GDragEventDispatcher>();
        }
        // The buttons are all created at the same spot, so a frame passes for the grid to lay them
        // out before the drag.
        Frames(1);
        var top = new Vector2(0f, 50f);

        HoldScreen(top);
        for (var i = 1; i <= 5; i++)
        {
            HoldScreen(top + new Vector2(0f, 40f * i));
        }
        // The button's image ignores the pointer while the drag lasts and takes it again after the
        // release. Without the second half, the tap below could not reach a button.
        Assert.False(SceneObject.Find("Button0")!.GetComponent<UiImage>()!.RaycastTarget);
        ReleaseScreen(top + new Vector2(0f, 200f));

        Assert.Empty(clicks);
        Assert.Equal(200f, grid.ScrollOffset, 1);
        Assert.True(SceneObject.Find("Button0")!.GetComponent<UiImage>()!.RaycastTarget);
        // The scroll of 200 equals one cell height, so the point that was over Button0 now lies
        // over Button1.
        TapScreen(new Vector2(0f, 50f));
        Assert.Equal(["Button1"], clicks);
    }

    [Fact]
    public void The_avoider_sees_the_pointer_only_over_its_own_canvases()
    {
        var root = new SceneObject("Restaurant UI");
        var avoider = root.AddComponent<UI_Avoider>();
        var canvas = new SceneObject("Canvas", root.Transform).AddComponent<Canvas>();
        Element("Shop Button", canvas, new Vector2(500f, 0f), new Vector2(200f, 200f));
        var other = new SceneObject("Other Canvas").AddComponent<Canvas>();
        Element("Elsewhere", other, new Vector2(-500f, 0f), new Vector2(200f, 200f));

        HoldScreen(new Vector2(500f, 0f));
        Assert.True(avoider.isTouchOnUI());
        // Elsewhere is an interface element too, but its canvas is not under the avoider's object,
        // so it must not count.
        HoldScreen(new Vector2(-500f, 0f));
        Assert.False(avoider.isTouchOnUI());
        HoldScreen(Vector2.Zero);
        Assert.False(avoider.isTouchOnUI());
    }

    private static UiImage Element(string name, Component parent, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        obj.AddComponent<UiRect>().Size = size;
        return obj.AddComponent<UiImage>();
    }
}
