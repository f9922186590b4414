namespace SweetStreet.Platform.Hosting;

/// <summary>Hooks the game calls so a trace (--trace) can record what happened.</summary>
public static class Trace
{
    /// <summary>Raised for every notification the game's message bus posts (name, data as text).</summary>
    public static event Action<string, string?>? NotificationPosted;

    /// <summary>True while a trace listens, so callers can skip formatting the data.</summary>
    public static bool IsListening => NotificationPosted is not null;

    public static void Notification(string name, string? data) => NotificationPosted?.Invoke(name, data);
}
