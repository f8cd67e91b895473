namespace PetMerge.Assets.Audio.Music;

/// <summary>Which parts of the band play in a stretch of a track: the arrangement builds up and thins out
/// through the form instead of everything playing all the time.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Lead = 1,
    Counter = 2,
    Comp = 4,
    Pad = 8,
    Bass = 16,
    Drums = 32,
    Hats = 64,

    /// <summary>The final stretch: its last bar is one held chord, and the track fades to silence over it.</summary>
    Ending = 128,

    Band = Comp | Bass | Drums | Hats,
}
