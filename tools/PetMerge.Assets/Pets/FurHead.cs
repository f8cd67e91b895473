/*
 * Paints a whole head around the origin. Draw is the main entry: it fills the outline with the
 * coat and its Markings, then adds muzzle, visor, eyes, lids, fringe, brows and cheeks, each over
 * the last. Ruff is separate and has to be called before Draw, since the head must cover its
 * middle. Cats and dogs share everything except Muzzle, which has its own branch for cats. Nothing
 * is kept between calls; colours, shapes and marks are read from the kind each time.
 */
using SkiaSharp;
using static PetMerge.Assets.Pets.Shapes;

namespace PetMerge.Assets.Pets;

/// <summary>A cat's or dog's head in the head frame: shape, coat markings, muzzle and face.</summary>
public static class FurHead
{
    /// <summary>
    /// EggHead wins over fur length, so such a kind keeps a smooth outline whatever its coat. The
    /// caller owns the returned path; Draw keeps it open to the end because Fringe clips to it.
    /// </summary>
    public static SKPath Outline(FurKind k) => k.Has(Marks.EggHead)
        ? Blob(Pt(0, -46), Pt(32, -38), Pt(46, -10), Pt(42, 22), Pt(24, 46), Pt(0, 52), Pt(-24, 46), Pt(-42, 22), Pt(-46, -10), Pt(-32, -38))
        : k.Fur switch
    {
        FurLength.Long => Fluffy(0, 1, 50, 44, 16, 2.3f, 0.2f),
        FurLength.Curly => Fluffy(0, 0, 50, 44, 24, 1.5f),
        FurLength.Medium => Fluffy(0, 0, 50, 44, 20, 0.9f, 0.3f),
        _ => Ellipse(0, 0, HeadFrame.HalfWidth, HeadFrame.HalfHeight),
    };

    /// <summary>The mane or chest ruff that frames the face of long-coated kinds, drawn behind the head.</summary>
    public static void Ruff(SKCanvas canvas, FurKind k)
    {
        if (!k.Has(Marks.Ruff))
            return;
        var colour = k.Has(Marks.WhiteChest | Marks.WhiteMuzzle) ? k.Light : Tone.Lighten(k.Coat, 0.12f);
        // Spans x from -60 to 60 and y from -18 to 58 before the fluff, so it shows about 10
        // beyond a fluffy head at the sides and more below the chin.
        using var ruff = Fluffy(0, 20, 60, 38, 18, 3.2f, 0.1f);
        Ink.Part(canvas, ruff, colour);
    }

    public static void Draw(SKCanvas canvas, FurKind k)
    {
        using var head = Outline(k);
        Ink.Part(canvas, head, k.HeadCoat, c => Markings(c, k));
        Muzzle(canvas, k);
        // Flat faces carry their eyes lower and long ones higher. Visor, lids, brows and cheeks
        // are all placed from this value, so they move with the eyes.
        var eyeY = k.Muzzle == MuzzleShape.Flat ? 6f : k.Muzzle == MuzzleShape.Long ? 1f : HeadFrame.EyeY;
        // The visor must follow the muzzle and precede the eyes, which are painted on it. It
        // reaches 16 above and 15 below eyeY, enough for the tiny build's eye at 11.6 * 1.1 =
        // 12.76.
        if (k.Has(Marks.Robot))
            RobotVisor(canvas, k, eyeY);
        var size = k.Build == BodyBuild.Tiny ? 1.1f : 1f;
        Face.Eyes(canvas, HeadFrame.EyeX + (k.Muzzle == MuzzleShape.Flat ? 1f : 0f), eyeY, k.Eye, k.OddEye, size, slitPupil: false);
        if (k.Has(Marks.Droopy))
            Lids(canvas, k, eyeY);
        if (k.Has(Marks.Fringe))
            Fringe(canvas, k, head);
        // Brows come after the fringe, or the fringe would cover them.
        if (k.Has(Marks.Brows))
            foreach (var s in new[] { -1f, 1f })
                using (var brow = Fluffy(19 * s, eyeY - 15, 12, 5, 7, 1.3f))
                    Ink.Part(canvas, brow, k.Light, lineWidth: Ink.Detail);
        Face.Cheeks(canvas, 32f, eyeY + 14f, k.Has(Marks.LuckyCat) ? 0.85f : 0.6f);
    }

