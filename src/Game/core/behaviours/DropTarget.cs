using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>
/// A trigger area that reports stage objects coming in and going out as "Enter" and "Leave",
/// and keeps which ones are inside so a dropped item can be checked against it.
/// </summary>
public abstract class DropTarget : Component
{
    public const string EnterName = "Enter";
    public const string LeaveName = "Leave";

    private static readonly List<DropTarget> Live = [];

    private readonly HashSet<SceneObject> inside = [];

    static DropTarget() => Engine.ResetHooks += Live.Clear;

    /// <summary>
    /// Whether <paramref name="item"/> is inside some target. With no target in the scene the
    /// reports came from elsewhere and cannot be checked, so they are trusted.
    /// </summary>
    public static bool IsOverATarget(SceneObject item)
    {
        if (Live.Count == 0)
        {
            return true;
        }
        foreach (var target in Live)
        {
            if (target.inside.Contains(item))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>What the notification carries about the object that came or went.</summary>
    protected abstract object? Payload(SceneObject item);

    protected override void OnCreate() => Live.Add(this);

    protected override void OnDestroy() => Live.Remove(this);

    protected override void OnTriggerEnter(Collider other) => Report(other, EnterName, entering: true);

    protected override void OnTriggerExit(Collider other) => Report(other, LeaveName, entering: false);

    private void Report(Collider other, string name, bool entering)
    {
        var item = other.Owner;
        if (!item.CompareTag(SceneTouch.IngredientTag))
        {
            return;
        }
        if (entering)
        {
            inside.Add(item);
        }
        else
        {
            inside.Remove(item);
        }
        NotificationCenter.DefaultCenter.PostNotification(this, name, Payload(item));
    }
}
