/*
 * Paints a kitchen backdrop in layers: Room lays the wall, floor and skirting, then tile lines,
 * shelf, jars, window and floor checks go on top. CalmMiddle comes last, so the wash pales the
 * jars and checks too.
 */
using PetMerge.Assets.Art;
using SkiaSharp;
using static PetMerge.Assets.Art.Tint;

namespace PetMerge.Assets.Backgrounds;

/// <summary>A cosy kitchen: mint tiles, a shelf of jars, a soft checked floor.</summary>
internal static class SceneKitchen
{
    public static void Draw(Scenery s)
    {
        Room.WallAndFloor(s, Hex("#D7F0E6"), Hex("#FFF1DE"), 380);
        // Tile lines stop at 370, where the top of the skirting hides their ends.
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
        for (var i = 0; i < 5; i++)
        {
            // Jars centre on 100, 185, 270, 355 and 440, and their bodies end at 250, the shelf's
            // top edge.
            var x = 100 + i * 85f;
            using var body = Shapes.RoundRect(new SKRect(x - 26, 180, x + 26, 250), 14);
            s.Shape(body, jar[i]);
            using var lid = Shapes.RoundRect(new SKRect(x - 22, 168, x + 22, 184), 6);
            s.Shape(lid, Hex("#E98F7A"), 0.4f);
        }
        Room.Window(s, new SKRect(190, 40, 350, 130), Hex("#FFFFFF"), Hex("#A8DDF7"));
        var check = Alpha(Hex("#F6D8B8"), 0.55f);
        using (var paint = Brush.Fill(check))
        {
            for (var row = 0; row < 12; row++)
            {
                for (var col = 0; col < 10; col++)
                {
                    // An even sum picks alternate squares. Columns run from x -20 to 580,
                    // overrunning both sides, and rows 10 and 11 fall below the picture.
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
