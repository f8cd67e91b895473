/*
 * Renders short looping animations as numbered still frames, one folder per animation. Generate
 * walks the Animations table and calls each drawing method with a phase t that runs from 0 up to,
 * but not including, 1. Each method computes its whole pose from t alone, so frames do not depend
 * on one another. For a smooth loop, a pose at t = 1 has to look like the one at t = 0.
 */
using PetMerge.Assets.Art;
using PetMerge.Assets.Board;
using SkiaSharp;

namespace PetMerge.Assets.Interface;

/// <summary>The loading screen's five little animations, eight frames each, in folders "gif_1" to "gif_5" with
/// frames "gif_K_01" to "gif_K_08" (played at about 12 frames a second, looping): paw prints walking, a heart
/// coin turning, a ball of yarn bouncing, an egg wobbling, and a puppy hopping.</summary>
public sealed class LoadingGenerator : IAssetGenerator
{
    public const int Frames = 8;
    public const int Size = 240;

    public string Name => "loading animations";

    public static string Folder(int k) => $"Scenes/GameScene/Pics/gif_{k}";

    /// <summary>
    /// The position decides the folder number, so reordering the entries changes which animation
    /// each gif folder holds.
    /// </summary>
    private static readonly Action<SKCanvas, float>[] Animations = [PawTrail, CoinSpin, YarnBounce, EggWobble, MascotBob];

    public void Generate(AssetOutput output)
    {
        for (var k = 1; k <= Animations.Length; k++)
        {
            var draw = Animations[k - 1];
            for (var f = 1; f <= Frames; f++)
            {
                // With 8 frames t goes 0, 0.125 … 0.875; it stops short of 1 because that would
                // repeat the first frame and make the loop stutter.
                var t = (f - 1) / (float)Frames;
                Surface.Picture(output, Folder(k), $"gif_{k}_{f:D2}", Size, Size, c => draw(c, t));
            }
        }
    }

    private static void PawTrail(SKCanvas c, float t)
    {
        var steps = new[] { (58f, 186f), (100f, 140f), (142f, 106f), (184f, 58f) };
        for (var i = 0; i < steps.Length; i++)
        {
            // Each print fades in at its step and fades out behind the walker.
            var age = (t * steps.Length - i + steps.Length) % steps.Length;
            // The print rises to full over one step and falls over the other three. At t = 0.5 the
            // ages of prints 0 to 3 are 2, 1, 0 and 3, giving 0.67, 1, 0 and 0.33; the opacity
            // below never drops under 0.15.
            var alpha = age < 1 ? age : 1f - (age - 1f) / (steps.Length - 1);
            var (x, y) = steps[i];
            c.Save();
            c.RotateDegrees(35, x, y);
            Emblems.Paw(c, x + (i % 2 == 0 ? -12 : 12), y, 64, Tint.Alpha(Tint.Hex("#E8765A"), 0.15f + 0.85f * Math.Clamp(alpha, 0, 1)));
            c.Restore();
        }
    }

    private static void CoinSpin(SKCanvas c, float t)
    {
        // One loop is half a turn, enough because both sides look alike. At t = 0.5 the squeeze is
        // about 0, and the 0.12 floor below keeps a thin edge visible.
        var squeeze = MathF.Abs(MathF.Cos(t * MathF.PI));
        Brush.Soft(c, 120, 212, 52 * (0.6f + 0.4f * squeeze), 9, new SKColor(90, 50, 40, 60), 4);
        c.Save();
        c.Translate(120, 116);
        c.Scale(Math.Max(0.12f, squeeze), 1f);
        Emblems.HeartCoin(c, 0, 0, 78, 7f);
        c.Restore();
    }

    private static void YarnBounce(SKCanvas c, float t)
    {
        var h = MathF.Sin(t * MathF.PI);
        var y = 168 - 100 * h;
        // Flattens the ball only near the ground: at h = 0 the height is 0.76 and the width 1.24.
        // The next frame has h = 0.38, so only the first is squashed, while the rotation is still
        // 0 and the squash points straight down.
        var squash = h < 0.15f ? 1f - (0.15f - h) * 1.6f : 1f;
        Brush.Soft(c, 120, 214, 56 - 20 * h, 9, new SKColor(90, 50, 40, 60), 4);
        c.Save();
        c.Translate(120, y);
        c.RotateDegrees(t * 360);
        c.Scale(2f - squash, squash);
        using var ball = Shapes.Circle(0, 0, 50);
        Brush.Shaded(c, ball, Tint.Hex("#FF9EC0"), 5f, shadow: false);
        c.ClipPath(ball, SKClipOperation.Intersect, true);
        // Wound strands: thin ellipses at several angles, clipped to the ball.
        using var strand = Brush.Stroke(Tint.Dark(Tint.Hex("#FF9EC0"), 0.28f), 3.5f);
        for (var i = 0; i < 5; i++)
        {
            c.Save();
            c.RotateDegrees(-40 + i * 22);
            c.DrawOval(0, 8 - i * 4, 46, 14 + i * 6, strand);
            c.Restore();
        }
        c.Restore();
    }

    private static void EggWobble(SKCanvas c, float t)
    {
        var tilt = 12 * MathF.Sin(t * MathF.Tau);
        Brush.Soft(c, 120, 210, 50, 9, new SKColor(90, 50, 40, 60), 4);
        c.Save();
        // Turning about a point near the egg's base makes it rock on the ground, while the shadow,
        // drawn earlier, stays still.
        c.RotateDegrees(tilt, 120, 205);
        using var egg = new SKPath();
        egg.MoveTo(120, 40);
        egg.CubicTo(180, 40, 192, 150, 185, 170);
        egg.CubicTo(175, 208, 65, 208, 55, 170);
        egg.CubicTo(48, 150, 60, 40, 120, 40);
        egg.Close();
        Brush.Shaded(c, egg, Tint.Hex("#F6F0D8"), 6f, shadow: false);
        // This inner Save confines the clip to the spots; the crack after it still needs the tilt.
        c.Save();
        c.ClipPath(egg, SKClipOperation.Intersect, true);
        foreach (var (x, y, r) in new[] { (95f, 90f, 12f), (150f, 120f, 15f), (105f, 160f, 10f), (145f, 70f, 8f) })
        {
            using var spot = Shapes.Circle(x, y, r);
            Brush.Path(c, spot, Tint.Hex("#9FD88C"));
        }
        c.Restore();
        using var crack = new SKPath();
        crack.MoveTo(70, 118);
        crack.LineTo(92, 108);
        crack.LineTo(108, 124);
        crack.LineTo(128, 106);
        crack.LineTo(148, 122);
        crack.LineTo(170, 110);
        Brush.Outline(c, crack, Tint.Hex("#A89C74"), 3.5f);
        c.Restore();
    }

    private static void MascotBob(SKCanvas c, float t)
    {
        // The absolute value gives two hops per loop, while the signed sine below leans once each
        // way, so the puppy tilts to opposite sides on alternate hops.
        var hop = MathF.Abs(MathF.Sin(t * MathF.Tau));
        Brush.Soft(c, 120, 214, 60 - 16 * hop, 9, new SKColor(90, 50, 40, 60), 4);
        c.Save();
        c.RotateDegrees(8 * MathF.Sin(t * MathF.Tau), 120, 200);
        Mascots.Draw(c, ThemeLook.Dog, 120, 140 - 30 * hop, 70);
        c.Restore();
    }
}
