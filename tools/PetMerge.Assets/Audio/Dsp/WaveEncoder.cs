/*
 * Builds a complete mono WAV file in memory: a 44-byte header whose sizes follow from the sample
 * count, then each sample rounded to a little-endian 16-bit integer. Empty input gives the header
 * alone.
 */
using System.Buffers.Binary;

namespace PetMerge.Assets.Audio.Dsp;

/// <summary>Writes mono float samples (full scale ±1) as a 16-bit PCM RIFF/WAVE file.</summary>
public static class WaveEncoder
{
    public static byte[] Encode(ReadOnlySpan<float> samples)
    {
        const int headerSize = 44;
        var dataSize = samples.Length * 2;
        var bytes = new byte[headerSize + dataSize];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size counts what follows this field, so the header adds 44 - 8 = 36; 100
        // samples make 200 data bytes and 236 here.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataSize);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], AudioFormat.SampleRate);
        // Bytes per second, from 2 bytes per mono sample; this, the block size and the bit depth
        // below must change together.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], AudioFormat.SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        for (var i = 0; i < samples.Length; i++)
        {
            // Levels are set before encoding; the clamp only guards against rounding at exactly full scale.
            var value = Math.Clamp((int)MathF.Round(samples[i] * 32767f), -32767, 32767);
            BinaryPrimitives.WriteInt16LittleEndian(span[(headerSize + i * 2)..], (short)value);
        }
        return bytes;
    }
}
