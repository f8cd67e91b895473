namespace PetMerge.Assets.Audio.Music;

/// <summary>One stretch of a track's form: a section played with the given layers.</summary>
public sealed record FormPart(Section Section, Layers Layers);