    /// <summary>
    /// The tests run from large areas to fine detail, and each mark covers those before it. Moving
    /// a block changes how kinds with several marks look.
    /// </summary>
    private static void Markings(SKCanvas c, FurKind k)
    {
        var m = k.Second;
        if (k.Has(Marks.Points))
            Ink.Soft(c, 0, 12, 31, 27, Tone.Alpha(m, 0.88f), 3.5f);
        if (k.Has(Marks.EarCaps))
        {
            Ink.Oval(c, -32, -30, 30, 27, m);
            Ink.Oval(c, 32, -30, 30, 27, m);
        }
        if (k.Has(Marks.Patches))
        {
            Ink.Oval(c, -34, -26, 24, 22, m);
            if (k.Third is { } third)
                Ink.Oval(c, 32, -32, 20, 17, third);
        }
        if (k.Has(Marks.EyePatch))
            Ink.Oval(c, 20, 2, 16, 15, m);
        if (k.Has(Marks.HuskyMask))
        {
            Ink.Oval(c, 0, 20, 46, 27, k.Light);
            Ink.Oval(c, -16, -14, 8, 5.5f, k.Light);
            Ink.Oval(c, 16, -14, 8, 5.5f, k.Light);
        }
        // A kind with a ruff gets fainter stripes.
        if (k.Has(Marks.Stripes))
            Stripes(c, m, 3.8f, k.Has(Marks.Ruff) ? 0.6f : 0.85f);
        if (k.Has(Marks.Swirls))
        {
            Stripes(c, m, 5f, 0.9f);
            using var arc = Curve(Pt(-50, -14), Pt(-36, -6), Pt(-40, 8));
            Ink.Stroke(c, arc, Tone.Alpha(m, 0.9f), 5f);
            using var arc2 = Curve(Pt(50, -14), Pt(36, -6), Pt(40, 8));
            Ink.Stroke(c, arc2, Tone.Alpha(m, 0.9f), 5f);
        }
        if (k.Has(Marks.Brindle))
            for (var i = -3; i <= 3; i++)
                Ink.Line(c, Pt(i * 14 - 3, -44), Pt(i * 14 + 4, -24), Tone.Alpha(m, 0.55f), 2.4f);
        // Either mark uses the same seven places; Spot decides which of the two is painted.
        if (k.Has(Marks.Spots) || k.Has(Marks.Rosettes))
            foreach (var (x, y, r) in new[] { (-13f, -31f, 3.6f), (0f, -37f, 3.2f), (13f, -31f, 3.6f), (-26f, -22f, 3f), (26f, -22f, 3f), (-42f, 0f, 3.4f), (42f, 2f, 3.4f) })
                Spot(c, k, x, y, r);
        if (k.Has(Marks.Ticked))
        {
            using var stripe = Curve(Pt(0, -44), Pt(0, -24));
            Ink.Stroke(c, stripe, Tone.Alpha(m, 0.45f), 6f);
        }
        // The ear caps reach to x = -2 and x = 2, nearly meeting at the centre. For cats the blaze
        // is therefore added without its own mark, to part them with the light colour.
        if (k.Has(Marks.Blaze) || k.Has(Marks.EarCaps) && k.Species == FurSpecies.Cat)
            Blaze(c, k.Light);
        if (k.Has(Marks.TanPoints))
        {
            // Falls back to the second colour for kinds that have no third. The ovals are two brow
            // dots and two cheeks.
            var tan = k.Third ?? k.Second;
            Ink.Oval(c, -16, -13, 6, 4.5f, tan);
            Ink.Oval(c, 16, -13, 6, 4.5f, tan);
            Ink.Oval(c, -30, 22, 12, 10, tan);
            Ink.Oval(c, 30, 22, 12, 10, tan);
        }
        if (k.Has(Marks.DarkMask))
            Ink.Soft(c, 0, 8, 30, 22, Tone.Alpha(m, 0.55f), 8f);
        if (k.Has(Marks.Wrinkles))
            for (var i = 0; i < 3; i++)
            {
                // Each fold is 7 lower and 2 narrower on each side: the first runs from -14 to 14
                // at y = -30, the third from -10 to 10 at y = -16.
                using var w = Curve(Pt(-14 + i * 2, -30 + i * 7), Pt(0, -33 + i * 7), Pt(14 - i * 2, -30 + i * 7));
                Ink.Stroke(c, w, Tone.Alpha(Tone.Line(k.HeadCoat), 0.45f), 2f);
            }
    }

    /// <summary>Shaggy bangs that fall over the top of the eyes (Old English Sheepdog).</summary>
    private static void Fringe(SKCanvas canvas, FurKind k, SKPath head)
    {
        canvas.Save();
        // The fringe is as wide as a fluffy head, so the clip trims it to the outline. It hangs to
        // about y = -2; with a long muzzle the eyes span -10.6 to 12.6, so roughly their top 8.6
        // units are hidden.
        canvas.ClipPath(head, antialias: true);
        using var fringe = Fluffy(0, -24, 50, 22, 13, 2.4f, 0.12f);
        Ink.Part(canvas, fringe, k.HeadCoat, lineWidth: Ink.Detail, line: Tone.Alpha(Tone.Line(k.HeadCoat), 0.6f));
        canvas.Restore();
    }

