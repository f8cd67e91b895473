/*
 * Paints the indoor scenes. Room holds the parts they share: WallAndFloor must come first, since
 * its two bands cover the whole picture, and Window paints frame, glass, cloud and bars in one go.
 * The scene classes then add furnishings at fixed coordinates, back to front, and what they draw
 * before CalmMiddle is paled by it. The classes keep no state; all drawing goes to the Scenery
 * passed in.
 */
using PetMerge.Assets.Art;
using SkiaSharp;
using static PetMerge.Assets.Art.Tint;

namespace PetMerge.Assets.Backgrounds;

/// <summary>Shared pieces of the indoor scenes: a papered wall, a floor, a window.</summary>
internal static class Room
{
    /// <summary>
    /// Shades both bands from just two colours, the wall lightest at the top and the floor darkest
    /// at the bottom. The skirting covers the seam from 10 above floorTop to 6 below it, so 380
    /// puts it at 370 to 386; its rounded ends lie outside the picture.
    /// </summary>
    public static void WallAndFloor(Scenery s, SKColor wall, SKColor floor, float floorTop)
    {
        s.Band(0, floorTop, Light(wall, 0.15f), wall);
        s.Band(floorTop, Scenery.H, floor, Dark(floor, 0.08f));
        using var skirting = Shapes.RoundRect(new SKRect(-10, floorTop - 10, Scenery.W + 10, floorTop + 6), 4);
        s.Shape(skirting, Light(floor, 0.35f), 0.3f);
    }

    /// <summary>
    /// The rectangle r is the glass; the frame goes 12 beyond it on each side, so glass from x 150
    /// to 390 gets a frame from 138 to 402.
    /// </summary>
    public static void Window(Scenery s, SKRect r, SKColor frame, SKColor sky)
    {
        using var outer = Shapes.RoundRect(SKRect.Inflate(r, 12, 12), 22);
        s.Shape(outer, frame, 0.4f);
        using var glass = Shapes.RoundRect(r, 14);
        s.Shape(glass, sky, 0.9f);
        s.Canvas.Save();
        // The clip matters for flat windows: the cloud rises about 0.16 of the window's width
        // above its cy, so it would cross the top of a window lower than about 0.39 of its width.
        s.Canvas.ClipPath(glass, SKClipOperation.Intersect, true);
        s.Cloud(r.Left + r.Width * 0.3f, r.Top + r.Height * 0.4f, r.Width * 0.45f, Hex("#FFFFFF"));
        s.Canvas.Restore();
        // The bars come after the clip is lifted and after the cloud, which therefore appears
        // behind them.
        Brush.Line(s.Canvas, r.MidX, r.Top, r.MidX, r.Bottom, frame, 10);
        Brush.Line(s.Canvas, r.Left, r.MidY, r.Right, r.MidY, frame, 10);
    }
}

/// <summary>A sunny living room: peach wall, a bright window, wooden floor and a round rug in the middle.</summary>
internal static class SceneSunnyRoom
{
    public static void Draw(Scenery s)
    {
        Room.WallAndFloor(s, Hex("#FFE2C8"), Hex("#E9C29A"), 390);
        for (var x = 20f; x < Scenery.W; x += 60)
        {
            Brush.Line(s.Canvas, x, 0, x, 380, Alpha(SKColors.White, 0.25f), 14);
        }
        Room.Window(s, new SKRect(150, 90, 390, 300), Hex("#FFF8EE"), Hex("#A8DDF7"));
        // Board lines run from 430 to 920 in steps of 70, starting below the skirting, which ends
        // at 396.
        for (var y = 430f; y < Scenery.H; y += 70)
        {
            Brush.Line(s.Canvas, 0, y, Scenery.W, y, Alpha(Dark(Hex("#E9C29A"), 0.2f), 0.45f), 2);
        }
        using (var sunPatch = Shapes.Soften(Shapes.Polygon(new SKPoint(150, 400), new SKPoint(390, 400), new SKPoint(470, 620), new SKPoint(90, 620)), 10))
        using (var light = Brush.Fill(Alpha(Hex("#FFF6DA"), 0.45f)))
        {
            light.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
            s.Canvas.DrawPath(sunPatch, light);
        }
        using (var rug = Shapes.Oval(new SKRect(50, 520, 490, 840)))
        {
            s.Shape(rug, Hex("#FFD0D8"), 0.3f);
        }
        // The stitched oval shares the rug's centre, (270, 680), and lies 40 inside it at the
        // sides and 35 at top and bottom.
        using (var rugInner = Shapes.Oval(new SKRect(90, 555, 450, 805)))
        using (var stitch = Brush.Stroke(Alpha(SKColors.White, 0.8f), 3))
        {
            stitch.PathEffect = SKPathEffect.CreateDash([10, 8], 0);
            s.Canvas.DrawPath(rugInner, stitch);
        }
        s.CalmMiddle(Hex("#FFF7EE"), 0.35f);
        Plant(s, 45, 960);
        Plant(s, 500, 960);
    }

