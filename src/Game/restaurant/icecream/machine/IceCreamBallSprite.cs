using SweetStreet.Game.Restaurant.IceCream.Flavours;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Restaurant.IceCream.Machine;

/// <summary>One scoop of ice cream, drawn in the colour of its flavour (1 to 3 of the order).</summary>
public sealed class IceCreamBallSprite : Component
{
    /// <summary>Scoop sprites by fruit ID; entry 0 is never read.</summary>
    public string[] sprites = [];

    private int flavor = 1;

    /// <summary>Which of the order's three flavours this scoop is; setting it redraws the scoop.</summary>
    public int Flavor
    {
        get => flavor;
        set
        {
            flavor = value;
            ShowFlavour();
        }
    }

    protected override void OnCreate() => ShowFlavour();

    private void ShowFlavour()
    {
        if (flavor is < 1 or > 3 || GetComponent<SpriteRenderer>() is not { } renderer)
        {
            return;
        }
        var fruit = IceCreamStep1Managers.FlavourOf(flavor);
        if (fruit >= 0 && fruit < sprites.Length)
        {
            renderer.SpriteName = sprites[fruit];
        }
    }
}
