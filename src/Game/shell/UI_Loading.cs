using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.BaseData;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell;

/// <summary>
/// A loading screen: waits for its restaurant's seeder to report the database ready, then opens
/// <see cref="nextScene"/> a moment later with the order and the stage back at 1.
/// </summary>
public sealed class UI_Loading : Component
{
    private const float ShowSeconds = 2.2f;

    public string nextScene = "";
    public string SendLoadMethodName = "InterstitialAd_Load";

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, RecipeSeeder.LoadFinish);

    protected override void OnStart()
    {
        if (SendLoadMethodName.Length > 0)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, SendLoadMethodName);
        }
    }

    public void UI_Loading_LoadFinish() => StartRoutine(Proceed());

    private IEnumerator Proceed()
    {
        yield return Wait.Seconds(ShowSeconds);
        GameData2.CurrentOrderID = 1;
        GameData2.CurrentStageIndex = 1;
        SceneManager.LoadScene(nextScene);
    }
}
