using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>A drop target whose reports carry the name of the object that came or went.</summary>
public sealed class StaticSpecificObject : DropTarget
{
    protected override object? Payload(SceneObject item) => item.Name;
}
