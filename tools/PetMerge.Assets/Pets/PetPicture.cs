using SkiaSharp;

namespace PetMerge.Assets.Pets;

/// <summary>Renders one pet of one level at any size: the same vector drawing for board, pages and catalogue.</summary>
public static class PetPicture
{
    /// <summary>Side of the pet's drawing space; the board picture is drawn 1:1 in it.</summary>
    public const float Units = 200f;

    private static readonly SKPoint Centre = new(Units / 2, Units / 2);

    public static SKBitmap Render(PetTheme theme, int level, int sizePx)
    {
        var painter = theme.Painter(level);
        var tier = new TierStyle(theme, level);
        var bitmap = new SKBitmap(new SKImageInfo(sizePx, sizePx, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(sizePx / Units);
        canvas.Translate(Centre.X, Centre.Y);
        canvas.Scale(theme.Zoom);
        canvas.Translate(-Centre.X, -Centre.Y);
        tier.Background(canvas, painter);
        canvas.Save();
        ScaleAboutGround(canvas, painter, tier.Growth);
        painter.Paint(canvas, tier);
        canvas.Restore();
        tier.Foreground(canvas);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>The head as it lands in the picture after the level's growth.</summary>
    public static HeadPose Head(PetTheme theme, int level)
    {
        var painter = theme.Painter(level);
        var growth = new TierStyle(theme, level).Growth;
        return painter.Head.ScaledAbout(new SKPoint(Units / 2, painter.Ground), growth).ScaledAbout(Centre, theme.Zoom);
    }

    private static void ScaleAboutGround(SKCanvas canvas, IPetPainter painter, float s)
    {
        canvas.Translate(Units / 2, painter.Ground);
        canvas.Scale(s);
        canvas.Translate(-Units / 2, -painter.Ground);
    }
}
