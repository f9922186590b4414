using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>Removes its object a while after it was made.</summary>
public sealed class SelfDestroy : Component
{
    public float seconds = 1.5f;

    protected override void OnCreate() => SceneObject.Destroy(Owner, seconds);
}
