using System.Numerics;
using SweetStreet.Game.Art;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Kit;

/// <summary>Builds screens for every scene: canvases, pictures, labels, buttons and panels in 1920×1080 canvas units.</summary>
public static class UiBuilder
{
    public static readonly Color Outline = Color.FromHex(Palette.Outline);

    public static Canvas NewCanvas(string name, int sortOrder = 0, Transform? parent = null)
    {
        var canvas = new SceneObject(name, parent).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    public static UiRect Element(string name, Component parent, Vector2 position, Vector2 size, UiAnchor anchor = UiAnchor.Center)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        var rect = obj.AddComponent<UiRect>();
        rect.Size = size;
        rect.Anchor = anchor;
        return rect;
    }

    public static UiImage Image(string name, Component parent, string sprite, Vector2 position, Vector2 size, UiAnchor anchor = UiAnchor.Center)
    {
        var image = Element(name, parent, position, size, anchor).AddComponent<UiImage>();
        image.SpriteName = sprite;
        return image;
    }

    /// <summary>A picture that lets the pointer through to what lies under it.</summary>
    public static UiImage PassThroughImage(string name, Component parent, string sprite, Vector2 position, Vector2 size, UiAnchor anchor = UiAnchor.Center)
    {
        var image = Image(name, parent, sprite, position, size, anchor);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A screen-filling picture that lets the pointer through.</summary>
    public static UiImage Backdrop(Component parent, string sprite)
    {
        var image = Image("Background", parent, sprite, Vector2.Zero, new Vector2(1920, 1080));
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A see-through dark layer that keeps the pointer off what lies under a dialog.</summary>
    public static UiImage Dimmer(Component parent)
    {
        var image = Element("Dimmer", parent, Vector2.Zero, new Vector2(1920, 1080)).AddComponent<UiImage>();
        image.Color = new Color(0.2f, 0.12f, 0.08f, 0.55f);
        return image;
    }

    /// <summary>Words with an outline, white unless told otherwise.</summary>
    public static UiText Label(Component parent, string text, Vector2 position, float fontSize, Color? color = null, string name = "Label")
    {
        var label = Element(name, parent, position, new Vector2(900, fontSize * 1.4f)).AddComponent<UiText>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color ?? Color.White;
        label.Effect = UiTextEffect.Outline;
        label.EffectColor = Outline;
        label.EffectDistance = fontSize / 12f;
        return label;
    }

    /// <summary>Plain words without an outline (dark unless told otherwise; lines split at '\n').</summary>
    public static UiText Text(Component parent, string text, Vector2 position, float fontSize, float width = 900, Color? color = null, string name = "Label")
    {
        var label = Label(parent, text, position, fontSize, color ?? Outline, name);
        label.Effect = UiTextEffect.None;
        label.GetComponent<UiRect>()!.Size = new Vector2(width, TextMetrics.Height(text, fontSize) * 1.2f);
        return label;
    }

    /// <summary>A button with a picture, calling <paramref name="onClick"/> when tapped.</summary>
    public static UiButton Button(string name, Component parent, string sprite, Vector2 position, Vector2 size, Action? onClick, UiAnchor anchor = UiAnchor.Center)
    {
        var button = Image(name, parent, sprite, position, size, anchor).AddComponent<UiButton>();
        if (onClick is not null)
        {
            button.OnClick.Add(_ => onClick());
        }
        return button;
    }

    /// <summary>A round kit button with a white icon on it.</summary>
    public static UiButton RoundButton(string name, Component parent, string colour, string icon, Vector2 position, Action? onClick, float size = 170, UiAnchor anchor = UiAnchor.Center)
    {
        var button = Button(name, parent, "RoundButton" + colour, position, new Vector2(size, size), onClick, anchor);
        var glyph = Image("Icon", button, "Icon" + icon, new Vector2(0, size * 0.05f), new Vector2(size * 0.6f, size * 0.6f));
        glyph.RaycastTarget = false;
        return button;
    }

    /// <summary>A wide kit button with a word on it.</summary>
    public static UiButton WordButton(string name, Component parent, string colour, string word, Vector2 position, Action? onClick)
    {
        var button = Button(name, parent, "Button" + colour, position, new Vector2(400, 150), onClick);
        Label(button, word, new Vector2(0, 8), 64);
        return button;
    }

    /// <summary>A framed panel picture of the given size, to fill with labels and buttons.</summary>
    public static UiImage Panel(string name, Component parent, Vector2 position, Vector2 size, string sprite = "Panel") =>
        Image(name, parent, sprite, position, size);
}
