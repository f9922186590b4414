using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Ads;

/// <summary>Registers the continue offer and its art; the statistics session forgets itself on each engine reset.</summary>
public sealed class AdsModule : IGameModule
{
    public void Install()
    {
        SpriteLibrary.RegisterGenerator(AdsArt.Generate);
        Templates.Register(ContinueOfferTemplate.Name, ContinueOfferTemplate.Build);
    }
}
