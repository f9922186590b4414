using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Slicing;

/// <summary>Takes its object away a while after it appears (cut counters, splats).</summary>
public sealed class RemoveAfter : Component
{
    public float Seconds = 1f;

    protected override void OnStart() => SceneObject.Destroy(Owner, Seconds);
}
