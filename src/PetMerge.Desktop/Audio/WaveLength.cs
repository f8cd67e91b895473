using System.Buffers.Binary;

namespace PetMerge.Desktop.Audio;

/// <summary>Reads a WAV file's length from its chunks, for the silent device that never decodes the samples.</summary>
internal static class WaveLength
{
    /// <summary>Seconds of sound in a RIFF/WAVE file; throws <see cref="InvalidDataException"/> when it is not one.</summary>
    public static float Read(Stream stream)
    {
        Span<byte> header = stackalloc byte[12];
        stream.ReadExactly(header);
        if (!header[..4].SequenceEqual("RIFF"u8) || !header[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException("Not a RIFF/WAVE file");

        int byteRate = 0;
        Span<byte> chunk = stackalloc byte[8];
        Span<byte> format = stackalloc byte[16];
        while (stream.Read(chunk) == 8)
        {
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            if (chunk[..4].SequenceEqual("fmt "u8))
            {
                if (size < 16) throw new InvalidDataException("WAV format chunk too short");
                stream.ReadExactly(format);
                byteRate = BinaryPrimitives.ReadInt32LittleEndian(format[8..]);
                Skip(stream, size - 16 + (size & 1));
            }
            else if (chunk[..4].SequenceEqual("data"u8))
            {
                if (byteRate <= 0) throw new InvalidDataException("WAV data before a valid format chunk");
                return (float)((double)size / byteRate);
            }
            else
            {
                // Chunks are padded to an even length (a LIST chunk of odd size is common in edited files).
                Skip(stream, size + (size & 1));
            }
        }
        throw new InvalidDataException("WAV file without a data chunk");
    }

    private static void Skip(Stream stream, long count)
    {
        if (stream.CanSeek) stream.Seek(count, SeekOrigin.Current);
        else stream.CopyTo(Stream.Null, (int)Math.Min(count, 81920));
    }
}
