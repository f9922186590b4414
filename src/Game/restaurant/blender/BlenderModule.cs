/*
 * Registers the sprites, sounds and templates of both stages; the template builders fetch their
 * clips from JuiceSounds, which is registered before them.
 */
using SweetStreet.Game.Restaurant.Blender.Art;
using SweetStreet.Platform.Assets;

namespace SweetStreet.Game.Restaurant.Blender;

/// <summary>The juice kitchen's blending and pouring stages.</summary>
public sealed class BlenderModule : IGameModule
{
    public void Install()
    {
        SpriteLibrary.RegisterGenerator(BlenderArt.Generate);
        JuiceSounds.Register();
        BlenderTemplates.Register();
    }
}
