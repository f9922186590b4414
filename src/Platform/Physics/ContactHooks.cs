/*
 * Answers whether a component's runtime type overrides a given contact method. Wants looks the
 * type up in a static cache; on a miss, Find asks ComponentHooks.Overrides about each contact
 * method and packs the answers into one flag value. Entries are not removed, so later contacts
 * cost a lookup and a mask.
 */
using System.Collections.Concurrent;
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Physics;

/// <summary>Which contact reports a component type overrides, so delivery skips the rest without reflection.</summary>
internal static class ContactHooks
{
    private static readonly ConcurrentDictionary<Type, ContactHook> Cache = new();

    /// <summary>
    /// A type overriding OnTriggerEnter and OnCollisionExit is cached as 1 | 32 = 33, so asking for
    /// TriggerStay gives 33 &amp; 2 = 0, which is false.
    /// </summary>
    public static bool Wants(Component component, ContactHook hook) =>
        (Cache.GetOrAdd(component.GetType(), static t => Find(t)) & hook) != 0;

    private static ContactHook Find(Type type)
    {
        var hooks = ContactHook.None;
        Add(ref hooks, type, nameof(Component.OnTriggerEnter), ContactHook.TriggerEnter);
        Add(ref hooks, type, nameof(Component.OnTriggerStay), ContactHook.TriggerStay);
        Add(ref hooks, type, nameof(Component.OnTriggerExit), ContactHook.TriggerExit);
        Add(ref hooks, type, nameof(Component.OnCollisionEnter), ContactHook.CollisionEnter);
        Add(ref hooks, type, nameof(Component.OnCollisionStay), ContactHook.CollisionStay);
        Add(ref hooks, type, nameof(Component.OnCollisionExit), ContactHook.CollisionExit);
        return hooks;
    }

    private static void Add(ref ContactHook hooks, Type type, string method, ContactHook hook)
    {
        if (ComponentHooks.Overrides(type, method))
        {
            hooks |= hook;
        }
    }
}
