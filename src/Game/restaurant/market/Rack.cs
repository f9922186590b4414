/*
 * Reveals the fruit groups in the order of Gos and then sets the trigger that rolls the cart in. A
 * routine started in OnCreate waits 0.3 s before each entry, so nine groups take about 2.7 s. The
 * sprites were built disabled, and Show enables them, tinted where the saved flags say that
 * flavour was played.
 */
using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Restaurant.Market;

/// <summary>Shows the fruit groups one after another, tinting fruit already served, then calls the cart in.</summary>
public sealed class Rack : Component
{
    private const float RevealGap = 0.3f;

    public SceneObject?[] Gos = [];
    public SceneObject? Cart;
    public Color PlayedColor = new(0.6f, 0.6f, 0.6f, 1f);

    private readonly List<SpriteRenderer> sprites = [];

    protected override void OnCreate() => StartRoutine(Reveal());

    private IEnumerator Reveal()
    {
        var berriesPlayed = GameData2.GetJuiceFlavor1Played() == "y";
        var othersPlayed = GameData2.GetJuiceFlavor2Played() == "y";
        foreach (var group in Gos)
        {
            yield return Wait.Seconds(RevealGap);
            if (group is not null)
            {
                Show(group, berriesPlayed, othersPlayed);
            }
        }
        Cart?.GetComponent<Animator>()?.SetTrigger(Market.Cart.InTrigger);
    }

    private void Show(SceneObject group, bool berriesPlayed, bool othersPlayed)
    {
        sprites.Clear();
        foreach (var sprite in group.GetComponentsInChildren(includeInactive: true, sprites))
        {
            // The tint applies only in restaurant 1: fruit type 1 follows the first flavour flag
            // and type 2 the second. Other fruit keeps its colour.
            if (GameData2.RestaurantIndex == 1 && sprite.Owner.GetComponentInParent<FruiteOnRack>() is { } item &&
                ((berriesPlayed && item.FruitType == 1) || (othersPlayed && item.FruitType == 2)))
            {
                sprite.Color = PlayedColor;
            }
            sprite.Enabled = true;
        }
    }
}
