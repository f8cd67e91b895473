/*
 * Paints snowy hills and pines from far to near, then scatters the flakes last so they fall in
 * front of everything, the calmed middle included. The two near pines stand on the bottom edge and
 * are drawn after the wash, so they keep their full colour.
 */
using PetMerge.Assets.Art;
using SkiaSharp;
using static PetMerge.Assets.Art.Tint;

namespace PetMerge.Assets.Backgrounds;

/// <summary>Snowy hills with frosted pines and falling snow.</summary>
internal static class SceneSnow
{
    public static void Draw(Scenery s)
    {
        s.Band(0, 360, Hex("#BFE0F5"), Hex("#EAF6FD"));
        s.Hills(280, 30, 0.9f, 0.2f, Hex("#DCEBF7"));
        s.Pine(50, 320, 150, Hex("#6FB39A"), snow: true);
        s.Pine(490, 330, 170, Hex("#5FA68E"), snow: true);
        s.Pine(440, 300, 110, Hex("#7DBFA6"), snow: true);
        s.Hills(330, 12, 1.4f, 0.5f, Hex("#F3F9FF"));
        s.CalmMiddle(Hex("#FFFFFF"), 0.5f);
        s.Hills(880, 16, 1.2f, 0.1f, Hex("#E6F1FB"));
        s.Pine(30, 960, 170, Hex("#6FB39A"), snow: true);
        s.Pine(515, 960, 150, Hex("#5FA68E"), snow: true);
        s.Scatter(70, new SKRect(0, 0, Scenery.W, Scenery.H), 2, 4.5f, Alpha(SKColors.White, 0.9f));
    }
}
