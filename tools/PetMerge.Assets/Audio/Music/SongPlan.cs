using PetMerge.Assets.Audio.Instruments;

namespace PetMerge.Assets.Audio.Music;

/// <summary>Everything that makes one background track: tempo and key, the band, and the form. The tunes are
/// written in C major and moved into the track's key by <see cref="Transpose"/>.</summary>
public sealed record SongPlan
{
    public required string Name { get; init; }

    public required double Tempo { get; init; }

    /// <summary>Semitones from C major to the track's key.</summary>
    public int Transpose { get; init; }

    public double Swing { get; init; }

    public required IInstrument Lead { get; init; }

    /// <summary>Doubles the tune an octave higher where the form asks for <see cref="Layers.Counter"/>.</summary>
    public required IInstrument Counter { get; init; }

    public required IInstrument Comp { get; init; }

    public required CompStyle CompStyle { get; init; }

    public required BassStyle BassStyle { get; init; }

    public required DrumStyle DrumStyle { get; init; }

    public required IReadOnlyList<FormPart> Form { get; init; }

    public double LeadLevel { get; init; } = 0.5;

    public double CompLevel { get; init; } = 0.45;

    /// <summary>The counter-tune's level: a sparkle well under the tune, not a second tune.</summary>
    public double CounterLevel { get; init; } = 0.2;

    public double ReverbSize { get; init; } = 0.5;

    public double ReverbWet { get; init; } = 0.22;
}
