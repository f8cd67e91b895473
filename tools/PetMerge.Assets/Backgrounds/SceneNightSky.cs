/*
 * Paints a night sky, stars, moon and two hill lines, with the wash between the hills so the front
 * one keeps its depth. Star, sparkle and glow positions come from the Scenery's seeded generator,
 * so adding or moving a random draw shifts the ones after it.
 */
using PetMerge.Assets.Art;
using SkiaSharp;
using static PetMerge.Assets.Art.Tint;

namespace PetMerge.Assets.Backgrounds;

/// <summary>A soft night: an indigo sky with a crescent moon and stars over dark-blue hills, lighter in the middle.</summary>
internal static class SceneNightSky
{
    public static void Draw(Scenery s)
    {
        s.Band(0, Scenery.H, Hex("#2E3A7A"), Hex("#5A5BA8"), Hex("#8E82C8"));
        s.Scatter(60, new SKRect(0, 0, Scenery.W, 380), 1.2f, 2.6f, Alpha(Hex("#FFF6D0"), 0.9f));
        for (var i = 0; i < 8; i++)
        {
            s.Sparkle(s.Next(20, 520), s.Next(20, 330), s.Next(6, 11), Hex("#FFF3B8"));
        }
        Brush.Glow(s.Canvas, 400, 120, 95, Alpha(Hex("#FFF3C4"), 0.45f));
        using (var moon = new SKPath())
        {
            moon.AddCircle(400, 120, 46);
            using var bite = Shapes.Circle(424, 104, 40);
            // Cutting the offset circle out of the disc leaves the crescent; if the path operation
            // gives null, a copy of the full disc is drawn instead.
            using var crescent = moon.Op(bite, SKPathOp.Difference) ?? new SKPath(moon);
            s.Shape(crescent, Hex("#FFEFA8"));
        }
        s.Hills(360, 22, 1.1f, 0.3f, Hex("#5C5AA6"));
        s.CalmMiddle(Hex("#B7AEE6"), 0.55f);
        s.Hills(860, 20, 1.3f, 0.6f, Hex("#6E66B4"));
        for (var i = 0; i < 6; i++)
        {
            Brush.Glow(s.Canvas, s.Next(30, 510), s.Next(880, 940), 10, Alpha(Hex("#FFF6A0"), 0.85f), 0.3f);
        }
    }
}
