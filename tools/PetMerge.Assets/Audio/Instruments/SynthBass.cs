using PetMerge.Assets.Audio.Dsp;

namespace PetMerge.Assets.Audio.Instruments;

/// <summary>A round bass: sine with a little second and third harmonic so it carries on small speakers.</summary>
public sealed class SynthBass : IInstrument
{
    private static readonly Envelope Shape = new(0.008, 0.25, 0.55, 0.07);

    public void Play(float[] buffer, double start, double held, double frequency, double velocity)
    {
        var span = NoteSpan.Of(buffer, start, Shape.Length(held));
        var step = frequency / AudioFormat.SampleRate;
        for (var i = 0; i < span.Count; i++)
        {
            var t = NoteSpan.Time(i);
            var phase = step * i;
            var value = Oscillator.Sine(phase) + 0.3 * Oscillator.Sine(2 * phase) + 0.1 * Oscillator.Sine(3 * phase);
            buffer[span.First + i] += (float)(value * Shape.At(t, held) * velocity);
        }
    }
}
