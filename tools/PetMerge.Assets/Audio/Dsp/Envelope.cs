namespace PetMerge.Assets.Audio.Dsp;

/// <summary>Attack–decay–sustain–release loudness of one note. Every stage is a ramp, so no note starts or stops
/// with a click.</summary>
public readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>Loudness at <paramref name="time"/> seconds into a note held for <paramref name="held"/> seconds.</summary>
    public double At(double time, double held)
    {
        if (time < 0)
        {
            return 0;
        }
        if (time >= held)
        {
            var after = time - held;
            return after >= Release ? 0 : Hold(held) * (1 - after / Release);
        }
        return Hold(time);
    }

    /// <summary>Seconds from the note's start until it is silent.</summary>
    public double Length(double held) => held + Release;

    private double Hold(double time)
    {
        if (time < Attack)
        {
            return time / Attack;
        }
        var intoDecay = time - Attack;
        return Sustain + (1 - Sustain) * Math.Exp(-intoDecay / Math.Max(Decay, 1e-4));
    }
}
