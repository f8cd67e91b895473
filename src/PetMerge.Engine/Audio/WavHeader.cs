/*
 * Walks the chunks of a RIFF/WAVE stream from its current position until it meets the sample data,
 * and returns the format with the data size that chunk declares. Read takes the fields from the
 * format chunk and passes over other chunks with Skip, so the stream is left at the first sample
 * byte. Length then works out the duration from those numbers alone.
 */
using System.Buffers.Binary;

namespace PetMerge.Engine.Audio;

/// <summary>The format and length of a 16-bit PCM WAV file, read from its chunks without decoding the samples.</summary>
public readonly record struct WavHeader(int Channels, int SampleRate, int BitsPerSample, int DataBytes)
{
    /// <summary>Seconds of sound.</summary>
    public float Length => DataBytes / (float)(SampleRate * Channels * (BitsPerSample / 8));

    /// <summary>Reads the header; throws <see cref="InvalidDataException"/> when the stream is not 16-bit PCM WAV.</summary>
    public static WavHeader Read(Stream stream)
    {
        Span<byte> riff = stackalloc byte[12];
        stream.ReadExactly(riff);
        if (!riff[..4].SequenceEqual("RIFF"u8) || !riff[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException("Not a RIFF/WAVE file");
        Span<byte> chunk = stackalloc byte[8];
        Span<byte> fmt = stackalloc byte[16];
        int channels = 0, rate = 0, bits = 0;
        // Each chunk opens with a four-byte id and a little-endian size; fewer than 8 bytes left
        // ends the walk.
        while (stream.ReadAtLeast(chunk, 8, throwOnEndOfStream: false) == 8)
        {
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            if (chunk[..4].SequenceEqual("fmt "u8))
            {
                if (size < 16) throw new InvalidDataException("WAV format chunk too short");
                stream.ReadExactly(fmt);
                if (BinaryPrimitives.ReadUInt16LittleEndian(fmt) != 1) throw new InvalidDataException("WAV is not PCM");
                channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(fmt[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
                if (bits != 16 || channels < 1 || rate < 1) throw new InvalidDataException("WAV is not 16-bit PCM");
                // Passes over any format extension and the pad byte: size 18 skips 2 bytes, size
                // 17 skips 1 + 1.
                Skip(stream, size - 16 + (size & 1));
            }
            else if (chunk[..4].SequenceEqual("data"u8))
            {
                // An accepted format has at least one channel, so 0 means no format chunk has been
                // read yet.
                if (channels == 0) throw new InvalidDataException("WAV data comes before its format");
                return new WavHeader(channels, rate, bits, (int)Math.Min(size, int.MaxValue));
            }
            else Skip(stream, size + (size & 1)); // chunks are padded to an even length
        }
        throw new InvalidDataException("WAV has no data chunk");
    }

    private static void Skip(Stream stream, long bytes)
    {
        // Running out of bytes is not an error here: the next chunk read in Read comes up short
        // and reports the missing data chunk.
        if (stream.CanSeek)
        {
            stream.Seek(bytes, SeekOrigin.Current);
            return;
        }
        Span<byte> scratch = stackalloc byte[512];
        while (bytes > 0)
        {
            int n = stream.Read(scratch[..(int)Math.Min(bytes, scratch.Length)]);
            if (n == 0) return;
            bytes -= n;
        }
    }
}
