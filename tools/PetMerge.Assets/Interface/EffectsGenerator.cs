/*
 * Paints small effect pictures into the interface kit's folder. Generate is the list of what gets
 * made: simple pictures are drawn in place by lambdas, longer ones by the private methods, which
 * take only a canvas. Those methods keep no state and use fixed coordinates that fit the sizes
 * given in Generate, so a size and its drawing have to change together. The butterfly is one
 * drawing made several times with a different wing width.
 */
using PetMerge.Assets.Art;
using PetMerge.Assets.Board;
using SkiaSharp;

namespace PetMerge.Assets.Interface;

/// <summary>The effect pictures of the kit: the flying star and heart, the landing smoke puff, the shine of
/// unknown cages, a sparkle and a glow, the butterfly's four wing frames, the letter, and the pointing hand
/// (its pivot is the fingertip, so placing the hand on a point puts the finger there).</summary>
public sealed class EffectsGenerator : IAssetGenerator
{
    /// <summary>
    /// Follows the interface kit's folder, so moving that one moves these pictures as well.
    /// </summary>
    public const string Folder = InterfaceKitGenerator.Folder;

    public string Name => "effects";

    public void Generate(AssetOutput output)
    {
        Surface.Picture(output, Folder, "icon_star", 72, 72, c => Emblems.Star(c, 36, 38, 32, 4f));
        Surface.Picture(output, Folder, "icon_heart", 72, 72, c =>
        {
            using var heart = Shapes.Heart(36, 38, 60);
            Brush.Shaded(c, heart, Emblems.HeartPink, 4f);
        });
        Surface.Picture(output, Folder, "smoke", 128, 128, Smoke);
        Surface.Picture(output, Folder, "shine", 160, 160, c =>
        {
            Brush.Glow(c, 80, 80, 78, Tint.Alpha(Tint.Hex("#FFF6C8"), 0.8f), 0.15f);
            using var big = Shapes.Sparkle(80, 80, 74, 0.18f);
            Brush.Path(c, big, Tint.Alpha(SKColors.White, 0.95f));
            // Save and Restore limit the 45 degree turn to the small sparkle; the turn is about
            // the picture's centre, so both sparkles stay concentric.
            c.Save();
            c.RotateDegrees(45, 80, 80);
            using var small = Shapes.Sparkle(80, 80, 40, 0.2f);
            Brush.Path(c, small, Tint.Alpha(Tint.Hex("#FFF3B0"), 0.9f));
            c.Restore();
        });
        Surface.Picture(output, Folder, "sparkle", 64, 64, c =>
        {
            using var s = Shapes.Sparkle(32, 32, 29, 0.24f);
            Brush.Path(c, s, SKColors.White);
            Brush.Outline(c, s, Tint.Hex("#FFC93C"), 2.5f);
        });
        Surface.Picture(output, Folder, "glow", 192, 192, c => Brush.Glow(c, 96, 96, 95, Tint.Alpha(Tint.Hex("#FFF3C0"), 0.9f), 0.1f));
        // Wing widths for one beat: open, closing, nearly shut, opening. The fourth value repeats
        // the second, so a loop back to the first frame runs without a jump.
        var flaps = new[] { 1f, 0.72f, 0.38f, 0.72f };
        for (var f = 0; f < flaps.Length; f++)
        {
            // A new variable in each pass, so the lambda keeps its own frame's value. The loop
            // variable f is shared by all passes and would not.
            var open = flaps[f];
            Surface.Picture(output, Folder, $"butterfly_{f + 1:D2}", 150, 130, c => Butterfly(c, open));
        }
        Surface.Picture(output, Folder, "letter", 140, 110, Letter);
        // The pivot is given as a fraction of the picture: 46/140 is about 0.33 and 10/170 about
        // 0.06, just inside the tip of the finger drawn in Hand. Moving the finger there means
        // changing these numbers too.
        Surface.Picture(output, Folder, "hand", 140, 170, Hand, pivotX: 46f / 140f, pivotY: 10f / 170f);
        Surface.Picture(output, Folder, "airdrop", 170, 210, Airdrop);
        Surface.Picture(output, Folder, "icon_offline", 120, 120, Offline);
    }

