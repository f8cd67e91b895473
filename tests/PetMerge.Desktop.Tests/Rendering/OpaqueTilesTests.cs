using PetMerge.Desktop.Rendering;
using PetMerge.Engine.Drawing;

namespace PetMerge.Desktop.Tests.Rendering;

public sealed class OpaqueTilesTests
{
    /// <summary>A 64×64 page, opaque but for one see-through texel at (40, 8).</summary>
    private static OpaqueTiles Page()
    {
        var rgba = new byte[64 * 64 * 4];
        Array.Fill(rgba, (byte)255);
        rgba[(8 * 64 + 40) * 4 + 3] = 0;
        return OpaqueTiles.Of(rgba, 64, 64);
    }

    [Theory]
    [InlineData(0, 16, 30, 48, true)] // wholly on opaque tiles
    [InlineData(0, 0, 30, 16, true)] // beside the see-through tile, its edge texel too
    [InlineData(0, 0, 32, 16, false)] // the texel past its last column, which filtering reads, is in the see-through tile
    [InlineData(36, 4, 8, 8, false)] // over the see-through texel
    [InlineData(48, 17, 16, 47, true)] // bilinear reads one texel beyond, which is still opaque here
    [InlineData(48, 16, 16, 48, false)] // ...and here the texel above lies in the see-through tile
    public void A_picture_is_opaque_only_when_every_texel_it_samples_is(float x, float y, float width, float height, bool opaque) =>
        Assert.Equal(opaque, Page().Covers(new RectF(x, y, width, height)));
}
