using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell;

/// <summary>A loading screen with nothing to wait for: it opens its next scene after a fixed wait.</summary>
public sealed class UI_Loading2 : Component
{
    public string NextScene = "";

    protected override void OnCreate() => Clock.TimeScale = 1f;

    protected override void OnStart() => Invoke(() => ShellNavigation.LoadScene(NextScene), UI_Loading.WaitSeconds);
}
