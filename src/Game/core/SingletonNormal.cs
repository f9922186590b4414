/*
 * Builds one T per closed generic type under a lock, rechecking inside so racing threads share it;
 * SharedInstances.ForgetAll drops it, and the next access builds another.
 */
namespace SweetStreet.Game.Core;

/// <summary>A shared plain object, made on first use.</summary>
public abstract class SingletonNormal<T> where T : class, new()
{
    private static readonly object Gate = new();
    private static T? instance;

    static SingletonNormal() => SharedInstances.Track(static () => instance = null);

    public static T Instance
    {
        get
        {
            if (instance is null)
            {
                lock (Gate)
                {
                    instance ??= new T();
                }
            }
            return instance;
        }
    }
}
