namespace SweetStreet.Platform.Animation;

/// <summary>A named skeletal animation: bone timelines over <see cref="Length"/> seconds.</summary>
public sealed class SkeletonClip
{
    private readonly List<BoneTimeline> bones = [];

    /// <param name="playCount">How often the clip plays when asked to play "as authored"; 0 = forever.</param>
    public SkeletonClip(string name, float length, int playCount = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        ArgumentOutOfRangeException.ThrowIfNegative(playCount);
        Name = name;
        Length = length;
        PlayCount = playCount;
    }

    public string Name { get; }

    public float Length { get; }

    public int PlayCount { get; }

    public IReadOnlyList<BoneTimeline> Bones => bones;

    public SkeletonClip Add(BoneTimeline bone)
    {
        bones.Add(bone);
        return this;
    }
}
