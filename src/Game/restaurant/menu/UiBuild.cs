/*
 * Builds canvas objects in layers: Element makes a child object with a UiRect, Image and Text put
 * a graphic on it, Button adds a click to an Image, and IconButton lays a second Image over a
 * Button. The component a builder returns can be the parent of the next call. No state is kept
 * here, so calls depend on each other only through that parent.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Restaurant.Menu;

/// <summary>Small builders for the restaurant's canvases (canvas units, 1920×1080, y up).</summary>
public static class UiBuild
{
    public static Canvas Canvas(string name, int sortOrder, bool enabled, Transform? parent = null)
    {
        var canvas = new SceneObject(name, parent).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        canvas.Enabled = enabled;
        return canvas;
    }

    public static SceneObject Element(string name, Component parent, Vector2 position, Vector2 size, UiAnchor anchor = UiAnchor.Center)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        var rect = obj.AddComponent<UiRect>();
        rect.Size = size;
        rect.Anchor = anchor;
        return obj;
    }

    public static UiImage Image(string name, Component parent, string sprite, Vector2 position, Vector2 size, UiAnchor anchor = UiAnchor.Center)
    {
        var image = Element(name, parent, position, size, anchor).AddComponent<UiImage>();
        image.SpriteName = sprite;
        return image;
    }

    /// <summary>
    /// The box comes from the font size alone, 8 times as wide and 1.4 times as high, whatever the
    /// length of the text: size 50 gives 400×70.
    /// </summary>
    public static UiText Text(string name, Component parent, string text, Vector2 position, float fontSize, Color color)
    {
        var label = Element(name, parent, position, new Vector2(fontSize * 8f, fontSize * 1.4f)).AddComponent<UiText>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        return label;
    }

    /// <summary>
    /// The UiButton sits on the same object as its image, and the click's argument is dropped so
    /// that onClick needs no parameter.
    /// </summary>
    public static UiButton Button(string name, Component parent, string sprite, Vector2 position, Vector2 size, Action onClick, UiAnchor anchor = UiAnchor.Center)
    {
        var button = Image(name, parent, sprite, position, size, anchor).AddComponent<UiButton>();
        button.OnClick.Add(_ => onClick());
        return button;
    }

    /// <summary>A round button carrying a white icon from the UI kit.</summary>
    public static UiButton IconButton(string name, Component parent, string colour, string icon, Vector2 position, Action onClick, UiAnchor anchor = UiAnchor.Center)
    {
        // Colour and icon are only name endings, so each must complete a sprite name: "Green" asks
        // for "RoundButtonGreen".
        var button = Button(name, parent, "RoundButton" + colour, position, new Vector2(150f, 150f), onClick, anchor);
        // The icon is a child lying over the button, 6 units above its centre; with RaycastTarget
        // off it does not take the clicks meant for the button.
        Image(name + "Icon", button, "Icon" + icon, new Vector2(0f, 6f), new Vector2(96f, 96f)).RaycastTarget = false;
        return button;
    }
}