    private static void Stripes(SKCanvas c, SKColor m, float w, float alpha)
    {
        var col = Tone.Alpha(m, alpha);
        Ink.Line(c, Pt(-11, -41), Pt(-8, -27), col, w);
        Ink.Line(c, Pt(0, -44), Pt(0, -29), col, w);
        Ink.Line(c, Pt(11, -41), Pt(8, -27), col, w);
        foreach (var s in new[] { -1f, 1f })
        {
            Ink.Line(c, Pt(52 * s, -4), Pt(38 * s, 0), col, w);
            Ink.Line(c, Pt(52 * s, 8), Pt(40 * s, 10), col, w);
        }
    }

    /// <summary>
    /// Rosettes win over plain spots. Their centre is a blend of 30% second colour into the coat,
    /// and the ring is 1.3 times as wide as a spot would be.
    /// </summary>
    private static void Spot(SKCanvas c, FurKind k, float x, float y, float r)
    {
        if (k.Has(Marks.Rosettes))
        {
            Ink.Oval(c, x, y, r * 1.3f, r * 1.15f, Tone.Mix(k.Coat, k.Second, 0.3f));
            using var ring = Ink.StrokePaint(k.Second, 2f);
            c.DrawOval(x, y, r * 1.3f, r * 1.15f, ring);
            return;
        }
        Ink.Oval(c, x, y, r, r * 0.9f, k.Second);
    }

    private static void Blaze(SKCanvas c, SKColor light)
    {
        // Widens from 6 across at the top of the head to 20 at y = 4, the curved sides keeping it
        // narrow over the forehead.
        using var blaze = new SKPath();
        blaze.MoveTo(-3, -46);
        blaze.LineTo(3, -46);
        blaze.QuadTo(4, -16, 10, 4);
        blaze.LineTo(-10, 4);
        blaze.QuadTo(-4, -16, -3, -46);
        blaze.Close();
        Ink.Fill(c, blaze, light);
    }

