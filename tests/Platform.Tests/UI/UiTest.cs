using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Platform.Tests.UI;

/// <summary>Builds small canvases and drives the pointer frame by frame, as a player would.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly Vector2 Nowhere = new(-950f, -530f);

    protected UiTest() => PointerInput.Feed(false, Nowhere, false, false, false);

    protected static Canvas NewCanvas(string name = "Canvas", int sortOrder = 0)
    {
        var canvas = new SceneObject(name).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    protected static UiRect NewElement(string name, Component parent, Vector2 position, Vector2 size, UiAnchor anchor = UiAnchor.Center)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        var rect = obj.AddComponent<UiRect>();
        rect.Size = size;
        rect.Anchor = anchor;
        return rect;
    }

    protected static UiImage NewImage(string name, Component parent, Vector2 position, Vector2 size) =>
        NewElement(name, parent, position, size).AddComponent<UiImage>();

    /// <summary>A button with an image, counting its clicks into <paramref name="clicks"/>.</summary>
    protected static UiButton NewButton(string name, Component parent, Vector2 position, Vector2 size, List<string> clicks)
    {
        var image = NewImage(name, parent, position, size);
        var button = image.AddComponent<UiButton>();
        button.OnClick.Add(b => clicks.Add(b.Name));
        return button;
    }

    protected static Vector2 CenterOf(Component element)
    {
        Assert.True(element.GetComponent<UiRect>()!.TryGetScreenCenter(out var center), $"{element.Name} cannot be pointed at");
        return center;
    }

    protected static UiEventSystem EventSystem => Engine.Current.GetSystem<UiEventSystem>();

    /// <summary>One frame with the pointer held at <paramref name="screen"/> (the first such frame presses).</summary>
    protected void Hold(Vector2 screen)
    {
        PointerInput.FeedHeld(true, screen);
        Frames(1);
    }

    /// <summary>One frame with the pointer up at <paramref name="screen"/> (the first such frame releases).</summary>
    protected void Release(Vector2 screen)
    {
        PointerInput.FeedHeld(false, screen);
        Frames(1);
    }

    protected void Tap(Vector2 screen)
    {
        Hold(screen);
        Release(screen);
    }

    /// <summary>Presses at <paramref name="from"/>, moves in even steps to <paramref name="to"/> and lets go there.</summary>
    protected void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        Hold(from);
        for (var i = 1; i <= steps; i++)
        {
            Hold(Vector2.Lerp(from, to, i / (float)steps));
        }
        Release(to);
    }

    protected DrawCommand[] Render()
    {
        var list = new DrawList();
        Engine.Render(list);
        return list.Ui.ToArray();
    }
}
