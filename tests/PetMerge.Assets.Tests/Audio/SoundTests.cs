/*
 * Tests the sound generator from encoded bytes to finished clips. The wave test checks the header
 * and samples of a tiny file, the name test compares AudioGenerator.Clips with what the game asks
 * for, and the notation test feeds faulty bars to Section. The loudness test works on Mastered,
 * which masters the clips in parallel on first use and keeps the results, because that is slow.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using PetMerge.Assets.Audio;
using PetMerge.Assets.Audio.Dsp;
using PetMerge.Assets.Audio.Music;

namespace PetMerge.Assets.Tests.Audio;

/// <summary>The sound generator: the files it writes, how loud they sit, the names the game plays, the music notation.</summary>
public class SoundTests
{
    /// <summary>Every clip mastered once (the five tracks take a few seconds); shared by the level tests.</summary>
    private static readonly Lazy<IReadOnlyDictionary<string, (ClipLevel Level, float[] Samples)>> Mastered = new(() =>
    {
        // Several threads store results at once, hence the concurrent dictionary. A repeated name
        // would silently overwrite the earlier clip, so uniqueness is checked on the clip list
        // itself in the name test.
        var clips = new ConcurrentDictionary<string, (ClipLevel, float[])>(StringComparer.Ordinal);
        Parallel.ForEach(AudioGenerator.Clips(), c => clips[c.Name] = (c.Level, AudioGenerator.Master(c)));
        return clips;
    });

    private static double Db(double amplitude) => Mastering.ToDecibels(amplitude);

    [Fact]
    public void A_wave_file_is_16_bit_mono_pcm_at_44_1_khz_with_its_samples_rounded_and_clamped()
    {
        // The five inputs cover zero, a value that needs rounding, full scale, one beyond full
        // scale, and a small negative.
        byte[] wav = WaveEncoder.Encode([0f, 0.5f, -1f, 1.5f, -0.25f]);
        var span = wav.AsSpan();

        Assert.Equal("RIFF"u8.ToArray(), span[..4].ToArray());
        // The RIFF size leaves out its own tag and size field, 8 bytes in all.
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(span[4..]));
        Assert.Equal("WAVEfmt "u8.ToArray(), span[8..16].ToArray());
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(span[16..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[20..]));       // PCM
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[22..]));       // mono
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(span[24..]));
        Assert.Equal(44100 * 2, BinaryPrimitives.ReadInt32LittleEndian(span[28..])); // bytes a second
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(span[32..]));       // bytes a frame
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(span[34..]));
        Assert.Equal("data"u8.ToArray(), span[36..40].ToArray());
        // Five samples of 2 bytes make 10 bytes of data, and the 44 bytes of header before them
        // make 54.
        Assert.Equal(10, BinaryPrimitives.ReadInt32LittleEndian(span[40..]));
        Assert.Equal(54, wav.Length);

        short[] samples = [.. Enumerable.Range(0, 5).Select(i => BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + 2 * i)))];
        // Samples are scaled by 32767: 0.5 gives 16383.5, rounded to 16384, and -0.25 gives
        // -8191.75, rounded to -8192. The input 1.5 is clamped to 32767, and -1 gives -32767, not
        // -32768.
        Assert.Equal([0, 16384, -32767, 32767, -8192], samples);
    }

    [Fact]
    public void Every_sound_the_game_plays_is_generated_once()
    {
        string[] names = [.. AudioGenerator.Clips().Select(c => c.Name)];
        // The list comes to 37 names: 8 single effects, 8 for each of s1 to s3, and 5 music
        // tracks.
        string[] asked =
        [
            "Button", "Tap", "Drop", "Open", "Merge", "Get_new", "Level_up", "Reward",
            .. from n in new[] { "s1", "s2", "s3" } from i in Enumerable.Range(1, 8) select $"{n}_{i:D2}",
            .. Enumerable.Range(1, 5).Select(i => $"Bgm{i:D2}"),
        ];
        // Except reports names that are asked for but not generated. Extra clips pass, as long as
        // no name occurs twice.
        Assert.Empty(asked.Except(names));
        Assert.Equal(names.Length, names.Distinct().Count());
        Assert.All(AudioGenerator.Clips(), c => Assert.Equal(c.Name.StartsWith("Bgm", StringComparison.Ordinal) ? ClipLevel.Music : ClipLevel.Effect, c.Level));
    }

    [Fact]
    public void Effects_peak_at_minus_3_dbfs_and_the_music_sits_under_every_effect_without_clipping()
    {
        var effects = Mastered.Value.Where(c => c.Value.Level == ClipLevel.Effect).ToList();
        var music = Mastered.Value.Where(c => c.Value.Level == ClipLevel.Music).ToList();
        Assert.NotEmpty(effects);
        Assert.Equal(5, music.Count);

        // Faults are collected rather than asserted one by one, so a single run reports every clip
        // that is off.
        var faults = new List<string>();
        foreach (var (name, (_, samples)) in effects)
            if (Math.Abs(Db(Mastering.Peak(samples)) - AudioGenerator.EffectPeakDb) > 0.05)
                faults.Add($"{name} peaks at {Db(Mastering.Peak(samples)):0.00} dBFS");
        // The music is measured against the effect with the lowest RMS, so keeping 3 dB under that
        // one keeps it under the others too.
        double quietestEffect = effects.Min(e => Db(Mastering.Rms(e.Value.Samples)));
        foreach (var (name, (_, samples)) in music)
        {
            double peak = Db(Mastering.Peak(samples)), rms = Db(Mastering.Rms(samples)), seconds = samples.Length / (double)AudioFormat.SampleRate;
            // The peak is just an upper limit for music, while its RMS must lie within 0.5 dB of
            // the target on either side.
            if (peak > AudioGenerator.MusicPeakDb + 0.05) faults.Add($"{name} peaks at {peak:0.00} dBFS");
            if (Math.Abs(rms - AudioGenerator.MusicRmsDb) > 0.5) faults.Add($"{name} is at {rms:0.00} dBFS RMS");
            if (rms > quietestEffect - 3) faults.Add($"{name} ({rms:0.0} dB RMS) is not 3 dB under the quietest effect ({quietestEffect:0.0} dB)");
            if (seconds < 60) faults.Add($"{name} lasts {seconds:0.0} s");
            // A clean ending: the last tenth of a second has faded to silence.
            double tail = Mastering.Peak(samples.AsSpan(samples.Length - AudioFormat.SampleRate / 10));
            // -40 dBFS is one hundredth of full scale.
            if (Db(tail) > -40) faults.Add($"{name} ends at {Db(tail):0.0} dBFS instead of fading out");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Bars are separated by '|', and a melody bar must add up to 16. In the second case 8 + 8 + 4
    /// gives 20, so bar 1 is named; in the last, D5 has no length. A null melody leaves the chords
    /// to be checked alone.
    /// </summary>
    [Theory]
    [InlineData("C | G", "C5:16 | D5:12", "bar 2 lasts 12")]
    [InlineData("C | G", "C5:8 E5:8 G5:4 | D5:16", "bar 1 lasts 20")]
    [InlineData("C | G | F", "C5:16 | D5:16", "2 bars but the chords 3")]
    [InlineData("C G F | G", null, "one or two chords")]
    [InlineData("C | G", "C5:16 | D5", "Bad melody token 'D5' in bar 2")]
    public void A_slip_in_the_music_notation_stops_the_tool_at_the_bar_at_fault(string chords, string? melody, string message)
    {
        // Section parses its notation in the constructor, so creating one is enough to raise the
        // error.
        var error = Assert.Throws<FormatException>(() => new Section(chords, melody));
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }
}
