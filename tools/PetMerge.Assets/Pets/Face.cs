/*
 * Paints eyes, cheeks, mouths and a tongue straight onto the caller's canvas, with x = 0 as the
 * line of symmetry and y growing downwards. The methods keep no state beyond two shared colours
 * and do not call for one another, apart from Eyes, which calls Eye once per side. Each call
 * covers what is already there, so the caller's order decides what shows: FurHead paints the
 * muzzle, then the eyes, then lids or fringe over them.
 */
using SkiaSharp;

namespace PetMerge.Assets.Pets;

/// <summary>The parts of a happy face shared by every theme, drawn in the head frame.</summary>
public static class Face
{
    public static readonly SKColor Blush = Tone.Hex("ff8ea3");
    /// <summary>
    /// Also used outside this class: FurEars mixes it into the inner ear, and FurHead takes it for
    /// the cat nose and the default dog tongue, so changing it recolours all of these.
    /// </summary>
    public static readonly SKColor Pink = Tone.Hex("f4899b");

    /// <summary>Large glossy eyes: iris, pupil, one big and one small highlight.</summary>
    public static void Eyes(SKCanvas canvas, float dx, float y, SKColor iris, SKColor? otherIris, float size = 1f, bool slitPupil = false)
    {
        Eye(canvas, -dx, y, iris, size, slitPupil);
        // A second iris colour goes to the eye at positive x only; null gives both eyes the same
        // colour.
        Eye(canvas, dx, y, otherIris ?? iris, size, slitPupil);
    }

    public static void Eye(SKCanvas canvas, float x, float y, SKColor iris, float size, bool slitPupil)
    {
        var rx = 9.6f * size;
        var ry = 11.6f * size;
        var dark = Tone.Hex("2b1d22");
        // The gradient runs from the top of the eye to the bottom: 35% darker above, the plain
        // iris just below the middle, 35% lighter at the foot.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(x, y - ry), new SKPoint(x, y + ry),
                   [Tone.Darken(iris, 0.35f), iris, Tone.Lighten(iris, 0.35f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
            canvas.DrawOval(x, y, rx, ry, paint);
        // At size 1 rx is 9.6, so a round pupil is about 5.95 wide from its centre and a slit
        // about 3.46; the height is the same for both.
        var pupilRx = slitPupil ? rx * 0.36f : rx * 0.62f;
        Ink.Oval(canvas, x, y + ry * 0.05f, pupilRx, ry * 0.74f, dark);
        // The rim follows the pupil and comes before the highlights, so it tidies the iris edge
        // without dulling the white.
        using (var rim = Ink.StrokePaint(dark, 2.2f))
            canvas.DrawOval(x, y, rx, ry, rim);
        Ink.Oval(canvas, x - rx * 0.32f, y - ry * 0.36f, rx * 0.36f, ry * 0.3f, SKColors.White);
        Ink.Oval(canvas, x + rx * 0.34f, y + ry * 0.36f, rx * 0.17f, ry * 0.14f, Tone.Alpha(SKColors.White, 0.9f));
    }

    public static void Cheeks(SKCanvas canvas, float dx = 32f, float y = 17f, float strength = 0.6f)
    {
        var c = Tone.Alpha(Blush, strength);
        Ink.Soft(canvas, -dx, y, 7.5f, 4.6f, c, 2.2f);
        Ink.Soft(canvas, dx, y, 7.5f, 4.6f, c, 2.2f);
    }

    /// <summary>The cat mouth: two little arcs under the nose, or a little open "meow" with a pink tongue.</summary>
    public static void CatMouth(SKCanvas canvas, float y, SKColor line, bool open = false)
    {
        if (open)
        {
            using var mouth = new SKPath();
            mouth.MoveTo(-6, y + 1);
            mouth.QuadTo(0, y + 3, 6, y + 1);
            mouth.QuadTo(5, y + 10, 0, y + 10);
            mouth.QuadTo(-5, y + 10, -6, y + 1);
            mouth.Close();
            Ink.Fill(canvas, mouth, Tone.Hex("8c3a48"));
            canvas.Save();
            // The tongue oval spans y + 6.5 to y + 13.5 while the mouth ends at y + 10, so the
            // clip cuts off its lower half. Save and Restore keep that clip from affecting later
            // drawing.
            canvas.ClipPath(mouth, antialias: true);
            Ink.Oval(canvas, 0, y + 10, 4.5f, 3.5f, Pink);
            canvas.Restore();
            Ink.Stroke(canvas, mouth, line, Ink.Detail * 0.8f);
        }
        // Reached in both cases: an open mouth gets the two arcs stroked over its top edge as
        // well.
        using var path = new SKPath();
        path.MoveTo(-7, y + 2);
        path.QuadTo(-3.5f, y + 6, 0, y);
        path.QuadTo(3.5f, y + 6, 7, y + 2);
        Ink.Stroke(canvas, path, line, Ink.Detail);
    }

    /// <summary>A wide happy smile, optionally open with a tongue.</summary>
    public static void Smile(SKCanvas canvas, float y, float halfWidth, SKColor line, bool open, SKColor? tongue = null)
    {
        if (open)
        {
            using var mouth = new SKPath();
            // Everything scales with halfWidth. At 10, the open mouth has corners at -7.5 and 7.5
            // and a floor at y + 10.5, whereas the closed smile below uses the full -10 to 10.
            mouth.MoveTo(-halfWidth * 0.75f, y);
            mouth.QuadTo(0, y + 3, halfWidth * 0.75f, y);
            mouth.QuadTo(halfWidth * 0.6f, y + halfWidth * 1.05f, 0, y + halfWidth * 1.05f);
            mouth.QuadTo(-halfWidth * 0.6f, y + halfWidth * 1.05f, -halfWidth * 0.75f, y);
            mouth.Close();
            Ink.Fill(canvas, mouth, Tone.Hex("8c3a48"));
            canvas.Save();
            canvas.ClipPath(mouth, antialias: true);
            Ink.Oval(canvas, 0, y + halfWidth * 1.0f, halfWidth * 0.55f, halfWidth * 0.45f, tongue ?? Pink);
            canvas.Restore();
            Ink.Stroke(canvas, mouth, line, Ink.Detail);
            return;
        }
        using var path = new SKPath();
        path.MoveTo(-halfWidth, y - 1);
        path.QuadTo(-halfWidth * 0.5f, y + halfWidth * 0.5f, 0, y + 1);
        path.QuadTo(halfWidth * 0.5f, y + halfWidth * 0.5f, halfWidth, y - 1);
        Ink.Stroke(canvas, path, line, Ink.Detail);
    }

    /// <summary>A tongue hanging out of a dog's smile.</summary>
    public static void Tongue(SKCanvas canvas, float x, float y, SKColor color)
    {
        using var path = new SKPath();
        // The top edge is flat and sits at y, so it needs something over it: FurHead strokes the
        // mouth line after this call to hide the root.
        path.MoveTo(x - 6, y);
        path.LineTo(x - 6, y + 7);
        path.QuadTo(x - 6, y + 13, x, y + 13);
        path.QuadTo(x + 6, y + 13, x + 6, y + 7);
        path.LineTo(x + 6, y);
        path.Close();
        Ink.Part(canvas, path, color, lineWidth: Ink.Detail, light: 0.6f);
        Ink.Line(canvas, new SKPoint(x, y + 2), new SKPoint(x, y + 8), Tone.Darken(color, 0.3f), 1.6f);
    }
}
