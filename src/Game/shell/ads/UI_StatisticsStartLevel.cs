using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Ads;

/// <summary>Placed where a level begins: records its start.</summary>
public sealed class UI_StatisticsStartLevel : Component
{
    public string levelName = "";

    protected override void OnCreate() => UsageStatistics.StartLevel(levelName);
}
