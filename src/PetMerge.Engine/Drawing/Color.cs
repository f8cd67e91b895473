/*
 * Builds colours from bytes or hex text and combines them channel by channel; nothing clamps, so
 * results can leave the 0 to 1 range.
 */
namespace PetMerge.Engine.Drawing;

/// <summary>A straight-alpha RGBA colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    /// <summary>
    /// White rather than black at zero alpha, so a Lerp to White changes only the alpha.
    /// </summary>
    public static readonly Color Transparent = new(1f, 1f, 1f, 0f);

    public static Color FromRgba(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color FromHex(string hex)
    {
        string s = hex.TrimStart('#');
        // Channel i starts at digit i * 2: in "#FF8000", Channel(1) parses "80" as 128. Fewer than
        // six digits throws.
        byte Channel(int i) => byte.Parse(s.AsSpan(i * 2, 2), System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture);
        return FromRgba(Channel(0), Channel(1), Channel(2), s.Length >= 8 ? Channel(3) : (byte)255);
    }

    public Color WithAlpha(float a) => this with { A = a };

    public static Color operator *(Color x, Color y) => new(x.R * y.R, x.G * y.G, x.B * y.B, x.A * y.A);

    /// <summary>
    /// Extrapolates when t is outside 0 to 1.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        from.R + (to.R - from.R) * t,
        from.G + (to.G - from.G) * t,
        from.B + (to.B - from.B) * t,
        from.A + (to.A - from.A) * t);
}
