namespace SweetStreet.Game.Kit;

/// <summary>What the idle hint's hand acts out.</summary>
public enum HintGesture
{
    /// <summary>Press at the start, carry to the end, lift.</summary>
    Drag,

    /// <summary>Quick strokes to and fro across the start point.</summary>
    Swipe,

    /// <summary>Press at the start and keep the finger down.</summary>
    Hold,
}
