using PetMerge.Assets.Art;
using PetMerge.Assets.Board;
using SkiaSharp;

namespace PetMerge.Assets.Interface;

/// <summary>The guide's pictures in the interface kit: the cat who explains (a smiling face in a round
/// badge, with a scholar's cap), the merge hint (two equal pets becoming one brighter one) and the background hint (a little framed
/// scene). The other hint pictures are the menu buttons the hints point at.</summary>
public sealed class GuideArtGenerator : IAssetGenerator
{
    public string Name => "guide art";

    public void Generate(AssetOutput output)
    {
        Add(output, "guide_mascot", 200, 200, Mascot);
        Add(output, "guide_merge", 150, 150, Merge);
        Add(output, "guide_backdrop", 150, 150, Backdrop);
    }

    private static void Add(AssetOutput output, string name, int w, int h, Action<SKCanvas> draw) =>
        Surface.Picture(output, InterfaceKitGenerator.Folder, name, w, h, draw);

    private static void Mascot(SKCanvas c)
    {
        using var badge = Shapes.Circle(100, 102, 88);
        Brush.Shaded(c, badge, Tint.Hex("#FFE3C2"), 5.5f, gloss: 0.4f, line: Tint.Hex("#D9A877"));
        Mascots.Draw(c, ThemeLook.Cat, 100, 112, 58);
        // A small graduate's cap: the guide knows the way.
        using var board = Shapes.Soften(Shapes.Polygon(new SKPoint(56, 42), new SKPoint(100, 22), new SKPoint(144, 42), new SKPoint(100, 62)), 4);
        using var crown = Shapes.RoundRect(new SKRect(78, 44, 122, 66), 8);
        var cap = Tint.Hex("#6B5CA8");
        Brush.Shaded(c, crown, Tint.Dark(cap, 0.1f), 3.5f, shadow: false);
        Brush.Shaded(c, board, cap, 3.5f, shadow: false);
        Brush.Line(c, 140, 42, 146, 70, Tint.Hex("#FFD04D"), 4f);
        using var tassel = Shapes.Circle(146, 72, 6);
        Brush.Shaded(c, tassel, Tint.Hex("#FFD04D"), 2.5f, shadow: false);
    }

    private static void Merge(SKCanvas c)
    {
        // Two equal cats below, a curved arrow rising from them to the star they become.
        Brush.Glow(c, 75, 34, 36, Tint.Alpha(Tint.Hex("#FFF2A8"), 0.9f), 0.2f);
        Mascots.Draw(c, ThemeLook.Cat, 40, 110, 30);
        Mascots.Draw(c, ThemeLook.Cat, 110, 110, 30);
        using var plus = Shapes.Circle(75, 112, 11);
        Brush.Shaded(c, plus, Emblems.MergeGreen, 2.5f, shadow: false);
        Brush.Line(c, 69, 112, 81, 112, SKColors.White, 3.5f);
        Brush.Line(c, 75, 106, 75, 118, SKColors.White, 3.5f);
        Emblems.Star(c, 75, 36, 30, 3.5f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var sparkle = Shapes.Sparkle(75 + side * 46, 30, 9);
            Brush.Path(c, sparkle, SKColors.White);
            Brush.Outline(c, sparkle, Tint.Hex("#F2A93B"), 2f);
        }
    }

    private static void Backdrop(SKCanvas c)
    {
        var frame = new SKRect(12, 18, 138, 132);
        using var outer = Shapes.RoundRect(frame, 20);
        Brush.Shaded(c, outer, Tint.Hex("#FFB98A"), 5f, gloss: 0.3f);
        var inside = new SKRect(24, 30, 126, 120);
        using var picture = Shapes.RoundRect(inside, 12);
        c.Save();
        c.ClipPath(picture, antialias: true);
        using (var sky = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 30), new SKPoint(0, 120),
                [Tint.Hex("#8FD3FF"), Tint.Hex("#DDF3FF")], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(inside, sky);
        }
        using var sun = Shapes.Circle(100, 56, 13);
        Brush.Path(c, sun, Tint.Hex("#FFD04D"));
        using var hill = Shapes.Oval(new SKRect(4, 86, 110, 150));
        Brush.Path(c, hill, Tint.Hex("#7FD67A"));
        using var hill2 = Shapes.Oval(new SKRect(60, 94, 170, 150));
        Brush.Path(c, hill2, Tint.Hex("#5FBF6A"));
        c.Restore();
        Brush.Outline(c, picture, Tint.Dark(Tint.Hex("#FFB98A"), 0.35f), 3f);
    }
}
