using SkiaSharp;

namespace PetMerge.Assets.Pets;

/// <summary>Colour arithmetic for the pet art: darker outline shades, lighter highlights, blends.</summary>
public static class Tone
{
    public static SKColor Hex(string hex) => SKColor.Parse(hex);

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)Math.Round(a.Red + (b.Red - a.Red) * t),
        (byte)Math.Round(a.Green + (b.Green - a.Green) * t),
        (byte)Math.Round(a.Blue + (b.Blue - a.Blue) * t),
        (byte)Math.Round(a.Alpha + (b.Alpha - a.Alpha) * t));

    public static SKColor Lighten(SKColor c, float t) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);

    /// <summary>A deeper shade of the same hue: the outline colour is always this, never black.</summary>
    public static SKColor Darken(SKColor c, float t)
    {
        c.ToHsv(out var h, out var s, out var v);
        var pale = s < 12f;
        var shade = SKColor.FromHsv(h, pale ? Math.Min(30f, s + 18f) : Math.Min(100f, s + 20f * t), Math.Max(12f, v * (1f - t)));
        return shade.WithAlpha(c.Alpha);
    }

    /// <summary>The outline of a part filled with <paramref name="fill"/>.</summary>
    public static SKColor Line(SKColor fill)
    {
        fill.ToHsv(out _, out _, out var v);
        // Very dark coats get a lifted outline so the edge still reads against them.
        return v < 30f ? Lighten(Darken(fill, 0.2f), 0.04f) : Darken(fill, 0.52f);
    }

    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)Math.Round(255 * Math.Clamp(a, 0f, 1f)));
}
