namespace PetMerge.Assets.Audio.Music;

/// <summary>A stretch of a track (intro, verse, bridge, ending): its chords and, where there is one, its tune.</summary>
public sealed class Section
{
    public Section(string chords, string? melody = null)
    {
        Chords = Notation.ParseChords(chords);
        Bars = Notation.BarCount(chords);
        Melody = melody is null ? [] : Notation.ParseMelody(melody);
        if (melody is not null && Notation.BarCount(melody) != Bars)
        {
            throw new FormatException($"The tune has {Notation.BarCount(melody)} bars but the chords {Bars}.");
        }
    }

    public IReadOnlyList<TimedChord> Chords { get; }

    public IReadOnlyList<TimedNote> Melody { get; }

    public int Bars { get; }
}
