/*
 * Paints a rainbow between sky and hills. The arcs end at y 330, where the two clouds and then the
 * hill line are drawn over their feet, so both must follow the arcs. The front hill, puddles and
 * light specks come after the wash.
 */
using PetMerge.Assets.Art;
using SkiaSharp;
using static PetMerge.Assets.Art.Tint;

namespace PetMerge.Assets.Backgrounds;

/// <summary>After the rain: a rainbow arcing over green hills, puddles catching the light.</summary>
internal static class SceneRainbow
{
    public static void Draw(Scenery s)
    {
        s.Band(0, 360, Hex("#A8DDF7"), Hex("#E8F7FD"));
        var colours = new[] { "#FF9EA8", "#FFC58A", "#FFE98A", "#A8E6A1", "#9FD4FF", "#C6A8FF" };
        for (var i = 0; i < colours.Length; i++)
        {
            using var arc = Brush.Stroke(Alpha(Hex(colours[i]), 0.85f), 14);
            arc.StrokeCap = SKStrokeCap.Butt;
            // Radii fall by 14, the stroke width, so the six bands touch without overlapping, from
            // 250 down to 180.
            var r = 250 - i * 14f;
            s.Canvas.DrawArc(new SKRect(270 - r, 330 - r, 270 + r, 330 + r), 180, 180, false, arc);
        }
        s.Cloud(40, 320, 130, Hex("#FFFFFF"));
        s.Cloud(500, 315, 130, Hex("#FFFFFF"));
        s.Hills(340, 16, 1.2f, 0.2f, Hex("#B6E29C"));
        s.CalmMiddle(Hex("#F5FFEC"), 0.5f);
        s.Hills(875, 14, 1.5f, 0.3f, Hex("#A5D98A"));
        foreach (var (x, w) in new[] { (110f, 90f), (400f, 120f) })
        {
            using var puddle = Shapes.Oval(new SKRect(x - w / 2, 905, x + w / 2, 935));
            s.Shape(puddle, Hex("#BFE6FA"), 0.9f);
        }
        s.Scatter(18, new SKRect(0, 0, Scenery.W, 260), 1.5f, 2.5f, Alpha(SKColors.White, 0.8f));
    }
}
