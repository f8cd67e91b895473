/*
 * Adds one pulse-wave note to the buffer, with a new phase and filter per call; the shared Shape
 * sets both the span's length and the loudness, so the two agree.
 */
using PetMerge.Assets.Audio.Dsp;

namespace PetMerge.Assets.Audio.Instruments;

/// <summary>A soft chiptune lead: a narrow pulse, rounded by a low-pass, with a light vibrato.</summary>
public sealed class PulseLead(double width = 0.3, double cutoff = 2600) : IInstrument
{
    private static readonly Envelope Shape = new(0.01, 0.2, 0.6, 0.08);

    public void Play(float[] buffer, double start, double held, double frequency, double velocity)
    {
        var span = NoteSpan.Of(buffer, start, Shape.Length(held));
        var filter = Biquad.LowPass(cutoff, 0.7);
        var phase = 0.0;
        for (var i = 0; i < span.Count; i++)
        {
            var t = NoteSpan.Time(i);
            // Vibrato is absent for the first 0.15 s and reaches its full 0.3 % at 0.45 s, so
            // short notes stay steady.
            var vibrato = 1 + 0.003 * Math.Sin(2 * Math.PI * 5.8 * t) * Math.Clamp((t - 0.15) / 0.3, 0, 1);
            var increment = frequency * vibrato / AudioFormat.SampleRate;
            phase += increment;
            phase -= Math.Floor(phase);
            var value = filter.Process((float)Oscillator.Pulse(phase, increment, width));
            buffer[span.First + i] += (float)(value * 0.6 * Shape.At(t, held) * velocity);
        }
    }
}
