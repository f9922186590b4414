namespace SweetStreet.Platform.Animation;

/// <summary>A named state of an <see cref="Animator"/> playing one clip.</summary>
public sealed class AnimatorState(string name, AnimationClip clip)
{
    public string Name { get; } = name;

    public AnimationClip Clip { get; } = clip;

    /// <summary>Playback speed of this state's clip (1 = as authored).</summary>
    public float Speed { get; set; } = 1f;
}
