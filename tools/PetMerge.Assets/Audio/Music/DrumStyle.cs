namespace PetMerge.Assets.Audio.Music;

/// <summary>The light percussion under a track.</summary>
public enum DrumStyle
{
    /// <summary>Kick on 1 and 3, snare on 2 and 4, closed hats in eighths.</summary>
    Pop,

    /// <summary>Kick and a brushed snare with a shaker in (swung) eighths.</summary>
    Shuffle,

    /// <summary>Only a soft kick on 1 and a quiet shaker: for slow, dreamy tracks.</summary>
    Gentle,

    /// <summary>A bright march: kick on 1 and 3, snare on 2 and 4 with a grace note, hats in eighths.</summary>
    March,
}
