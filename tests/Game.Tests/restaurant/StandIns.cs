using SweetStreet.Game.Restaurant.Blender;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>A score label that records what it is asked to show, under the stages' label name.</summary>
public static class StandIns
{
    public static void Register() =>
        Templates.Register(ScoreLabel.DefaultTemplate, () => new SceneObject("AddScore").AddComponent<ScoreLabelStandIn>().Owner);
}

/// <summary>Records the scores it is asked to show.</summary>
public sealed class ScoreLabelStandIn : Component
{
    public static List<int> Shown { get; } = [];

    public void SetScore(int score) => Shown.Add(score);
}
