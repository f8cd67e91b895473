/*
 * Draws the wall, floor and window that indoor scenes share, straight onto the scene's canvas.
 * Each call paints over what is already there, so the wall and floor must come before a window.
 */
using PetMerge.Assets.Art;
using SkiaSharp;
using static PetMerge.Assets.Art.Tint;

namespace PetMerge.Assets.Backgrounds;

/// <summary>Shared pieces of the indoor scenes: a papered wall, a floor, a window.</summary>
internal static class Room
{
    public static void WallAndFloor(Scenery s, SKColor wall, SKColor floor, float floorTop)
    {
        s.Band(0, floorTop, Light(wall, 0.15f), wall);
        s.Band(floorTop, Scenery.H, floor, Dark(floor, 0.08f));
        // The skirting straddles the seam, 10 above and 6 below, and runs 10 past both sides so
        // its rounded ends fall outside the picture.
        using var skirting = Shapes.RoundRect(new SKRect(-10, floorTop - 10, Scenery.W + 10, floorTop + 6), 4);
        s.Shape(skirting, Light(floor, 0.35f), 0.3f);
    }

    public static void Window(Scenery s, SKRect r, SKColor frame, SKColor sky)
    {
        using var outer = Shapes.RoundRect(SKRect.Inflate(r, 12, 12), 22);
        s.Shape(outer, frame, 0.4f);
        using var glass = Shapes.RoundRect(r, 14);
        s.Shape(glass, sky, 0.9f);
        s.Canvas.Save();
        // The clip cuts the cloud off at the pane's edge; it is lifted before the bars, which then
        // cross the cloud.
        s.Canvas.ClipPath(glass, SKClipOperation.Intersect, true);
        s.Cloud(r.Left + r.Width * 0.3f, r.Top + r.Height * 0.4f, r.Width * 0.45f, Hex("#FFFFFF"));
        s.Canvas.Restore();
        Brush.Line(s.Canvas, r.MidX, r.Top, r.MidX, r.Bottom, frame, 10);
        Brush.Line(s.Canvas, r.Left, r.MidY, r.Right, r.MidY, frame, 10);
    }
}
