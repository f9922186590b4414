using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Tweening;

/// <summary>
/// Advances the free-standing tweens once a frame, after the components' frame steps, on game or real time.
/// Tweens made during a frame start moving on the next one.
/// </summary>
public sealed class TweenSystem : IFrameSystem
{
    private readonly List<Tween> tweens = [];

    /// <summary>Tweens still playing or waiting for their delay (sequence parts not counted).</summary>
    public int Count
    {
        get
        {
            var count = 0;
            foreach (var tween in tweens)
            {
                count += IsRunning(tween) ? 1 : 0;
            }
            return count;
        }
    }

    public void AfterUpdate()
    {
        // Only the tweens that were there when the frame began; callbacks may add more.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (IsRunning(tween))
            {
                Step(tween);
            }
        }
        RemoveFinished();
    }

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Kill(object target, bool complete)
    {
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (!IsRunning(tween))
            {
                continue;
            }
            if (Tweens.Matches(tween, target))
            {
                tween.Kill(complete);
            }
            else if (tween is TweenSequence sequence)
            {
                sequence.KillParts(target);
            }
        }
    }

    private static bool IsRunning(Tween tween) => tween.IsPlaying && !tween.IsNested;

    private static void Step(Tween tween)
    {
        try
        {
            tween.Step(tween.UsesRealTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
        }
        catch (Exception e)
        {
            // A setter that throws would throw every frame; stop that one tween.
            Log.Write($"Tween of {tween.Target ?? tween.GetType().Name} failed and was stopped", e);
            tween.Kill();
        }
    }

    private void RemoveFinished()
    {
        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (IsRunning(tween))
            {
                tweens[kept++] = tween;
            }
        }
        tweens.RemoveRange(kept, tweens.Count - kept);
    }
}
