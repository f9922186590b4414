namespace SweetStreet.Game.Learning.Memory;

/// <summary>Where a memory card is in its life; a turn starts only from <see cref="AtRest"/>.</summary>
public enum CardState
{
    /// <summary>Face down, waiting to be turned.</summary>
    AtRest,

    /// <summary>Turning face up.</summary>
    Turning,

    /// <summary>Face up, waiting for the board's verdict.</summary>
    TurnedOver,

    /// <summary>Turning face down after a mismatch.</summary>
    TurningBack,

    /// <summary>Matched, on its way to the middle.</summary>
    Flying,
}
