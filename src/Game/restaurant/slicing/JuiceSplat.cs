using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Restaurant.Slicing;

/// <summary>A splash of juice on the wall; it shows the colour of the fruit being cut.</summary>
public sealed class JuiceSplat : Component
{
    /// <summary>Sprite name before the fruit's name ("JuiceSplatA" + "Kiwi").</summary>
    public string SpritePrefix = "";

    public void ShowFruit(int fruitId)
    {
        if (FruitKinds.ById(fruitId) is { } kind && GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.SpriteName = SpritePrefix + kind.Name;
        }
    }
}
