using PetMerge.Assets.Audio.Dsp;
using PetMerge.Assets.Audio.Instruments;

namespace PetMerge.Assets.Audio.Voices;

/// <summary>The dinosaur theme's eight put-down calls: small, friendly roars, bird-like chirps, honks and coos;
/// rough enough to be a dinosaur, small enough to be cute.</summary>
public static class DinosaurSounds
{
    public static IEnumerable<SoundClip> All()
    {
        yield return Clip(1, () => FormantVoice.Render(Rawr(0.6, 200, 41)));
        yield return Clip(2, Chirps);
        yield return Clip(3, () => FormantVoice.Render(Honk(0.5, 205, 42)));
        yield return Clip(4, () => FormantVoice.Render(Rawr(0.42, 430, 43) with { Growl = new Contour(0, 0.4, 0.6, 0.3, 1, 0.1) }));
        yield return Clip(5, StompRoar);
        yield return Clip(6, () => VoiceSequence.Render(0.08, Honk(0.18, 260, 44), Honk(0.22, 300, 45)));
        yield return Clip(7, () => FormantVoice.Render(Coo()));
        yield return Clip(8, () => VoiceSequence.Render(0.07, Rawr(0.22, 290, 46), Rawr(0.26, 350, 47)));
    }

    private static SoundClip Clip(int number, Func<float[]> render) => new($"s3_{number:D2}", ClipLevel.Effect, render);

    /// <summary>"Rawr": a low voice with a growl flutter, the "r" pulling the second formant up mid-way.</summary>
    private static VoiceShape Rawr(double duration, double pitch, ulong seed) => new()
    {
        Duration = duration,
        Pitch = new Contour(0, pitch * 0.9, 0.3, pitch * 1.3, 1, pitch * 0.85),
        Loudness = new Contour(0, 0.4, 0.15, 1, 0.7, 0.85, 1, 0.1),
        F1 = new Contour(0, 550, 0.3, 750, 0.7, 700, 1, 500),
        F2 = new Contour(0, 1100, 0.3, 1200, 0.6, 1550, 1, 1250),
        F3 = Contour.Constant(2400),
        FormantQ = 5,
        Breath = new Contour(0, 0.3, 0.3, 0.15, 1, 0.3),
        Growl = new Contour(0, 0.6, 0.5, 0.5, 1, 0.3),
        GrowlRate = 34,
        VibratoDepth = 0.01,
        Seed = seed,
    };

    /// <summary>A crested dinosaur's honk: a brassy tone through a long tube (fixed, evenly spaced resonances).</summary>
    private static VoiceShape Honk(double duration, double pitch, ulong seed) => new()
    {
        Duration = duration,
        Pitch = new Contour(0, pitch * 0.92, 0.25, pitch * 1.05, 1, pitch * 0.95),
        Loudness = new Contour(0, 0.5, 0.15, 1, 0.8, 0.9, 1, 0.1),
        F1 = Contour.Constant(520),
        F2 = Contour.Constant(1040),
        F3 = Contour.Constant(1560),
        FormantQ = 7,
        Breath = Contour.Constant(0.06),
        Softness = 6,
        VibratoDepth = 0.012,
        VibratoRate = 5,
        Seed = seed,
    };

    /// <summary>A throaty coo that trills upward, the way some birds (dinosaurs' grandchildren) greet.</summary>
    private static VoiceShape Coo() => new()
    {
        Duration = 0.55,
        Pitch = new Contour(0, 300, 0.7, 500, 1, 470),
        Loudness = new Contour(0, 0.3, 0.25, 0.9, 0.75, 1, 1, 0.15),
        F1 = Contour.Constant(400),
        F2 = new Contour(0, 800, 1, 1000),
        F3 = Contour.Constant(2200),
        Growl = new Contour(0, 0.6, 1, 0.4),
        GrowlRate = 20,
        Breath = Contour.Constant(0.12),
        Seed = 48,
    };

    private static float[] Chirps()
    {
        var samples = new float[AudioFormat.Samples(0.5)];
        var starts = new[] { 0.0, 0.14, 0.27 };
        for (var i = 0; i < starts.Length; i++)
        {
            var top = 2500 + 180 * i;
            ToneSweep.RenderInto(samples, starts[i], 0.09, new Contour(0, 1700, 0.4, top, 1, top * 0.8),
                new Contour(0, 0.2, 0.3, 1, 1, 0.1), 0.25, 0.08);
        }
        return samples;
    }

    /// <summary>A soft footstep thump, then a small proud roar.</summary>
    private static float[] StompRoar()
    {
        var samples = new float[AudioFormat.Samples(0.72)];
        DrumKit.Kick(samples, 0, 0.9);
        FormantVoice.RenderInto(samples, 0.2, Rawr(0.5, 160, 49) with { Growl = Contour.Constant(0.65) });
        return samples;
    }
}
