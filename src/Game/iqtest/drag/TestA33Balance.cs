using SweetStreet.Game.Core;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>The question balance: it asks its question when shown, and its pan's area tells which object comes over it and leaves.</summary>
public sealed class TestA33Balance : Component
{
    public const string EnterNotification = "Enter";
    public const string ExitNotification = "Exit";

    public AudioClip? ClipQuestion;

    protected override void OnStart() => PuzzleSounds.Voice(ClipQuestion);

    protected override void OnTriggerEnter(Collider other) =>
        NotificationCenter.DefaultCenter.PostNotification(this, EnterNotification, other.Owner);

    protected override void OnTriggerExit(Collider other) =>
        NotificationCenter.DefaultCenter.PostNotification(this, ExitNotification, other.Owner);
}
