namespace PetMerge.Assets.Audio.Music;

/// <summary>A chord held from <see cref="Start"/> for <see cref="Length"/> sixteenths of its section.</summary>
public readonly record struct TimedChord(int Start, int Length, ChordSymbol Chord);
