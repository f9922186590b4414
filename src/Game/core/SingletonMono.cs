using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core;

/// <summary>A shared component on an object of its own, named after the type, kept across scene loads.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>, new()
{
    private static T? instance;

    static SingletonMono() => SharedInstances.Track(static () => instance = null);

    public static T Instance
    {
        get
        {
            if (instance is null || instance.IsDestroyed)
            {
                var holder = new SceneObject(typeof(T).Name);
                SceneObject.DontDestroyOnLoad(holder);
                instance = holder.AddComponent<T>();
            }
            return instance;
        }
    }
}
