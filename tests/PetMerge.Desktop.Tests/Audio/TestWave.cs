/*
 * Builds a minimal WAV file, a 44-byte header followed by zero samples, whose length in seconds
 * the audio tests choose.
 */
namespace PetMerge.Desktop.Tests.Audio;

/// <summary>Writes a 16-bit PCM mono WAV of silence, as the game's sound files are.</summary>
internal static class TestWave
{
    public static string Write(string folder, string name, float seconds, int sampleRate = 44100)
    {
        // Two bytes per sample: 2 seconds at 44100 Hz give 88,200 samples and 176,400 bytes.
        int dataBytes = (int)(seconds * sampleRate) * 2;
        string path = Path.Combine(folder, name + ".wav");
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes, so 44 becomes 36.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(sampleRate);
        writer.Write(sampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        writer.Write(new byte[dataBytes]);
        return path;
    }
}
