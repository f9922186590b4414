namespace SweetStreet.Platform.Animation;

/// <summary>How a curve moves between two keys.</summary>
public enum KeyInterpolation
{
    /// <summary>Blends straight from one key to the next.</summary>
    Linear,

    /// <summary>Holds each key until the next one (sprite swaps, on/off flags).</summary>
    Stepped,
}
