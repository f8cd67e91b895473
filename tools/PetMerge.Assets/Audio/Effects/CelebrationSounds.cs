using PetMerge.Assets.Audio.Dsp;
using PetMerge.Assets.Audio.Instruments;

namespace PetMerge.Assets.Audio.Effects;

/// <summary>The rewarding moments: a merge, a new pet, a level-up and a reward. Bigger than the small effects, all
/// in C major so they sit with any of the music's keys without sounding wrong for long.</summary>
public static class CelebrationSounds
{
    public static IEnumerable<SoundClip> All()
    {
        yield return new SoundClip("Merge", ClipLevel.Effect, Merge);
        yield return new SoundClip("Get_new", ClipLevel.Effect, GetNew);
        yield return new SoundClip("Level_up", ClipLevel.Effect, LevelUp);
        yield return new SoundClip("Reward", ClipLevel.Effect, Reward);
    }

    /// <summary>A puff of air sweeping upward, then a quick rising chime (C–E–G–C).</summary>
    private static float[] Merge()
    {
        var samples = new float[AudioFormat.Samples(1.1)];
        Whoosh(samples, 0, 0.28, 500, 4000, 0.5);
        var bell = new FmBell(3.5, 1.8, 0.35);
        int[] notes = [84, 88, 91, 96];
        for (var i = 0; i < notes.Length; i++)
        {
            bell.Play(samples, 0.06 + i * 0.055, 0.1, Pitch.Frequency(notes[i]), 0.38 + 0.04 * i);
        }
        new Reverb(0.45, 0.4).Apply(samples, 0.3);
        return samples;
    }

    /// <summary>"Ta-daa" for a new pet: an arpeggio into a held major chord with a sparkling glissando on top.</summary>
    private static float[] GetNew()
    {
        var samples = new float[AudioFormat.Samples(1.9)];
        var lead = new SoftLead(1.2);
        int[] rise = [72, 76, 79];
        for (var i = 0; i < rise.Length; i++)
        {
            lead.Play(samples, i * 0.1, 0.09, Pitch.Frequency(rise[i]), 0.5);
        }
        var pad = new SawPad(2200, 0.02);
        foreach (var note in new[] { 72, 76, 79, 84 })
        {
            pad.Play(samples, 0.3, 0.75, Pitch.Frequency(note), 0.22);
        }
        lead.Play(samples, 0.3, 0.8, Pitch.Frequency(84), 0.55);
        var bell = new FmBell(3.5, 1.2, 0.3);
        int[] sparkle = [84, 86, 88, 91, 93, 96, 98, 100];
        for (var i = 0; i < sparkle.Length; i++)
        {
            bell.Play(samples, 0.35 + i * 0.045, 0.05, Pitch.Frequency(sparkle[i]), 0.18);
        }
        new Reverb(0.55, 0.4).Apply(samples, 0.35);
        return samples;
    }

    /// <summary>A little fanfare: pick-up triplet, then dominant to tonic on a brassy pad, a shimmer over it.</summary>
    private static float[] LevelUp()
    {
        var samples = new float[AudioFormat.Samples(2.3)];
        var brass = new SawPad(2600, 0.015);
        var lead = new PulseLead(0.4, 3200);
        int[] pickup = [67, 72, 76];
        for (var i = 0; i < pickup.Length; i++)
        {
            lead.Play(samples, i * 0.09, 0.07, Pitch.Frequency(pickup[i]), 0.5);
        }
        foreach (var note in new[] { 67, 71, 74 })
        {
            brass.Play(samples, 0.28, 0.16, Pitch.Frequency(note), 0.3);
        }
        lead.Play(samples, 0.28, 0.15, Pitch.Frequency(79), 0.55);
        foreach (var note in new[] { 60, 64, 67, 72 })
        {
            brass.Play(samples, 0.5, 1.0, Pitch.Frequency(note), 0.3);
        }
        lead.Play(samples, 0.5, 1.0, Pitch.Frequency(84), 0.6);
        new SynthBass().Play(samples, 0.5, 0.9, Pitch.Frequency(48), 0.5);
        Shimmer(samples, 0.5, 1.4, 0.1);
        new Reverb(0.5, 0.4).Apply(samples, 0.3);
        return samples;
    }

    /// <summary>Coins: bright metallic pings tumbling in, then a sparkle.</summary>
    private static float[] Reward()
    {
        var samples = new float[AudioFormat.Samples(1.4)];
        var coin = new FmBell(2.76, 2.2, 0.18);
        var noise = new NoiseSource(71);
        int[] notes = [88, 91, 93, 96, 91, 96, 100];
        var time = 0.0;
        for (var i = 0; i < notes.Length; i++)
        {
            coin.Play(samples, time, 0.05, Pitch.Frequency(notes[i]), 0.35);
            coin.Play(samples, time + 0.004, 0.05, Pitch.Frequency(notes[i]) * 1.5, 0.12);
            time += 0.06 + 0.03 * noise.NextUnit();
        }
        new FmBell(3.5, 1.2, 0.45).Play(samples, time, 0.3, Pitch.Frequency(96), 0.4);
        Shimmer(samples, time, 0.8, 0.1);
        new Reverb(0.45, 0.35).Apply(samples, 0.3);
        return samples;
    }

    private static void Whoosh(float[] samples, double start, double length, double from, double to, double level)
    {
        var span = NoteSpan.Of(samples, start, length);
        var noise = new NoiseSource(72);
        var band = new Biquad();
        for (var i = 0; i < span.Count; i++)
        {
            var u = (double)i / span.Count;
            if (i % 16 == 0)
            {
                band.SetBandPass(from * Math.Pow(to / from, u), 1.5);
            }
            var loud = Math.Sin(Math.PI * u) * level;
            samples[span.First + i] += (float)(band.Process(noise.Next()) * loud * 2);
        }
    }

    /// <summary>A soft high sizzle that fades, the sparkle behind a chord.</summary>
    private static void Shimmer(float[] samples, double start, double length, double level)
    {
        var span = NoteSpan.Of(samples, start, length);
        var noise = new NoiseSource(73);
        var high = Biquad.HighPass(6000);
        for (var i = 0; i < span.Count; i++)
        {
            var t = NoteSpan.Time(i);
            var loud = Math.Min(1, t / 0.01) * Math.Min(1, (length - t) / 0.15) * Math.Exp(-t / (length * 0.3)) * level;
            samples[span.First + i] += (float)(high.Process(noise.Next()) * loud);
        }
    }
}
