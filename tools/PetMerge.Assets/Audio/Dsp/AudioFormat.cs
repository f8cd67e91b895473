namespace PetMerge.Assets.Audio.Dsp;

/// <summary>The one format every sound of the game is rendered and shipped in: mono, 44.1 kHz, 16-bit PCM.</summary>
public static class AudioFormat
{
    public const int SampleRate = 44100;

    public static int Samples(double seconds) => (int)Math.Ceiling(seconds * SampleRate);
}
