using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell;

/// <summary>
/// A loading screen that waits for its scene's database seeder to report "UI_Loading_LoadFinish",
/// then opens the restaurant at its first order and stage.
/// </summary>
public sealed class UI_Loading : Component
{
    public const string LoadFinish = "UI_Loading_LoadFinish";
    public const float WaitSeconds = 2.2f;

    public string nextScene = "";
    public string SendLoadMethodName = "InterstitialAd_Load";

    protected override void OnCreate()
    {
        // The menu that sent us here may have frozen time; the wait below needs it running.
        Clock.TimeScale = 1f;
        // Registered before any first frame, so a seeder posting in its first frame is heard.
        NotificationCenter.DefaultCenter.AddObserver(this, LoadFinish);
    }

    protected override void OnStart()
    {
        if (!string.IsNullOrEmpty(SendLoadMethodName))
        {
            NotificationCenter.DefaultCenter.PostNotification(this, SendLoadMethodName);
        }
    }

    public void UI_Loading_LoadFinish() => StartRoutine(OpenNextScene());

    private IEnumerator OpenNextScene()
    {
        yield return Wait.Seconds(WaitSeconds);
        GameData2.CurrentOrderID = 1;
        GameData2.CurrentStageIndex = 1;
        ShellNavigation.LoadScene(nextScene);
    }
}
