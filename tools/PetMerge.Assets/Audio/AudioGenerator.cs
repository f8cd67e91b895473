using PetMerge.Assets.Audio.Dsp;
using PetMerge.Assets.Audio.Effects;
using PetMerge.Assets.Audio.Music;
using PetMerge.Assets.Audio.Voices;

namespace PetMerge.Assets.Audio;

/// <summary>Synthesises every sound the game plays into "Audios/&lt;clip name&gt;.wav": the effects, the
/// eight put-down calls of each theme and the five background tracks. Clips render in parallel; each one is
/// deterministic on its own, so the order they finish in does not matter.</summary>
public sealed class AudioGenerator : IAssetGenerator
{
    /// <summary>Effects peak here, leaving headroom for several playing at once.</summary>
    public const double EffectPeakDb = -3;

    /// <summary>Music loudness (RMS). Effects measure about -13 to -17 dBFS RMS over their sounding part, so
    /// the tracks sit about 6 to 8 dB under them and never mask a click or a chime.</summary>
    public const double MusicRmsDb = -22;

    /// <summary>Music never peaks above this, so a track and a loud effect together keep clear of full scale.</summary>
    public const double MusicPeakDb = -6;

    public string Name => "Sounds";

    public static IReadOnlyList<SoundClip> Clips() =>
    [
        .. UiSounds.All(),
        .. CelebrationSounds.All(),
        .. CatSounds.All(),
        .. DogSounds.All(),
        .. DinosaurSounds.All(),
        .. SongBook.All(),
    ];

    public void Generate(AssetOutput output)
    {
        Parallel.ForEach(Clips(), clip => output.AddFile($"Audios/{clip.Name}.wav", WaveEncoder.Encode(Master(clip))));
    }

    public static float[] Master(SoundClip clip)
    {
        var samples = clip.Render();
        Mastering.RemoveDc(samples);
        Mastering.FadeEdges(samples);
        var gain = clip.Level == ClipLevel.Effect
            ? Mastering.FromDecibels(EffectPeakDb) / Mastering.Peak(samples)
            : Mastering.FromDecibels(MusicRmsDb) / Mastering.Rms(samples);
        Mastering.Scale(samples, gain);
        if (clip.Level == ClipLevel.Music)
        {
            PeakLimiter.Apply(samples, Mastering.FromDecibels(MusicPeakDb));
        }
        var peak = Mastering.Peak(samples);
        if (peak > Mastering.FromDecibels(EffectPeakDb) + 1e-6)
        {
            throw new InvalidOperationException(
                $"Sound '{clip.Name}' would peak at {Mastering.ToDecibels(peak):0.0} dBFS; lower its loudness target.");
        }
        return samples;
    }
}
