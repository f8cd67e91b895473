/*
 * Draws three animal faces at any place and size, for a picture that needs a mascot. Draw picks
 * the animal by theme, and each animal method paints its own head, ears or spikes and markings,
 * then calls Face for the shared eyes, blush, nose and mouth. Measures are fractions of r,
 * including line widths, so a face keeps its proportions when scaled. Painting order does the
 * layering: whatever should look behind is drawn earlier.
 */
using PetMerge.Assets.Art;
using PetMerge.Assets.Board;
using SkiaSharp;

namespace PetMerge.Assets.Interface;

/// <summary>Big friendly faces standing for each theme on the theme cells and the title: a cat, a dog and a
/// little dinosaur, in the pets' chibi style (glossy eyes, blush, a small smile).</summary>
public static class Mascots
{
    /// <summary>
    /// The point (cx, cy) is near the head's middle and r is half its width. Ears, spikes and
    /// whiskers go beyond r, for instance the dinosaur's middle spike to about 1.08r above cy, so
    /// leave room around it.
    /// </summary>
    public static void Draw(SKCanvas c, ThemeLook theme, float cx, float cy, float r)
    {
        if (theme == ThemeLook.Cat)
        {
            Cat(c, cx, cy, r);
        }
        else if (theme == ThemeLook.Dog)
        {
            Dog(c, cx, cy, r);
        }
        else
        {
            // Takes every theme other than Cat and Dog, so a new theme shows the dinosaur until it
            // gets its own branch.
            Dino(c, cx, cy, r);
        }
    }

    private static void Cat(SKCanvas c, float cx, float cy, float r)
    {
        var fur = Tint.Hex("#FFB98A");
        var o = r * 0.06f;
        foreach (var side in new[] { -1f, 1f })
        {
            // Multiplying the x offsets by side mirrors the ear. The ears precede the head, which
            // then covers their lower inner parts.
            using var ear = Shapes.Soften(Shapes.Polygon(new SKPoint(cx + side * r * 0.9f, cy - r * 1.05f), new SKPoint(cx + side * r * 0.2f, cy - r * 0.75f), new SKPoint(cx + side * r * 0.95f, cy - r * 0.15f)), r * 0.12f);
            Brush.Shaded(c, ear, fur, o);
            using var inner = Shapes.Soften(Shapes.Polygon(new SKPoint(cx + side * r * 0.8f, cy - r * 0.85f), new SKPoint(cx + side * r * 0.42f, cy - r * 0.68f), new SKPoint(cx + side * r * 0.8f, cy - r * 0.38f)), r * 0.08f);
            Brush.Path(c, inner, Tint.Hex("#FF9DB0"));
        }
        using var head = Shapes.Oval(new SKRect(cx - r, cy - r * 0.85f, cx + r, cy + r * 0.8f));
        Brush.Shaded(c, head, fur, o);
        c.Save();
        // The outer stripes start at the height of the head's top, where the oval has already
        // curved away, so the clip trims what sticks out. Their lower ends sit 1.3 times further
        // from the middle, which fans them.
        c.ClipPath(head, SKClipOperation.Intersect, true);
        foreach (var dx in new[] { -0.18f, 0f, 0.18f })
        {
            Brush.Line(c, cx + dx * r, cy - r * 0.85f, cx + dx * r * 1.3f, cy - r * 0.55f, Tint.Hex("#E8885A"), r * 0.07f);
        }
        c.Restore();
        using var muzzle = Shapes.Oval(new SKRect(cx - r * 0.4f, cy + r * 0.1f, cx + r * 0.4f, cy + r * 0.58f));
        Brush.Path(c, muzzle, Tint.Hex("#FFF1E2"));
        Face(c, cx, cy, r, Tint.Dark(fur, 0.6f));
        foreach (var side in new[] { -1f, 1f })
        {
            // Whiskers start at 0.5r, just outside the muzzle's 0.4r; the upper one rises outwards
            // and the lower one falls.
            Brush.Line(c, cx + side * r * 0.5f, cy + r * 0.3f, cx + side * r * 1.1f, cy + r * 0.2f, Tint.Dark(fur, 0.45f), r * 0.03f);
            Brush.Line(c, cx + side * r * 0.5f, cy + r * 0.4f, cx + side * r * 1.1f, cy + r * 0.45f, Tint.Dark(fur, 0.45f), r * 0.03f);
        }
    }

