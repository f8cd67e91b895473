namespace PetMerge.Assets.Audio.Music;

/// <summary>Turns positions in sixteenths into seconds at a tempo, with optional swing: the off-beat eighth of
/// each beat comes late, giving a lilting shuffle (0 = straight, 1/3 = triplet swing).</summary>
public readonly record struct Timeline(double Tempo, double Swing)
{
    public double BeatSeconds => 60.0 / Tempo;

    public double Time(double sixteenth)
    {
        var beat = Math.Floor(sixteenth / 4);
        var within = sixteenth - beat * 4;
        var swung = within < 2 ? within * (1 + Swing) : 2 * (1 + Swing) + (within - 2) * (1 - Swing);
        return (beat + swung / 4) * BeatSeconds;
    }

    /// <summary>Seconds a note lasts from <paramref name="start"/> for <paramref name="length"/> sixteenths.</summary>
    public double Span(double start, double length) => Time(start + length) - Time(start);
}
