using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>A drop target whose reports carry nothing.</summary>
public sealed class StaticObject : DropTarget
{
    protected override object? Payload(SceneObject item) => null;
}
