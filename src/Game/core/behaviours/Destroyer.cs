/*
 * Listens for a notification carrying an object's name and removes its own object when that name
 * matches.
 */
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>Removes its object, with an effect, when "Destroyer_Me" names it.</summary>
public sealed class Destroyer : Component
{
    /// <summary>
    /// Must stay equal to the handler method's name, since AddObserver receives only this text.
    /// </summary>
    public const string DestroyName = "Destroyer_Me";

    public string? DestroyEffect;
    public string? AfterDestroyMethod;

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, DestroyName);

    public void Destroyer_Me(Notification notification)
    {
        // Data that is not a string becomes null and fails the match.
        if (notification.data as string != Name)
        {
            return;
        }
        SceneTouch.SpawnEffect(DestroyEffect, Transform.Position);
        SceneObject.Destroy(Owner);
        SceneTouch.Post(this, AfterDestroyMethod);
    }
}
