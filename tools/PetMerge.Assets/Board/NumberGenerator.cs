using PetMerge.Assets.Art;
using SkiaSharp;

namespace PetMerge.Assets.Board;

/// <summary>The glyphs of the level label on pets and of the floating income figure: digits, the point, and the
/// unit letters the amount formatter can produce (K, M, B and Q as upper-case "_h" glyphs, t and q lower case), and
/// the "e" of the scientific and engineering notations.
/// Every glyph shares one height and baseline so any figure lines up when its slots are placed side by side.</summary>
public sealed class NumberGenerator : IAssetGenerator
{
    public const string Folder = "Scenes/GameScene/Pics/Number";
    public const int Height = 64;
    private const float FontSize = 56f;
    private const float Baseline = 52f;

    /// <summary>A heavy dark outline: the figures float over light rooms and golden pets and must read at a glance.</summary>
    private const float OutlineWidth = 7f;

    public string Name => "number glyphs";

    public void Generate(AssetOutput output)
    {
        var glyphs = new List<(string Name, string Text)>();
        for (var d = 0; d <= 9; d++)
        {
            glyphs.Add(($"no_{d}", d.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }
        glyphs.Add(("no_dot", "."));
        foreach (var upper in new[] { "K", "M", "B", "Q" })
        {
            glyphs.Add(($"no_{upper.ToLowerInvariant()}_h", upper));
        }
        foreach (var lower in new[] { "t", "q", "e" })
        {
            glyphs.Add(($"no_{lower}", lower));
        }
        foreach (var (name, text) in glyphs)
        {
            var width = (int)MathF.Ceiling(Lettering.Measure(output.Font, text, FontSize) + OutlineWidth * 2 + 6);
            Surface.Picture(output, Folder, name, width, Height, c => Lettering.OnBaseline(c, output.Font, text, width / 2f, Baseline,
                FontSize, Tint.Hex("#FFFFFF"), Tint.Hex("#5A260C"), OutlineWidth, Tint.Hex("#FFD24A")));
        }
    }
}
