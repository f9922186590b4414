using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Platform.Animation;

/// <summary>
/// Poses the object's child transforms ("bones", by path) from named clips: play once, a number of
/// times or forever, fade from the current pose into a clip, or hold the pose of any time.
/// <see cref="Completed"/> reports the clip's name when a clip that does not loop forever ends.
/// </summary>
public sealed class SkeletalAnimation : Component
{
    private readonly Dictionary<string, SkeletonClip> clips = new(StringComparer.Ordinal);
    private readonly Dictionary<SkeletonClip, Transform?[]> bindings = [];
    private SkeletonClip? clip;
    private int plays;
    private BonePose[] fadeFrom = [];
    private float fadeSeconds;
    private float fadeElapsed;

    public event Action<string>? Completed;

    public float Speed { get; set; } = 1f;

    /// <summary>Advance on real time, so a paused game (time scale 0) still animates.</summary>
    public bool UseUnscaledTime { get; set; }

    public bool IsPlaying { get; private set; }

    public string? CurrentClip => clip?.Name;

    /// <summary>Seconds into the current clip's plays (wrapped for a clip that loops forever).</summary>
    public float Time { get; private set; }

    public bool IsFading => fadeSeconds > 0;

    public void AddClip(SkeletonClip added) => clips[added.Name] = added;

    public bool HasClip(string name) => clips.ContainsKey(name);

    /// <summary>The length in seconds of a clip, 0 for one it does not have.</summary>
    public float LengthOf(string name) => clips.TryGetValue(name, out var found) ? found.Length : 0f;

    /// <summary>Plays as often as the clip is authored to.</summary>
    public void Play(string name) => Start(name, null, 0f);

    public void Play(string name, bool loop) => Start(name, loop ? 0 : 1, 0f);

    /// <summary>Plays <paramref name="times"/> times; 0 plays forever.</summary>
    public void Play(string name, int times) => Start(name, times, 0f);

    /// <summary>Blends from the pose held now into the clip over <paramref name="seconds"/>.</summary>
    public void CrossFade(string name, float seconds, bool? loop = null) =>
        Start(name, loop is null ? null : loop.Value ? 0 : 1, seconds);

    /// <summary>Holds the pose of <paramref name="name"/> at <paramref name="time"/> seconds; nothing plays on.</summary>
    public void Scrub(string name, float time)
    {
        if (Find(name) is not { } found)
        {
            return;
        }
        clip = found;
        IsPlaying = false;
        fadeSeconds = 0;
        Time = Math.Clamp(time, 0f, found.Length);
        ApplyPose(found, Time, 1f);
    }

    /// <summary>Stops where it is, without a completion report.</summary>
    public void Stop()
    {
        IsPlaying = false;
        fadeSeconds = 0;
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying || clip is null)
        {
            return;
        }
        var seconds = (UseUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime) * Speed;
        var playing = clip;
        Time += seconds;
        var finished = plays > 0 && Time >= playing.Length * plays;
        if (finished)
        {
            Time = playing.Length * plays;
            IsPlaying = false;
        }
        else if (plays == 0 && Time >= playing.Length)
        {
            Time %= playing.Length;
        }
        ApplyPose(playing, TimeInPlay(playing, finished), FadeWeight(seconds));
        if (finished)
        {
            Completed?.Invoke(playing.Name);
        }
    }

    private void Start(string name, int? times, float fade)
    {
        if (Find(name) is not { } found)
        {
            return;
        }
        // A clip of no length cannot loop; it ends at once.
        plays = found.Length > 0 ? times ?? found.PlayCount : 1;
        clip = found;
        Time = 0;
        IsPlaying = true;
        fadeSeconds = fade > 0 ? fade : 0;
        fadeElapsed = 0;
        if (fadeSeconds > 0)
        {
            HoldCurrentPose(found);
        }
        ApplyPose(found, 0f, FadeWeight(0f));
    }

    private SkeletonClip? Find(string name)
    {
        if (clips.TryGetValue(name, out var found))
        {
            return found;
        }
        Log.Write($"Skeletal animation on '{Name}' has no clip \"{name}\"");
        return null;
    }

    private float TimeInPlay(SkeletonClip playing, bool finished)
    {
        if (finished || playing.Length <= 0)
        {
            return playing.Length;
        }
        return Time % playing.Length;
    }

    private float FadeWeight(float seconds)
    {
        if (fadeSeconds <= 0)
        {
            return 1f;
        }
        fadeElapsed += seconds;
        if (fadeElapsed < fadeSeconds)
        {
            return fadeElapsed / fadeSeconds;
        }
        fadeSeconds = 0;
        return 1f;
    }

    private void HoldCurrentPose(SkeletonClip target)
    {
        var bones = BonesOf(target);
        if (fadeFrom.Length < bones.Length)
        {
            fadeFrom = new BonePose[bones.Length];
        }
        for (var i = 0; i < bones.Length; i++)
        {
            if (bones[i] is { } bone)
            {
                var color = bone.Owner.GetComponent<SpriteRenderer>()?.Color ?? Color.White;
                fadeFrom[i] = new BonePose(bone.LocalPosition, bone.LocalRotation, bone.LocalScale, color);
            }
        }
    }

    private void ApplyPose(SkeletonClip pose, float time, float weight)
    {
        var bones = BonesOf(pose);
        for (var i = 0; i < bones.Length; i++)
        {
            if (bones[i] is { Owner.IsDestroyed: false } bone)
            {
                var from = weight < 1f ? fadeFrom[i] : default;
                PoseBone(bone, pose.Bones[i], time, weight, from);
            }
        }
    }

    private static void PoseBone(Transform bone, BoneTimeline timeline, float time, float weight, in BonePose from)
    {
        if (timeline.Position is { } position)
        {
            bone.LocalPosition = Interpolations.Vector3.Lerp(from.Position, position.Sample(time), weight);
        }
        if (timeline.Rotation is { } rotation)
        {
            bone.LocalRotation = Interpolations.Float.Lerp(from.Rotation, rotation.Sample(time), weight);
        }
        if (timeline.Scale is { } scale)
        {
            bone.LocalScale = Interpolations.Vector3.Lerp(from.Scale, scale.Sample(time), weight);
        }
        if (timeline.SlotSprite is null && timeline.SlotColor is null)
        {
            return;
        }
        var slot = bone.Owner.GetComponent<SpriteRenderer>();
        if (slot is null)
        {
            return;
        }
        // Art cannot be mixed: it changes half-way through a fade.
        if (timeline.SlotSprite is { } sprite && weight >= 0.5f)
        {
            slot.SpriteName = sprite.Sample(time);
        }
        if (timeline.SlotColor is { } color)
        {
            slot.Color = Interpolations.Color.Lerp(from.Color, color.Sample(time), weight);
        }
    }

    private Transform?[] BonesOf(SkeletonClip of)
    {
        if (bindings.TryGetValue(of, out var bones) && bones.Length == of.Bones.Count)
        {
            return bones;
        }
        bones = new Transform?[of.Bones.Count];
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i] = ChildPath.ResolveOrLog(Transform, of.Bones[i].Path, "Skeletal animation");
        }
        bindings[of] = bones;
        return bones;
    }
}
