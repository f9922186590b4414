using System.Numerics;
using SweetStreet.Game.Art;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Learning.Scenes;

/// <summary>Words drawn in the world (the title, a basket's sign, a card's name, the ribbon's praise), in outline ink unless told otherwise.</summary>
public static class WorldWords
{
    public static TextRenderer Add(string name, Transform? parent, Vector3 local, float fontSize, string text = "", Color? color = null, int order = 0)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = local;
        var words = obj.AddComponent<TextRenderer>();
        words.Text = text;
        words.FontSize = fontSize;
        words.Color = color ?? Color.FromHex(Palette.Outline);
        words.SortingOrder = order;
        return words;
    }
}
