using PetMerge.Assets.Art;
using PetMerge.Assets.Board;
using SkiaSharp;

namespace PetMerge.Assets.Interface;

/// <summary>
/// The task pages' own pictures, in the interface kit's folder: the claimed stamp of a task row, the newbie tasks'
/// menu button, and the seven-day gift cards with their claimed paw stamp and their not-yet veil.
/// </summary>
public sealed class TaskArtGenerator : IAssetGenerator
{
    private static readonly SKColor StampGreen = Tint.Hex("#49B865");
    private static readonly SKColor PawPink = Tint.Hex("#FF6F9C");

    public string Name => "task art";

    public void Generate(AssetOutput output)
    {
        Add(output, "task_stamp", 150, 150, c => Stamp(c, output.Font, "完成", 30));
        Add(output, "task_stamp_en", 150, 150, c => Stamp(c, output.Font, "DONE", 28));
        Add(output, "menu_newbie", 128, 128, MenuNewbie);
        Add(output, "week_card", 120, 150, c => Card(c, 120, 150, Tint.Hex("#FFE3C2"), Tint.Hex("#FF9B6B")), new PictureBorder(44, 70, 44, 44));
        Add(output, "week_card_gold", 120, 150, c => Card(c, 120, 150, Tint.Hex("#FFF0B0"), Tint.Hex("#F2A93B")), new PictureBorder(44, 70, 44, 44));
        Add(output, "week_veil", 120, 150, c =>
        {
            using var veil = Shapes.RoundRect(new SKRect(5, 5, 115, 143), 26);
            Brush.Path(c, veil, new SKColor(120, 104, 96, 120));
        }, new PictureBorder(44, 44, 44, 44));
        Add(output, "week_paw", 200, 200, WeekPaw);
    }

    private static void Add(AssetOutput output, string name, int w, int h, Action<SKCanvas> draw, PictureBorder border = default) =>
        Surface.Picture(output, InterfaceKitGenerator.Folder, name, w, h, draw, 0.5f, 0.5f, border);

    /// <summary>A round ink stamp, slightly turned, with a check and "完成" (or "DONE") on it.</summary>
    private static void Stamp(SKCanvas c, SKTypeface font, string word, float size)
    {
        c.Save();
        c.RotateDegrees(-14f, 75, 75);
        using var ring = Shapes.Circle(75, 75, 62);
        Brush.Path(c, ring, Tint.Alpha(Tint.Light(StampGreen, 0.82f), 0.92f));
        Brush.Outline(c, ring, StampGreen, 8f);
        using var inner = Shapes.Circle(75, 75, 50);
        Brush.Outline(c, inner, Tint.Alpha(StampGreen, 0.8f), 3f);
        Icons.Check(c, 75, 60, 52, StampGreen, Tint.Dark(StampGreen, 0.35f));
        Lettering.Centered(c, font, word, 75, 100, size, SKColors.White, Tint.Dark(StampGreen, 0.2f), 5f, shadow: false);
        c.Restore();
    }

    /// <summary>The newbie tasks' round menu button: a sprout with two leaves over a star badge.</summary>
    private static void MenuNewbie(SKCanvas c)
    {
        var fill = Tint.Hex("#7FD67A");
        using var whole = Shapes.Circle(64, 66, 56);
        Brush.DropShadow(c, whole, fill, 5f);
        Brush.Path(c, whole, Tint.Dark(fill, 0.3f));
        using var face = Shapes.Circle(64, 60, 54);
        Brush.Shaded(c, face, fill, 0f, shadow: false);
        Brush.Outline(c, whole, Tint.Line(fill), 5f);
        Emblems.Star(c, 64, 74, 30, 4f, Tint.Hex("#FFD04D"));
        var leaf = Tint.Hex("#3FA94C");
        Brush.Line(c, 64, 52, 64, 30, Tint.Dark(leaf, 0.2f), 5f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var blade = new SKPath();
            blade.MoveTo(64, 34);
            blade.CubicTo(64 + side * 8, 14, 64 + side * 30, 16, 64 + side * 30, 24);
            blade.CubicTo(64 + side * 26, 36, 64 + side * 10, 40, 64, 34);
            blade.Close();
            Brush.Shaded(c, blade, Tint.Hex("#8EE27E"), 3f, shadow: false, line: Tint.Dark(leaf, 0.3f));
        }
    }

    /// <summary>A day card: a cream card with a coloured header band for the day's number.</summary>
    private static void Card(SKCanvas c, int w, int h, SKColor body, SKColor header)
    {
        var r = new SKRect(5, 5, w - 5, h - 7);
        Brush.Panel(c, r, 26, body, 4f);
        using var band = Shapes.RoundRect(new SKRect(11, 11, w - 11, 58), 20);
        Brush.Shaded(c, band, header, 0f, shadow: false, gloss: 0.4f);
    }

    /// <summary>The claimed day's mark: a big pink paw print stamped over the card.</summary>
    private static void WeekPaw(SKCanvas c)
    {
        Brush.Glow(c, 100, 100, 96, Tint.Alpha(SKColors.White, 0.7f), 0.4f);
        c.Save();
        c.RotateDegrees(-12f, 100, 100);
        using var paw = Shapes.Paw(100, 104, 150);
        Brush.Shaded(c, paw, PawPink, 6f, line: Tint.Dark(PawPink, 0.4f));
        c.Restore();
    }
}
