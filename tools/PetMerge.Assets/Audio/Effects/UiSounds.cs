using PetMerge.Assets.Audio.Dsp;
using PetMerge.Assets.Audio.Instruments;
using PetMerge.Assets.Audio.Voices;

namespace PetMerge.Assets.Audio.Effects;

/// <summary>The small, frequent effects: they must stay soft and short because the player hears them all the
/// time.</summary>
public static class UiSounds
{
    public static IEnumerable<SoundClip> All()
    {
        yield return new SoundClip("Button", ClipLevel.Effect, Button);
        yield return new SoundClip("Tap", ClipLevel.Effect, Tap);
        yield return new SoundClip("Drop", ClipLevel.Effect, Drop);
        yield return new SoundClip("Open", ClipLevel.Effect, Open);
        yield return new SoundClip("Locked", ClipLevel.Effect, Locked);
    }

    /// <summary>"Not yet": two soft, low blips falling a little, the second lower, like a gentle shake of the head.</summary>
    private static float[] Locked()
    {
        var samples = new float[AudioFormat.Samples(0.3)];
        ToneSweep.RenderInto(samples, 0, 0.11, new Contour(0, 520, 1, 440), new Contour(0, 1, 0.3, 0.7, 1, 0), 0.2);
        ToneSweep.RenderInto(samples, 0.14, 0.14, new Contour(0, 420, 1, 330), new Contour(0, 1, 0.3, 0.7, 1, 0), 0.2);
        return samples;
    }

    /// <summary>A rounded "pop": a short falling blip with a soft overtone.</summary>
    private static float[] Button()
    {
        var samples = new float[AudioFormat.Samples(0.14)];
        ToneSweep.RenderInto(samples, 0, 0.13, new Contour(0, 1250, 0.35, 820, 1, 700),
            new Contour(0, 1, 0.25, 0.6, 1, 0), 0.15);
        return samples;
    }

    /// <summary>A wooden knock on the basket: two damped modes of a small wooden box and a tiny contact tick.</summary>
    private static float[] Tap()
    {
        var samples = new float[AudioFormat.Samples(0.2)];
        var noise = new NoiseSource(61);
        var tick = Biquad.BandPass(3000, 1);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / AudioFormat.SampleRate;
            var body = Math.Sin(2 * Math.PI * 430 * t) * Math.Exp(-t / 0.045)
                + 0.5 * Math.Sin(2 * Math.PI * 1170 * t) * Math.Exp(-t / 0.018);
            var contact = tick.Process(noise.Next()) * Math.Exp(-t / 0.004);
            samples[i] = (float)((body + contact) * Math.Min(1, t / 0.0015));
        }
        return samples;
    }

    /// <summary>A cage landing: a soft low thump with a wooden clack, then a smaller bounce.</summary>
    private static float[] Drop()
    {
        var samples = new float[AudioFormat.Samples(0.5)];
        Thump(samples, 0, 1.0);
        Thump(samples, 0.17, 0.35);
        new Marimba(0.05).Play(samples, 0.004, 0.05, 640, 0.25);
        return samples;
    }

    private static void Thump(float[] samples, double start, double level)
    {
        var span = NoteSpan.Of(samples, start, 0.25);
        var noise = new NoiseSource((ulong)(start * 1000) + 62);
        var dull = Biquad.LowPass(700);
        var phase = 0.0;
        for (var i = 0; i < span.Count; i++)
        {
            var t = NoteSpan.Time(i);
            phase += (70 + 140 * Math.Exp(-t / 0.03)) / AudioFormat.SampleRate;
            var value = Oscillator.Sine(phase) * Math.Exp(-t / 0.07) + dull.Process(noise.Next()) * 0.6 * Math.Exp(-t / 0.02);
            var edge = Math.Min(1, t / 0.002) * Math.Min(1, (0.25 - t) / 0.03);
            samples[span.First + i] += (float)(value * edge * level);
        }
    }

    /// <summary>The cage pops open: a rising bubble "bloop", then two bright bell notes.</summary>
    private static float[] Open()
    {
        var samples = new float[AudioFormat.Samples(0.75)];
        ToneSweep.RenderInto(samples, 0, 0.09, new Contour(0, 320, 1, 1250), new Contour(0, 0.6, 0.5, 1, 1, 0.2), 0.2);
        var bell = new FmBell(3.5, 1.6, 0.25);
        bell.Play(samples, 0.08, 0.1, Pitch.Frequency(88), 0.45); // E6
        bell.Play(samples, 0.15, 0.1, Pitch.Frequency(95), 0.4);  // B6
        new Reverb(0.3, 0.5).Apply(samples, 0.25);
        return samples;
    }
}
