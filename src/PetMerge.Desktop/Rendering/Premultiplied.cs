using XnaColor = Microsoft.Xna.Framework.Color;

namespace PetMerge.Desktop.Rendering;

/// <summary>The engine's colours are straight alpha; the GPU blends premultiplied (as our textures and glyphs are stored).</summary>
internal static class Premultiplied
{
    public static XnaColor From(PetMerge.Engine.Drawing.Color color)
    {
        float a = Unit(color.A);
        return new XnaColor(Byte(Unit(color.R) * a), Byte(Unit(color.G) * a), Byte(Unit(color.B) * a), Byte(a));
    }

    // MonoGame's float constructor truncates (half-transparent white would come out 127); rounding halves the error.
    private static byte Byte(float unit) => (byte)(unit * 255f + 0.5f);

    private static float Unit(float channel) => Math.Clamp(channel, 0f, 1f);
}
