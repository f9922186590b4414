/*
 * Listens from its creation for the notification that starts the title reveal and counts each one,
 * so a test can tell none from one.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Shell.Panels;

/// <summary>Counts the posts that start the title reveal.</summary>
public sealed class RevealListener : Component
{
    public int Heard { get; private set; }

    public void ShowOneByOne_StartShow() => Heard++;

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, ShowOneByOne.StartShowName);
}
