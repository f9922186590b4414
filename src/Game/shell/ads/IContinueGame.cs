namespace SweetStreet.Game.Shell.Ads;

/// <summary>What an arcade game does for the continue-after-a-video offer.</summary>
public interface IContinueGame
{
    /// <summary>The game's own end: its failure (or result) panel.</summary>
    void ShowFailure();

    /// <summary>Play on after a watched video; <paramref name="dgindex"/> is the level to build again.</summary>
    void ResumeAfterVideo(int dgindex);

    /// <summary>No video can be had: later ends go straight to the failure panel.</summary>
    void StopOffering();
}
