using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core;

/// <summary>One post on the bus: made fresh per post and shared by every handler of it.</summary>
public sealed class Notification
{
    /// <summary>The component that posted; carried along for handlers that care.</summary>
    public Component? sender;

    /// <summary>The notification name, which is also the name of the handler that is called.</summary>
    public string name;

    /// <summary>The payload; its type is fixed per notification name by the poster.</summary>
    public object? data;

    public Notification(Component? sender, string name)
        : this(sender, name, null)
    {
    }

    public Notification(Component? sender, string name, object? data)
    {
        this.sender = sender;
        this.name = name;
        this.data = data;
    }
}
