using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Kitchen.Deepfry;

/// <summary>A cutlet picture that shows the order's meat when it starts; another order keeps the scene's picture.</summary>
public abstract class MeatPicture : Component
{
    public string SpritePork = "";
    public string SpriteBeef = "";

    /// <summary>The renderer that shows the meat: its own unless the scene names another.</summary>
    public SpriteRenderer? SRMeat;

    protected override void OnStart()
    {
        var renderer = SRMeat ?? GetComponent<SpriteRenderer>();
        if (renderer is not null && DeepfryOrder.Pick(SpritePork, SpriteBeef) is { } sprite)
        {
            renderer.SpriteName = sprite;
        }
    }

    /// <summary>Shows the pork or the beef one of two objects, by the order's meat, and switches the other off.</summary>
    public static void ShowOne(SceneObject? pork, SceneObject? beef)
    {
        if (DeepfryOrder.Pick(pork, beef) is not { } shown)
        {
            return;
        }
        pork?.SetActive(shown == pork);
        beef?.SetActive(shown == beef);
    }
}
