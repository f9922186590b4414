using System.Numerics;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Restaurant;

/// <summary>Small builders the market and kitchen scenes and templates share.</summary>
public static class SceneKit
{
    public static Camera MainCamera(string background = "#FFF3D6")
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.Background = Color.FromHex(background);
        return camera;
    }

    /// <summary>An object drawing one sprite, at a world point (or a local point under a parent).</summary>
    public static SpriteRenderer Sprite(string name, string sprite, Vector3 position, float scale = 1f, Transform? parent = null, string? tag = null)
    {
        var obj = new SceneObject(name, parent);
        if (tag is not null)
        {
            obj.Tag = tag;
        }
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = new Vector3(scale, scale, 1);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SpriteName = sprite;
        return renderer;
    }

    /// <summary>A canvas picture that lets the pointer through to the world under it.</summary>
    public static UiImage Image(string name, string sprite, Component parent, Vector2 position, Vector2 size, UiAnchor anchor = UiAnchor.Center)
    {
        var image = ShellUi.Image(name, parent, sprite, position, size, anchor);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>The loading screens' ribbon with its title across the top of the screen.</summary>
    public static Canvas LoadingBanner(string ribbon, string title)
    {
        var canvas = ShellUi.NewCanvas("LoadingCanvas");
        Image("LoadingPanel", ribbon, canvas, new Vector2(0, 160), new Vector2(900, 211));
        var text = new SceneObject("LoadingText", canvas.Transform);
        text.Transform.LocalPosition = new Vector3(0, 175, 0);
        text.AddComponent<UiRect>().Size = new Vector2(700, 120);
        var label = text.AddComponent<UiText>();
        label.Text = title;
        label.FontSize = 80;
        return canvas;
    }
}
