using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Ads;

/// <summary>Placed where a level ends: records its finish.</summary>
public sealed class UI_StatisticsEndLevel : Component
{
    public string levelName = "";

    protected override void OnCreate() => UsageStatistics.FinishLevel(levelName);
}
