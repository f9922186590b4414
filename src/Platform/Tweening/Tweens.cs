using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Tweening;

/// <summary>Tween look-ups by target, and the safety rules every tween follows.</summary>
public static class Tweens
{
    /// <summary>
    /// Stops every tween of <paramref name="target"/>; for a scene object that includes the tweens of its
    /// transform and components. With <paramref name="complete"/> they jump to their end and call back.
    /// </summary>
    public static void Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        Engine.Current.FindSystem<TweenSystem>()?.Kill(target, complete);
    }

    /// <summary>True when <paramref name="tween"/> animates <paramref name="target"/> or a part of that scene object.</summary>
    internal static bool Matches(Tween tween, object target) =>
        tween.Target is { } own && (own == target || (target is SceneObject obj && OwnerOf(own) == obj));

    /// <summary>A tween's target is gone once its scene object is destroyed.</summary>
    internal static bool IsGone(object? target) => target switch
    {
        SceneObject obj => obj.IsDestroyed,
        Component component => component.IsDestroyed,
        Transform transform => transform.Owner.IsDestroyed,
        _ => false,
    };

    /// <summary>Runs a callback; a failing one is logged and does not stop the other tweens.</summary>
    internal static void Call(Action? callback, Tween tween)
    {
        if (callback is null)
        {
            return;
        }
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Log.Write($"Tween callback of {tween.Target ?? tween.GetType().Name} failed", e);
        }
    }

    private static SceneObject? OwnerOf(object target) => target switch
    {
        SceneObject obj => obj,
        Component component => component.Owner,
        Transform transform => transform.Owner,
        _ => null,
    };
}
