using SkiaSharp;
using PetMerge.Assets.Pets;

namespace PetMerge.Assets.Decorations;

/// <summary>A board pet wearing a decoration, placed exactly as the game places it: the overlay's pivot on the
/// kind's head anchor, scaled and turned by the anchor. Used by the review sheet to check the fit; the frame
/// is taller than the board picture because hats rise above it, as they do in the game.</summary>
public static class DecoratedPet
{
    private const int Frame = 240;
    private const int Inset = (Frame - PetPictureSizes.Board) / 2;
    private const int Top = Frame - PetPictureSizes.Board - 4;

    public static SKBitmap Render(PetTheme theme, int level, DecorationPicture.Overlay overlay, int sizePx)
    {
        using var board = PetPicture.Render(theme, level, PetPictureSizes.Board);
        var head = PetPicture.Head(theme, level);
        using var pet = new SKBitmap(new SKImageInfo(Frame, Frame, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(pet))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(Inset, Top);
            canvas.DrawBitmap(board, 0, 0);
            canvas.Translate(head.Centre.X, head.Centre.Y);
            canvas.RotateDegrees(head.Tilt);
            canvas.Scale(head.Scale);
            using var image = SKImage.FromBitmap(overlay.Bitmap);
            using var paint = new SKPaint { IsAntialias = true };
            canvas.DrawImage(image, -overlay.PivotX * overlay.Bitmap.Width, -overlay.PivotY * overlay.Bitmap.Height, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
        var result = new SKBitmap(new SKImageInfo(sizePx, sizePx, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(result))
        {
            canvas.Clear(SKColors.Transparent);
            using var image = SKImage.FromBitmap(pet);
            using var paint = new SKPaint { IsAntialias = true };
            canvas.DrawImage(image, new SKRect(0, 0, sizePx, sizePx), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        }
        return result;
    }
}
