namespace SweetStreet.Platform.Animation;

/// <summary>At <see cref="Time"/> in a clip, the operation named <see cref="Operation"/> is called on the animator's object.</summary>
public sealed record AnimationEvent(float Time, string Operation, object? Argument = null);
