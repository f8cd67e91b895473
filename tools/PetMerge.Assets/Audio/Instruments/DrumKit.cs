/*
 * Renders each drum hit by adding its samples to the caller's buffer, so hits may overlap each
 * other and other voices. All four methods follow one path: NoteSpan clips the hit to the buffer,
 * then a loop multiplies a tone, filtered noise or both by a decay and the velocity. Phase, filter
 * and noise state are created per call, so no hit affects another.
 */
using PetMerge.Assets.Audio.Dsp;

namespace PetMerge.Assets.Audio.Instruments;

/// <summary>Light synthesised percussion: a soft kick, a brushed snare, a closed hat and a shaker. Each hit is
/// seeded by its time, so a render is repeatable.</summary>
public static class DrumKit
{
    public static void Kick(float[] buffer, double start, double velocity)
    {
        var span = NoteSpan.Of(buffer, start, 0.32);
        var phase = 0.0;
        for (var i = 0; i < span.Count; i++)
        {
            var t = NoteSpan.Time(i);
            // The pitch drops from 143 Hz at the strike to about 83 Hz after 35 ms and settles
            // towards 48 Hz. Because it changes with every sample, the phase is summed step by
            // step.
            var frequency = 48 + 95 * Math.Exp(-t / 0.035);
            phase += frequency / AudioFormat.SampleRate;
            // Decay, a 2 ms rise and a 30 ms fade. The 0.32 must equal the length given to
            // NoteSpan.Of: a longer span alone would turn the last factor negative.
            var loud = Math.Exp(-t / 0.11) * Math.Min(1, t / 0.002) * Math.Min(1, (0.32 - t) / 0.03);
            buffer[span.First + i] += (float)(Oscillator.Sine(phase) * loud * velocity);
        }
    }

    public static void Snare(float[] buffer, double start, double velocity)
    {
        var span = NoteSpan.Of(buffer, start, 0.22);
        var noise = new NoiseSource(Seed(start, 3));
        var body = Biquad.BandPass(2200, 0.7);
        var phase = 0.0;
        for (var i = 0; i < span.Count; i++)
        {
            var t = NoteSpan.Time(i);
            phase += 190.0 / AudioFormat.SampleRate;
            var tone = Oscillator.Sine(phase) * Math.Exp(-t / 0.03) * 0.5;
            var hiss = body.Process(noise.Next()) * Math.Exp(-t / 0.06) * 1.6;
            var edge = Math.Min(1, t / 0.001) * Math.Min(1, (0.22 - t) / 0.03);
            buffer[span.First + i] += (float)((tone + hiss) * edge * velocity);
        }
    }

    public static void Hat(float[] buffer, double start, double velocity)
    {
        var span = NoteSpan.Of(buffer, start, 0.07);
        var noise = new NoiseSource(Seed(start, 5));
        var high = Biquad.HighPass(7000, 0.8);
        for (var i = 0; i < span.Count; i++)
        {
            var t = NoteSpan.Time(i);
            var edge = Math.Min(1, t / 0.0008) * Math.Min(1, (0.07 - t) / 0.015);
            buffer[span.First + i] += (float)(high.Process(noise.Next()) * Math.Exp(-t / 0.018) * edge * velocity);
        }
    }

    public static void Shaker(float[] buffer, double start, double velocity)
    {
        var span = NoteSpan.Of(buffer, start, 0.09);
        var noise = new NoiseSource(Seed(start, 7));
        var band = Biquad.BandPass(6500, 1.2);
        for (var i = 0; i < span.Count; i++)
        {
            var t = NoteSpan.Time(i);
            // A shaker swells for a moment before it fades: the beads travel before they hit.
            var loud = Math.Sin(Math.PI * Math.Min(1, t / 0.09)) * Math.Exp(-t / 0.05);
            buffer[span.First + i] += (float)(band.Process(noise.Next()) * loud * velocity * 1.4);
        }
    }

    /// <summary>
    /// The salt differs per drum, so a snare and a hat on the same sample do not share their noise.
    /// </summary>
    private static ulong Seed(double start, ulong salt) => (ulong)(start * AudioFormat.SampleRate) * 2654435761UL + salt;
}
