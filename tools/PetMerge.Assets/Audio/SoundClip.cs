namespace PetMerge.Assets.Audio;

/// <summary>One sound file of the game: its clip name (the file name under Audios/), how loud it sits in the
/// mix, and the synthesis that makes its raw samples.</summary>
public sealed record SoundClip(string Name, ClipLevel Level, Func<float[]> Render);
