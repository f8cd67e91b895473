/*
 * Holds the canvas and a seeded random generator, and offers the painting steps the scenes call in
 * turn. The steps paint straight onto the canvas, so call order is depth order. Next is the source
 * of all randomness here, so the same seed with the same order of calls gives the same positions.
 */
using PetMerge.Assets.Art;
using SkiaSharp;

namespace PetMerge.Assets.Backgrounds;

/// <summary>The pieces the board backgrounds are built from (sky, hills, clouds, trees, flowers, scattered
/// sparkles), in the soft house style but with thin, light outlines so the scenery stays behind the pets.</summary>
public sealed class Scenery(SKCanvas canvas, int seed)
{
    /// <summary>
    /// Scenes also write 540 and 960 as plain numbers, so changing these constants alone would not
    /// resize the pictures.
    /// </summary>
    public const float W = 540f;
    public const float H = 960f;
    private const float Line = 2.2f;
    private readonly Random random = new(seed);

    public SKCanvas Canvas => canvas;

    /// <summary>
    /// Scales one random draw into the range from min to max; rounding to float can make it equal
    /// max. It uses up a draw even when min equals max.
    /// </summary>
    public float Next(float min, float max) => min + (float)random.NextDouble() * (max - min);

    /// <summary>Fills the band from <paramref name="top"/> to <paramref name="bottom"/> with a vertical gradient.</summary>
    public void Band(float top, float bottom, params SKColor[] colours)
    {
        // No stop positions are passed, so the colours are spaced evenly: with three, the second
        // sits halfway down.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRect(new SKRect(0, top, W, bottom), paint);
    }

