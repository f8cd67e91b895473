using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;

namespace PetMerge.Desktop.Rendering;

/// <summary>
/// Decodes the PNG form the asset build writes (8-bit RGBA, not interlaced) with the runtime's zlib, about four times
/// as fast as a general decoder: the pixel rows are inflated straight into the result and unfiltered in place. Any
/// other form gives null, for the general decoder to read. Compiled optimised from the first call: the start decodes
/// its first pages before the runtime would have got round to it, and unoptimised loops take five times as long.
/// </summary>
internal static class RgbaPngDecoder
{
    private const int BytesPerPixel = 4;

    /// <summary>The file's pixels, four bytes a pixel, rows top to bottom; null when the file is not that form.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (int Width, int Height, byte[] Rgba)? TryDecode(byte[] file)
    {
        ReadOnlySpan<byte> signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        if (file.Length < 33 || !file.AsSpan(0, 8).SequenceEqual(signature) || !file.AsSpan(12, 4).SequenceEqual("IHDR"u8)) return null;
        int width = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16)), height = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20));
        // Bit depth 8, colour type 6 (RGBA), standard compression and filters, no interlacing.
        if (width <= 0 || height <= 0 || (long)width * height > int.MaxValue / BytesPerPixel
            || file[24] != 8 || file[25] != 6 || file[26] != 0 || file[27] != 0 || file[28] != 0) return null;

        using var compressed = new MemoryStream(file.Length);
        for (int at = 8; at + 12 <= file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            if (length < 0 || at + 12L + length > file.Length) throw new InvalidDataException("a PNG chunk runs past the end of the file");
            ReadOnlySpan<byte> type = file.AsSpan(at + 4, 4);
            if (type.SequenceEqual("IDAT"u8)) compressed.Write(file, at + 8, length);
            else if (type.SequenceEqual("IEND"u8)) break;
            at += 12 + length;
        }
        compressed.Position = 0;

        int stride = width * BytesPerPixel;
        var rgba = new byte[stride * height];
        using var inflate = new ZLibStream(compressed, CompressionMode.Decompress);
        Span<byte> filter = stackalloc byte[1];
        for (int y = 0; y < height; y++)
        {
            Span<byte> row = rgba.AsSpan(y * stride, stride);
            inflate.ReadExactly(filter);
            inflate.ReadExactly(row);
            Unfilter(filter[0], row, y == 0 ? [] : rgba.AsSpan((y - 1) * stride, stride));
        }
        return (width, height, rgba);
    }

    /// <summary>Undoes a row's filter in place; <paramref name="above"/> is the row before, already unfiltered (empty for the first).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        const int bpp = BytesPerPixel;
        switch (filter)
        {
            case 0:
                return;
            case 1: // Sub
                for (int i = bpp; i < row.Length; i++) row[i] += row[i - bpp];
                return;
            case 2: // Up
                if (above.IsEmpty) return;
                for (int i = 0; i < row.Length; i++) row[i] += above[i];
                return;
            case 3: // Average
                for (int i = 0; i < row.Length; i++)
                {
                    int left = i >= bpp ? row[i - bpp] : 0, up = above.IsEmpty ? 0 : above[i];
                    row[i] += (byte)((left + up) >> 1);
                }
                return;
            case 4: // Paeth
                for (int i = 0; i < row.Length; i++)
                {
                    int a = i >= bpp ? row[i - bpp] : 0, b = above.IsEmpty ? 0 : above[i], c = i >= bpp && !above.IsEmpty ? above[i - bpp] : 0;
                    int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
                    row[i] += (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
                }
                return;
            default:
                throw new InvalidDataException($"a PNG row has the unknown filter {filter}");
        }
    }
}
