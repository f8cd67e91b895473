/*
 * Adds one pad note to the buffer by averaging three saws, filtering the result and shaping it
 * with an envelope built from the attack given to the constructor.
 */
using PetMerge.Assets.Audio.Dsp;

namespace PetMerge.Assets.Audio.Instruments;

/// <summary>A warm pad: three slightly detuned saws under a low-pass, swelling in and out slowly.</summary>
public sealed class SawPad(double cutoff = 1400, double attack = 0.3) : IInstrument
{
    private static readonly double[] Detune = [-0.006, 0.0, 0.0055];

    public void Play(float[] buffer, double start, double held, double frequency, double velocity)
    {
        var shape = new Envelope(attack, 0.6, 0.85, 0.5);
        var span = NoteSpan.Of(buffer, start, shape.Length(held));
        // Low notes get a lower cutoff: at 100 Hz it is 600 Hz, not the default 1400.
        var filter = Biquad.LowPass(Math.Min(cutoff, frequency * 6), 0.6);
        // Unequal starting phases keep the saws from beginning in step. This needs one entry per
        // Detune value, and the division by 3 below must match.
        var phases = new[] { 0.13, 0.57, 0.91 };
        for (var i = 0; i < span.Count; i++)
        {
            var t = NoteSpan.Time(i);
            var sum = 0.0;
            for (var v = 0; v < phases.Length; v++)
            {
                var increment = frequency * (1 + Detune[v]) / AudioFormat.SampleRate;
                phases[v] += increment;
                phases[v] -= Math.Floor(phases[v]);
                sum += Oscillator.Saw(phases[v], increment);
            }
            var value = filter.Process((float)(sum / 3));
            buffer[span.First + i] += (float)(value * shape.At(t, held) * velocity);
        }
    }
}
