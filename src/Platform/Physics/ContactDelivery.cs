/*
 * Turns one contact of a pair into two reports, one for each shape's owner, naming the partner as
 * the other side. Trigger and Collision build both views and pass them to Send, which walks the
 * owner's components, asks ContactHooks whether each wants the hook, and calls it through
 * CallTrigger or CallCollision. The first shape's owner is served completely before the second's.
 */
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Physics;

/// <summary>Hands contact reports to every interested component of both objects, while they are active.</summary>
internal static class ContactDelivery
{
    public static void Trigger(ContactHook hook, ColliderPair pair)
    {
        Send(pair.First.Owner, hook, pair.Second, CallTrigger);
        Send(pair.Second.Owner, hook, pair.First, CallTrigger);
    }

    public static void Collision(ContactHook hook, ColliderPair pair, ContactPoint contact)
    {
        var (first, second) = (pair.First, pair.Second);
        // The stored normal runs from first to second, but a report's normal runs from the other
        // shape to the own one, so only the first owner's is negated: (1, 0) reaches first as (-1,
        // 0) and second as (1, 0).
        Send(first.Owner, hook, new Collision(first, second, contact.Point, -contact.Normal, RelativeVelocity(first, second)), CallCollision);
        Send(second.Owner, hook, new Collision(second, first, contact.Point, contact.Normal, RelativeVelocity(second, first)), CallCollision);
    }

    private static void Send<T>(SceneObject target, ContactHook hook, T report, Action<Component, ContactHook, T> call)
    {
        var components = target.Components;
        // Count and the active state are read on each pass, since a handler may switch its object
        // off, which ends delivery to that object.
        for (var i = 0; i < components.Count && target.ActiveInHierarchy; i++)
        {
            var component = components[i];
            if (component.IsDestroyed || !ContactHooks.Wants(component, hook))
            {
                continue;
            }
            // Caught per component, so one failing handler is logged and the rest still get the
            // report.
            try
            {
                call(component, hook, report);
            }
            catch (Exception e)
            {
                Log.Write($"'{target.Name}' {component.GetType().Name} {hook} failed", e);
            }
        }
    }

    private static void CallTrigger(Component component, ContactHook hook, Collider other)
    {
        if (hook == ContactHook.TriggerEnter)
        {
            component.OnTriggerEnter(other);
        }
        else if (hook == ContactHook.TriggerStay)
        {
            component.OnTriggerStay(other);
        }
        else
        {
            component.OnTriggerExit(other);
        }
    }

    private static void CallCollision(Component component, ContactHook hook, Collision collision)
    {
        if (hook == ContactHook.CollisionEnter)
        {
            component.OnCollisionEnter(collision);
        }
        else if (hook == ContactHook.CollisionStay)
        {
            component.OnCollisionStay(collision);
        }
        else
        {
            component.OnCollisionExit(collision);
        }
    }

    /// <summary>
    /// A shape without a body counts as standing still: own (3, 0) against bare scenery gives (3,
    /// 0).
    /// </summary>
    private static System.Numerics.Vector2 RelativeVelocity(Collider own, Collider other) =>
        (own.Body?.VelocityBeforeStep ?? default) - (other.Body?.VelocityBeforeStep ?? default);
}
