/*
 * Places stars at roughly even angles on a flattened ring around (100, 104), each drawn as a soft
 * spot, a fill and an outline. A local generator supplies the variation, and its call order fixes
 * the picture: once for the start angle, then angle, radius and size for each star.
 */
using SkiaSharp;

namespace PetMerge.Assets.Pets;

/// <summary>Sparkle placement around a pet, from a small seeded generator so every run draws the same stars.</summary>
public static class Sparkles
{
    public static void Draw(SKCanvas canvas, int seed, int count, SKColor tint, float minR, float maxR, float size)
    {
        // Xorshift can never leave a zero state, so the low bit is forced to 1.
        var state = (uint)(seed * 2654435761u) | 1u;
        float Next()
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return (state & 0xFFFFFF) / (float)0x1000000;
        }
        var start = Next() * MathF.Tau;
        for (var i = 0; i < count; i++)
        {
            // The jitter is at most 0.3 radians either way, against a spacing of about 2.09 for
            // three stars.
            var a = start + i * MathF.Tau / count + (Next() - 0.5f) * 0.6f;
            var r = minR + (maxR - minR) * Next();
            var x = Math.Clamp(100 + MathF.Cos(a) * r, 20f, 180f);
            var y = Math.Clamp(104 + MathF.Sin(a) * r * 0.92f, 18f, 182f);
            var s = size * (0.6f + 0.6f * Next());
            var colour = i % 2 == 0 ? SKColors.White : Tone.Lighten(tint, 0.25f);
            Ink.Soft(canvas, x, y, s * 0.9f, s * 0.9f, Tone.Alpha(tint, 0.45f), s * 0.5f);
            using var star = Shapes.Sparkle(x, y, s);
            Ink.Fill(canvas, star, colour);
            Ink.Stroke(canvas, star, Tone.Alpha(Tone.Darken(tint, 0.15f), 0.8f), 1.2f);
        }
    }
}
