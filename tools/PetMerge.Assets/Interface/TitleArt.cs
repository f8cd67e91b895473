using PetMerge.Assets.Art;
using PetMerge.Assets.Board;
using SkiaSharp;

namespace PetMerge.Assets.Interface;

/// <summary>The splash screen's title: the game's name in chunky outlined letters, each in a theme colour,
/// with the three mascots peeking over it, a heart coin, and a ribbon below: the Chinese name on the Chinese title,
/// the game's motto on the English one.</summary>
public static class TitleArt
{
    public const int Width = 860;
    public const int Height = 500;
    public const string ChineseName = "萌宠合成";
    public const string EnglishMotto = "Merge & Grow";

    /// <summary>The widest the ribbon's words may be.</summary>
    private const float RibbonTextWidth = 320f;

    public static void Add(AssetOutput output, string folder)
    {
        Surface.Picture(output, folder, "title_logo", Width, Height, c => Draw(c, output.Font, ChineseName));
        Surface.Picture(output, folder, "title_logo_en", Width, Height, c => Draw(c, output.Font, EnglishMotto));
    }

    private static void Draw(SKCanvas c, SKTypeface font, string ribbonWords)
    {
        Brush.Glow(c, 430, 230, 420, Tint.Alpha(Tint.Hex("#FFF6DC"), 0.85f), 0.4f);
        Mascots.Draw(c, ThemeLook.Cat, 200, 150, 78);
        Mascots.Draw(c, ThemeLook.Dog, 430, 128, 86);
        Mascots.Draw(c, ThemeLook.Dinosaur, 660, 150, 78);
        Brush.Panel(c, new SKRect(60, 200, 800, 370), 70, Tint.Hex("#FFF4E4"), 8f);
        var letters = "Pet Merge";
        var colours = new[] { "#FF8FB4", "#FFAE5C", "#FFD04D", "", "#7FD67A", "#5DB8F5", "#B08CF0", "#FF8FB4", "#FFAE5C" };
        using var sizer = new SKFont(font, 128);
        var total = sizer.MeasureText(letters);
        var x = 430 - total / 2f;
        for (var i = 0; i < letters.Length; i++)
        {
            var ch = letters[i].ToString();
            var w = sizer.MeasureText(ch);
            if (colours[i] != "")
            {
                var fill = Tint.Hex(colours[i]);
                c.Save();
                c.RotateDegrees(i % 2 == 0 ? -4 : 4, x + w / 2, 286);
                Lettering.Centered(c, font, ch, x + w / 2, 286, 128, Tint.Light(fill, 0.25f), Tint.Dark(fill, 0.5f), 7f, fill);
                c.Restore();
            }
            x += w;
        }
        Emblems.HeartCoin(c, 770, 230, 40, 5f);
        Ribbon(c, font, ribbonWords);
        foreach (var (sx, sy, r) in new[] { (80f, 200f, 20f), (820f, 330f, 16f), (300f, 60f, 14f), (560f, 50f, 12f) })
        {
            using var sparkle = Shapes.Sparkle(sx, sy, r);
            Brush.Path(c, sparkle, SKColors.White);
            Brush.Outline(c, sparkle, Tint.Hex("#FFC93C"), 2.5f);
        }
    }

    private static void Ribbon(SKCanvas c, SKTypeface font, string words)
    {
        using (var check = new SKFont(font, 10))
        {
            // The font is a subset of the game's texts: a title the font cannot write must stop the build, not show boxes.
            if (!check.ContainsGlyphs(words))
            {
                throw new InvalidOperationException($"The game's font has no glyphs for the title \"{words}\".");
            }
        }
        var ribbon = Tint.Hex("#FF8FB4");
        foreach (var side in new[] { -1f, 1f })
        {
            var x = 430 + side * 230;
            using var tail = Shapes.Soften(Shapes.Polygon(new SKPoint(x, 402), new SKPoint(430 + side * 150, 402), new SKPoint(430 + side * 150, 466), new SKPoint(x, 466), new SKPoint(x - side * 28, 434)), 6);
            Brush.Shaded(c, tail, Tint.Dark(ribbon, 0.12f), 5f, shadow: false);
        }
        using var band = Shapes.RoundRect(new SKRect(250, 384, 610, 458), 28);
        Brush.Shaded(c, band, ribbon, 6f);
        var size = Math.Min(56f, 56f * RibbonTextWidth / Lettering.Measure(font, words, 56f));
        Lettering.Centered(c, font, words, 430, 420, size, SKColors.White, Tint.Dark(ribbon, 0.5f), 4f);
    }
}
