/*
 * Lays the decorations out in a grid for checking by eye, five cells to a row. Render draws each
 * cell's panel, ready-made icon and label, then asks DecoratedPet for one pet per theme, with
 * LevelFor choosing the level from the decoration's index. The three lists are read at the same
 * position, so they must share one order.
 */
using SkiaSharp;
using PetMerge.Assets.Pets;

namespace PetMerge.Assets.Decorations;

/// <summary>The review sheet of the decorations: each one's shop icon beside a cat, a dog and a dinosaur wearing it.</summary>
public static class DecorationSheet
{
    private const int Columns = 5;
    private const int Pet = 104;
    private const int IconSide = 64;
    /// <summary>
    /// Comes to 398: the pets start at x offsets 78, 182 and 286 and end at 390, so a fourth theme
    /// would run into the next cell.
    /// </summary>
    private const int CellWidth = IconSide + 3 * Pet + 22;
    private const int CellHeight = Pet + 26;
    private const int Header = 56;

    /// <summary>Which level of each theme wears decoration <paramref name="index"/> on the sheet: spread so every body plan shows up.</summary>
    public static int LevelFor(int themeIndex, int index) => themeIndex switch
    {
        0 => (index * 7 + 2) % 40 + 1,
        1 => (index * 11 + 5) % 40 + 1,
        _ => (index * 13 + 1) % 40 + 1,
    };

    public static SKBitmap Render(IReadOnlyList<Decoration> decorations, IReadOnlyList<DecorationPicture.Overlay> overlays, IReadOnlyList<SKBitmap> icons, SKTypeface font)
    {
        // Rounds up so that a part-filled last row still gets space: 30 decorations give 6 rows,
        // 31 give 7.
        var rows = (decorations.Count + Columns - 1) / Columns;
        var sheet = new SKBitmap(new SKImageInfo(Columns * CellWidth + 20, rows * CellHeight + Header + 10, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Tone.Hex("f3ebe1"));
        using var title = new SKFont(font, 28);
        using var label = new SKFont(font, 13);
        using var ink = Ink.FillPaint(Tone.Hex("5a4638"));
        using var panel = Ink.FillPaint(Tone.Hex("fbf6ef"));
        using var sampling = new SKPaint { IsAntialias = true };
        var linear = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawText("Decorations 01-30: shop icon, then worn by a cat, a dog and a dinosaur", 14, 38, SKTextAlign.Left, title, ink);
        for (var i = 0; i < decorations.Count; i++)
        {
            // Cells fill left to right, then down: i = 7 is column 2 of row 1, at x 806 and y 186.
            var x = 10 + i % Columns * CellWidth;
            var y = Header + i / Columns * CellHeight;
            canvas.DrawRoundRect(new SKRect(x + 3, y + 3, x + CellWidth - 3, y + CellHeight - 3), 14, 14, panel);
            using (var icon = SKImage.FromBitmap(icons[i]))
                canvas.DrawImage(icon, new SKRect(x + 8, y + 16, x + 8 + IconSide, y + 16 + IconSide), linear, sampling);
            canvas.DrawText($"{decorations[i].Index:D2} {decorations[i].Name}", x + 12, y + CellHeight - 9, SKTextAlign.Left, label, ink);
            for (var t = 0; t < PetTheme.All.Count; t++)
            {
                using var worn = DecoratedPet.Render(PetTheme.All[t], LevelFor(t, decorations[i].Index), overlays[i], Pet);
                canvas.DrawBitmap(worn, x + IconSide + 14 + t * Pet, y + 2);
            }
        }
        canvas.Flush();
        // The caller owns the bitmap and has to dispose it.
        return sheet;
    }
}
