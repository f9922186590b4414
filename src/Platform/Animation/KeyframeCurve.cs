/*
 * Copies and checks its keys once on construction, so that Sample can rely on a non-empty,
 * time-ordered array and find the surrounding pair by binary search.
 */
namespace SweetStreet.Platform.Animation;

/// <summary>Keys of one value over time, sampled linearly or stepped; held flat before the first and after the last key.</summary>
public sealed class KeyframeCurve<T>
{
    private readonly Keyframe<T>[] keys;
    private readonly Func<T, T, float, T>? blend;

    /// <param name="blend">How two values mix; null means the curve can only step.</param>
    public KeyframeCurve(IEnumerable<Keyframe<T>> keys, Func<T, T, float, T>? blend, KeyInterpolation interpolation = KeyInterpolation.Linear)
    {
        this.keys = [.. keys];
        if (this.keys.Length == 0)
        {
            throw new ArgumentException("A curve needs at least one key", nameof(keys));
        }
        for (var i = 1; i < this.keys.Length; i++)
        {
            // Equal times are allowed and make a jump: from that time on, the later key's value
            // counts.
            if (this.keys[i].Time < this.keys[i - 1].Time)
            {
                throw new ArgumentException("Keys must be in time order", nameof(keys));
            }
        }
        // A null blend is the one sign of stepping, so Linear without a blend function also steps.
        this.blend = interpolation == KeyInterpolation.Linear ? blend : null;
    }

    public T Sample(float time)
    {
        // Returning here also ensures that next is at least 1 below, so keys[next - 1] exists.
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }
        var next = FirstKeyAfter(time);
        if (next == keys.Length)
        {
            return keys[^1].Value;
        }
        var from = keys[next - 1];
        if (blend is null)
        {
            return from.Value;
        }
        var to = keys[next];
        var span = to.Time - from.Time;
        // With keys at 1 and 3, time 1.5 gives a fraction of 0.5 / 2 = 0.25.
        return span <= 0 ? to.Value : blend(from.Value, to.Value, (time - from.Time) / span);
    }

    /// <summary>
    /// Gives keys.Length when no key is later. For key times 0, 1, 1, 2 and time 1 it returns 3, so
    /// Sample starts from the second key at 1.
    /// </summary>
    private int FirstKeyAfter(float time)
    {
        var low = 0;
        var high = keys.Length;
        while (low < high)
        {
            var mid = (low + high) >>> 1;
            if (keys[mid].Time <= time)
            {
                low = mid + 1;
            }
            else
            {
                high = mid;
            }
        }
        return low;
    }
}
