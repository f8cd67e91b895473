using PetMerge.Assets.Audio.Dsp;

namespace PetMerge.Assets.Audio.Voices;

/// <summary>The dog theme's eight put-down calls: a puppy's woofs, yips, a little howl and a happy whine.</summary>
public static class DogSounds
{
    private const double Mouth = 1.15;

    public static IEnumerable<SoundClip> All()
    {
        yield return Clip(1, () => FormantVoice.Render(Woof(0.22, 440, 21)));
        yield return Clip(2, () => FormantVoice.Render(Yip(0.13, 950, 22)));
        yield return Clip(3, () => VoiceSequence.Render(0.09, Woof(0.16, 520, 23), Woof(0.17, 560, 24)));
        yield return Clip(4, () => FormantVoice.Render(Howl()));
        yield return Clip(5, () => FormantVoice.Render(Woof(0.26, 330, 25) with
        {
            Growl = new Contour(0, 0.5, 0.6, 0.3, 1, 0.1),
            GrowlRate = 40,
        }));
        yield return Clip(6, () => VoiceSequence.Render(0.07, Yip(0.1, 880, 26), Yip(0.1, 960, 27), Yip(0.11, 1050, 28)));
        yield return Clip(7, () => VoiceSequence.Render(0.06, Whine(0.2, 1000, 29), Whine(0.26, 1150, 30)));
        yield return Clip(8, () => VoiceSequence.Render(0.1, Woof(0.2, 380, 31) with
        {
            // "Bow": the lips start closed, so the first formants start low.
            F1 = new Contour(0, 250, 0.25, 750, 1, 450).Scaled(Mouth),
            F2 = new Contour(0, 700, 0.25, 1100, 1, 800).Scaled(Mouth),
        }, Woof(0.26, 470, 32)));
    }

    private static SoundClip Clip(int number, Func<float[]> render) => new($"s2_{number:D2}", ClipLevel.Effect, render);

    /// <summary>"Wuf": a sharp, breathy bark whose pitch drops as the mouth opens to "uh" and closes again.</summary>
    private static VoiceShape Woof(double duration, double pitch, ulong seed) => new()
    {
        Duration = duration,
        Pitch = new Contour(0, pitch * 0.9, 0.2, pitch * 1.15, 1, pitch * 0.7),
        Loudness = new Contour(0, 0.6, 0.1, 1, 0.5, 0.7, 1, 0.1),
        F1 = new Contour(0, 450, 0.3, 800, 1, 450).Scaled(Mouth),
        F2 = new Contour(0, 950, 0.3, 1300, 1, 900).Scaled(Mouth),
        F3 = Contour.Constant(2500 * Mouth),
        FormantQ = 4.5,
        Breath = new Contour(0, 0.45, 0.3, 0.2, 1, 0.35),
        VibratoDepth = 0,
        Softness = 3,
        Seed = seed,
    };

    /// <summary>A puppy's "yip": very short and high, mouth wide.</summary>
    private static VoiceShape Yip(double duration, double pitch, ulong seed) => new()
    {
        Duration = duration,
        Pitch = new Contour(0, pitch, 0.3, pitch * 1.15, 1, pitch * 0.8),
        Loudness = new Contour(0, 0.7, 0.15, 1, 1, 0.15),
        F1 = new Contour(0, 600, 0.4, 850, 1, 700).Scaled(Mouth),
        F2 = new Contour(0, 1900, 0.4, 1700, 1, 1500).Scaled(Mouth),
        F3 = Contour.Constant(2900 * Mouth),
        FormantQ = 5,
        Breath = Contour.Constant(0.18),
        VibratoDepth = 0,
        Seed = seed,
    };

    /// <summary>"A-woo": a short, cheerful howl that swells, wavers and closes to "oo".</summary>
    private static VoiceShape Howl() => new()
    {
        Duration = 0.85,
        Pitch = new Contour(0, 480, 0.3, 690, 0.7, 640, 1, 520),
        Loudness = new Contour(0, 0.3, 0.2, 0.9, 0.6, 1, 1, 0.15),
        F1 = new Contour(0, 750, 0.35, 800, 0.7, 450, 1, 380).Scaled(Mouth),
        F2 = new Contour(0, 1300, 0.35, 1200, 0.7, 850, 1, 750).Scaled(Mouth),
        F3 = Contour.Constant(2400 * Mouth),
        Breath = Contour.Constant(0.1),
        VibratoRate = 5.5,
        VibratoDepth = 0.02,
        Seed = 33,
    };

    /// <summary>A happy whine through the nose: high, breathy, gliding up.</summary>
    private static VoiceShape Whine(double duration, double pitch, ulong seed) => new()
    {
        Duration = duration,
        Pitch = new Contour(0, pitch * 0.85, 0.6, pitch * 1.2, 1, pitch * 1.05),
        Loudness = new Contour(0, 0.3, 0.3, 1, 1, 0.2),
        F1 = Contour.Constant(420 * Mouth),
        F2 = new Contour(0, 1700, 1, 2000).Scaled(Mouth),
        F3 = Contour.Constant(3000 * Mouth),
        Breath = Contour.Constant(0.35),
        VibratoDepth = 0.02,
        VibratoRate = 7,
        Seed = seed,
    };
}
