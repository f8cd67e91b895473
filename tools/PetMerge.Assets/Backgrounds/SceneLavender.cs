/*
 * Paints lavender fields from the horizon down to the viewer. The hill fills to the bottom edge,
 * the cottage and tree stand on it, and a lilac band from y 320 then covers its lower part, so
 * that order must hold. The furrows and flower stems come after the wash and are not paled by it.
 */
using PetMerge.Assets.Art;
using SkiaSharp;
using static PetMerge.Assets.Art.Tint;

namespace PetMerge.Assets.Backgrounds;

/// <summary>Lavender fields in rows running to the horizon under a soft lilac sky, a little cottage and a tree
/// on the far hill.</summary>
internal static class SceneLavender
{
    public static void Draw(Scenery s)
    {
        s.Band(0, 340, Hex("#C9C4F2"), Hex("#F2E8FA"));
        s.Cloud(400, 120, 140, Hex("#FFFFFF"));
        s.Hills(300, 16, 0.8f, 0.3f, Hex("#B8D9A8"));
        Cottage(s, 120, 300);
        s.Tree(200, 304, 90, Hex("#9ED58C"), Hex("#A8775A"));
        s.Band(320, Scenery.H, Hex("#D9CCF0"), Hex("#CDBBEB"));
        for (var row = 0; row < 5; row++)
        {
            var y = 330 + row * 14f;
            Brush.Line(s.Canvas, 0, y, Scenery.W, y, Alpha(Hex("#9C82D6"), 0.5f), 5);
        }
        s.CalmMiddle(Hex("#F8F2FF"), 0.6f);
        // Rows fanning out toward the viewer in the lowest band, faint so the middle stays calm.
        for (var row = -6; row <= 6; row++)
        {
            using var furrow = new SKPath();
            // Neighbouring furrows start 20 apart and end 90 apart, which gives the perspective.
            // Row -6 runs from x 150 to -270, so the outer ones leave the picture at the sides.
            furrow.MoveTo(270 + row * 20, 780);
            furrow.LineTo(270 + row * 90, 960);
            Brush.Outline(s.Canvas, furrow, Alpha(Hex("#A98BE3"), 0.35f), 10);
        }
        for (var i = 0; i < 14; i++)
        {
            var x = 10 + i * 40f;
            using var stem = Brush.Stroke(Hex("#6FAE6A"), 3);
            s.Canvas.DrawLine(x, 960, x, 880, stem);
            for (var k = 0; k < 6; k++)
            {
                // Buds are 12 tall on a step of 9, so neighbours overlap by 3 and hide the stem's
                // tip at 880.
                using var bud = Shapes.Oval(new SKRect(x - 6, 872 + k * 9f, x + 6, 884 + k * 9f));
                s.Shape(bud, k % 2 == 0 ? Hex("#A98BE3") : Hex("#BDA3EE"), 0.6f);
            }
        }
    }

    /// <summary>
    /// Builds the cottage upward from ground, centred on x. The roof starts 4 below the wall's top
    /// to hide the seam and overhangs by 10 on each side.
    /// </summary>
    private static void Cottage(Scenery s, float x, float ground)
    {
        using var wall = Shapes.RoundRect(new SKRect(x - 30, ground - 42, x + 30, ground), 4);
        s.Shape(wall, Hex("#FFF4E6"), 0.3f);
        using var roof = Shapes.Soften(Shapes.Polygon(new SKPoint(x - 40, ground - 38), new SKPoint(x, ground - 72), new SKPoint(x + 40, ground - 38)), 5);
        s.Shape(roof, Hex("#E9867A"));
        using var door = Shapes.RoundRect(new SKRect(x - 8, ground - 22, x + 8, ground), 6);
        s.Shape(door, Hex("#B98455"), 0.3f);
    }
}