    /// <summary>
    /// With ground at 960 the pot's foot lies at 970, so the picture's bottom edge cuts it off and
    /// the plant seems to stand in front.
    /// </summary>
    private static void Plant(Scenery s, float x, float ground)
    {
        foreach (var (dx, h, a) in new[] { (-14f, 110f, -25f), (0f, 130f, 0f), (14f, 105f, 25f) })
        {
            s.Canvas.Save();
            // Positive degrees turn clockwise, so -25 leans the left leaf outward to the left.
            s.Canvas.RotateDegrees(a, x, ground - 60);
            using var leaf = Shapes.Oval(new SKRect(x + dx - 14, ground - 60 - h, x + dx + 14, ground - 50));
            s.Shape(leaf, Hex("#8CCB7E"));
            s.Canvas.Restore();
        }
        using var pot = Shapes.RoundRect(new SKRect(x - 34, ground - 70, x + 34, ground + 10), 14);
        s.Shape(pot, Hex("#F29D7E"));
    }
}

/// <summary>A cosy kitchen: mint tiles, a shelf of jars, a soft checked floor.</summary>
internal static class SceneKitchen
{
    public static void Draw(Scenery s)
    {
        Room.WallAndFloor(s, Hex("#D7F0E6"), Hex("#FFF1DE"), 380);
        for (var y = 0f; y < 370; y += 40)
        {
            Brush.Line(s.Canvas, 0, y, Scenery.W, y, Alpha(SKColors.White, 0.6f), 2);
        }
        for (var x = 0f; x < Scenery.W; x += 40)
        {
            Brush.Line(s.Canvas, x, 0, x, 370, Alpha(SKColors.White, 0.6f), 2);
        }
        using (var shelf = Shapes.RoundRect(new SKRect(60, 250, 480, 268), 8))
        {
            s.Shape(shelf, Hex("#D9A877"), 0.4f);
        }
        var jar = new[] { Hex("#FFC8A8"), Hex("#FFE8A0"), Hex("#BFE2FF"), Hex("#F7C6E0"), Hex("#C8EBB8") };
        // The count equals the number of jar colours; a sixth jar without a sixth colour would
        // index past the array's end.
        for (var i = 0; i < 5; i++)
        {
            var x = 100 + i * 85f;
            using var body = Shapes.RoundRect(new SKRect(x - 26, 180, x + 26, 250), 14);
            s.Shape(body, jar[i]);
            using var lid = Shapes.RoundRect(new SKRect(x - 22, 168, x + 22, 184), 6);
            s.Shape(lid, Hex("#E98F7A"), 0.4f);
        }
        // The frame ends at y 142, clear of the jar lids, which start at 168.
        Room.Window(s, new SKRect(190, 40, 350, 130), Hex("#FFFFFF"), Hex("#A8DDF7"));
        var check = Alpha(Hex("#F6D8B8"), 0.55f);
        using (var paint = Brush.Fill(check))
        {
            for (var row = 0; row < 12; row++)
            {
                for (var col = 0; col < 10; col++)
                {
                    if ((row + col) % 2 == 0)
                    {
                        s.Canvas.DrawRect(col * 60f - 20, 390 + row * 60f, 60, 60, paint);
                    }
                }
            }
        }
        s.CalmMiddle(Hex("#FFFAF2"), 0.55f);
    }
}