    private static void Dog(SKCanvas c, float cx, float cy, float r)
    {
        var fur = Tint.Hex("#F5D9A8");
        var ears = Tint.Hex("#C98A5C");
        var o = r * 0.06f;
        using var head = Shapes.Oval(new SKRect(cx - r, cy - r * 0.85f, cx + r, cy + r * 0.8f));
        Brush.Shaded(c, head, fur, o);
        // Lies on one side only, around the eye at 0.38r, and is clipped so it cannot spill past
        // the head.
        using var patch = Shapes.Oval(new SKRect(cx + r * 0.05f, cy - r * 0.6f, cx + r * 0.7f, cy + r * 0.05f));
        c.Save();
        c.ClipPath(head, SKClipOperation.Intersect, true);
        Brush.Path(c, patch, Tint.Alpha(ears, 0.45f));
        c.Restore();
        foreach (var side in new[] { -1f, 1f })
        {
            c.Save();
            // Unlike the cat's, these ears come after the head and hang over it. The pivot is in
            // the ear's upper half and the angle changes sign with side, so both lower ends swing
            // in towards the cheeks.
            c.RotateDegrees(side * 18, cx + side * r * 0.9f, cy - r * 0.5f);
            using var ear = Shapes.Oval(new SKRect(cx + side * r * 0.9f - r * 0.28f, cy - r * 0.75f, cx + side * r * 0.9f + r * 0.28f, cy + r * 0.35f));
            Brush.Shaded(c, ear, ears, o);
            c.Restore();
        }
        using var muzzle = Shapes.Oval(new SKRect(cx - r * 0.42f, cy + r * 0.05f, cx + r * 0.42f, cy + r * 0.6f));
        Brush.Path(c, muzzle, Tint.Hex("#FFF6E6"));
        Face(c, cx, cy, r, Tint.Hex("#5A3A2A"));
        // Sits just under the mouth, whose curves bottom out at 0.35r, and reaches slightly below
        // the muzzle's edge at 0.6r.
        using var tongue = Shapes.Oval(new SKRect(cx - r * 0.1f, cy + r * 0.42f, cx + r * 0.1f, cy + r * 0.62f));
        Brush.Shaded(c, tongue, Tint.Hex("#FF8A9A"), r * 0.03f, shadow: false);
    }

    private static void Dino(SKCanvas c, float cx, float cy, float r)
    {
        var skin = Tint.Hex("#8CD07A");
        var o = r * 0.06f;
        // Five spikes spaced 0.32r apart, each 0.12r lower per step from the middle to follow the
        // skull: the outermost sit at cy - 0.58r. The head drawn next hides their bases.
        for (var i = -2; i <= 2; i++)
        {
            var x = cx + i * r * 0.32f;
            var y = cy - r * 0.82f + Math.Abs(i) * r * 0.12f;
            using var spike = Shapes.Soften(Shapes.Polygon(new SKPoint(x - r * 0.16f, y + r * 0.14f), new SKPoint(x, y - r * 0.26f), new SKPoint(x + r * 0.16f, y + r * 0.14f)), r * 0.06f);
            Brush.Shaded(c, spike, Tint.Hex("#F7C45A"), o);
        }
        using var head = Shapes.Oval(new SKRect(cx - r, cy - r * 0.8f, cx + r, cy + r * 0.82f));
        Brush.Shaded(c, head, skin, o);
        using var belly = Shapes.Oval(new SKRect(cx - r * 0.5f, cy + r * 0.1f, cx + r * 0.5f, cy + r * 0.7f));
        Brush.Path(c, belly, Tint.Hex("#E9F7C8"));
        // Offsets are fractions of r from the centre, kept clear of the eyes and the belly patch.
        foreach (var (x, y) in new[] { (-0.6f, -0.35f), (0.65f, -0.2f), (-0.75f, 0.2f) })
        {
            using var spot = Shapes.Circle(cx + x * r, cy + y * r, r * 0.08f);
            Brush.Path(c, spot, Tint.Dark(skin, 0.15f));
        }
        Face(c, cx, cy, r, Tint.Dark(skin, 0.65f));
    }

    /// <summary>Two glossy eyes, blush and a small smiling mouth, shared by the three faces.</summary>
    private static void Face(SKCanvas c, float cx, float cy, float r, SKColor ink)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var ex = cx + side * r * 0.38f;
            var ey = cy - r * 0.08f;
            using var eye = Shapes.Oval(new SKRect(ex - r * 0.15f, ey - r * 0.19f, ex + r * 0.15f, ey + r * 0.19f));
            Brush.Path(c, eye, Tint.Hex("#3A2A2A"));
            // The glints are not multiplied by side, so both eyes catch the light from the same
            // upper left; mirroring them would make the gaze look crossed.
            using var glint = Shapes.Circle(ex - r * 0.05f, ey - r * 0.08f, r * 0.065f);
            Brush.Path(c, glint, SKColors.White);
            using var glint2 = Shapes.Circle(ex + r * 0.05f, ey + r * 0.07f, r * 0.03f);
            Brush.Path(c, glint2, SKColors.White);
            Brush.Soft(c, cx + side * r * 0.62f, cy + r * 0.22f, r * 0.15f, r * 0.09f, Tint.Alpha(Tint.Hex("#FF7D9A"), 0.55f), r * 0.04f);
        }
        using var nose = Shapes.Oval(new SKRect(cx - r * 0.08f, cy + r * 0.12f, cx + r * 0.08f, cy + r * 0.22f));
        Brush.Path(c, nose, Tint.Hex("#7A4A4A"));
        using var mouth = new SKPath();
        mouth.MoveTo(cx - r * 0.16f, cy + r * 0.3f);
        // Two equal dips meet at cx, at the height of the corners, and form the small
        // double-curved animal smile.
        mouth.QuadTo(cx - r * 0.08f, cy + r * 0.4f, cx, cy + r * 0.3f);
        mouth.QuadTo(cx + r * 0.08f, cy + r * 0.4f, cx + r * 0.16f, cy + r * 0.3f);
        Brush.Outline(c, mouth, ink, r * 0.04f);
    }
}
