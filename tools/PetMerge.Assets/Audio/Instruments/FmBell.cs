using PetMerge.Assets.Audio.Dsp;

namespace PetMerge.Assets.Audio.Instruments;

/// <summary>A two-operator FM bell: the modulation index falls with the loudness, so the strike is bright and
/// the tail a pure tone. A ratio of 3.5 gives a glockenspiel, 1.0 a soft electric piano.</summary>
/// <param name="damped">stop each note shortly after its key is let go (a piano's damper) instead of letting
/// it ring out like a bell.</param>
public sealed class FmBell(double ratio = 3.5, double index = 2.5, double decay = 0.9, bool damped = false) : IInstrument
{
    private const double DamperSeconds = 0.12;

    public void Play(float[] buffer, double start, double held, double frequency, double velocity)
    {
        var length = damped ? held + DamperSeconds : Math.Max(held, decay * 4);
        var span = NoteSpan.Of(buffer, start, length);
        var carrier = 0.0;
        var modulator = 0.0;
        for (var i = 0; i < span.Count; i++)
        {
            var t = NoteSpan.Time(i);
            var loud = Math.Exp(-t / decay) * Math.Min(1, t / 0.003);
            var end = damped && t > held ? 1 - (t - held) / DamperSeconds : Math.Min(1, (length - t) / 0.05);
            var bright = index * Math.Exp(-t / (decay * 0.35));
            modulator += frequency * ratio / AudioFormat.SampleRate;
            carrier += frequency / AudioFormat.SampleRate;
            modulator -= Math.Floor(modulator);
            carrier -= Math.Floor(carrier);
            var value = Math.Sin(2 * Math.PI * carrier + bright * Oscillator.Sine(modulator));
            buffer[span.First + i] += (float)(value * loud * Math.Max(0, end) * velocity);
        }
    }
}
