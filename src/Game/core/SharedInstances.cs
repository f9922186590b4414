using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core;

/// <summary>
/// Every shared-instance base that has remembered an instance, so a new run can forget them all
/// (the generic bases keep one static per derived type, which nothing else could enumerate).
/// </summary>
internal static class SharedInstances
{
    private static readonly List<Action> Forgetters = [];

    static SharedInstances() => Engine.ResetHooks += ForgetAll;

    internal static void Track(Action forget)
    {
        lock (Forgetters)
        {
            Forgetters.Add(forget);
        }
    }

    internal static void ForgetAll()
    {
        lock (Forgetters)
        {
            foreach (var forget in Forgetters)
            {
                forget();
            }
        }
    }
}
