using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace PetMerge.Engine.Tests.Support;

/// <summary>Writes small but complete picture and sound files for the loaders to read.</summary>
public static class TestFiles
{
    /// <summary>A transparent RGBA PNG of the given size.</summary>
    public static void WritePng(string path, int width, int height)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), height);
        ihdr[8] = 8; // bits per channel
        ihdr[9] = 6; // RGBA
        WriteChunk(file, "IHDR", ihdr);
        using var pixels = new MemoryStream();
        using (var z = new ZLibStream(pixels, CompressionLevel.Fastest, leaveOpen: true))
            for (int y = 0; y < height; y++) z.Write(new byte[1 + width * 4]); // filter byte 0, then the row
        WriteChunk(file, "IDAT", pixels.ToArray());
        WriteChunk(file, "IEND", []);
    }

    /// <summary>A 16-bit PCM WAV of silence, with an extra chunk before the data as real files often have.</summary>
    public static void WriteWav(string path, double seconds, int sampleRate = 44100, int channels = 1)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        int dataBytes = (int)Math.Round(seconds * sampleRate) * channels * 2;
        using var w = new BinaryWriter(File.Create(path));
        w.Write("RIFF"u8);
        w.Write(4 + 8 + 16 + 8 + 3 + 1 + 8 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(sampleRate);
        w.Write(sampleRate * channels * 2);
        w.Write((short)(channels * 2));
        w.Write((short)16);
        w.Write("LIST"u8); // an odd-sized chunk: padded to an even length
        w.Write(3);
        w.Write("abc\0"u8);
        w.Write("data"u8);
        w.Write(dataBytes);
        w.Write(new byte[dataBytes]);
    }

    private static void WriteChunk(Stream s, string type, byte[] data)
    {
        Span<byte> four = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(four, data.Length);
        s.Write(four);
        byte[] typeBytes = Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(four, Crc32([.. typeBytes, .. data]));
        s.Write(four);
    }

    private static uint Crc32(byte[] bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320 : crc >> 1;
        }
        return ~crc;
    }
}
