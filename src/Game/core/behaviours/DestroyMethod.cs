using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>Lets a button or an animation event remove this object.</summary>
public sealed class DestroyMethod : Component
{
    public void DestroyMe() => SceneObject.Destroy(Owner);
}
