/*
 * Registers the glass art generator and the cup template, so that the decoration stage can be
 * built by name.
 */
using SweetStreet.Game.Restaurant.Decoration.Art;
using SweetStreet.Platform.Assets;

namespace SweetStreet.Game.Restaurant.Decoration;

/// <summary>The juice kitchen's decoration stage.</summary>
public sealed class DecorationModule : IGameModule
{
    public void Install()
    {
        SpriteLibrary.RegisterGenerator(CupArt.Generate);
        DecorationTemplates.Register();
    }
}
