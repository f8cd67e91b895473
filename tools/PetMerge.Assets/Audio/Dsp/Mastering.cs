namespace PetMerge.Assets.Audio.Dsp;

/// <summary>The last steps every clip goes through before encoding: no DC, no clicks at either end, and a level
/// set by target rather than by accident of synthesis.</summary>
public static class Mastering
{
    /// <summary>A second-order high-pass at 20 Hz: removes offset and sub-audible drift that would eat headroom
    /// and thump on small speakers.</summary>
    public static void RemoveDc(float[] samples)
    {
        var filter = Biquad.HighPass(20);
        filter.Process(samples);
    }

    /// <summary>Ramps the first and last few milliseconds so playback never starts or stops on a step.</summary>
    public static void FadeEdges(float[] samples, double fadeInSeconds = 0.002, double fadeOutSeconds = 0.01)
    {
        var fadeIn = Math.Min(samples.Length / 2, AudioFormat.Samples(fadeInSeconds));
        for (var i = 0; i < fadeIn; i++)
        {
            samples[i] *= (float)i / fadeIn;
        }
        var fadeOut = Math.Min(samples.Length / 2, AudioFormat.Samples(fadeOutSeconds));
        for (var i = 0; i < fadeOut; i++)
        {
            samples[samples.Length - 1 - i] *= (float)i / fadeOut;
        }
    }

    public static double Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0.0;
        foreach (var s in samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }
        return peak;
    }

    public static double Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var s in samples)
        {
            sum += (double)s * s;
        }
        return samples.Length == 0 ? 0 : Math.Sqrt(sum / samples.Length);
    }

    public static double ToDecibels(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-9));

    public static double FromDecibels(double decibels) => Math.Pow(10, decibels / 20);

    public static void Scale(float[] samples, double gain)
    {
        var g = (float)gain;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= g;
        }
    }

    /// <summary>Adds <paramref name="source"/> × <paramref name="gain"/> into <paramref name="target"/> from
    /// <paramref name="offset"/> on, dropping whatever runs past the target's end.</summary>
    public static void MixInto(float[] target, ReadOnlySpan<float> source, int offset, double gain)
    {
        var g = (float)gain;
        for (var i = 0; i < source.Length; i++)
        {
            var j = offset + i;
            if ((uint)j < (uint)target.Length)
            {
                target[j] += source[i] * g;
            }
        }
    }
}
