using PetMerge.Assets.Audio.Dsp;

namespace PetMerge.Assets.Audio.Voices;

/// <summary>The cat theme's eight put-down calls: kitten meows, mews, a trill and a purr, small and soft.</summary>
public static class CatSounds
{
    // A cat's mouth is shorter than a person's: its formants sit about a quarter higher.
    private const double Mouth = 1.25;

    public static IEnumerable<SoundClip> All()
    {
        yield return Clip(1, () => FormantVoice.Render(Meow(0.55, new Contour(0, 520, 0.35, 720, 1, 480), 11)));
        yield return Clip(2, () => FormantVoice.Render(Mew(0.28, 800, 12)));
        yield return Clip(3, () => FormantVoice.Render(Trill()));
        yield return Clip(4, () => FormantVoice.Render(Meow(0.5, new Contour(0, 500, 0.4, 430, 1, 780), 14) with
        {
            // A questioning meow ends open, on "ah", while its pitch rises.
            F1 = new Contour(0, 300, 0.3, 700, 1, 850).Scaled(Mouth),
            F2 = new Contour(0, 2300, 0.3, 1500, 1, 1350).Scaled(Mouth),
        }));
        yield return Clip(5, () => VoiceSequence.Render(0.08, Mew(0.2, 860, 15), Mew(0.22, 940, 16)));
        yield return Clip(6, () => VoiceSequence.Render(0.02, Purr(), Mew(0.3, 700, 17)));
        yield return Clip(7, () => FormantVoice.Render(Nyaa()));
        yield return Clip(8, () => FormantVoice.Render(Meow(0.6, new Contour(0, 380, 0.35, 520, 1, 330), 18) with
        {
            Growl = new Contour(0, 0.25, 0.5, 0.1, 1, 0.2),
            GrowlRate = 30,
        }));
    }

    private static SoundClip Clip(int number, Func<float[]> render) => new($"s1_{number:D2}", ClipLevel.Effect, render);

    /// <summary>"m-ee-ah-oo": the mouth opens from a hum through "ee" to "ah" and closes to "oo".</summary>
    private static VoiceShape Meow(double duration, Contour pitch, ulong seed) => new()
    {
        Duration = duration,
        Pitch = pitch,
        Loudness = new Contour(0, 0.35, 0.12, 1, 0.7, 0.9, 1, 0.2),
        F1 = new Contour(0, 280, 0.15, 320, 0.45, 850, 0.8, 700, 1, 420).Scaled(Mouth),
        F2 = new Contour(0, 1600, 0.15, 2300, 0.45, 1500, 0.8, 1100, 1, 850).Scaled(Mouth),
        F3 = new Contour(0, 2700, 0.3, 3000, 1, 2500).Scaled(Mouth),
        Breath = new Contour(0, 0.15, 0.3, 0.06, 1, 0.2),
        VibratoDepth = 0.012,
        Seed = seed,
    };

    /// <summary>A kitten's short "mew": high, closed to open, no "oo" at the end.</summary>
    private static VoiceShape Mew(double duration, double pitch, ulong seed) => new()
    {
        Duration = duration,
        Pitch = new Contour(0, pitch, 0.35, pitch * 1.18, 1, pitch * 0.92),
        Loudness = new Contour(0, 0.4, 0.2, 1, 1, 0.3),
        F1 = new Contour(0, 350, 0.5, 800, 1, 650).Scaled(Mouth * 1.1),
        F2 = new Contour(0, 2200, 0.5, 1700, 1, 1500).Scaled(Mouth * 1.1),
        F3 = Contour.Constant(3000 * Mouth * 1.1),
        Breath = new Contour(0, 0.12, 1, 0.18),
        Seed = seed,
    };

    /// <summary>"Mrrp": the rolling greeting chirp, a fast flutter on a rising pitch with the mouth nearly shut.</summary>
    private static VoiceShape Trill() => new()
    {
        Duration = 0.38,
        Pitch = new Contour(0, 380, 0.7, 580, 1, 560),
        Loudness = new Contour(0, 0.5, 0.2, 1, 0.8, 0.9, 1, 0.2),
        F1 = new Contour(0, 300, 0.6, 550, 1, 450).Scaled(Mouth),
        F2 = new Contour(0, 1200, 0.6, 1500, 1, 1100).Scaled(Mouth),
        F3 = Contour.Constant(2600 * Mouth),
        Growl = new Contour(0, 0.8, 0.7, 0.6, 1, 0.3),
        GrowlRate = 28,
        Breath = Contour.Constant(0.1),
        Seed = 13,
    };

    /// <summary>A purr: a very low buzz of breath fluttering about 26 times a second.</summary>
    private static VoiceShape Purr() => new()
    {
        Duration = 0.5,
        Pitch = new Contour(0, 52, 1, 50),
        Loudness = new Contour(0, 0.3, 0.25, 0.8, 0.75, 0.8, 1, 0.4),
        F1 = Contour.Constant(320),
        F2 = Contour.Constant(900),
        F3 = Contour.Constant(2200),
        FormantQ = 3,
        Breath = Contour.Constant(0.55),
        Growl = Contour.Constant(0.9),
        GrowlRate = 26,
        Softness = 8,
        VibratoDepth = 0,
        Seed = 19,
    };

    /// <summary>A bright, happy "nyaa": starts on a nasal "n" and stays open.</summary>
    private static VoiceShape Nyaa() => new()
    {
        Duration = 0.45,
        Pitch = new Contour(0, 650, 0.4, 880, 1, 700),
        Loudness = new Contour(0, 0.3, 0.15, 1, 0.75, 0.85, 1, 0.15),
        F1 = new Contour(0, 280, 0.15, 300, 0.35, 900, 1, 800).Scaled(Mouth),
        F2 = new Contour(0, 1800, 0.15, 2000, 0.35, 1600, 1, 1400).Scaled(Mouth),
        F3 = Contour.Constant(2900 * Mouth),
        Breath = Contour.Constant(0.07),
        VibratoDepth = 0.015,
        Seed = 20,
    };
}
