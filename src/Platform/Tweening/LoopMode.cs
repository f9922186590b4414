namespace SweetStreet.Platform.Tweening;

/// <summary>What a looping tween does at the end of each round.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start and plays forward again.</summary>
    Restart,

    /// <summary>Plays back to the start, then forward again.</summary>
    Yoyo,
}
