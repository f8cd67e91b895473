namespace PetMerge.Assets.Audio.Dsp;

/// <summary>A look-ahead peak limiter for whole clips. The gain starts falling a few milliseconds before a peak
/// and recovers slowly after it, so a rare loud moment (a kick landing with a chord) is tamed without the
/// distortion of clipping and without touching the rest of the track.</summary>
public static class PeakLimiter
{
    private const double LookAheadSeconds = 0.005;
    private const double ReleaseSeconds = 0.08;

    public static void Apply(float[] samples, double ceiling)
    {
        var lookAhead = AudioFormat.Samples(LookAheadSeconds);
        var needed = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var level = Math.Abs(samples[i]);
            needed[i] = level > ceiling ? ceiling / level : 1;
        }
        var windowMin = SlidingMinimum(needed, lookAhead);
        // Averaging the look-ahead minimum over the same span turns each step into a ramp that still reaches the
        // needed gain by the peak: every window averaged at the peak contains it.
        var release = 1 - Math.Exp(-1 / (ReleaseSeconds * AudioFormat.SampleRate));
        var sum = 0.0;
        var gain = 1.0;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += windowMin[i] - (i >= lookAhead ? windowMin[i - lookAhead] : 1);
            var target = (sum + lookAhead) / lookAhead;
            gain = target < gain ? target : gain + (target - gain) * release;
            samples[i] *= (float)gain;
        }
    }

    /// <summary>For each i, the minimum of values[i .. i + width], in one pass with a monotonic queue.</summary>
    private static double[] SlidingMinimum(double[] values, int width)
    {
        var result = new double[values.Length];
        var queue = new int[values.Length];
        int head = 0, tail = 0;
        for (var i = values.Length - 1; i >= 0; i--)
        {
            while (tail > head && values[queue[tail - 1]] >= values[i])
            {
                tail--;
            }
            queue[tail++] = i;
            while (queue[head] > i + width)
            {
                head++;
            }
            result[i] = values[queue[head]];
        }
        return result;
    }
}
