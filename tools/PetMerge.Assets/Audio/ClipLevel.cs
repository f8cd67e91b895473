namespace PetMerge.Assets.Audio;

/// <summary>Where a clip sits in the mix.</summary>
public enum ClipLevel
{
    /// <summary>Short effects and animal calls: peak at -3 dBFS.</summary>
    Effect,

    /// <summary>Background tracks: set by loudness, several decibels under the effects.</summary>
    Music,
}
