using System.Buffers.Binary;
using System.IO.Compression;

namespace PetMerge.Desktop.Window;

/// <summary>
/// Writes pixels as an 8-bit RGBA PNG with the runtime's zlib at its fastest setting, rows unfiltered: a screenshot
/// in a few milliseconds rather than the tenth of a second a general encoder takes.
/// </summary>
internal static class RgbaPngWriter
{
    public static void Write(Stream output, int width, int height, ReadOnlySpan<byte> rgba)
    {
        int stride = width * 4;
        if (rgba.Length != stride * height) throw new ArgumentException("four bytes a pixel, rows top to bottom", nameof(rgba));
        output.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8; // bits a channel
        header[9] = 6; // RGBA
        Chunk(output, "IHDR"u8, header);

        using var compressed = new MemoryStream(rgba.Length / 2);
        using (var deflate = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
            for (int y = 0; y < height; y++)
            {
                deflate.WriteByte(0); // no filter
                deflate.Write(rgba.Slice(y * stride, stride));
            }
        Chunk(output, "IDAT"u8, compressed.GetBuffer().AsSpan(0, (int)compressed.Length));
        Chunk(output, "IEND"u8, []);
    }

    private static void Chunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        output.Write(type);
        output.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(word, ~Crc(Crc(uint.MaxValue, type), data));
        output.Write(word);
    }

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(n =>
    {
        uint c = (uint)n;
        for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        return c;
    })];

    /// <summary>The PNG chunk checksum (CRC-32), carried on from <paramref name="crc"/>.</summary>
    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (byte b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }
}
