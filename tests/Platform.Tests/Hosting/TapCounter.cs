/*
 * Acts as a round button that reads the static input state on each update and counts a tap when
 * the pointer goes down and comes up within its radius. The count goes into the stored settings,
 * where tests can read it.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Input;
using SweetStreet.Platform.Storage;
using HostTrace = SweetStreet.Platform.Hosting.Trace;

namespace SweetStreet.Platform.Tests.Hosting;

/// <summary>A UI button for the tests: counts taps that go down and up on it, saves the count, maybe changes scene.</summary>
internal sealed class TapCounter : Component, IPointerTarget
{
    private const float Radius = 60f;

    /// <summary>
    /// Remembers from the down frame to the up frame whether the press began here, so a pointer
    /// dragged in from elsewhere is not counted.
    /// </summary>
    private bool pressedOnMe;

    public Vector2 ScreenCentre { get; set; }

    public string? LoadsScene { get; set; }

    public int Taps { get; private set; }

    public bool TryGetScreenCenter(out Vector2 screen)
    {
        screen = ScreenCentre;
        return true;
    }

    protected internal override void OnUpdate()
    {
        // Handled before the release, so a press and release in one frame still count.
        if (Input.Input.PointerDown)
        {
            pressedOnMe = IsOnMe();
        }
        if (Input.Input.PointerUp && pressedOnMe && IsOnMe())
        {
            Taps++;
            // Saved and traced before the scene changes.
            StoredSettings.SetInt($"{Name}.taps", Taps);
            HostTrace.Notification("Tapped", Name);
            if (LoadsScene is not null)
            {
                SceneManager.LoadScene(LoadsScene);
            }
        }
    }

    private bool IsOnMe() => Vector2.Distance(Input.Input.PointerScreen, ScreenCentre) <= Radius;
}
