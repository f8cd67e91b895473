/*
 * Paints a pastel sky with a cloud bank above and another below a whitened middle. The lower bank
 * and the sparkles follow the wash, so they stay brighter than the upper bank.
 */
using PetMerge.Assets.Art;
using SkiaSharp;
using static PetMerge.Assets.Art.Tint;

namespace PetMerge.Assets.Backgrounds;

/// <summary>High above the clouds: pastel sky, big cloud banks top and bottom, a few sparkles.</summary>
internal static class SceneClouds
{
    public static void Draw(Scenery s)
    {
        s.Band(0, Scenery.H, Hex("#B9D8FF"), Hex("#E2D6FF"), Hex("#FFE0F0"));
        for (var i = 0; i < 5; i++)
        {
            // Odd clouds sit 30 lower, at 280 instead of 250, which breaks up the bank's straight
            // line.
            s.Cloud(20 + i * 130f, 250 + (i % 2) * 30, 200, Hex("#FFFFFF"));
        }
        s.Cloud(300, 90, 130, Alpha(Hex("#FFFFFF"), 0.9f));
        s.CalmMiddle(Hex("#FFFFFF"), 0.45f);
        for (var i = 0; i < 6; i++)
        {
            s.Cloud(-20 + i * 115f, 905 + (i % 2) * 18, 210, Hex("#FFFFFF"));
        }
        for (var i = 0; i < 10; i++)
        {
            var x = s.Next(20, 520);
            var y = s.Next(20, 200);
            s.Sparkle(x, y, s.Next(6, 10), Alpha(Hex("#FFFFFF"), 0.95f));
        }
    }
}
