namespace SweetStreet.Platform.Animation;

/// <summary>Tracks and events over <see cref="Length"/> seconds, played once or looping.</summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> tracks = [];
    private readonly List<AnimationEvent> events = [];

    public AnimationClip(string name, float length, bool loop = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Name = name;
        Length = length;
        // A looping clip of no length would wrap forever within one frame.
        Loop = loop && length > 0;
    }

    public string Name { get; }

    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public AnimationClip Add(AnimationTrack track)
    {
        tracks.Add(track);
        return this;
    }

    public AnimationClip AddEvent(float time, string operation, object? argument = null)
    {
        if (time < 0 || time > Length)
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, $"Event \"{operation}\" lies outside clip \"{Name}\"");
        }
        var index = events.FindLastIndex(e => e.Time <= time) + 1;
        events.Insert(index, new AnimationEvent(time, operation, argument));
        return this;
    }
}
