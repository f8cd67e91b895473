using PetMerge.Assets.Audio.Dsp;

namespace PetMerge.Assets.Audio.Instruments;

/// <summary>An ocarina-like lead: a sine with two soft overtones, a breath of noise at the onset and a gentle
/// vibrato that grows in on long notes.</summary>
public sealed class SoftLead(double brightness = 1.0, double vibratoDepth = 0.004) : IInstrument
{
    private static readonly Envelope Shape = new(0.025, 0.25, 0.7, 0.12);

    public void Play(float[] buffer, double start, double held, double frequency, double velocity)
    {
        var span = NoteSpan.Of(buffer, start, Shape.Length(held));
        var noise = new NoiseSource((ulong)(start * 1000003) ^ (ulong)frequency);
        var breath = Biquad.BandPass(frequency * 2, 1.2);
        var phase = 0.0;
        for (var i = 0; i < span.Count; i++)
        {
            var t = NoteSpan.Time(i);
            var vibrato = 1 + vibratoDepth * Math.Sin(2 * Math.PI * 5.3 * t) * Math.Clamp((t - 0.18) / 0.35, 0, 1);
            phase += frequency * vibrato / AudioFormat.SampleRate;
            phase -= Math.Floor(phase);
            var tone = Oscillator.Sine(phase) + 0.22 * brightness * Oscillator.Sine(2 * phase)
                + 0.07 * brightness * Oscillator.Sine(3 * phase);
            var chiff = breath.Process(noise.Next()) * 0.25 * Math.Exp(-t / 0.04);
            buffer[span.First + i] += (float)((tone + chiff) * Shape.At(t, held) * velocity);
        }
    }
}
