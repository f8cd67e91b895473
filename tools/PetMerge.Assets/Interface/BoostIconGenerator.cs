/*
 * Produces 36 pictures: for each of four multiples, eight badges with a duration ribbon and one
 * plain badge for the bar. Generate fixes the colour and label once per multiple, and Badge draws
 * the common body at either size, so both kinds stay alike. Names are built from the two lists,
 * for example buff_10x_30m and boost_x10, so changing an entry renames files.
 */
using System.Globalization;
using PetMerge.Assets.Art;
using SkiaSharp;

namespace PetMerge.Assets.Interface;

/// <summary>Boost item icons "buff_&lt;multiple&gt;x_&lt;duration&gt;" for the multiples 2, 4, 10 and 50 and the
/// durations the game and its store use, plus the warehouse bar's per-kind icons "boost_x&lt;multiple&gt;".
/// One colour per multiple, so an item reads at a glance; the duration sits on a ribbon.</summary>
public sealed class BoostIconGenerator : IAssetGenerator
{
    public const string Folder = "Scenes/GameScene/Pics/BoostStore";
    public static readonly int[] Multiples = [2, 4, 10, 50];
    public static readonly string[] Durations = ["5m", "10m", "30m", "1h", "2h", "4h", "8h", "24h"];

    public string Name => "boost icons";

    /// <summary>
    /// Any multiple not listed, not just 50, falls through to the amber colour.
    /// </summary>
    public static SKColor ColourOf(int multiple) => multiple switch
    {
        2 => Tint.Hex("#7FD67A"),
        4 => Tint.Hex("#5DB8F5"),
        10 => Tint.Hex("#B08CF0"),
        _ => Tint.Hex("#FFB938"),
    };

    public void Generate(AssetOutput output)
    {
        var font = output.Font;
        foreach (var m in Multiples)
        {
            var fill = ColourOf(m);
            var label = "x" + m.ToString(CultureInfo.InvariantCulture);
            foreach (var d in Durations)
            {
                Surface.Picture(output, Folder, $"buff_{m}x_{d}", 150, 150, c =>
                {
                    Badge(c, font, fill, label, 150);
                    // Reaches y 140, below the badge's bottom edge at 132, and is drawn after it
                    // so that it lies across the front.
                    using var ribbon = Shapes.RoundRect(new SKRect(22, 104, 128, 140), 16);
                    Brush.Shaded(c, ribbon, Tint.Hex("#FFF4E0"), 4f, line: Tint.Dark(fill, 0.5f));
                    Lettering.Centered(c, font, d, 75, 122, 28, Tint.Dark(fill, 0.55f), SKColors.White, 1.5f, shadow: false);
                });
            }
            Surface.Picture(output, Folder, $"boost_x{m}", 96, 96, c => Badge(c, font, fill, label, 96));
        }
    }

    private static void Badge(SKCanvas c, SKTypeface font, SKColor fill, string label, float size)
    {
        // The coordinates below are for a 150-unit square; a 96-pixel icon scales them by 0.64,
        // line widths included.
        var k = size / 150f;
        c.Save();
        c.Scale(k);
        using var body = Shapes.RoundRect(new SKRect(10, 8, 140, 132), 34);
        Brush.Shaded(c, body, fill, 5.5f);
        Icons.Bolt(c, 42, 46, 56, Tint.Hex("#FFE45C"));
        // Three-character labels such as x10 drop from 54 to 46 to fit beside the bolt.
        Lettering.Centered(c, font, label, 88, 70, label.Length > 2 ? 46 : 54, SKColors.White, Tint.Dark(fill, 0.5f), 4f);
        c.Restore();
    }
}
