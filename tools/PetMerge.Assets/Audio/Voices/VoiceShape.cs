using PetMerge.Assets.Audio.Dsp;

namespace PetMerge.Assets.Audio.Voices;

/// <summary>Everything that shapes one animal call: how long it lasts, how its pitch, loudness and mouth
/// (the three formants) move, how breathy and how rough it is. Contours run over the call's own time (0 to 1).</summary>
public sealed record VoiceShape
{
    public required double Duration { get; init; }

    /// <summary>Fundamental frequency in Hz.</summary>
    public required Contour Pitch { get; init; }

    /// <summary>Loudness from 0 to 1; the voice adds its own short ramps at both ends.</summary>
    public required Contour Loudness { get; init; }

    public required Contour F1 { get; init; }

    public required Contour F2 { get; init; }

    public required Contour F3 { get; init; }

    /// <summary>Sharpness of the formant peaks (centre frequency over bandwidth).</summary>
    public double FormantQ { get; init; } = 6;

    /// <summary>Amount of breath noise against the voiced tone, 0 to 1.</summary>
    public Contour Breath { get; init; } = Contour.Constant(0.08);

    public double VibratoRate { get; init; } = 6;

    /// <summary>Vibrato depth as a fraction of the pitch.</summary>
    public double VibratoDepth { get; init; } = 0.01;

    /// <summary>Roughness: a fast loudness flutter (depth 0 to 1 at <see cref="GrowlRate"/> Hz) plus a voice an
    /// octave below, as in a growl or a purr.</summary>
    public Contour Growl { get; init; } = Contour.Constant(0);

    public double GrowlRate { get; init; } = 32;

    /// <summary>How quickly the voice's overtones fall: the source's low-pass corner as a multiple of the pitch.</summary>
    public double Softness { get; init; } = 2.5;

    public ulong Seed { get; init; } = 1;
}
