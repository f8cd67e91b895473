using PetMerge.Desktop.Rendering;
using PetMerge.Engine.Drawing;

namespace PetMerge.Desktop.Tests.Rendering;

public sealed class PremultipliedTests
{
    [Theory]
    [InlineData(1f, 0.5f, 0f, 0.5f, 128, 64, 0, 128)]
    [InlineData(1f, 1f, 1f, 0f, 0, 0, 0, 0)] // fully transparent white adds nothing when blended
    [InlineData(2f, -1f, 0.2f, 1.5f, 255, 0, 51, 255)] // tweens overshoot; channels are clamped
    [InlineData(3f, 0f, 0f, 0.5f, 128, 0, 0, 128)] // before premultiplying, so no channel exceeds the alpha
    public void Straight_colours_become_premultiplied_bytes(float r, float g, float b, float a, int er, int eg, int eb, int ea)
    {
        var c = Premultiplied.From(new Color(r, g, b, a));
        Assert.Equal((er, eg, eb, ea), (c.R, c.G, c.B, c.A));
    }
}
