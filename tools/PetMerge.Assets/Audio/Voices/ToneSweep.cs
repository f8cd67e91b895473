/*
 * Adds a gliding sine and its harmonics to a span of the caller's buffer, so several sweeps can
 * overlap in one clip. Both contours are read at the fraction of the duration elapsed, 0 to 1.
 */
using PetMerge.Assets.Audio.Dsp;

namespace PetMerge.Assets.Audio.Voices;

/// <summary>A pure gliding tone with a few overtones: bird-like chirps, blips and swoops.</summary>
public static class ToneSweep
{
    /// <param name="overtones">relative loudness of the 2nd, 3rd… harmonics.</param>
    public static void RenderInto(float[] buffer, double start, double duration, Contour pitch, Contour loudness,
        params double[] overtones)
    {
        var first = (int)Math.Round(start * AudioFormat.SampleRate);
        var count = Math.Min(AudioFormat.Samples(duration), buffer.Length - first);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var seconds = (double)i / AudioFormat.SampleRate;
            var u = seconds / duration;
            var frequency = pitch.At(u);
            // Phase counts cycles and is summed step by step, so a changing pitch bends the wave
            // without a jump.
            phase += frequency / AudioFormat.SampleRate;
            phase -= Math.Floor(phase);
            var value = Oscillator.Sine(phase);
            for (var h = 0; h < overtones.Length; h++)
            {
                // Harmonics above 0.45 of the sample rate are left out before they reach the
                // half-rate limit and fold back as false tones.
                if (frequency * (h + 2) < AudioFormat.SampleRate * 0.45)
                {
                    value += overtones[h] * Oscillator.Sine((h + 2) * phase);
                }
            }
            // Ramps of 3 ms in and 10 ms out prevent clicks.
            var edge = Math.Min(1, seconds / 0.003) * Math.Min(1, (duration - seconds) / 0.01);
            buffer[first + i] += (float)(value * loudness.At(u) * Math.Max(0, edge));
        }
    }
}
