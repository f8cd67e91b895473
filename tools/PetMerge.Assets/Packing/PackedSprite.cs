namespace PetMerge.Assets;

/// <summary>Where a picture landed: its page and the top-left texel of the picture itself (inside its padding).</summary>
public readonly record struct PackedSprite(string Name, int Page, int X, int Y, int Width, int Height);
