/*
 * Builds a fresh canvas with a ribbon picture and a title over it, and returns it to the caller.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Restaurant;

/// <summary>The restaurant loading screens' ribbon with its title across the top of the screen.</summary>
public static class LoadingBanner
{
    public static Canvas Build(string ribbon, string title)
    {
        var canvas = UiBuilder.NewCanvas("LoadingCanvas");
        UiBuilder.PassThroughImage("LoadingPanel", canvas, ribbon, new Vector2(0, 160), new Vector2(900, 211));
        var text = new SceneObject("LoadingText", canvas.Transform);
        text.Transform.LocalPosition = new Vector3(0, 175, 0);
        // The 700 by 120 text box is smaller than the 900 by 211 ribbon and sits 15 units higher,
        // which keeps the title on it.
        text.AddComponent<UiRect>().Size = new Vector2(700, 120);
        var label = text.AddComponent<UiText>();
        label.Text = title;
        label.FontSize = 80;
        return canvas;
    }
}
