/*
 * Lays finished pet pictures out in a grid under a title, each cell stacking panel, picture, level
 * badge and name in that order. A picture's place in the list gives its level, so the list must
 * arrive in level order. The pictures are only read here and remain the caller's to dispose, as
 * does the returned sheet.
 */
using SkiaSharp;

namespace PetMerge.Assets.Pets;

/// <summary>The review sheet of one theme: all forty pets at catalogue size with their level and kind name.</summary>
public static class PetSheet
{
    private const int Columns = 10;
    private const int CellWidth = 150;
    private const int CellHeight = 176;
    private const int Header = 56;

    public static SKBitmap Render(PetTheme theme, IReadOnlyList<SKBitmap> catalog, SKTypeface font)
    {
        // Rounds up so a part-filled last row still gets its height: 40 pictures give 4 rows, 41
        // would give 5.
        var rows = (catalog.Count + Columns - 1) / Columns;
        var sheet = new SKBitmap(new SKImageInfo(Columns * CellWidth + 20, rows * CellHeight + Header + 10, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Tone.Hex("f3ebe1"));
        using var title = new SKFont(font, 28);
        using var label = new SKFont(font, 13);
        using var number = new SKFont(font, 18);
        using var ink = Ink.FillPaint(Tone.Hex("5a4638"));
        using var white = Ink.FillPaint(SKColors.White);
        canvas.DrawText($"{theme.Name} pets, levels 1-40 (catalogue size {PetPictureSizes.Catalog} px)", 14, 38, SKTextAlign.Left, title, ink);
        using var sampling = new SKPaint { IsAntialias = true };
        for (var i = 0; i < catalog.Count; i++)
        {
            var level = i + 1;
            // Index 12 falls in column 2, row 1: x = 10 + 2 * 150 = 310, y = 56 + 176 = 232.
            var x = 10 + i % Columns * CellWidth;
            var y = Header + i / Columns * CellHeight;
            using (var panel = Ink.FillPaint(Tone.Hex("fbf6ef")))
                canvas.DrawRoundRect(new SKRect(x + 3, y + 3, x + CellWidth - 3, y + CellHeight - 3), 14, 14, panel);
            using (var image = SKImage.FromBitmap(catalog[i]))
                canvas.DrawImage(image, x + (CellWidth - catalog[i].Width) / 2f, y + 6, new SKSamplingOptions(SKFilterMode.Linear), sampling);
            using (var badge = Ink.FillPaint(level == 40 ? Tone.Hex("e0a020") : Tone.Hex("8a6a58")))
                canvas.DrawCircle(x + 20, y + 20, 14, badge);
            canvas.DrawText(level.ToString(), x + 20, y + 26, SKTextAlign.Center, number, white);
            var name = theme.KindName(level);
            // The font is shared by all cells, so its size is reset before a long name shrinks it.
            // Shrinking stops at 9, even if the name is still wider than 138.
            label.Size = 13;
            while (label.MeasureText(name) > CellWidth - 12 && label.Size > 9)
                label.Size -= 0.5f;
            canvas.DrawText(name, x + CellWidth / 2f, y + CellHeight - 16, SKTextAlign.Center, label, ink);
        }
        canvas.Flush();
        return sheet;
    }
}
