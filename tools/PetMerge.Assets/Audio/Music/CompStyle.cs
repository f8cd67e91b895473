namespace PetMerge.Assets.Audio.Music;

/// <summary>How the chord instrument plays its chords.</summary>
public enum CompStyle
{
    /// <summary>Short chords on every off-beat: bouncy.</summary>
    Offbeat,

    /// <summary>The chord's notes one after another in eighths: flowing.</summary>
    Arpeggio,

    /// <summary>A strummed rhythm, down and up.</summary>
    Strum,

    /// <summary>Short chords on beats 2 and 4, the "pah" of a march.</summary>
    Stabs,
}