    private static void Smoke(SKCanvas c)
    {
        var puffs = new[] { (64f, 70f, 34f), (36f, 78f, 24f), (92f, 78f, 26f), (50f, 50f, 24f), (80f, 48f, 22f) };
        using var cloud = new SKPath();
        foreach (var (x, y, r) in puffs)
        {
            cloud.AddCircle(x, y, r);
        }
        // Simplify joins the overlapping circles into one outline, so no lines show inside the
        // cloud. If it returns null, a copy of the unjoined path is drawn instead, and each using
        // still disposes an object of its own.
        using var merged = cloud.Simplify() ?? new SKPath(cloud);
        Brush.Shaded(c, merged, Tint.Hex("#F4EFEA"), 4f, shadow: false, line: Tint.Alpha(Tint.Hex("#B8ACA2"), 0.8f));
    }

    private static void Butterfly(SKCanvas c, float open)
    {
        var wing = Tint.Hex("#FFA3C7");
        var low = Tint.Hex("#C7A6FF");
        foreach (var side in new[] { -1f, 1f })
        {
            c.Save();
            c.Translate(75, 0);
            // With x = 0 moved to the body's axis at 75, a negative scale mirrors the wing and a
            // smaller one narrows it. The upper wing's point at x = 66 lands at 141 and 9 when
            // open is 1, and near 100 and 50 when it is 0.38.
            c.Scale(side * open, 1);
            using var upper = new SKPath();
            upper.MoveTo(0, 56);
            upper.CubicTo(10, 6, 70, 0, 66, 36);
            upper.CubicTo(64, 60, 30, 70, 0, 62);
            upper.Close();
            Brush.Shaded(c, upper, wing, 4f, shadow: false);
            using var lower = new SKPath();
            lower.MoveTo(0, 66);
            lower.CubicTo(30, 66, 54, 80, 46, 100);
            lower.CubicTo(38, 118, 8, 104, 0, 76);
            lower.Close();
            Brush.Shaded(c, lower, low, 4f, shadow: false);
            using var spot = Shapes.Circle(40, 34, 9);
            Brush.Path(c, spot, Tint.Alpha(SKColors.White, 0.85f));
            c.Restore();
        }
        // Painted after the wings and outside their scaling, so it covers the seam between them
        // and keeps its width in every frame.
        using var body = Shapes.RoundRect(new SKRect(69, 36, 81, 108), 6);
        Brush.Shaded(c, body, Tint.Hex("#8A5A4A"), 3f, shadow: false);
        // One path holds both antennae; the second MoveTo starts a new contour, so no line joins
        // them.
        using var antenna = new SKPath();
        antenna.MoveTo(73, 38);
        antenna.QuadTo(64, 18, 56, 14);
        antenna.MoveTo(77, 38);
        antenna.QuadTo(86, 18, 94, 14);
        Brush.Outline(c, antenna, Tint.Hex("#8A5A4A"), 3f);
        using var tips = new SKPath();
        tips.AddCircle(56, 14, 4);
        tips.AddCircle(94, 14, 4);
        Brush.Path(c, tips, Tint.Hex("#8A5A4A"));
    }

    private static void Letter(SKCanvas c)
    {
        var paper = Tint.Hex("#FFF6E2");
        using var body = Shapes.RoundRect(new SKRect(8, 14, 132, 98), 12);
        Brush.Shaded(c, body, paper, 4.5f);
        using var flap = new SKPath();
        flap.MoveTo(14, 20);
        flap.LineTo(70, 62);
        flap.LineTo(126, 20);
        Brush.Outline(c, flap, Tint.Line(paper), 3.5f);
        Brush.Line(c, 14, 92, 54, 58, Tint.Alpha(Tint.Line(paper), 0.5f), 2.5f);
        Brush.Line(c, 126, 92, 86, 58, Tint.Alpha(Tint.Line(paper), 0.5f), 2.5f);
        // Drawn last because it is centred on the flap's point at (70, 62) and has to cover it.
        using var seal = Shapes.Heart(70, 62, 34);
        Brush.Shaded(c, seal, Emblems.HeartPink, 3f, shadow: false);
    }

