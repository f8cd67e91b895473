/*
 * Turns one chord of a song into calls on the comp instrument, the pad or the bass, all playing
 * into the buffer passed in. Each method takes the chord's absolute start in sixteenths, gets its
 * pitches from ChordSymbol and lets Timeline turn positions and lengths into seconds, so swing
 * reaches the patterns too. Pattern steps are offsets from the chord's start, and those at or past
 * its length are dropped, so a half-bar chord gets only the steps of the first eight sixteenths.
 */
using PetMerge.Assets.Audio.Instruments;

namespace PetMerge.Assets.Audio.Music;

/// <summary>The chord and bass patterns: given a chord held over some sixteenths, the notes the comp and the
/// bass play over it.</summary>
public static class Accompaniment
{
    private const double PadLevel = 0.12;
    private const double BassLevel = 0.25;

    public static void Comp(float[] buffer, SongPlan plan, Timeline time, int start, TimedChord chord)
    {
        // Picks the inversion whose average pitch lies nearest MIDI 64: an untransposed C gives
        // 60, 64, 67, averaging 63.7.
        var voicing = chord.Chord.Voicing(plan.Transpose, 64);
        switch (plan.CompStyle)
        {
            case CompStyle.Offbeat:
                for (var p = 2; p < chord.Length; p += 4)
                {
                    Strum(buffer, plan, time, start + p, 1.5, voicing, 0.9);
                }
                break;
            case CompStyle.Arpeggio:
                // Indexes into the voicing, one per eighth: a full bar uses all eight entries, a
                // half-bar chord only 0, 1, 2, 3.
                int[] order = [0, 1, 2, 3, 2, 1, 2, 1];
                for (var p = 0; p < chord.Length; p += 2)
                {
                    var k = order[p / 2 % order.Length];
                    // A triad has no fourth note, so index 3 takes the lowest one an octave up:
                    // 60, 64, 67 is topped by 72.
                    var note = k < voicing.Length ? voicing[k] : voicing[0] + 12;
                    plan.Comp.Play(buffer, time.Time(start + p), time.Span(start + p, 2), Pitch.Frequency(note),
                        plan.CompLevel * (p % 8 == 0 ? 1.3 : 1.0));
                }
                break;
            case CompStyle.Strum:
                (int At, double Length, double Level)[] strokes = [(0, 5, 1), (6, 2, 0.7), (10, 2, 0.75), (12, 3, 0.85)];
                // A half-bar chord keeps the strokes at 0 and 6.
                foreach (var (at, length, level) in strokes.Where(s => s.At < chord.Length))
                {
                    Strum(buffer, plan, time, start + at, length, voicing, level);
                }
                break;
            case CompStyle.Stabs:
                for (var p = 4; p < chord.Length; p += 8)
                {
                    Strum(buffer, plan, time, start + p, 1.5, voicing, 0.9);
                }
                break;
        }
    }

    /// <summary>The chord's last statement in a track: one strum left to ring.</summary>
    public static void FinalChord(float[] buffer, SongPlan plan, Timeline time, int start, TimedChord chord)
    {
        Strum(buffer, plan, time, start, chord.Length, chord.Chord.Voicing(plan.Transpose, 64), 1.0);
    }

    public static void Pad(float[] buffer, SongPlan plan, Timeline time, int start, TimedChord chord, SawPad pad)
    {
        // The lower centre seats the pad under the comp: an untransposed C becomes 55, 60, 64.
        foreach (var note in chord.Chord.Voicing(plan.Transpose, 60))
        {
            pad.Play(buffer, time.Time(start), time.Span(start, chord.Length), Pitch.Frequency(note), PadLevel);
        }
    }

    public static void Bass(float[] buffer, SongPlan plan, Timeline time, int start, TimedChord chord, SynthBass bass, bool held)
    {
        // The root falls in MIDI 40 to 51. A held bass ignores the pattern and plays it once,
        // stopping half a sixteenth early: 15.5 for a full bar.
        var root = chord.Chord.Bass(plan.Transpose);
        (int At, double Length, int Note)[] notes = held || plan.BassStyle == BassStyle.Held
            ? [(0, chord.Length - 0.5, root)]
            : plan.BassStyle switch
            {
                BassStyle.RootFifth => [(0, 5, root), (8, 5, root + 7)],
                BassStyle.Bounce => [(0, 1.5, root), (2, 1.5, root + 12), (4, 1.5, root), (6, 1.5, root + 12),
                    (8, 1.5, root), (10, 1.5, root + 12), (12, 1.5, root), (14, 1.5, root + 12)],
                _ => [(0, 3.5, root), (4, 3.5, root + 7), (8, 3.5, root + 12), (12, 3.5, root + 7)],
            };
        foreach (var (at, length, note) in notes.Where(n => n.At < chord.Length))
        {
            bass.Play(buffer, time.Time(start + at), time.Span(start + at, length), Pitch.Frequency(note),
                BassLevel * (at == 0 ? 1.0 : 0.85));
        }
    }

    /// <summary>All the chord's notes a few milliseconds apart, low to high, as a hand strums.</summary>
    private static void Strum(float[] buffer, SongPlan plan, Timeline time, int at, double length, int[] voicing, double level)
    {
        for (var i = 0; i < voicing.Length; i++)
        {
            // Each note starts 8 ms after the one below but keeps the same held time, so a triad's
            // top note starts and ends 16 ms late.
            plan.Comp.Play(buffer, time.Time(at) + i * 0.008, time.Span(at, length), Pitch.Frequency(voicing[i]),
                plan.CompLevel * level);
        }
    }
}
