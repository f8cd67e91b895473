using PetMerge.Assets.Audio.Instruments;

namespace PetMerge.Assets.Audio.Music;

/// <summary>A chord written the usual way ("C", "Am", "G7", "F#m", "Dm7", "Cmaj7", "Gsus4"): its root and the
/// intervals above it.</summary>
public sealed record ChordSymbol(string Text, int Root, int[] Intervals)
{
    public static ChordSymbol Parse(string text)
    {
        var length = text.Length > 1 && text[1] is '#' or 'b' ? 2 : 1;
        var root = Pitch.Parse(text[..length] + "0") - 12;
        int[] intervals = text[length..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus4" => [0, 5, 7],
            "6" => [0, 4, 7, 9],
            _ => throw new FormatException($"Unknown chord '{text}'."),
        };
        return new ChordSymbol(text, root, intervals);
    }

    /// <summary>The chord's tones (MIDI) in the inversion whose centre lies nearest <paramref name="centre"/>,
    /// so one chord moves smoothly into the next instead of jumping.</summary>
    public int[] Voicing(int transpose, double centre)
    {
        int[]? best = null;
        var bestDistance = double.MaxValue;
        for (var octave = 3; octave <= 5; octave++)
        {
            for (var inversion = 0; inversion < Intervals.Length; inversion++)
            {
                var notes = new int[Intervals.Length];
                for (var i = 0; i < Intervals.Length; i++)
                {
                    var k = (i + inversion) % Intervals.Length;
                    notes[i] = 12 * (octave + 1) + Root + transpose + Intervals[k] + (i + inversion >= Intervals.Length ? 12 : 0);
                }
                var distance = Math.Abs(notes.Average() - centre);
                if (distance < bestDistance)
                {
                    bestDistance = distance;
                    best = notes;
                }
            }
        }
        return best!;
    }

    /// <summary>The bass note of the chord in the octave from E2 to D#3, plus <paramref name="interval"/> semitones.</summary>
    public int Bass(int transpose, int interval = 0)
    {
        var pitchClass = ((Root + transpose) % 12 + 12) % 12;
        var note = 36 + pitchClass;
        return (note < 40 ? note + 12 : note) + interval;
    }
}
