/*
 * Converts note names to MIDI numbers and those to hertz, so a parsed name can go straight into
 * Frequency.
 */
namespace PetMerge.Assets.Audio.Instruments;

/// <summary>MIDI note numbers (60 = middle C) and their equal-tempered frequencies.</summary>
public static class Pitch
{
    /// <summary>
    /// Each 12 steps double the result: 69 gives 440 Hz and 81 gives 880 Hz.
    /// </summary>
    public static double Frequency(double midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>Parses "C5", "F#4", "Bb3" into a MIDI number.</summary>
    public static int Parse(string name)
    {
        if (name.Length < 2)
        {
            throw new FormatException($"Bad note '{name}'.");
        }
        var semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new FormatException($"Bad note '{name}'."),
        };
        var rest = name.AsSpan(1);
        // Accidentals add up and may cross the octave: "Cb4" gives 60 - 1 = 59.
        while (rest.Length > 0 && rest[0] is '#' or 'b')
        {
            semitone += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }
        if (!int.TryParse(rest, out var octave))
        {
            throw new FormatException($"Bad note '{name}'.");
        }
        // Octave -1 starts at 0, so "C5" gives 12 * 6 = 72.
        return 12 * (octave + 1) + semitone;
    }
}