/// <summary>A playroom: bunting across a lilac wall, toy blocks and a ball on a soft carpet.</summary>
internal static class ScenePlayroom
{
    public static void Draw(Scenery s)
    {
        Room.WallAndFloor(s, Hex("#E6DCFA"), Hex("#FFE3C2"), 380);
        for (var x = -20f; x < Scenery.W + 40; x += 50)
        {
            using var star = Brush.Fill(Alpha(SKColors.White, 0.45f));
            s.Canvas.DrawCircle(x, 190 + (x % 100 == 0 ? 40 : -40), 6, star);
        }
        var flags = new[] { Hex("#FF9EB5"), Hex("#FFD36B"), Hex("#8FD3F4"), Hex("#A8E6A1") };
        using (var rope = new SKPath())
        {
            rope.MoveTo(0, 70);
            rope.QuadTo(270, 170, 540, 70);
            Brush.Outline(s.Canvas, rope, Hex("#B89A86"), 3);
        }
        for (var i = 0; i < 9; i++)
        {
            var t = (i + 0.5f) / 9f;
            var x = t * 540;
            // The 70 and 170 repeat the rope's heights. Flag 0 has t of about 0.056, so x is 30
            // and y about 80.5; its upper edge starts 4 higher to overlap the rope.
            var y = (1 - t) * (1 - t) * 70 + 2 * t * (1 - t) * 170 + t * t * 70;
            using var flag = Shapes.Soften(Shapes.Polygon(new SKPoint(x - 20, y - 4), new SKPoint(x + 20, y - 4), new SKPoint(x, y + 38)), 5);
            // Nine flags share four colours through the remainder, so flags 0, 4 and 8 match.
            s.Shape(flag, flags[i % flags.Length]);
        }
        using (var carpet = Shapes.Oval(new SKRect(30, 500, 510, 860)))
        {
            s.Shape(carpet, Hex("#CFE8F7"), 0.2f);
            foreach (var inset in new[] { 40f, 80f, 120f })
            {
                using var ring = Shapes.Oval(new SKRect(30 + inset, 500 + inset * 0.75f, 510 - inset, 860 - inset * 0.75f));
                Brush.Outline(s.Canvas, ring, Alpha(SKColors.White, 0.7f), 6);
            }
        }
        s.CalmMiddle(Hex("#FFF9F0"), 0.4f);
        var blocks = new[] { Hex("#FF9EB5"), Hex("#8FD3F4"), Hex("#FFD36B") };
        for (var i = 0; i < 3; i++)
        {
            var x = 30 + i * 52f;
            using var block = Shapes.RoundRect(new SKRect(x, 895, x + 46, 941), 9);
            s.Shape(block, blocks[i], 0.8f);
        }
        // This block spans x 55 to 101, over the gap at 76 to 82 between the first two, and its
        // base at 896 overlaps their tops by 1.
        using (var top = Shapes.RoundRect(new SKRect(55, 850, 101, 896), 9))
        {
            s.Shape(top, Hex("#A8E6A1"), 0.8f);
        }
        using (var ball = Shapes.Circle(470, 910, 38))
        {
            s.Shape(ball, Hex("#FF8FA3"), 0.9f);
        }
        // The stripe's ends lie about 35 from the ball's centre, inside its radius of 38, so
        // moving the ball means moving these points too.
        Brush.Line(s.Canvas, 436, 900, 504, 920, Alpha(SKColors.White, 0.9f), 8);
    }
}
