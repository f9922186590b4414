namespace SweetStreet.Platform.Audio;

/// <summary>Mixing and shaping of sample buffers (mono, <see cref="SoundGenerator.SampleRate"/>).</summary>
public static class SoundFilters
{
    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> from <paramref name="offset"/>; past the end it wraps or is cut.</summary>
    public static void MixInto(float[] target, float[] source, int offset, float gain = 1f, bool wrap = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(source);
        for (var i = 0; i < source.Length; i++)
        {
            var at = offset + i;
            if (at >= target.Length)
            {
                if (!wrap || target.Length == 0)
                {
                    return;
                }
                at %= target.Length;
            }
            target[at] += source[i] * gain;
        }
    }

    /// <summary>The sum of the layers, as long as the longest.</summary>
    public static float[] Mix(params float[][] layers)
    {
        ArgumentNullException.ThrowIfNull(layers);
        var mixed = new float[layers.Max(l => l.Length)];
        foreach (var layer in layers)
        {
            MixInto(mixed, layer, 0);
        }
        return mixed;
    }

    /// <summary>Repeats of the sound every <paramref name="delay"/> seconds, each <paramref name="feedback"/> as loud; the result is longer by <paramref name="tail"/> seconds.</summary>
    public static float[] Echo(float[] samples, float delay, float feedback, float tail)
    {
        ArgumentNullException.ThrowIfNull(samples);
        var result = new float[samples.Length + SoundGenerator.SampleCount(tail)];
        samples.CopyTo(result, 0);
        var step = Math.Max(1, SoundGenerator.SampleCount(delay));
        for (var i = step; i < result.Length; i++)
        {
            result[i] += result[i - step] * feedback;
        }
        return result;
    }

    /// <summary>A one-pole low-pass whose cut-off moves evenly in pitch from <paramref name="startHz"/> to <paramref name="endHz"/>.</summary>
    public static float[] LowPass(float[] samples, float startHz, float endHz)
    {
        ArgumentNullException.ThrowIfNull(samples);
        var result = new float[samples.Length];
        var level = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = samples.Length > 1 ? i / (float)(samples.Length - 1) : 0f;
            var cutoff = startHz * MathF.Pow(endHz / startHz, progress);
            var alpha = 1f - MathF.Exp(-2f * MathF.PI * cutoff / SoundGenerator.SampleRate);
            level += alpha * (samples[i] - level);
            result[i] = level;
        }
        return result;
    }

    /// <summary>
    /// Cuts <paramref name="overlap"/> seconds off the end and fades them into the start, so the
    /// shorter sound repeats without a click wherever its waves happened to stop.
    /// </summary>
    public static float[] MakeSeamless(float[] samples, float overlap)
    {
        ArgumentNullException.ThrowIfNull(samples);
        var fade = Math.Min(SoundGenerator.SampleCount(overlap), samples.Length / 2);
        var length = samples.Length - fade;
        var result = samples[..length];
        for (var i = 0; i < fade; i++)
        {
            var t = i / (float)fade;
            result[i] = (samples[i] * t) + (samples[length + i] * (1f - t));
        }
        return result;
    }

    /// <summary>Scales the samples in place so the loudest reaches <paramref name="peak"/>.</summary>
    public static float[] Normalize(float[] samples, float peak = 0.9f)
    {
        ArgumentNullException.ThrowIfNull(samples);
        var loudest = samples.Length == 0 ? 0f : samples.Max(MathF.Abs);
        if (loudest > 0)
        {
            var gain = peak / loudest;
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] *= gain;
            }
        }
        return samples;
    }
}
