/*
 * Queues titles and pictures, then renders them in two passes. The first pass measures every item
 * and assigns it a box, because the sheet's height is known only once all rows are laid out; the
 * second allocates the bitmap and draws into those boxes. Render leaves the queue as it was and
 * hands the bitmap to the caller, who must dispose it.
 */
using PetMerge.Assets.Art;
using SkiaSharp;

namespace PetMerge.Assets.Review;

/// <summary>Lays generated pictures out in labelled rows on one review image: each picture scaled down to at most
/// a given size, its name under it, rows wrapped at the sheet's width, sections titled.</summary>
public sealed class SheetLayout(SKTypeface font, int width)
{
    private const int Gap = 14;
    private const int LabelHeight = 18;
    /// <summary>
    /// Exactly one of Title and Picture is set on each item, and Render uses that to tell headings
    /// from pictures.
    /// </summary>
    private readonly List<(string? Title, PictureEntry? Picture, int MaxSide)> items = [];

    public void Section(string title) => items.Add((title, null, 0));

    public void Add(PictureEntry picture, int maxSide) => items.Add((null, picture, maxSide));

    public SKBitmap Render()
    {
        var placements = new List<(SKRect Box, PictureEntry? Picture, string Text)>();
        float x = Gap, y = Gap, rowHeight = 0;
        foreach (var (title, picture, maxSide) in items)
        {
            if (title is not null)
            {
                // A heading closes the current row, since y still points at that row's top. It
                // adds a double gap of 28 unless it is the first thing on the sheet.
                y += rowHeight + (placements.Count > 0 ? Gap * 2 : 0);
                x = Gap;
                rowHeight = 0;
                placements.Add((new SKRect(Gap, y, width - Gap, y + 30), null, title));
                y += 40;
                continue;
            }
            var p = picture!;
            // Capping the scale at 1 means small pictures are never enlarged: at a limit of 200,
            // 800 by 400 shrinks to 200 by 100, while 50 by 50 stays as it is.
            var scale = Math.Min(1f, (float)maxSide / Math.Max(p.Width, p.Height));
            // A cell is at least 90 wide and at least as wide as its label plus 8, so that
            // neighbouring names don't run together.
            var w = Math.Max(p.Width * scale, Math.Max(90, Lettering.Measure(font, p.Name, 13) + 8));
            var h = p.Height * scale + LabelHeight;
            if (x + w > width - Gap)
            {
                x = Gap;
                y += rowHeight + Gap;
                rowHeight = 0;
            }
            placements.Add((new SKRect(x, y, x + w, y + h), p, p.Name));
            x += w + Gap;
            rowHeight = Math.Max(rowHeight, h);
        }
        // The last row was never closed, so its height is added here. An empty sheet still comes
        // out 28 pixels tall.
        var height = (int)(y + rowHeight + Gap);
        var sheet = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Tint.Hex("#EDE6DE"));
        using var titleFont = new SKFont(font, 26);
        using var labelFont = new SKFont(font, 13);
        using var ink = Brush.Fill(Tint.Hex("#5A4638"));
        using var sampling = new SKPaint { IsAntialias = true };
        foreach (var (box, picture, text) in placements)
        {
            if (picture is null)
            {
                canvas.DrawText(text, box.Left, box.Top + 26, SKTextAlign.Left, titleFont, ink);
                continue;
            }
            using var image = ToImage(picture);
            // The box height was set from the scaled picture plus the label, so dividing it back
            // gives the same scale without storing it.
            var scale = Math.Min(1f, (box.Height - LabelHeight) / picture.Height);
            var dw = picture.Width * scale;
            // The picture is centred because its box may be wider than it when the label set the
            // width.
            var dest = new SKRect(box.MidX - dw / 2, box.Top, box.MidX + dw / 2, box.Bottom - LabelHeight);
            // The darker panel shows the full extent of pictures with transparent edges.
            using (var check = Brush.Fill(Tint.Hex("#E2D9CF")))
            {
                canvas.DrawRect(dest, check);
            }
            canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), sampling);
            canvas.DrawText(text, box.MidX, box.Bottom - 4, SKTextAlign.Center, labelFont, ink);
        }
        canvas.Flush();
        return sheet;
    }

    /// <summary>
    /// Rgba must hold four bytes a pixel, alpha not premultiplied, in rows without padding; Skia
    /// converts it when drawing onto the premultiplied sheet.
    /// </summary>
    private static SKImage ToImage(PictureEntry p)
    {
        var info = new SKImageInfo(p.Width, p.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return SKImage.FromPixelCopy(info, p.Rgba, info.RowBytes);
    }
}
