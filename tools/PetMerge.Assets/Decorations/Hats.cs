/*
 * Draws one hat per method on the caller's canvas, in head-frame units with the origin at the head
 * centre and negative y upwards. Each hat is stacked back to front from closed shapes, with bands,
 * ribs and stripes painted in the callback given to Ink.Part. Tilted hats turn the canvas between
 * Save and Restore, so the caller gets its transform back. Pompom is the shared helper, used here
 * and by Headwear's crown.
 */
using SkiaSharp;
using PetMerge.Assets.Pets;
using static PetMerge.Assets.Pets.Shapes;

namespace PetMerge.Assets.Decorations;

/// <summary>Hats that sit on the crown of the head (the head's top is at y = -44 in the head frame).</summary>
public static class Hats
{
    public static void Party(SKCanvas c)
    {
        c.Save();
        // Turns about the head centre, not the hat's base, so the whole hat also shifts sideways:
        // the tip at (0, -104) lands near (18, -102).
        c.RotateDegrees(10);
        using var cone = Triangle(Pt(0, -104), Pt(-26, -36), Pt(26, -36), 4f, 6f);
        var blue = Tone.Hex("5aa8f0");
        Ink.Part(c, cone, blue, k =>
        {
            // Four stripes start 18 units apart, at y -44, -62, -80 and -98, and rise 16 to the
            // right. They run from x -40 to 40, wider than the cone's base of ±26, so each reaches
            // both edges.
            for (var i = 0; i < 4; i++)
                Ink.Line(k, Pt(-40, -44 - i * 18), Pt(40, -60 - i * 18), Tone.Hex("ffd84a"), 6f);
        });
        // Has to come before Restore: the tip's coordinates hold only in the tilted frame.
        Pompom(c, 0, -104, 9, Tone.Hex("ff6f9f"));
        c.Restore();
    }

    public static void Beret(SKCanvas c)
    {
        var red = Tone.Hex("e8445a");
        c.Save();
        // A negative angle leans the beret to the left; the band and stem below share the tilt
        // because Restore comes last.
        c.RotateDegrees(-14);
        using var cap = Blob(Pt(-48, -36), Pt(-40, -62), Pt(-4, -76), Pt(40, -68), Pt(56, -46), Pt(34, -34), Pt(0, -32));
        Ink.Part(c, cap, red, k => Ink.Oval(k, -8, -64, 22, 8, Tone.Alpha(SKColors.White, 0.25f)));
        using var band = Curve(Pt(-44, -36), Pt(0, -30), Pt(38, -36));
        Ink.Stroke(c, band, Tone.Darken(red, 0.3f), 3f);
        // Its base at y -73 lies below the cap's top at -76, so drawing it after the cap joins the
        // two without a gap.
        using var stem = Rounded(2f, Pt(-4, -84), Pt(4, -84), Pt(5, -73), Pt(-5, -73));
        Ink.Part(c, stem, Tone.Darken(red, 0.1f), lineWidth: Ink.Detail);
        c.Restore();
    }

    public static void Chef(SKCanvas c)
    {
        var white = Tone.Hex("fbfbfd");
        using var puff = Fluffy(0, -78, 32, 24, 7, 4f, 0.4f);
        Ink.Part(c, puff, white, line: Tone.Hex("9aa0b4"));
        // The puff reaches down to about y -54 and the band starts at -62, so the band, painted
        // second, covers the puff's lower edge.
        using var band = Rounded(6f, Pt(-28, -62), Pt(28, -62), Pt(30, -36), Pt(-30, -36));
        Ink.Part(c, band, white, k =>
        {
            foreach (var x in new[] { -14f, 0f, 14f })
                Ink.Line(k, Pt(x, -60), Pt(x, -38), Tone.Hex("d8dce8"), 2f);
        }, line: Tone.Hex("9aa0b4"));
    }

    public static void Top(SKCanvas c)
    {
        var black = Tone.Hex("3d3450");
        using var brim = Ellipse(0, -40, 44, 10);
        Ink.Part(c, brim, black);
        // The tube ends at y -42, within the brim's span of -50 to -30. Drawn over the brim, it
        // hides the back and leaves the front edge showing, which makes the hat look round.
        using var tube = Rounded(5f, Pt(-28, -100), Pt(28, -100), Pt(26, -42), Pt(-26, -42));
        Ink.Part(c, tube, black, k => Ink.Rect(k, new SKRect(-30, -58, 30, -46), Tone.Hex("e8445a")));
        // Has the tube's top half-width, 28, and the same height, so it closes the tube as a lid;
        // keep the two in step.
        using var rim = Ellipse(0, -100, 28, 6);
        Ink.Part(c, rim, Tone.Lighten(black, 0.15f));
    }

