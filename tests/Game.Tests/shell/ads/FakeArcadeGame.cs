using SweetStreet.Game.Shell.Ads;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Shell.Ads;

/// <summary>Stands in for an arcade game at its end: notes what the continue offer asks of it.</summary>
public sealed class FakeArcadeGame : Component, IContinueGame
{
    public int Failures { get; private set; }

    public List<int> Resumed { get; } = [];

    public bool Offering { get; private set; } = true;

    public void ShowFailure() => Failures++;

    public void ResumeAfterVideo(int dgindex) => Resumed.Add(dgindex);

    public void StopOffering() => Offering = false;
}
