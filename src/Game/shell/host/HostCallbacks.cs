using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Host;

/// <summary>
/// Delivers the host's answers on its next frame step (or after a pretend video), by operation name, to the object
/// in the scene that answers to it. Counted in real time, so a paused game still hears back.
/// </summary>
public sealed class HostCallbacks : Singleton<HostCallbacks>
{
    private readonly List<(int Id, string Operation, float Due)> pending = [];
    private int lastId;

    protected override void OnCreate()
    {
        if (Instance != this)
        {
            SceneObject.Destroy(Owner);
            return;
        }
        SceneObject.DontDestroyOnLoad(Owner);
    }

    /// <summary>Queues an answer; the returned id can withdraw it before it is due.</summary>
    public int Deliver(string operation, float afterRealSeconds = 0f)
    {
        pending.Add((++lastId, operation, Clock.RealTime + afterRealSeconds));
        return lastId;
    }

    /// <summary>Withdraws an answer not yet delivered; false when it already went out.</summary>
    public bool Withdraw(int id) => pending.RemoveAll(p => p.Id == id) > 0;

    protected override void OnUpdate()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i].Due <= Clock.RealTime)
            {
                var operation = pending[i].Operation;
                pending.RemoveAt(i--);
                Send(operation);
            }
        }
    }

    private void Send(string operation)
    {
        var objects = Engine.Current.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (obj != Owner && obj.ActiveInHierarchy && Answers(obj, operation))
            {
                obj.SendMessage(operation);
                return;
            }
        }
        Log.Write($"Nothing in the scene answers the host's {operation}.");
    }

    private static bool Answers(SceneObject obj, string operation)
    {
        foreach (var component in obj.Components)
        {
            if (!component.IsDestroyed && MessageDispatch.Has(component, operation))
            {
                return true;
            }
        }
        return false;
    }
}
