using SweetStreet.Platform.Physics;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Kitchen.Deepfry;

/// <summary>Whether any shape under the pointer belongs to an object of a given name (not only the nearest one).</summary>
public static class PointerHits
{
    /// <param name="scratch">Reused between frames so a touch allocates nothing.</param>
    public static bool Touch(string name, List<Collider> scratch)
    {
        foreach (var hit in Physics.OverlapPointAll(PointerInput.PointerWorld, results: scratch))
        {
            if (hit.Owner.Name == name)
            {
                return true;
            }
        }
        return false;
    }
}