    public static void Cowboy(SKCanvas c)
    {
        var brown = Tone.Hex("b87a46");
        // The point at (0, -76) between two peaks at -84 makes the dent in the crown.
        using var crown = Blob(Pt(-28, -44), Pt(-30, -76), Pt(-12, -84), Pt(0, -76), Pt(12, -84), Pt(30, -76), Pt(28, -44));
        Ink.Part(c, crown, brown, k => Ink.Rect(k, new SKRect(-32, -56, 32, -46), Tone.Hex("6a3e22")));
        using var brim = new SKPath();
        // Traces the upper edge from left tip to right, then the lower edge back. The brim is 10
        // units thick in the middle, y -36 to -26, and narrows to points at x ±66.
        brim.MoveTo(-66, -58);
        brim.QuadTo(-50, -36, 0, -36);
        brim.QuadTo(50, -36, 66, -58);
        brim.QuadTo(56, -28, 0, -26);
        brim.QuadTo(-56, -28, -66, -58);
        brim.Close();
        Ink.Part(c, brim, Tone.Lighten(brown, 0.08f));
    }

    public static void Witch(SKCanvas c)
    {
        var purple = Tone.Hex("7a52c8");
        using var brim = Ellipse(0, -40, 60, 13);
        Ink.Part(c, brim, purple);
        using var cone = Blob(Pt(-30, -44), Pt(-16, -78), Pt(0, -100), Pt(26, -112), Pt(14, -92), Pt(22, -66), Pt(30, -44));
        Ink.Part(c, cone, purple, k => Ink.Rect(k, new SKRect(-40, -56, 40, -44), Tone.Hex("ff9a3c")));
        // Straddles the hat band, y -57 to -45 against -56 to -44, so it has to be drawn after the
        // cone that carries the band.
        using var buckle = Rounded(2f, Pt(-6, -57), Pt(6, -57), Pt(6, -45), Pt(-6, -45));
        Ink.Part(c, buckle, Tone.Hex("ffd84a"), lineWidth: Ink.Detail);
    }

    public static void Beanie(SKCanvas c)
    {
        var blue = Tone.Hex("5ab4e8");
        using var dome = Blob(Pt(-44, -30), Pt(-36, -60), Pt(0, -76), Pt(36, -60), Pt(44, -30));
        Ink.Part(c, dome, blue, k =>
        {
            // Makes seven ribs that fan out downwards: the outermost goes from x 36 at the top to
            // 39.6 at the bottom.
            for (var x = -36f; x <= 36f; x += 12f)
                Ink.Line(k, Pt(x, -76), Pt(x * 1.1f, -30), Tone.Darken(blue, 0.12f), 2.2f);
        });
        // Covers y -42 to -26, hiding the dome's lower edge and the rib ends at y -30.
        using var fold = Rounded(8f, Pt(-48, -42), Pt(48, -42), Pt(48, -26), Pt(-48, -26));
        Ink.Part(c, fold, Tone.Hex("f4f6fb"));
        Pompom(c, 0, -80, 12, Tone.Hex("f4f6fb"));
    }

    public static void Pirate(SKCanvas c)
    {
        var black = Tone.Hex("33303d");
        using var hat = Blob(Pt(-60, -44), Pt(-40, -70), Pt(0, -84), Pt(40, -70), Pt(60, -44), Pt(0, -34));
        Ink.Part(c, hat, black, k => Ink.Line(k, Pt(-54, -44), Pt(54, -44), Tone.Hex("ffd84a"), 3f));
        // The skull goes on before its eyes, which would otherwise be painted over.
        Ink.Oval(c, 0, -62, 9, 8, Tone.Hex("fbfbfd"));
        Ink.Oval(c, -3, -63, 2, 2, black);
        Ink.Oval(c, 3, -63, 2, 2, black);
        Ink.Line(c, Pt(-10, -50), Pt(10, -58), Tone.Hex("fbfbfd"), 2.6f);
        Ink.Line(c, Pt(-10, -58), Pt(10, -50), Tone.Hex("fbfbfd"), 2.6f);
    }

