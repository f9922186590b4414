using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>What the finger is on, and the small shared steps of the scene behaviours.</summary>
public static class SceneTouch
{
    public const string IngredientTag = "Ingrediant";
    public const string InteractTag = "InteractObject";

    /// <summary>The object whose shape is under the pointer, nearest to the viewer first.</summary>
    public static SceneObject? ObjectUnderPointer() => Physics.OverlapPoint(PointerInput.PointerWorld)?.Owner;

    /// <summary>Posts a notification named by a scene field; an empty field posts nothing.</summary>
    public static void Post(Component sender, string? name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            NotificationCenter.DefaultCenter.PostNotification(sender, name);
        }
    }

    /// <summary>A copy of an effect template at a point, when the scene names one.</summary>
    public static SceneObject? SpawnEffect(string? template, Vector3 position) =>
        string.IsNullOrEmpty(template) ? null : Templates.TryInstantiate(template, position);
}
