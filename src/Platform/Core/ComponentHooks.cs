/*
 * Finds by reflection which frame steps a component type overrides and caches the answer per type,
 * so the lookup is not repeated for each component. The engine reads the flags when it registers a
 * component and adds it only to the matching step lists.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace SweetStreet.Platform.Core;

/// <summary>Which frame steps a component type overrides, so the loop never calls empty ones.</summary>
internal static class ComponentHooks
{
    [Flags]
    internal enum Steps
    {
        None = 0,
        Update = 1,
        Fixed = 2,
        Late = 4,
    }

    private static readonly ConcurrentDictionary<Type, Steps> Cache = new();

    internal static Steps For(Type type) => Cache.GetOrAdd(type, static t =>
    {
        var steps = Steps.None;
        if (Overrides(t, nameof(Component.OnUpdate)))
        {
            steps |= Steps.Update;
        }
        if (Overrides(t, nameof(Component.OnFixedUpdate)))
        {
            steps |= Steps.Fixed;
        }
        if (Overrides(t, nameof(Component.OnLateUpdate)))
        {
            steps |= Steps.Late;
        }
        return steps;
    });

    internal static bool Overrides(Type type, string method)
    {
        // The lookup yields the most derived version, so an override inherited from a class
        // between this type and Component counts too.
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        return m is not null && m.DeclaringType != typeof(Component);
    }
}
