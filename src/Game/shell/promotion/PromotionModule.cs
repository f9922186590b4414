using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Promotion;

/// <summary>Registers the more-games panel, its grid entry and the promoted apps' icons.</summary>
public sealed class PromotionModule : IGameModule
{
    public void Install()
    {
        SpriteLibrary.RegisterGenerator(PromotionArt.Generate);
        Templates.Register(MoreUIMgrTemplate.Name, MoreUIMgrTemplate.Build);
        Templates.Register(MoreUIMgrTemplate.EntryTemplate, MoreUIMgrTemplate.BuildEntry);
    }
}
