using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.IQTest.Slots;

/// <summary>A blank frame of the pattern: it tells the options which of them comes over it and leaves, as "frame_option".</summary>
public sealed class TestA113Frame : Component
{
    public const string EnterNotification = "Enter";
    public const string ExitNotification = "Exit";

    protected override void OnTriggerEnter(Collider other) =>
        NotificationCenter.DefaultCenter.PostNotification(this, EnterNotification, Name + "_" + other.Name);

    protected override void OnTriggerExit(Collider other) =>
        NotificationCenter.DefaultCenter.PostNotification(this, ExitNotification, Name + "_" + other.Name);
}
