/*
 * Drives a three-level skeleton through the engine and checks playback, completion reports,
 * crossfades, scrubbing, speed and unknown clip names. The constructor builds the objects and
 * three clips that move the same leaf, so a test only picks a clip, runs some time and reads the
 * leaf's transform and sprite. Completion events collect in one list, which shows both how often
 * and for which clip they fired. Clips are one second long with simple end values, so expected
 * poses can be worked out by hand.
 */
using System.Numerics;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tests.Tweening;

namespace SweetStreet.Platform.Tests.Animation;

public sealed class SkeletalAnimationTests : EngineTest
{
    private readonly SceneObject cabbage;
    private readonly SceneObject leaf;
    private readonly SpriteRenderer leafSprite;
    private readonly SkeletalAnimation skeleton;
    private readonly List<string> completed = [];

    public SkeletalAnimationTests()
    {
        cabbage = new SceneObject("Cabbage");
        var body = new SceneObject("Body", cabbage.Transform);
        leaf = new SceneObject("Leaf", body.Transform);
        leafSprite = leaf.AddComponent<SpriteRenderer>();
        skeleton = cabbage.AddComponent<SkeletalAnimation>();
        skeleton.Completed += completed.Add;
        // A play count of 0 means endless. The bone path starts below the object that carries the
        // animation, so it is "Body/Leaf" without "Cabbage". One key per curve gives a constant
        // rest pose.
        skeleton.AddClip(new SkeletonClip("Idle", 1f, playCount: 0).Add(new BoneTimeline("Body/Leaf")
        {
            Position = KeyframeCurves.Vector3(KeyInterpolation.Linear, [new(0, Vector3.Zero)]),
            Rotation = KeyframeCurves.Float(KeyInterpolation.Linear, [new(0, 0f)]),
            SlotColor = KeyframeCurves.Color(KeyInterpolation.Linear, [new(0, Color.White)]),
        }));
        // Linear curves give x = 4t and rotation = -40t for t from 0 to 1, while the stepped
        // sprite switches at 0.5 without blending.
        skeleton.AddClip(new SkeletonClip("Pull", 1f).Add(new BoneTimeline("Body/Leaf")
        {
            Position = KeyframeCurves.Vector3(KeyInterpolation.Linear, new(0, Vector3.Zero), new(1, new Vector3(4, 0, 0))),
            Rotation = KeyframeCurves.Float(KeyInterpolation.Linear, new(0, 0f), new(1, -40f)),
            SlotSprite = KeyframeCurves.Stepped<string>(new(0, "leaf_on"), new(0.5f, "leaf_bent")),
        }));
        // A constant pose that differs from Idle in position, rotation and colour, so a crossfade
        // between the two shows its weight directly in all three.
        skeleton.AddClip(new SkeletonClip("Wilt", 1f).Add(new BoneTimeline("Body/Leaf")
        {
            Position = KeyframeCurves.Vector3(KeyInterpolation.Linear, [new(0, new Vector3(2, 2, 0))]),
            Rotation = KeyframeCurves.Float(KeyInterpolation.Linear, [new(0, 90f)]),
            SlotColor = KeyframeCurves.Color(KeyInterpolation.Linear, [new(0, new Color(0, 0, 0, 0))]),
        }));
    }

    /// <summary>
    /// The cast drops any part of a step, so pass multiples of 0.125: 0.25 runs two steps, but 0.3
    /// would also run only two.
    /// </summary>
    private void Run(float seconds) => EighthSteps.Run(Engine, (int)(seconds / EighthSteps.Seconds));

    /// <summary>
    /// The pairs sit one frame before the end and exactly on it: three plays of one second are
    /// unreported at 2.875 s and reported at 3 s. The 1-play, 3 s row shows the report does not
    /// repeat, and 0 plays never complete.
    /// </summary>
    [Theory]
    [InlineData(1, 0.875f, 0)]
    [InlineData(1, 1f, 1)]
    [InlineData(1, 3f, 1)]
    [InlineData(3, 2.875f, 0)]
    [InlineData(3, 3f, 1)]
    [InlineData(0, 10f, 0)]
    public void A_clip_reports_completion_once_after_its_plays(int times, float seconds, int reports)
    {
        skeleton.Play("Pull", times);
        Run(seconds);

        Assert.Equal(reports, completed.Count);
        Assert.Equal(reports == 0, skeleton.IsPlaying);
        Assert.All(completed, name => Assert.Equal("Pull", name));
    }

