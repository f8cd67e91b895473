using PetMerge.Assets.Audio.Dsp;

namespace PetMerge.Assets.Audio.Voices;

/// <summary>Source–filter synthesis of animal calls: a glottal-like buzz (a band-limited saw, rounded) and breath
/// noise go through three moving band-pass formants, the resonances of the mouth. Moving them from "ee" to "ah"
/// to "oo" while the pitch rises and falls is what turns a buzz into a "meow".</summary>
public static class FormantVoice
{
    private const int CoefficientStep = 16;

    /// <summary>Long enough that a call swells in rather than starting on a broadband tick.</summary>
    private const double AttackSeconds = 0.015;

    public static float[] Render(VoiceShape shape)
    {
        var samples = new float[AudioFormat.Samples(shape.Duration)];
        RenderInto(samples, 0, shape);
        return samples;
    }

    public static void RenderInto(float[] buffer, double start, VoiceShape shape)
    {
        var first = (int)Math.Round(start * AudioFormat.SampleRate);
        var count = Math.Min(AudioFormat.Samples(shape.Duration), buffer.Length - first);
        var noise = new NoiseSource(shape.Seed);
        var formants = new[] { new Biquad(), new Biquad(), new Biquad() };
        var noiseFormants = new[] { new Biquad(), new Biquad(), new Biquad() };
        var gains = new[] { 1.0, 0.55, 0.25 };
        var rounding = new Biquad();
        // Small animals sound cute when soft: no hiss above the mouth's highest resonance.
        var soften = Biquad.LowPass(7000);
        var phase = 0.0;
        var subPhase = 0.0;
        var jitter = 0.0;
        for (var i = 0; i < count; i++)
        {
            var seconds = (double)i / AudioFormat.SampleRate;
            var u = seconds / shape.Duration;
            if (i % CoefficientStep == 0)
            {
                var mouth = new[] { shape.F1.At(u), shape.F2.At(u), shape.F3.At(u) };
                for (var f = 0; f < 3; f++)
                {
                    formants[f].SetBandPass(mouth[f], shape.FormantQ);
                    noiseFormants[f].SetBandPass(mouth[f], shape.FormantQ * 0.6);
                }
                rounding.SetLowPass(shape.Pitch.At(u) * shape.Softness, 0.6);
                // A slow random wander of the pitch: real voices never hold a perfectly steady tone.
                jitter = jitter * 0.97 + noise.Next() * 0.0015;
            }
            var pitch = shape.Pitch.At(u) * (1 + shape.VibratoDepth * Math.Sin(2 * Math.PI * shape.VibratoRate * seconds) + jitter);
            var increment = pitch / AudioFormat.SampleRate;
            phase += increment;
            phase -= Math.Floor(phase);
            subPhase += increment / 2;
            subPhase -= Math.Floor(subPhase);
            var growl = shape.Growl.At(u);
            var buzz = Oscillator.Saw(phase, increment) + growl * 0.5 * Oscillator.Saw(subPhase, increment / 2);
            var voiced = rounding.Process((float)buzz);
            var breathAmount = shape.Breath.At(u);
            var hiss = noise.Next();
            var output = 0.0;
            for (var f = 0; f < 3; f++)
            {
                output += gains[f] * (formants[f].Process(voiced) * (1 - breathAmount)
                    + noiseFormants[f].Process(hiss) * breathAmount * 0.8);
            }
            var flutter = 1 - growl * (0.5 + 0.5 * Math.Sin(2 * Math.PI * shape.GrowlRate * seconds));
            var edge = Math.Min(1, seconds / AttackSeconds) * Math.Min(1, (shape.Duration - seconds) / 0.025);
            buffer[first + i] += soften.Process((float)output) * (float)(flutter * shape.Loudness.At(u) * Math.Max(0, edge));
        }
    }
}
