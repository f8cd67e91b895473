/*
 * Turns bitmaps or raw RGBA arrays into PNG bytes. EncodeRgba wraps its array in a bitmap and
 * passes it to Encode, so both routes share the same options, and a failed step throws.
 */
using SkiaSharp;

namespace PetMerge.Assets;

/// <summary>PNG encoding with pinned options, so the same pixels give the same bytes run after run.</summary>
public static class PngEncoding
{
    private static readonly SKPngEncoderOptions Options = new(SKPngEncoderFilterFlags.AllFilters, 6);

    public static byte[] Encode(SKBitmap bitmap)
    {
        using var pixmap = bitmap.PeekPixels() ?? throw new InvalidOperationException("Bitmap has no pixels.");
        using var data = pixmap.Encode(Options) ?? throw new InvalidOperationException("PNG encoding failed.");
        return data.ToArray();
    }

    /// <summary>Encodes straight-alpha RGBA pixels.</summary>
    public static byte[] EncodeRgba(byte[] rgba, int width, int height)
    {
        // Rows are tightly packed at 4 bytes a pixel, so a 2 x 3 picture needs 24 bytes in rgba.
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap();
        unsafe
        {
            fixed (byte* p = rgba)
            {
                if (!bitmap.InstallPixels(info, (IntPtr)p, info.RowBytes))
                {
                    throw new InvalidOperationException("Cannot wrap the atlas pixels.");
                }
                // InstallPixels makes the bitmap point at the array without copying, so encoding
                // must finish while fixed still pins it.
                return Encode(bitmap);
            }
        }
    }
}
