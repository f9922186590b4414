using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Animation;

/// <summary>One animated property of the object at <see cref="Path"/> below the animator ("" = the animator's own object).</summary>
public abstract class AnimationTrack(string path)
{
    public string Path { get; } = path;

    /// <summary>Sets the property on <paramref name="target"/> to its value at <paramref name="time"/>.</summary>
    public abstract void Apply(SceneObject target, float time);
}
