using PetMerge.Assets.Audio.Instruments;

namespace PetMerge.Assets.Audio.Music;

/// <summary>The compact text the tracks are written in, 4/4 with sixteenths as the unit.
/// Melody: "E5:4 G5:4 G5:2 A5:2 G5:4 | F5:4 D5:12" (note:length, "r" for a rest, "|" between bars).
/// Chords: "C | Am | F G | C" (one or two chords a bar; two share the bar equally).
/// Every bar must add up to 16, so a slip of the pen fails loudly instead of shifting the tune.</summary>
public static class Notation
{
    public const int BarLength = 16;

    public static IReadOnlyList<TimedNote> ParseMelody(string text)
    {
        var notes = new List<TimedNote>();
        var bars = text.Split('|');
        for (var b = 0; b < bars.Length; b++)
        {
            var position = 0;
            foreach (var token in bars[b].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var parts = token.Split(':');
                if (parts.Length != 2 || !int.TryParse(parts[1], out var length) || length <= 0)
                {
                    throw new FormatException($"Bad melody token '{token}' in bar {b + 1}.");
                }
                int? midi = parts[0] == "r" ? null : Pitch.Parse(parts[0]);
                notes.Add(new TimedNote(b * BarLength + position, length, midi));
                position += length;
            }
            if (position != BarLength)
            {
                throw new FormatException($"Melody bar {b + 1} lasts {position} sixteenths, not {BarLength}: '{bars[b].Trim()}'.");
            }
        }
        return notes;
    }

    public static IReadOnlyList<TimedChord> ParseChords(string text)
    {
        var chords = new List<TimedChord>();
        var bars = text.Split('|');
        for (var b = 0; b < bars.Length; b++)
        {
            var symbols = bars[b].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (symbols.Length is not (1 or 2))
            {
                throw new FormatException($"Chord bar {b + 1} must hold one or two chords: '{bars[b].Trim()}'.");
            }
            var length = BarLength / symbols.Length;
            for (var i = 0; i < symbols.Length; i++)
            {
                chords.Add(new TimedChord(b * BarLength + i * length, length, ChordSymbol.Parse(symbols[i])));
            }
        }
        return chords;
    }

    public static int BarCount(string chords) => chords.Split('|').Length;
}
