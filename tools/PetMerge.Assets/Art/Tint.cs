using SkiaSharp;

namespace PetMerge.Assets.Art;

/// <summary>Colour arithmetic of the interface art: outline shades, light and dark faces of a fill.</summary>
public static class Tint
{
    public static SKColor Hex(string hex) => SKColor.Parse(hex);

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)Math.Round(a.Red + (b.Red - a.Red) * t),
        (byte)Math.Round(a.Green + (b.Green - a.Green) * t),
        (byte)Math.Round(a.Blue + (b.Blue - a.Blue) * t),
        (byte)Math.Round(a.Alpha + (b.Alpha - a.Alpha) * t));

    public static SKColor Light(SKColor c, float t) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);

    /// <summary>A deeper, slightly more saturated shade of the same hue (outlines are never black).</summary>
    public static SKColor Dark(SKColor c, float t)
    {
        c.ToHsv(out var h, out var s, out var v);
        var shade = SKColor.FromHsv(h, Math.Min(100f, s + (s < 12f ? 10f : 25f) * t), Math.Max(10f, v * (1f - t)));
        return shade.WithAlpha(c.Alpha);
    }

    /// <summary>The outline of a shape filled with <paramref name="fill"/>.</summary>
    public static SKColor Line(SKColor fill) => Dark(fill, 0.5f);

    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)Math.Round(255 * Math.Clamp(a, 0f, 1f)));
}