    public static void Graduation(SKCanvas c)
    {
        var black = Tone.Hex("2f3142");
        using var cap = Rounded(6f, Pt(-30, -62), Pt(30, -62), Pt(28, -38), Pt(-28, -38));
        Ink.Part(c, cap, black);
        // A flat diamond seen from a low angle; spanning y -80 to -50, it hides the cap's top edge
        // at -62.
        using var board = new SKPath();
        board.MoveTo(0, -80);
        board.LineTo(58, -64);
        board.LineTo(0, -50);
        board.LineTo(-58, -64);
        board.Close();
        Ink.Part(c, board, Tone.Lighten(black, 0.08f));
        var gold = Tone.Hex("ffc93a");
        using var cord = Curve(Pt(0, -66), Pt(34, -62), Pt(44, -44));
        Ink.Stroke(c, cord, gold, 3f);
        // Starts at y -46, just above the cord's end at (44, -44), so it hides that end.
        using var tassel = Rounded(2f, Pt(40, -46), Pt(48, -46), Pt(50, -30), Pt(38, -30));
        Ink.Part(c, tassel, gold, lineWidth: Ink.Detail);
    }

    public static void Santa(SKCanvas c)
    {
        var red = Tone.Hex("e63b4c");
        using var cone = Blob(Pt(-40, -44), Pt(-20, -82), Pt(20, -90), Pt(48, -74), Pt(56, -56), Pt(40, -50), Pt(40, -44));
        Ink.Part(c, cone, red);
        // Lies over the cone's base at y -44, while the pompom below covers the drooping tip near
        // (56, -56).
        using var trim = Fluffy(0, -40, 46, 9, 14, 1.6f);
        Ink.Part(c, trim, Tone.Hex("fbfbfd"), line: Tone.Hex("a8b0c4"));
        Pompom(c, 58, -54, 11, Tone.Hex("fbfbfd"));
    }

    public static void Viking(SKCanvas c)
    {
        var bone = DinoKind.Bone;
        // The horns go first so that the dome, drawn later and 40 wide on each side, covers their
        // roots at x ±34.
        foreach (var s in new[] { -1f, 1f })
            using (var horn = Tube([Pt(34 * s, -46), Pt(56 * s, -60), Pt(58 * s, -88)], 15f, 3f))
                Ink.Part(c, horn, bone);
        var steel = Tone.Hex("a9b4c6");
        using var dome = Blob(Pt(-40, -36), Pt(-34, -64), Pt(0, -80), Pt(34, -64), Pt(40, -36));
        Ink.Part(c, dome, steel, k => Ink.Line(k, Pt(0, -80), Pt(0, -36), Tone.Darken(steel, 0.15f), 5f));
        using var rim = Rounded(5f, Pt(-44, -44), Pt(44, -44), Pt(44, -32), Pt(-44, -32));
        Ink.Part(c, rim, Tone.Hex("d2a04a"), k =>
        {
            for (var x = -34f; x <= 34f; x += 17f)
                Ink.Oval(k, x, -38, 2.2f, 2.2f, Tone.Hex("8a5a20"));
        });
    }

    public static void Wizard(SKCanvas c)
    {
        var blue = Tone.Hex("3e5fc8");
        using var brim = Ellipse(0, -40, 58, 12);
        Ink.Part(c, brim, blue);
        using var cone = Triangle(Pt(-10, -118), Pt(-32, -42), Pt(32, -42), 6f, 5f);
        var gold = Tone.Hex("ffd84a");
        Ink.Part(c, cone, blue, k =>
        {
            using var s1 = Sparkle(-6, -70, 8);
            Ink.Fill(k, s1, gold);
            using var s2 = Sparkle(10, -54, 5);
            Ink.Fill(k, s2, gold);
            Ink.Oval(k, -12, -92, 5, 5, gold);
            // A disc in the hat's own colour, moved 2 right and 2 up, cuts the gold disc down to a
            // crescent open to the upper right. It has to use the same colour as the cone.
            Ink.Oval(k, -10, -94, 4.5f, 4.5f, blue);
        });
    }

    public static void Pompom(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using var ball = Fluffy(x, y, r, r, 9, 1.6f);
        // Pale balls get a weaker outline. Red and green decide and blue is ignored, so the cream
        // fff2b0 (255, 242) takes 0.35 just as white does, while the pink ff6f9f (green 111) takes
        // 0.5.
        Ink.Part(c, ball, colour, line: Tone.Darken(colour, colour.Red > 240 && colour.Green > 240 ? 0.35f : 0.5f));
    }
}
