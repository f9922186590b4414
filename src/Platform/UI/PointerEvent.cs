using System.Numerics;

namespace SweetStreet.Platform.UI;

/// <summary>The pointer at one event, in canvas units.</summary>
/// <param name="Position">Where the pointer is now.</param>
/// <param name="Delta">How far it moved since the last event of the same kind (a drag's last step).</param>
/// <param name="PressPosition">Where it went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
