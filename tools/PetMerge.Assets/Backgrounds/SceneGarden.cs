/*
 * Paints one garden backdrop onto the Scenery it is handed, back to front, so later layers cover
 * what lies behind them. The sky, far hill, fence and near lawn go down first, then CalmMiddle
 * softens them. The front hill and flowers come after that wash and so keep their full colour.
 */
using PetMerge.Assets.Art;
using SkiaSharp;
using static PetMerge.Assets.Art.Tint;

namespace PetMerge.Assets.Backgrounds;

/// <summary>A garden lawn under a blue sky, a picket fence on the horizon and flowers along the bottom.</summary>
internal static class SceneGarden
{
    public static void Draw(Scenery s)
    {
        s.Band(0, 330, Hex("#8FD3F4"), Hex("#CDEEFB"));
        s.Cloud(120, 110, 150, Hex("#FFFFFF"));
        s.Cloud(420, 170, 120, Hex("#FFFFFF"));
        s.Hills(300, 20, 1.3f, 0.1f, Hex("#A9DC8E"));
        // Pickets are 22 wide on a step of 34, leaving gaps of 12; sixteen fit, the last from x
        // 516 to 538.
        for (var x = 6f; x < Scenery.W; x += 34)
        {
            using var picket = Shapes.Soften(Shapes.Polygon(new SKPoint(x, 276), new SKPoint(x + 11, 262), new SKPoint(x + 22, 276), new SKPoint(x + 22, 330), new SKPoint(x, 330)), 4);
            s.Shape(picket, Hex("#FFF8EE"), 0.3f);
        }
        s.Hills(330, 6, 2, 0.3f, Hex("#BDE6A0"), rim: false);
        s.CalmMiddle(Hex("#F4FFE8"), 0.55f);
        s.Hills(870, 14, 2.2f, 0.2f, Hex("#9CD27F"));
        var colours = new[] { Hex("#FF9BB8"), Hex("#FFE07A"), Hex("#FFFFFF"), Hex("#C7A6FF") };
        for (var i = 0; i < 11; i++)
        {
            s.Flower(20 + i * 50 + s.Next(-8, 8), 905 + s.Next(-16, 16), 10, colours[i % colours.Length], Hex("#FFB347"));
        }
    }
}
