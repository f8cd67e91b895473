namespace PetMerge.Assets;

/// <summary>Nine-slice insets in pixels; all zeros when the picture does not stretch.</summary>
public readonly record struct PictureBorder(int Left, int Top, int Right, int Bottom);
