using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core;

/// <summary>
/// A shared component: the one already in the scene, else a new object named after the type.
/// It does not survive scene loads by itself; a derived type that must, marks its object.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static T? instance;

    static Singleton() => SharedInstances.Track(static () => instance = null);

    public static T Instance
    {
        get
        {
            if (!exists)
            {
                instance = SceneObject.FindComponent<T>() ?? new SceneObject(typeof(T).Name).AddComponent<T>();
            }
            return instance!;
        }
    }

    /// <summary>True while a live instance is remembered.</summary>
    public static bool exists => instance is { IsDestroyed: false };

    /// <summary>
    /// For one that lasts the whole run: the shared one keeps its object across scene loads, and a
    /// copy built by a later scene destroys its own object. False for such a copy.
    /// </summary>
    protected bool KeepOnlyOneAcrossScenes()
    {
        if (Instance != this)
        {
            SceneObject.Destroy(Owner);
            return false;
        }
        SceneObject.DontDestroyOnLoad(Owner);
        return true;
    }

    /// <summary>Destroys the remembered component and forgets it.</summary>
    public static void RemoveInstance()
    {
        SceneObject.Destroy(instance);
        instance = null;
    }
}
