using System.Security.Cryptography;

namespace PetMerge.Assets;

/// <summary>Turns the pictures of one folder into atlas pages (straight-alpha RGBA) and their index. Pictures
/// with identical pixels (the 41 seats of a theme, for instance) are stored once and share one rectangle. With
/// <c>oneAPage</c> every distinct picture gets a page of its own (see <see cref="AtlasPacker.PackOneAPage"/>).</summary>
public static class AtlasBuilder
{
    public sealed record Result(AtlasIndex Index, IReadOnlyList<(int Width, int Height, byte[] Rgba)> Pages);

    public static Result Build(IEnumerable<PictureEntry> pictures, bool oneAPage = false)
    {
        // Sorting by name makes the index order (and with it the packing input) independent of generation order.
        var sorted = pictures.OrderBy(p => p.Name, StringComparer.Ordinal).ToList();
        var unique = new List<PictureEntry>();
        var slotOf = new int[sorted.Count];
        var byContent = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < sorted.Count; i++)
        {
            var p = sorted[i];
            var key = $"{p.Width}x{p.Height}:{Convert.ToHexString(SHA256.HashData(p.Rgba))}";
            if (!byContent.TryGetValue(key, out var slot))
            {
                slot = unique.Count;
                unique.Add(p);
                byContent[key] = slot;
            }
            slotOf[i] = slot;
        }
        var sizes = unique.Select(p => (p.Name, p.Width, p.Height)).ToList();
        var packed = oneAPage ? AtlasPacker.PackOneAPage(sizes) : AtlasPacker.Pack(sizes);
        var pages = packed.Pages.Select(size => (size.Width, size.Height, Rgba: new byte[size.Width * size.Height * 4])).ToList();
        for (var u = 0; u < unique.Count; u++)
        {
            var spot = packed.Sprites[u];
            Blit(unique[u], pages[spot.Page].Rgba, pages[spot.Page].Width, spot.X, spot.Y);
        }
        var sprites = new List<AtlasSprite>(sorted.Count);
        for (var i = 0; i < sorted.Count; i++)
        {
            var picture = sorted[i];
            var spot = packed.Sprites[slotOf[i]];
            sprites.Add(new AtlasSprite(picture.Name, spot.Page, spot.X, spot.Y, picture.Width, picture.Height,
                picture.PivotX, picture.PivotY,
                [picture.Border.Left, picture.Border.Top, picture.Border.Right, picture.Border.Bottom]));
        }
        var index = new AtlasIndex(Enumerable.Range(0, pages.Count).Select(AtlasIndex.PageFileName).ToList(), sprites);
        return new Result(index, pages);
    }

    /// <summary>Copies the picture and repeats its outermost pixels into the padding around it. The packer
    /// keeps the padding inside the page, so no bounds checks are needed.</summary>
    private static void Blit(PictureEntry picture, byte[] page, int pageWidth, int left, int top)
    {
        var pad = AtlasPacker.Padding;
        var rowBytes = picture.Width * 4;
        for (var y = -pad; y < picture.Height + pad; y++)
        {
            var source = Math.Clamp(y, 0, picture.Height - 1) * rowBytes;
            var target = ((top + y) * pageWidth + left) * 4;
            Buffer.BlockCopy(picture.Rgba, source, page, target, rowBytes);
            for (var x = 1; x <= pad; x++)
            {
                Buffer.BlockCopy(picture.Rgba, source, page, target - x * 4, 4);
                Buffer.BlockCopy(picture.Rgba, source + rowBytes - 4, page, target + rowBytes - 4 + x * 4, 4);
            }
        }
    }
}
