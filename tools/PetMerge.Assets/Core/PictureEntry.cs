using SkiaSharp;

namespace PetMerge.Assets;

/// <summary>A picture waiting to be packed: straight-alpha RGBA pixels plus the metadata the atlas index keeps.</summary>
public sealed record PictureEntry(string Name, int Width, int Height, byte[] Rgba, float PivotX, float PivotY, PictureBorder Border)
{
    /// <summary>Reads any bitmap as straight-alpha RGBA so atlas pages store exactly what the game loads.</summary>
    public static PictureEntry FromBitmap(string name, SKBitmap bitmap, float pivotX, float pivotY, PictureBorder border)
    {
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var rgba = new byte[info.BytesSize];
        using var source = bitmap.PeekPixels() ?? throw new InvalidOperationException($"Picture '{name}' has no pixels.");
        unsafe
        {
            fixed (byte* p = rgba)
            {
                if (!source.ReadPixels(info, (IntPtr)p, info.RowBytes, 0, 0))
                {
                    throw new InvalidOperationException($"Cannot read the pixels of picture '{name}'.");
                }
            }
        }
        return new PictureEntry(name, bitmap.Width, bitmap.Height, rgba, pivotX, pivotY, border);
    }
}