    [Fact]
    public void A_once_clip_ends_on_its_last_pose_and_as_authored_plays_its_own_count()
    {
        skeleton.Play("Pull", loop: false);
        Run(1.5f);

        Assert.Equal(new Vector3(4, 0, 0), leaf.Transform.LocalPosition);
        Assert.Equal(-40f, leaf.Transform.LocalRotation);
        Assert.Equal("leaf_bent", leafSprite.SpriteName);

        // Without a loop argument the clip's own count applies, here endless, so five more seconds
        // add no report.
        skeleton.Play("Idle");
        Run(5f);
        Assert.True(skeleton.IsPlaying);
        Assert.Equal(["Pull"], completed);
    }

    [Fact]
    public void A_crossfade_blends_from_the_held_pose_and_ends_on_the_clip()
    {
        skeleton.Play("Idle");
        Run(0.5f);
        skeleton.CrossFade("Wilt", 0.5f);
        // Starting a fade must not move the leaf by itself; the blend shows only once time passes.
        Assert.Equal(Vector3.Zero, leaf.Transform.LocalPosition);

        // Half of the 0.5 s fade gives weight 0.5: position (2, 2) becomes (1, 1), 90 degrees
        // becomes 45, and white and transparent black meet at 0.5 in all channels.
        Run(0.25f);
        Assert.True(skeleton.IsFading);
        Assert.Equal(new Vector3(1, 1, 0), leaf.Transform.LocalPosition);
        Assert.Equal(45f, leaf.Transform.LocalRotation);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), leafSprite.Color);

        Run(0.25f);
        Assert.False(skeleton.IsFading);
        Assert.Equal(new Vector3(2, 2, 0), leaf.Transform.LocalPosition);
        Assert.Equal(90f, leaf.Transform.LocalRotation);
    }

    [Fact]
    public void Scrub_holds_the_pose_of_a_time_without_playing_on()
    {
        skeleton.Play("Idle");
        Run(0.25f);

        skeleton.Scrub("Pull", 0.25f);
        // Two seconds would carry a playing one-second clip past its end, so an unchanged pose and
        // no report prove that time is ignored.
        Run(2f);

        Assert.False(skeleton.IsPlaying);
        Assert.Equal("Pull", skeleton.CurrentClip);
        Assert.Equal(new Vector3(1, 0, 0), leaf.Transform.LocalPosition);
        Assert.Equal(-10f, leaf.Transform.LocalRotation);
        Assert.Equal("leaf_on", leafSprite.SpriteName);
        Assert.Empty(completed);

        // A time beyond the clip is held at its end. The pose is read without a step, so Scrub has
        // to apply it at once.
        skeleton.Scrub("Pull", 7f);
        Assert.Equal(new Vector3(4, 0, 0), leaf.Transform.LocalPosition);
    }

    [Fact]
    public void Speed_scales_playback_and_a_paused_game_freezes_it()
    {
        skeleton.Speed = 2f;
        skeleton.Play("Pull", loop: false);
        // 0.25 s at double speed is clip time 0.5, hence x = 2.
        Run(0.25f);
        Assert.Equal(new Vector3(2, 0, 0), leaf.Transform.LocalPosition);

        Clock.TimeScale = 0;
        Run(1f);
        Assert.Equal(new Vector3(2, 0, 0), leaf.Transform.LocalPosition);
        // Unscaled time ignores the zero time scale: 0.5 s at double speed adds a full second of
        // clip time, more than the half that was left.
        skeleton.UseUnscaledTime = true;
        Run(0.5f);
        Assert.Equal(["Pull"], completed);
    }

    [Fact]
    public void Unknown_clips_are_logged_and_change_nothing()
    {
        skeleton.Play("Idle");
        using var log = new LogCapture();

        skeleton.Play("Dance", loop: true);
        skeleton.CrossFade("Dance", 0.2f);
        skeleton.Scrub("Dance", 0.5f);

        Assert.Equal("Idle", skeleton.CurrentClip);
        Assert.True(skeleton.IsPlaying);
        // One line for each of the three refused calls; the running Idle clip stays current
        // throughout.
        Assert.Equal(3, log.Lines.Count(l => l.Contains("\"Dance\"", StringComparison.Ordinal)));
    }
}
