using System.Collections;
using System.Globalization;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core;

/// <summary>Runs an action after a delay of game time, on a runner that outlives scene changes.</summary>
public sealed class WaitToDoSomething : SingletonMono<WaitToDoSomething>
{
    public static void WaitForTimeToDo(float time, Action? action) => Instance.StartRoutine(WaitThenRun(time, action));

    private static IEnumerator WaitThenRun(float time, Action? action)
    {
        Log.Write("等待" + time.ToString(CultureInfo.InvariantCulture) + "秒");
        yield return Wait.Seconds(time);
        // A failing action is logged by the sequence runner, which keeps going.
        if (action is not null && !BelongsToDestroyedObject(action))
        {
            action();
        }
    }

    // The scene that asked may be gone by now; an action bound to one of its objects has nothing left to do.
    private static bool BelongsToDestroyedObject(Action action) => action.Target switch
    {
        Component component => component.IsDestroyed,
        SceneObject obj => obj.IsDestroyed,
        _ => false,
    };
}
