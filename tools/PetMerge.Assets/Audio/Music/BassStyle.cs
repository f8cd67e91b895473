namespace PetMerge.Assets.Audio.Music;

/// <summary>The bass line's pattern over each chord.</summary>
public enum BassStyle
{
    /// <summary>The root on beat 1, the fifth on beat 3.</summary>
    RootFifth,

    /// <summary>Eighths bouncing between the root and its octave.</summary>
    Bounce,

    /// <summary>Quarters walking root, fifth, octave, fifth.</summary>
    Walk,

    /// <summary>The root held under the whole chord.</summary>
    Held,
}
