using System.Numerics;

namespace SweetStreet.Platform.Input;

/// <summary>
/// A component that knows where it is on screen for pointing at it (UI elements); automation and
/// tests tap its centre. Objects without one are pointed at through their world position.
/// </summary>
public interface IPointerTarget
{
    /// <summary>Centre in canvas units; false when it cannot be pointed at now (hidden, zero size).</summary>
    bool TryGetScreenCenter(out Vector2 screen);
}
