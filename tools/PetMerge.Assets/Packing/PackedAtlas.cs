namespace PetMerge.Assets;

/// <summary>The packer's result: page sizes and one placement per picture, in the packer's input order.</summary>
public sealed record PackedAtlas(IReadOnlyList<(int Width, int Height)> Pages, IReadOnlyList<PackedSprite> Sprites);
