using System.Numerics;

namespace SweetStreet.Platform.Core;

/// <summary>Scene-object factories registered by name; a copy keeps the template's name.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<SceneObject>> Factories = new(StringComparer.Ordinal);

    public static IEnumerable<string> Names => Factories.Keys.Order(StringComparer.Ordinal);

    public static void Register(string name, Func<SceneObject> factory) => Factories[name] = factory;

    public static bool Exists(string name) => Factories.ContainsKey(name);

    /// <summary>
    /// Builds a copy of <paramref name="name"/>. Its creation steps run when the copy is complete,
    /// after position and parent are set.
    /// </summary>
    public static SceneObject Instantiate(string name, Vector3? position = null, Transform? parent = null)
    {
        if (!Factories.TryGetValue(name, out var factory))
        {
            throw new KeyNotFoundException($"No template named \"{name}\"");
        }
        var engine = Engine.Current;
        engine.BeginBuild();
        try
        {
            var obj = factory();
            obj.Name = name;
            if (parent is not null)
            {
                obj.Transform.SetParent(parent, keepWorld: false);
            }
            if (position is { } p)
            {
                obj.Transform.Position = p;
            }
            return obj;
        }
        finally
        {
            engine.EndBuild();
        }
    }

    /// <summary>Like <see cref="Instantiate"/> but logs and returns null for an unknown name.</summary>
    public static SceneObject? TryInstantiate(string name, Vector3? position = null, Transform? parent = null)
    {
        if (Exists(name))
        {
            return Instantiate(name, position, parent);
        }
        Log.Warn($"Template \"{name}\" is missing.");
        return null;
    }

    public static void Clear() => Factories.Clear();
}
