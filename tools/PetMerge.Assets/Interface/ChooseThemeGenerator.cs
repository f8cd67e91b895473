/*
 * Paints the pictures for choosing a theme: an open and a locked cell for every entry of
 * ThemeLook.All, then two padlocks that belong to no single theme. Generate gives Surface.Picture
 * a name, a size and a drawing callback, and Cell does the painting for both cell versions. The
 * locked cell is the open one sent through a colour filter, so a change to the open drawing
 * reaches both. Painting runs from back to front, so the order of the calls is the order of the
 * layers.
 */
using PetMerge.Assets.Art;
using PetMerge.Assets.Board;
using SkiaSharp;

namespace PetMerge.Assets.Interface;

/// <summary>The theme choice page's cells. A cell's scene name is "cell" + its theme number (cell1 cats, cell2
/// dogs, cell3 dinosaurs), so its pictures are "choose_theme_cell&lt;n&gt;" and "chooseTheme_cell&lt;n&gt;_lock" (a
/// dimmed, greyed version). The page's padlocks are "theme_lock" (not yet affordable) and "theme_unlock"
/// (enough merge points).</summary>
public sealed class ChooseThemeGenerator : IAssetGenerator
{
    public const string Folder = "Scenes/GameScene/Pics/ChooseTheme";
    public const int Width = 600;
    public const int Height = 820;

    public string Name => "theme cells";

    public static string CellName(int theme) => $"cell{theme}";

    public void Generate(AssetOutput output)
    {
        // The position in ThemeLook.All decides the number in the names, counted from one: index 0
        // gives choose_theme_cell1 and chooseTheme_cell1_lock. Reordering that list moves the
        // pictures to other names.
        for (var i = 0; i < ThemeLook.All.Count; i++)
        {
            var theme = ThemeLook.All[i];
            var cell = CellName(i + 1);
            Surface.Picture(output, Folder, $"choose_theme_{cell}", Width, Height, c => Cell(c, theme, locked: false));
            Surface.Picture(output, Folder, $"chooseTheme_{cell}_lock", Width, Height, c => Cell(c, theme, locked: true));
        }
        Surface.Picture(output, Folder, "theme_lock", 150, 170, c => Emblems.Padlock(c, 75, 100, 120, 6f, Tint.Hex("#C9C2BB")));
        Surface.Picture(output, Folder, "theme_unlock", 150, 170, c =>
        {
            Brush.Glow(c, 75, 95, 75, Tint.Alpha(Tint.Hex("#FFF2A8"), 0.9f), 0.3f);
            Emblems.Padlock(c, 75, 100, 120, 6f);
        });
    }

    private static void Cell(SKCanvas canvas, ThemeLook theme, bool locked)
    {
        if (locked)
        {
            // A locked theme reads as not yet open: the same cell drawn through a grey filter, then veiled.
            using var grey = SKColorFilter.CreateColorMatrix(
            [
                0.3f, 0.59f, 0.11f, 0, 0,
                0.3f, 0.59f, 0.11f, 0, 0,
                0.3f, 0.59f, 0.11f, 0, 0,
                0, 0, 0, 1, 0,
            ]);
            // The filter's three colour rows are equal, so red, green and blue all get the same
            // sum, which is grey. The weights 0.3, 0.59 and 0.11 add up to 1, so white stays
            // white, and the last row keeps alpha.
            using var paint = new SKPaint { ColorFilter = grey };
            // The filter takes effect when the layer is restored, on the finished cell as a whole.
            // The inner call passes locked: false, so the recursion ends after one step.
            canvas.SaveLayer(paint);
            Cell(canvas, theme, locked: false);
            canvas.Restore();
            // Same rectangle and corner radius as the card below; change them together or the veil
            // no longer fits it.
            using var veil = Shapes.RoundRect(new SKRect(16, 12, Width - 16, Height - 22), 60);
            Brush.Path(canvas, veil, Tint.Alpha(Tint.Hex("#5A4E66"), 0.25f));
            return;
        }
        var card = new SKRect(16, 12, Width - 16, Height - 22);
        Brush.Panel(canvas, card, 60, Tint.Light(theme.Soft, 0.3f), 7f);
        var window = new SKRect(46, 44, Width - 46, 560);
        using var sky = Shapes.RoundRect(window, 44);
        canvas.Save();
        // Keeps the gradient, rays and ground inside the rounded window until the matching
        // Restore.
        canvas.ClipPath(sky, SKClipOperation.Intersect, true);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, window.Top), new SKPoint(0, window.Bottom),
                   [Tint.Light(theme.Accent, 0.55f), Tint.Light(theme.Accent, 0.2f)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawRect(window, paint);
        }
        var rays = Tint.Alpha(SKColors.White, 0.22f);
        for (var k = 0; k < 12; k++)
        {
            // Twelve turns of 30 degrees close the circle around (300, 330). A ray is 530 long,
            // while the farthest window corner is about 382 away, so the clip hides its outer end.
            canvas.Save();
            canvas.RotateDegrees(k * 30, Width / 2f, 330);
            using var ray = Shapes.Polygon(new SKPoint(Width / 2f - 26, 330), new SKPoint(Width / 2f + 26, 330), new SKPoint(Width / 2f + 80, -200), new SKPoint(Width / 2f - 80, -200));
            Brush.Path(canvas, ray, rays);
            canvas.Restore();
        }
        using var ground = Shapes.Oval(new SKRect(0, 470, Width, 720));
        Brush.Path(canvas, ground, Tint.Light(theme.Accent, 0.05f));
        canvas.Restore();
        // Drawn after the clip is lifted, since the outer half of the stroke lies outside the
        // window.
        Brush.Outline(canvas, sky, Tint.Line(Tint.Light(theme.Soft, 0.3f)), 6f);
        Mascots.Draw(canvas, theme, Width / 2f, 330, 150);
        foreach (var (x, y, s) in new[] { (120f, 130f, 40f), (480f, 150f, 34f), (110f, 480f, 30f), (490f, 470f, 36f) })
        {
            Emblems.Paw(canvas, x, y, s, Tint.Alpha(SKColors.White, 0.7f));
        }
        Brush.Pressable(canvas, new SKRect(130, 600, Width - 130, 700), 46, theme.Deep, 6f);
        Emblems.Paw(canvas, Width / 2f, 646, 48, Tint.Alpha(SKColors.White, 0.95f));
    }
}
