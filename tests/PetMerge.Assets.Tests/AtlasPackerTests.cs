/*
 * Checks the placement arithmetic of AtlasPacker on names and sizes alone, without pixels. Sets
 * supplies four kinds of load to the main test, which proves that padded rectangles stay on their
 * page and keep clear of each other. The remaining tests pin down how many pages a set takes and
 * which sizes are refused.
 */
using PetMerge.Assets;

namespace PetMerge.Assets.Tests;

public class AtlasPackerTests
{
    public static TheoryData<string, (string Name, int Width, int Height)[]> Sets()
    {
        // The fixed seed gives the same sizes on every run of the same runtime, so a failure can
        // be repeated. The upper bound of Next is exclusive: sides run from 8 to 259.
        var random = new Random(7);
        var mixed = Enumerable.Range(0, 300).Select(i => ($"p{i:D3}", random.Next(8, 260), random.Next(8, 260))).ToArray();
        var backgrounds = Enumerable.Range(0, 5).Select(i => ($"bg{i}", 1080, 1920)).ToArray();
        var manySmall = Enumerable.Range(0, 900).Select(i => ($"s{i:D3}", 64, 64)).ToArray();
        // The largest accepted square meets a single pixel and a full-width strip; one pixel more
        // is refused in the last test.
        var edge = new[] { ("full", AtlasPacker.MaxPictureSize, AtlasPacker.MaxPictureSize), ("tiny", 1, 1), ("wide", AtlasPacker.MaxPictureSize, 3) };
        return new TheoryData<string, (string Name, int Width, int Height)[]>
        {
            { "mixed sizes", mixed },
            { "one big picture per page", backgrounds },
            { "more small pictures than one page holds", manySmall },
            { "pictures as large as a page allows", edge },
        };
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void Padded_rectangles_stay_inside_their_page_and_never_overlap(string label, (string Name, int Width, int Height)[] pictures)
    {
        var atlas = AtlasPacker.Pack(pictures);
        var pad = AtlasPacker.Padding;

        Assert.Equal(pictures.Length, atlas.Sprites.Count);
        Assert.All(atlas.Pages, page => Assert.True(page.Width <= AtlasPacker.MaxPageSize && page.Height <= AtlasPacker.MaxPageSize, label));
        for (var i = 0; i < pictures.Length; i++)
        {
            // Sprites come back in input order, so index i names the same picture in both lists.
            var s = atlas.Sprites[i];
            Assert.Equal((pictures[i].Name, pictures[i].Width, pictures[i].Height), (s.Name, s.Width, s.Height));
            var (pageWidth, pageHeight) = atlas.Pages[s.Page];
            // X and Y exclude the padding, so it is subtracted on the near sides and added on the
            // far ones.
            Assert.True(s.X - pad >= 0 && s.Y - pad >= 0 && s.X + s.Width + pad <= pageWidth && s.Y + s.Height + pad <= pageHeight,
                $"{label}: {s} leaves its page {pageWidth}x{pageHeight}");
        }
        foreach (var group in atlas.Sprites.GroupBy(s => s.Page))
        {
            var onPage = group.ToArray();
            for (var a = 0; a < onPage.Length; a++)
            {
                // Starting at a + 1 checks each pair once and never a picture against itself.
                for (var b = a + 1; b < onPage.Length; b++)
                {
                    var p = onPage[a];
                    var q = onPage[b];
                    // Two rectangles are apart when a gap separates them along at least one axis.
                    // Touching is allowed: were the padding 2, a picture at X 10 and 20 wide would
                    // end at 32, and its right neighbour could start at X 34.
                    var apart = p.X + p.Width + pad <= q.X - pad || q.X + q.Width + pad <= p.X - pad
                        || p.Y + p.Height + pad <= q.Y - pad || q.Y + q.Height + pad <= p.Y - pad;
                    Assert.True(apart, $"{label}: {p} and {q} overlap with their padding");
                }
            }
        }
    }

    [Fact]
    public void Small_sets_share_one_page_and_large_sets_spill_onto_more()
    {
        Assert.Single(AtlasPacker.Pack(Enumerable.Range(0, 40).Select(i => ($"a{i}", 100, 100)).ToArray()).Pages);
        // Each background needs a page of its own, so five pictures give exactly five pages.
        Assert.Equal(5, AtlasPacker.Pack(Enumerable.Range(0, 5).Select(i => ($"bg{i}", 1080, 1920)).ToArray()).Pages.Count);
    }

    [Theory]
    [InlineData(AtlasPacker.MaxPictureSize + 1, 10)]
    [InlineData(10, AtlasPacker.MaxPictureSize + 1)]
    [InlineData(0, 10)]
    public void A_picture_that_cannot_fit_a_page_is_refused(int width, int height)
    {
        Assert.Throws<ArgumentException>(() => AtlasPacker.Pack([("bad", width, height)]));
    }
}
