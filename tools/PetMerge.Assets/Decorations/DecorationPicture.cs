using SkiaSharp;

namespace PetMerge.Assets.Decorations;

/// <summary>
/// Renders a decoration as an overlay at board scale (one head-frame unit = one pixel, the scale of a head anchor
/// of 1) with its pivot on the head centre, and as a shop icon fitted to its own bounds.
/// </summary>
public static class DecorationPicture
{
    private const int Scratch = 320;
    private const int Margin = 3;

    public readonly record struct Overlay(SKBitmap Bitmap, float PivotX, float PivotY);

    public static Overlay Render(Decoration decoration)
    {
        var bounds = Bounds(decoration);
        // The picture always contains the head centre so its pivot lies inside it.
        bounds.Union(new SKRectI(-1, -1, 1, 1));
        bounds.Inflate(Margin, Margin);
        var bitmap = new SKBitmap(new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-bounds.Left, -bounds.Top);
            decoration.Draw(canvas);
        }
        return new Overlay(bitmap, -bounds.Left / (float)bounds.Width, -bounds.Top / (float)bounds.Height);
    }

    public static SKBitmap Icon(Decoration decoration, int size)
    {
        var bounds = Bounds(decoration);
        var fit = (size - 14f) / Math.Max(bounds.Width, bounds.Height);
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(size / 2f, size / 2f);
        canvas.Scale(fit);
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        decoration.Draw(canvas);
        return bitmap;
    }

    /// <summary>The pixels the decoration covers in the head frame, found by drawing it once on a scratch canvas.</summary>
    private static SKRectI Bounds(Decoration decoration)
    {
        using var scratch = new SKBitmap(new SKImageInfo(Scratch, Scratch, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(scratch))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(Scratch / 2f, Scratch / 2f);
            decoration.Draw(canvas);
        }
        int minX = Scratch, minY = Scratch, maxX = -1, maxY = -1;
        var pixels = scratch.GetPixelSpan();
        for (var y = 0; y < Scratch; y++)
            for (var x = 0; x < Scratch; x++)
                if (pixels[(y * Scratch + x) * 4 + 3] > 2)
                {
                    minX = Math.Min(minX, x);
                    maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, y);
                    maxY = Math.Max(maxY, y);
                }
        if (maxX < 0)
            throw new InvalidOperationException($"Decoration {decoration.Index} draws nothing.");
        return new SKRectI(minX - Scratch / 2, minY - Scratch / 2, maxX + 1 - Scratch / 2, maxY + 1 - Scratch / 2);
    }
}
