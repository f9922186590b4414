using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Ads;

/// <summary>Starts the statistics service once for the whole run.</summary>
public sealed class UI_Statistics : Singleton<UI_Statistics>
{
    public string statisticsAppKey = "sweet-street-desktop";
    public string channelName = "desktop";

    protected override void OnCreate()
    {
        if (Instance != this)
        {
            SceneObject.Destroy(Owner);
            return;
        }
        SceneObject.DontDestroyOnLoad(Owner);
    }

    protected override void OnStart()
    {
        UsageStatistics.Start(statisticsAppKey, channelName);
#if DEBUG
        UsageStatistics.SetLogEnabled(true);
#else
        UsageStatistics.SetLogEnabled(false);
#endif
    }
}
