namespace PetMerge.Assets.Audio.Music;

/// <summary>A note of a melody, in sixteenths from the start of its section; <see cref="Midi"/> is null for a rest.</summary>
public readonly record struct TimedNote(int Start, int Length, int? Midi);