    /// <summary>The gift from the sky that fills every seat: a gift box hanging from a striped parachute.</summary>
    private static void Airdrop(SKCanvas c)
    {
        var canopy = Tint.Hex("#FF8FB4");
        // The cords come first, so the canopy and the gift are painted over them. Each pair is the
        // x at the canopy's hem and the x near the gift, drawing the outer cords inwards.
        foreach (var (x0, x1) in new[] { (22f, 70f), (85f, 85f), (148f, 100f) })
        {
            Brush.Line(c, x0, 76, x1, 132, Tint.Hex("#B98A78"), 3f);
        }
        using var dome = new SKPath();
        dome.MoveTo(12, 80);
        // The curve does not reach its control points: with ends at y 80 and controls at 4, the
        // top of the dome lies at y 23. The three QuadTo calls then run back from right to left as
        // scallops that rise to y 73.
        dome.CubicTo(12, 4, 158, 4, 158, 80);
        dome.QuadTo(134, 66, 110, 80);
        dome.QuadTo(85, 66, 60, 80);
        dome.QuadTo(36, 66, 12, 80);
        dome.Close();
        Brush.Shaded(c, dome, canopy, 5f);
        c.Save();
        c.ClipPath(dome, SKClipOperation.Intersect, true);
        using var stripe = Shapes.Polygon(new SKPoint(70, 0), new SKPoint(100, 0), new SKPoint(110, 90), new SKPoint(60, 90));
        Brush.Path(c, stripe, Tint.Alpha(SKColors.White, 0.8f));
        c.Restore();
        // Repeats the canopy's outline because the white stripe has been painted across it.
        Brush.Outline(c, dome, Tint.Line(canopy), 5f);
        Icons.Gift(c, 85, 162, 84, Tint.Hex("#FFD04D"), Tint.Hex("#5DB8F5"));
    }

    /// <summary>Income earned while away: a sleepy crescent moon with a little "z".</summary>
    private static void Offline(SKCanvas c)
    {
        Brush.Glow(c, 60, 60, 58, Tint.Alpha(Tint.Hex("#FFF1B0"), 0.8f), 0.3f);
        using var moon = Shapes.Circle(56, 64, 40);
        using var bite = Shapes.Circle(76, 48, 34);
        // Cutting a circle that is shifted right and up leaves a crescent open to the upper right,
        // where the letters go. A null result falls back to the full moon.
        using var crescent = moon.Op(bite, SKPathOp.Difference) ?? new SKPath(moon);
        Brush.Shaded(c, crescent, Tint.Hex("#FFD866"), 5f);
        foreach (var (x, y, r) in new[] { (84f, 40f, 9f), (100f, 22f, 6f) })
        {
            using var z = new SKPath();
            z.MoveTo(x - r, y - r);
            z.LineTo(x + r, y - r);
            z.LineTo(x - r, y + r);
            z.LineTo(x + r, y + r);
            // The stroke is half of r, so the smaller letter gets a thinner line: 4.5 against 3.
            Brush.Outline(c, z, Tint.Hex("#7A6BC8"), r * 0.5f);
        }
    }

    private static void Hand(SKCanvas c)
    {
        var skin = Tint.Hex("#FFE2CC");
        const float o = 5f;
        using var hand = new SKPath();
        // Finger, palm and thumb overlap on purpose: the finger reaches down to y 96 while the
        // palm starts at 70. Without an overlap the merge below would leave separate pieces.
        hand.AddRoundRect(new SKRect(32, 6, 62, 96), 15, 15);
        hand.AddRoundRect(new SKRect(30, 70, 124, 158), 34, 34);
        hand.AddRoundRect(new SKRect(10, 92, 48, 130), 18, 18);
        using var merged = hand.Simplify() ?? new SKPath(hand);
        Brush.Shaded(c, merged, skin, o, line: Tint.Hex("#B97A5E"));
        foreach (var x in new[] { 74f, 94f, 112f })
        {
            Brush.Line(c, x, 78, x, 104, Tint.Hex("#D9A58A"), 3f);
        }
        using var nail = Shapes.RoundRect(new SKRect(38, 10, 56, 26), 8);
        Brush.Path(c, nail, Tint.Alpha(SKColors.White, 0.8f));
        // Lies over the palm's lower edge (148 to 166, with the palm ending at 158), so it has to
        // be drawn after the hand.
        using var cuff = Shapes.RoundRect(new SKRect(40, 148, 122, 166), 8);
        Brush.Shaded(c, cuff, Tint.Hex("#7FC4F2"), 4f, shadow: false);
    }
}
