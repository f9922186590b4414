using SweetStreet.Game.Restaurant.Art;
using SweetStreet.Platform.Assets;

namespace SweetStreet.Game.Restaurant;

/// <summary>The fruit family, the market, the kitchen's stage sequencer and its first stages.</summary>
public sealed class RestaurantStagesModule : IGameModule
{
    public void Install()
    {
        SpriteLibrary.RegisterGenerator(FruitArt.Generate);
    }
}
