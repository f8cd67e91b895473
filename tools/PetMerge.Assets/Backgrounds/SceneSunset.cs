/*
 * Paints a sunset meadow, with the glow and sun disc drawn before the hills so that they sink
 * behind them. The two far hill lines are calmed by the wash; the front hill and its grass strokes
 * are not.
 */
using PetMerge.Assets.Art;
using SkiaSharp;
using static PetMerge.Assets.Art.Tint;

namespace PetMerge.Assets.Backgrounds;

/// <summary>A meadow at sunset: warm peach and rose sky, a low sun, layered soft hills.</summary>
internal static class SceneSunset
{
    public static void Draw(Scenery s)
    {
        s.Band(0, 380, Hex("#FFB59A"), Hex("#FFD7A8"), Hex("#FFF0CF"));
        Brush.Glow(s.Canvas, 270, 300, 160, Alpha(Hex("#FFF6C2"), 0.9f), 0.3f);
        using (var sun = Shapes.Circle(270, 300, 60))
        {
            s.Shape(sun, Hex("#FFE08A"), 0.4f);
        }
        s.Cloud(100, 150, 120, Hex("#FFE3D6"));
        s.Cloud(440, 110, 140, Hex("#FFE3D6"));
        // At x 270 this hill line lies near y 327, hiding about the lowest 33 of the sun disc,
        // which reaches 360.
        s.Hills(320, 22, 0.9f, 0.1f, Hex("#F4B98E"));
        s.Hills(350, 14, 1.4f, 0.55f, Hex("#F7CFA0"));
        s.CalmMiddle(Hex("#FFF5E6"), 0.55f);
        s.Hills(875, 16, 1.3f, 0.2f, Hex("#EAB27E"));
        for (var i = 0; i < 12; i++)
        {
            var x = 15 + i * 47f;
            Brush.Line(s.Canvas, x, 960, x + s.Next(-6, 6), 900 + s.Next(-10, 10), Hex("#C98A5C"), 3);
        }
    }
}
