namespace PetMerge.Assets.Audio.Dsp;

/// <summary>Band-limited waveforms by phase (0 to 1), using polynomial band-limited steps so bright voices
/// stay free of aliasing whistles.</summary>
public static class Oscillator
{
    public static double Sine(double phase) => Math.Sin(2 * Math.PI * phase);

    /// <param name="increment">phase step per sample (frequency / sample rate).</param>
    public static double Saw(double phase, double increment) => 2 * phase - 1 - PolyBlep(phase, increment);

    public static double Pulse(double phase, double increment, double width)
    {
        var shifted = phase + (1 - width);
        shifted -= Math.Floor(shifted);
        var value = phase < width ? 1.0 : -1.0;
        return value + PolyBlep(phase, increment) - PolyBlep(shifted, increment) - (2 * width - 1);
    }

    public static double Triangle(double phase) => phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase;

    private static double PolyBlep(double phase, double increment)
    {
        if (phase < increment)
        {
            var t = phase / increment;
            return t + t - t * t - 1;
        }
        if (phase > 1 - increment)
        {
            var t = (phase - 1) / increment;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
