using PetMerge.Assets.Audio.Dsp;

namespace PetMerge.Assets.Audio.Instruments;

/// <summary>A wooden bar: the fundamental with the bar's own overtones at about 4 and 10 times, each dying away
/// faster than the one below.</summary>
public sealed class Marimba(double decay = 0.45) : IInstrument
{
    public void Play(float[] buffer, double start, double held, double frequency, double velocity)
    {
        var length = Math.Max(held * 0.5, decay * 5);
        var span = NoteSpan.Of(buffer, start, length);
        var step = frequency / AudioFormat.SampleRate;
        var upper = Math.Min(10.0, AudioFormat.SampleRate * 0.4 / frequency);
        for (var i = 0; i < span.Count; i++)
        {
            var t = NoteSpan.Time(i);
            var phase = step * i;
            var value = Math.Exp(-t / decay) * Oscillator.Sine(phase)
                + 0.35 * Math.Exp(-t / (decay * 0.18)) * Oscillator.Sine(3.93 * phase)
                + 0.12 * Math.Exp(-t / (decay * 0.05)) * Oscillator.Sine(upper * phase);
            var edge = Math.Min(1, t / 0.0015) * Math.Min(1, (length - t) / 0.03);
            buffer[span.First + i] += (float)(value * edge * velocity);
        }
    }
}
