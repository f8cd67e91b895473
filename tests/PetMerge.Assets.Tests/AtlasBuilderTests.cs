/*
 * Checks AtlasBuilder on synthetic pictures whose right pixels can be computed, so no image files
 * are needed. Gradient makes a picture, AtlasBuilder.Build packs a set into pages and an index,
 * and Pixel reads single pixels back from a page. The tests cover exact copying and padding, the
 * one-picture-a-page mode, the JSON form of the index, sharing of identical pictures, and
 * independence from input order.
 */
using System.Text.Json;
using PetMerge.Assets;

namespace PetMerge.Assets.Tests;

/// <summary>
/// Pictures count as identical by their size and pixels here, not by name. Gradient mixes just the
/// length and first letter of the name into the pixels, so the choice of names decides which
/// pictures become twins.
/// </summary>
public class AtlasBuilderTests
{
    /// <summary>A picture whose every pixel encodes its own position, so any misplaced copy shows.</summary>
    private static PictureEntry Gradient(string name, int width, int height, float pivotX = 0.5f, float pivotY = 0.5f, PictureBorder border = default)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 4;
                // Red follows x and green follows y, both wrapping at 256, so positions stay
                // distinct in pictures up to 256 pixels a side. Alpha stays between 128 and 255.
                // For "alpha", pixel (3, 2) is 3*7+5 = 26, 2*5 = 10, 97 for 'a', and 128+5 = 133.
                rgba[i] = (byte)(x * 7 + name.Length);
                rgba[i + 1] = (byte)(y * 5);
                rgba[i + 2] = (byte)name[0];
                rgba[i + 3] = (byte)(128 + (x + y) % 128);
            }
        }
        return new PictureEntry(name, width, height, rgba, pivotX, pivotY, border);
    }

    /// <summary>
    /// Pages are rows of four-byte pixels without gaps, so a pixel starts at (y * width + x) * 4.
    /// </summary>
    private static byte[] Pixel(byte[] page, int pageWidth, int x, int y) => page.AsSpan((y * pageWidth + x) * 4, 4).ToArray();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pictures_are_copied_exactly_and_their_padding_repeats_the_nearest_edge_pixel(bool oneAPage)
    {
        // The 1 by 1 picture is the extreme case: its whole padding must repeat its single pixel.
        var pictures = new[] { Gradient("alpha", 30, 20), Gradient("beta", 17, 41), Gradient("gamma", 1, 1) };
        var atlas = AtlasBuilder.Build(pictures, oneAPage);
        var pad = AtlasPacker.Padding;

        foreach (var picture in pictures)
        {
            var sprite = atlas.Index.Sprites.Single(s => s.Name == picture.Name);
            var (pageWidth, _, page) = atlas.Pages[sprite.Page];
            // Starting at -pad and running pad beyond the far side visits the padding as well as
            // the picture.
            for (var y = -pad; y < picture.Height + pad; y++)
            {
                for (var x = -pad; x < picture.Width + pad; x++)
                {
                    // Clamping gives the nearest edge pixel: in a picture 30 wide, x = -1 reads
                    // column 0 and x = 30 reads column 29. Inside the picture it changes nothing.
                    var sx = Math.Clamp(x, 0, picture.Width - 1);
                    var sy = Math.Clamp(y, 0, picture.Height - 1);
                    var expected = picture.Rgba.AsSpan((sy * picture.Width + sx) * 4, 4).ToArray();
                    // The sprite's X and Y name the picture's own corner, not that of its padding,
                    // so negative offsets land in the padding.
                    Assert.Equal(expected, Pixel(page, pageWidth, sprite.X + x, sprite.Y + y));
                }
            }
        }
    }

    [Fact]
    public void One_a_page_gives_each_distinct_picture_a_page_just_its_size_and_twins_share_theirs()
    {
        // "b" and "c" have the same size, so just their pixels can keep them on separate pages.
        var atlas = AtlasBuilder.Build([Gradient("b", 30, 20), Gradient("a", 17, 41), Gradient("c", 30, 20)], oneAPage: true);
        var pad = AtlasPacker.Padding;

        // Different first letters give different pixels: three pages, each the picture and its padding.
        Assert.Equal(3, atlas.Pages.Count);
        foreach (var sprite in atlas.Index.Sprites)
        {
            var (width, height, _) = atlas.Pages[sprite.Page];
            Assert.Equal((sprite.Width + 2 * pad, sprite.Height + 2 * pad, pad, pad), (width, height, sprite.X, sprite.Y));
        }
        // Same name length and first letter give the same pixels: one page for both.
        var twins = AtlasBuilder.Build([Gradient("s1", 8, 8), Gradient("s2", 8, 8)], oneAPage: true);
        Assert.Single(twins.Pages);
        Assert.All(twins.Index.Sprites, s => Assert.Equal(0, s.Page));
    }

    [Fact]
    public void The_index_round_trips_through_json_in_the_documented_shape()
    {
        // The four border values all differ, as do the two pivots, so a swapped pair would show. A
        // pivot of 0.25 is exact in binary, which lets it be compared as a double below.
        var atlas = AtlasBuilder.Build([Gradient("panel", 40, 30, 0.25f, 1f, new PictureBorder(10, 5, 12, 6)), Gradient("dot", 8, 8)]);

        var json = atlas.Index.ToJson();
        var back = AtlasIndex.FromJson(json);

        Assert.Equal(atlas.Index.Pages, back.Pages);
        Assert.Equal(atlas.Index.Sprites.Count, back.Sprites.Count);
        // Sprites are compared by position in the list, so the round trip must keep their order
        // too.
        for (var i = 0; i < back.Sprites.Count; i++)
        {
            var (a, b) = (atlas.Index.Sprites[i], back.Sprites[i]);
            Assert.Equal((a.Name, a.Page, a.X, a.Y, a.Width, a.Height, a.PivotX, a.PivotY), (b.Name, b.Page, b.X, b.Y, b.Width, b.Height, b.PivotX, b.PivotY));
            Assert.Equal(a.Border, b.Border);
        }
        using var doc = JsonDocument.Parse(json);
        // EnumerateObject yields properties in document order, so renaming, adding or reordering
        // one fails here and in the sprite check below.
        Assert.Equal(["pages", "sprites"], doc.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal("atlas_0.png", doc.RootElement.GetProperty("pages")[0].GetString());
        var panel = doc.RootElement.GetProperty("sprites").EnumerateArray().Single(s => s.GetProperty("name").GetString() == "panel");
        Assert.Equal(["name", "page", "x", "y", "width", "height", "pivotX", "pivotY", "border"], panel.EnumerateObject().Select(p => p.Name));
        Assert.Equal([10, 5, 12, 6], panel.GetProperty("border").EnumerateArray().Select(e => e.GetInt32()));
        Assert.Equal(0.25, panel.GetProperty("pivotX").GetDouble());
    }

    [Fact]
    public void Identical_pictures_share_one_rectangle_and_keep_their_own_pivots()
    {
        // The copies made with "with" keep the same pixels under new names. "other" has the same
        // size but another first letter and name length, so it must get a place of its own.
        var seat = Gradient("s", 24, 16);
        var atlas = AtlasBuilder.Build(
        [
            seat with { Name = "seat01" }, seat with { Name = "seat02", PivotY = 1f }, Gradient("other", 24, 16), seat with { Name = "seat03" },
        ]);

        var seats = atlas.Index.Sprites.Where(s => s.Name.StartsWith("seat", StringComparison.Ordinal)).ToArray();
        // Page and position together identify a rectangle, so one distinct value means the three
        // seats share it, although seat02 has a different pivot.
        Assert.Single(seats.Select(s => (s.Page, s.X, s.Y)).Distinct());
        Assert.Equal(1f, seats.Single(s => s.Name == "seat02").PivotY);
        var other = atlas.Index.Sprites.Single(s => s.Name == "other");
        Assert.NotEqual((seats[0].X, seats[0].Y), (other.X, other.Y));
    }

    [Fact]
    public void The_result_does_not_depend_on_the_order_pictures_arrive_in()
    {
        // No two of the 60 sizes are equal, but single sides repeat: pictures 0 and 50 are both 10
        // wide, 0 and 40 both 12 high. Such near-ties must not let the input order show in the
        // layout.
        var pictures = Enumerable.Range(0, 60).Select(i => Gradient($"p{i:D2}", 10 + i * 3 % 50, 12 + i * 7 % 40)).ToArray();
        var forward = AtlasBuilder.Build(pictures);
        var backward = AtlasBuilder.Build(pictures.Reverse());

        Assert.Equal(forward.Index.ToJson(), backward.Index.ToJson());
        Assert.Equal(forward.Pages.Select(p => p.Rgba), backward.Pages.Select(p => p.Rgba));
    }
}