    /// <summary>A rolling hill line across the picture, filled down to the bottom edge.</summary>
    public void Hills(float baseY, float amplitude, float waves, float phase, SKColor colour, bool rim = true)
    {
        using var path = new SKPath();
        // The path starts 10 outside the picture, which keeps the side and bottom edges of the rim
        // out of sight.
        path.MoveTo(-10, H + 10);
        for (var x = -10f; x <= W + 10; x += 6)
        {
            // Waves counts full waves across the width and phase shifts them by a fraction of one;
            // subtracting lifts the line where the sine is positive, since y grows downward. With
            // baseY 300, amplitude 20 and phase 0.1, x 0 gives 300 - 20 * 0.588, about 288.
            path.LineTo(x, baseY - amplitude * MathF.Sin((x / W * waves + phase) * MathF.Tau));
        }
        path.LineTo(W + 10, H + 10);
        path.Close();
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, baseY - amplitude), new SKPoint(0, baseY + 220),
            [Tint.Light(colour, 0.12f), colour], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(path, paint);
        if (rim)
        {
            Brush.Outline(canvas, path, Tint.Alpha(Tint.Dark(colour, 0.25f), 0.5f), Line);
        }
    }

    /// <summary>
    /// Builds a cloud from three circles and a rounded base, sized by r, a quarter of the width.
    /// The left circle reaches 1.95 r from cx and the right one 2.05 r, which add up to the full
    /// width. The cloud rises 1.4 r above cy but drops 1.05 r below it.
    /// </summary>
    public void Cloud(float cx, float cy, float width, SKColor colour)
    {
        var r = width / 4f;
        using var path = new SKPath();
        path.AddCircle(cx - r * 1.1f, cy + r * 0.2f, r * 0.85f);
        path.AddCircle(cx, cy - r * 0.25f, r * 1.15f);
        path.AddCircle(cx + r * 1.15f, cy + r * 0.15f, r * 0.9f);
        path.AddRoundRect(new SKRect(cx - r * 1.9f, cy, cx + r * 2f, cy + r * 1.05f), r * 0.5f, r * 0.5f);
        // Without the merge, the outline drawn below would cross the cloud where the circles
        // overlap.
        using var simple = path.Simplify() ?? new SKPath(path);
        Brush.Path(canvas, simple, colour);
        using var shade = Brush.Fill(Tint.Alpha(Tint.Dark(colour, 0.12f), 0.5f));
        canvas.Save();
        // The shade oval reaches below and beside the cloud, so the clip cuts it to the cloud's
        // shape.
        canvas.ClipPath(simple, SKClipOperation.Intersect, true);
        canvas.DrawOval(cx + r * 0.4f, cy + r * 1.2f, r * 2.4f, r * 0.6f, shade);
        canvas.Restore();
        Brush.Outline(canvas, simple, Tint.Alpha(Tint.Dark(colour, 0.3f), 0.45f), Line);
    }

    /// <summary>A round, fluffy deciduous tree standing on <paramref name="groundY"/>.</summary>
    public void Tree(float x, float groundY, float height, SKColor leaves, SKColor trunk)
    {
        using var stem = Shapes.RoundRect(new SKRect(x - height * 0.06f, groundY - height * 0.5f, x + height * 0.06f, groundY), height * 0.04f);
        Brush.Shaded(canvas, stem, trunk, Line, shadow: false, gloss: 0.4f);
        using var crown = new SKPath();
        var r = height * 0.26f;
        crown.AddCircle(x, groundY - height * 0.72f, r);
        // The crown's lowest edge is about 0.34 of the height up, below the stem's top at 0.5, so
        // the crown covers the stem's end.
        crown.AddCircle(x - r * 0.8f, groundY - height * 0.55f, r * 0.8f);
        crown.AddCircle(x + r * 0.8f, groundY - height * 0.55f, r * 0.8f);
        using var simple = crown.Simplify() ?? new SKPath(crown);
        Brush.Shaded(canvas, simple, leaves, Line, shadow: false, gloss: 0.7f, line: Tint.Alpha(Tint.Dark(leaves, 0.35f), 0.8f));
    }

    /// <summary>A soft pine of three rounded tiers, optionally with snow on each tier.</summary>
    public void Pine(float x, float groundY, float height, SKColor needles, bool snow)
    {
        using var trunk = Shapes.RoundRect(new SKRect(x - height * 0.05f, groundY - height * 0.2f, x + height * 0.05f, groundY), 3);
        Brush.Path(canvas, trunk, Tint.Hex("#9A6B4F"));
        for (var tier = 0; tier < 3; tier++)
        {
            // For height 100, the tiers run from 100 to 42, 76 to 22 and 52 to 2 above ground,
            // with half widths 20, 28 and 36. They overlap, and lower tiers are painted over upper
            // ones.
            var top = groundY - height * (1f - tier * 0.24f);
            var bottom = groundY - height * (0.52f - tier * 0.2f) + height * 0.1f;
            var half = height * (0.2f + tier * 0.08f);
            using var path = Shapes.Soften(Shapes.Polygon(new SKPoint(x, top), new SKPoint(x + half, bottom), new SKPoint(x - half, bottom)), height * 0.05f);
            Brush.Shaded(canvas, path, needles, Line, shadow: false, gloss: 0.6f, line: Tint.Alpha(Tint.Dark(needles, 0.35f), 0.8f));
            if (snow)
            {
                // Using 0.42 for both width and depth keeps the cap's sides along the tier's
                // slopes.
                using var cap = Shapes.Soften(Shapes.Polygon(new SKPoint(x, top), new SKPoint(x + half * 0.42f, top + (bottom - top) * 0.42f), new SKPoint(x - half * 0.42f, top + (bottom - top) * 0.42f)), height * 0.03f);
                Brush.Path(canvas, cap, Tint.Hex("#FBFDFF"));
            }
        }
    }

    public void Flower(float x, float y, float r, SKColor petal, SKColor centre)
    {
        for (var i = 0; i < 5; i++)
        {
            // The first petal points straight up and the others follow at 72 degrees; with r 10 a
            // petal reaches 17.5 from the centre.
            var a = i * MathF.Tau / 5f - MathF.PI / 2f;
            using var p = Shapes.Circle(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r, r * 0.75f);
            Brush.Shaded(canvas, p, petal, Line * 0.7f, shadow: false, gloss: 0.5f);
        }
        using var c = Shapes.Circle(x, y, r * 0.6f);
        Brush.Shaded(canvas, c, centre, Line * 0.7f, shadow: false);
    }

    /// <summary>Scatters soft dots (stars, snowflakes, bubbles, petals) in a rectangle.</summary>
    public void Scatter(int count, SKRect area, float rMin, float rMax, SKColor colour, Action<float, float, float>? shape = null)
    {
        for (var i = 0; i < count; i++)
        {
            // A dot takes three draws, in the order x, y, r, with or without a callback. The area
            // limits centres, so dots can spill over its edge.
            var x = Next(area.Left, area.Right);
            var y = Next(area.Top, area.Bottom);
            var r = Next(rMin, rMax);
            if (shape is not null)
            {
                shape(x, y, r);
            }
            else
            {
                using var paint = Brush.Fill(colour);
                canvas.DrawCircle(x, y, r, paint);
            }
        }
    }

    public void Sparkle(float x, float y, float r, SKColor colour)
    {
        using var path = Shapes.Sparkle(x, y, r);
        Brush.Path(canvas, path, colour);
    }

    /// <summary>Lowers the contrast where the seats stand: a large soft wash of light over the middle.</summary>
    public void CalmMiddle(SKColor light, float strength)
    {
        // A strength of 0.55 fades to 0.33 at 0.6 of the radius and to nothing at the edge; the
        // last stop keeps the colour and drops just its alpha.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(W / 2, H * 0.53f), H * 0.42f,
            [Tint.Alpha(light, strength), Tint.Alpha(light, strength * 0.6f), light.WithAlpha(0)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.Save();
        // Stretching about the wash's own centre makes it reach 504 to each side, past the
        // picture's edges, while it spans y 105.6 to 912. Details that must stay vivid within that
        // span have to be drawn after it.
        canvas.Scale(1.25f, 1f, W / 2, H * 0.53f);
        canvas.DrawCircle(W / 2, H * 0.53f, H * 0.42f, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Derives the outline from the fill, darkened and partly see-through, so callers choose just
    /// one colour.
    /// </summary>
    public void Shape(SKPath path, SKColor fill, float gloss = 0.6f) =>
        Brush.Shaded(canvas, path, fill, Line, shadow: false, gloss: gloss, line: Tint.Alpha(Tint.Dark(fill, 0.35f), 0.8f));
}
