/*
 * Filters audio one sample at a time, with coefficients worked out from a frequency and a q. The
 * factories start a filter with empty memory, while the Set methods retune one in use and leave
 * its memory alone, so a sweep can call them between samples. All designs go through Prepare for
 * the shared terms and Set for normalising.
 */
namespace PetMerge.Assets.Audio.Dsp;

/// <summary>Second-order filter (the usual cookbook designs), transposed direct form II. Coefficients may be
/// changed between samples, which is how formants and sweeps glide.</summary>
public struct Biquad
{
    /// <summary>
    /// z1 and z2 carry the signal's past. As this is a struct, a copy takes its own memory along,
    /// so keep one filter per signal in a mutable variable.
    /// </summary>
    private double b0, b1, b2, a1, a2, z1, z2;

    public static Biquad LowPass(double frequency, double q = 0.7071)
    {
        var filter = new Biquad();
        filter.SetLowPass(frequency, q);
        return filter;
    }

    public static Biquad HighPass(double frequency, double q = 0.7071)
    {
        var filter = new Biquad();
        filter.SetHighPass(frequency, q);
        return filter;
    }

    public static Biquad BandPass(double frequency, double q)
    {
        var filter = new Biquad();
        filter.SetBandPass(frequency, q);
        return filter;
    }

    public void SetLowPass(double frequency, double q = 0.7071)
    {
        var (cos, alpha) = Prepare(frequency, q);
        // At 0 Hz numerator and denominator both sum to 2 - 2cos, so a steady level passes with
        // gain 1.
        Set((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public void SetHighPass(double frequency, double q = 0.7071)
    {
        var (cos, alpha) = Prepare(frequency, q);
        // These numerator terms sum to zero, which is what removes a constant offset.
        Set((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Band-pass with a peak gain of 1 at <paramref name="frequency"/>.</summary>
    public void SetBandPass(double frequency, double q)
    {
        var (cos, alpha) = Prepare(frequency, q);
        Set(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public float Process(float input)
    {
        var output = b0 * input + z1;
        // The order matters: z1 needs the old z2, so z2 is updated last.
        z1 = b1 * input - a1 * output + z2;
        z2 = b2 * input - a2 * output;
        return (float)output;
    }

    public void Process(Span<float> samples)
    {
        // Works in place and keeps its memory afterwards, so consecutive blocks of one signal join
        // seamlessly.
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Process(samples[i]);
        }
    }

    private static (double Cos, double Alpha) Prepare(double frequency, double q)
    {
        // The limits are 10 Hz and 19845 Hz (0.45 * 44100), below half the sample rate, so the
        // sine stays positive. With a positive q, alpha is then positive as well and the divisor 1
        // + alpha cannot be zero.
        var clamped = Math.Clamp(frequency, 10.0, AudioFormat.SampleRate * 0.45);
        var w = 2 * Math.PI * clamped / AudioFormat.SampleRate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }

    private void Set(double nb0, double nb1, double nb2, double na0, double na1, double na2)
    {
        b0 = nb0 / na0;
        b1 = nb1 / na0;
        b2 = nb2 / na0;
        a1 = na1 / na0;
        a2 = na2 / na0;
    }
}