    private static void Muzzle(SKCanvas canvas, FurKind k)
    {
        var line = Tone.Line(k.HeadCoat);
        if (k.Species == FurSpecies.Cat)
        {
            var flat = k.Muzzle == MuzzleShape.Flat;
            // Puffs, whiskers, nose and mouth are all offsets from ny, so a flat face lifts the
            // whole group by 2.
            var ny = flat ? 12f : 14f;
            var puff = k.Has(Marks.WhiteMuzzle) ? k.Light : Tone.Lighten(k.HeadCoat, 0.2f);
            // Overrides the colour just chosen, so a pointed cat has dark puffs even with a white
            // muzzle.
            if (k.Has(Marks.Points))
                puff = Tone.Lighten(k.Second, 0.1f);
            Ink.Oval(canvas, -7, ny + 6, 9, 7, puff);
            Ink.Oval(canvas, 7, ny + 6, 9, 7, puff);
            Whiskers(canvas, ny + 5, Tone.Alpha(line, 0.55f));
            // The tip points down to ny + 4 and the mouth arcs meet at ny + 5, so the mouth begins
            // right under the nose.
            using var nose = Triangle(Pt(0, ny + 4), Pt(-5, ny - 1), Pt(5, ny - 1), 2f, 2f);
            Ink.Part(canvas, nose, Face.Pink, lineWidth: 1.6f, light: 0.5f);
            // Kinds drawn with a head tilt are caught mid-meow, for a livelier row of faces.
            Face.CatMouth(canvas, ny + 5, line, open: k.Tilt != 0f);
            return;
        }
        // Centre height, horizontal radius, vertical radius and nose width. Nose and mouth are
        // derived from these, so a new muzzle shape needs no other positions.
        var (my, mrx, mry, nw) = k.Muzzle switch
        {
            MuzzleShape.Flat => (16f, 17f, 11f, 13f),
            MuzzleShape.Long => (21f, 19f, 18f, 14f),
            MuzzleShape.Wide => (20f, 26f, 15f, 18f),
            _ => (18f, 21f, 14f, 15f),
        };
        // The first match wins, so a dark mask beats a white muzzle or beard, and tan points use
        // the third colour if there is one.
        var muzzleColour = k.Has(Marks.DarkMask) ? k.Second
            : k.Has(Marks.WhiteMuzzle | Marks.Beard) ? k.Light
            : k.Has(Marks.TanPoints) ? k.Third ?? k.Second
            : k.Has(Marks.Robot) ? k.Light
            : Tone.Lighten(k.HeadCoat, 0.22f);
        // The jowls go first so that the muzzle overlaps their inner halves.
        if (k.Muzzle == MuzzleShape.Wide)
            foreach (var s in new[] { -1f, 1f })
                using (var jowl = Ellipse(13 * s, my + 6, 15, 11))
                    Ink.Part(canvas, jowl, muzzleColour, lineWidth: Ink.Detail);
        // A beard moves the centre down 4 and adds 6 to the height, so it hangs 10 lower than the
        // plain muzzle but rises only 2 higher.
        using (var muzzle = k.Has(Marks.Beard) ? Fluffy(0, my + 4, mrx + 1, mry + 6, 12, 1.6f) : Ellipse(0, my, mrx, mry))
            Ink.Part(canvas, muzzle, muzzleColour, lineWidth: k.Muzzle == MuzzleShape.Wide ? Ink.Detail : Ink.Detail * 1.2f, light: 0.7f);
        // Sets the nose a little below the top of the muzzle. The default shape gives 18 - 14 *
        // 0.45 = 11.7, which puts the mouth at 21.7.
        var ny2 = my - mry * 0.45f;
        var mouthY = ny2 + 10f;
        var tongue = k.Has(Marks.BlueTongue) ? Tone.Hex("5a5f9e") : Face.Pink;
        var dark = Tone.Line(muzzleColour);
        // Drawn before the mouth, whose stroke then covers the flat top of the tongue.
        if (k.Has(Marks.Tongue | Marks.BlueTongue))
            Face.Tongue(canvas, 0, mouthY + 1, tongue);
        using (var mouth = new SKPath())
        {
            // The line from nose to mouth starts 1 above the bottom of the nose, at ny2 + 5; the
            // nose is painted later and hides its end. The second MoveTo starts a new contour for
            // the two arcs.
            mouth.MoveTo(0, ny2 + 4);
            mouth.LineTo(0, mouthY);
            mouth.MoveTo(-9, mouthY - 2);
            mouth.QuadTo(-4, mouthY + 4, 0, mouthY);
            mouth.QuadTo(4, mouthY + 4, 9, mouthY - 2);
            Ink.Stroke(canvas, mouth, dark, Ink.Detail);
        }
        using var nosePath = Rounded(4.5f, Pt(-nw / 2, ny2 - 5), Pt(nw / 2, ny2 - 5), Pt(2, ny2 + 5), Pt(-2, ny2 + 5));
        var noseColour = k.Has(Marks.Robot) ? Tone.Hex("4a4f63") : Tone.Hex("3a2a2e");
        Ink.Part(canvas, nosePath, noseColour, lineWidth: 1.6f, line: Tone.Hex("231a1c"));
        Ink.Oval(canvas, -nw * 0.18f, ny2 - 2.5f, 2.6f, 1.6f, Tone.Alpha(SKColors.White, 0.8f));
    }

    private static void Whiskers(SKCanvas c, float y, SKColor col)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            Ink.Line(c, Pt(22 * s, y - 2), Pt(44 * s, y - 7), col, 1.5f);
            Ink.Line(c, Pt(22 * s, y + 2), Pt(45 * s, y + 2), col, 1.5f);
        }
    }

    private static void Lids(SKCanvas canvas, FurKind k, float eyeY)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            using var lid = new SKPath();
            // Starting at 180 degrees and sweeping 180 traces the upper half of the circle, and
            // Close adds a flat lower edge at eyeY - 2. The radius of 11 and top at eyeY - 13 also
            // cover the tiny build's larger eye, 10.56 by 12.76. The centre is fixed at 20, so it
            // does not follow a change to the eye spacing.
            lid.AddArc(new SKRect(20 * s - 11, eyeY - 13, 20 * s + 11, eyeY + 9), 180, 180);
            lid.Close();
            Ink.Part(canvas, lid, Tone.Darken(k.HeadCoat, 0.08f), lineWidth: Ink.Detail);
        }
    }

    private static void RobotVisor(SKCanvas canvas, FurKind k, float eyeY)
    {
        // The corners are given relative to eyeY, so the visor stays around the eyes; the two
        // seams on the forehead below have fixed positions.
        using var visor = Rounded(12f, Pt(-36, eyeY - 16), Pt(36, eyeY - 16), Pt(36, eyeY + 15), Pt(-36, eyeY + 15));
        Ink.Part(canvas, visor, Tone.Hex("33405a"), line: Tone.Hex("26304a"), lineWidth: Ink.Detail);
        Ink.Line(canvas, Pt(-24, -30), Pt(-14, -36), Tone.Alpha(Tone.Line(k.Coat), 0.6f), 2f);
        Ink.Line(canvas, Pt(24, -30), Pt(14, -36), Tone.Alpha(Tone.Line(k.Coat), 0.6f), 2f);
    }
}
