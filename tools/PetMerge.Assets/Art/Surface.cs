using SkiaSharp;

namespace PetMerge.Assets.Art;

/// <summary>A transparent bitmap with its canvas: every picture is drawn on one of these.</summary>
public sealed class Surface : IDisposable
{
    public Surface(int width, int height)
    {
        Bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Canvas = new SKCanvas(Bitmap);
        Canvas.Clear(SKColors.Transparent);
    }

    public SKBitmap Bitmap { get; }

    public SKCanvas Canvas { get; }

    public int Width => Bitmap.Width;

    public int Height => Bitmap.Height;

    /// <summary>Draws with <paramref name="draw"/> and hands the finished picture to the output.</summary>
    public static void Picture(AssetOutput output, string folder, string name, int width, int height, Action<SKCanvas> draw,
        float pivotX = 0.5f, float pivotY = 0.5f, PictureBorder border = default)
    {
        using var surface = new Surface(width, height);
        draw(surface.Canvas);
        surface.Canvas.Flush();
        output.AddPicture(folder, name, surface.Bitmap, pivotX, pivotY, border);
    }

    public void Dispose()
    {
        Canvas.Dispose();
        Bitmap.Dispose();
    }
}
