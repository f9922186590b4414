namespace SweetStreet.Game.Arcade.Archery;

/// <summary>Where the current archery level stands: a level is decided once.</summary>
public enum LevelOutcome
{
    Playing,
    Won,
    Lost,
}
