namespace PetMerge.Assets;

/// <summary>Places the pictures of one folder on as few pages as it can. Each picture gets
/// <see cref="Padding"/> pixels on every side (filled later with its own edge pixels) so scaled drawing never
/// samples a neighbour. The result depends only on the names and sizes given.</summary>
public static class AtlasPacker
{
    public const int MaxPageSize = 2048;
    public const int Padding = 2;
    public const int MaxPictureSize = MaxPageSize - 2 * Padding;

    private static readonly int[] PageSizes = Enumerable.Range(1, MaxPageSize / 256).Select(k => k * 256).ToArray();

    public static PackedAtlas Pack(IReadOnlyList<(string Name, int Width, int Height)> pictures)
    {
        foreach (var p in pictures)
        {
            if (p.Width <= 0 || p.Height <= 0 || p.Width > MaxPictureSize || p.Height > MaxPictureSize)
            {
                throw new ArgumentException($"Picture '{p.Name}' ({p.Width}x{p.Height}) does not fit an atlas page.", nameof(pictures));
            }
        }
        // Tallest first fills rows evenly; the name breaks ties so equal sizes always land the same way.
        var order = Enumerable.Range(0, pictures.Count)
            .OrderByDescending(i => pictures[i].Height)
            .ThenByDescending(i => pictures[i].Width)
            .ThenBy(i => pictures[i].Name, StringComparer.Ordinal)
            .ToArray();
        // The smallest page (by area, then the wider first) that takes every picture; else as many full pages as needed.
        var single = SmallestSinglePage(pictures, order);
        return single ?? PackManyPages(pictures, order);
    }

    /// <summary>Tries every page size in steps of 256 and keeps the packing whose trimmed page is smallest.</summary>
    private static PackedAtlas? SmallestSinglePage(IReadOnlyList<(string Name, int Width, int Height)> pictures, int[] order)
    {
        var area = pictures.Sum(p => (long)(p.Width + 2 * Padding) * (p.Height + 2 * Padding));
        return PageSizes.SelectMany(w => PageSizes.Select(h => (W: w, H: h)))
            .Where(s => (long)s.W * s.H >= area)
            .Select(size => TryPackOnePage(pictures, order, size.W, size.H))
            .OfType<PackedAtlas>()
            .OrderBy(a => (long)a.Pages[0].Width * a.Pages[0].Height)
            .ThenBy(a => Math.Max(a.Pages[0].Width, a.Pages[0].Height))
            .FirstOrDefault();
    }

    /// <summary>Each picture on a page of its own, just large enough for it and its padding, in the order given: for
    /// folders whose pictures are shown one at a time, so that showing one decodes only its own page.</summary>
    public static PackedAtlas PackOneAPage(IReadOnlyList<(string Name, int Width, int Height)> pictures)
    {
        var pages = pictures.Select(p => (p.Width + 2 * Padding, p.Height + 2 * Padding)).ToList();
        var placed = pictures.Select((p, i) => new PackedSprite(p.Name, i, Padding, Padding, p.Width, p.Height)).ToList();
        return new PackedAtlas(pages, placed);
    }

    private static PackedAtlas? TryPackOnePage(IReadOnlyList<(string Name, int Width, int Height)> pictures, int[] order, int width, int height)
    {
        var bin = new MaxRectsBin(width, height);
        var placed = new PackedSprite[pictures.Count];
        foreach (var i in order)
        {
            var (name, w, h) = pictures[i];
            if (!bin.TryInsert(w + 2 * Padding, h + 2 * Padding, out var x, out var y))
            {
                return null;
            }
            placed[i] = new PackedSprite(name, 0, x + Padding, y + Padding, w, h);
        }
        return new PackedAtlas([(Math.Max(1, bin.UsedWidth), Math.Max(1, bin.UsedHeight))], placed);
    }

    private static PackedAtlas PackManyPages(IReadOnlyList<(string Name, int Width, int Height)> pictures, int[] order)
    {
        var bins = new List<MaxRectsBin>();
        var placed = new PackedSprite[pictures.Count];
        foreach (var i in order)
        {
            var (name, w, h) = pictures[i];
            var page = -1;
            int x = 0, y = 0;
            for (var b = 0; b < bins.Count && page < 0; b++)
            {
                if (bins[b].TryInsert(w + 2 * Padding, h + 2 * Padding, out x, out y))
                {
                    page = b;
                }
            }
            if (page < 0)
            {
                bins.Add(new MaxRectsBin(MaxPageSize, MaxPageSize));
                page = bins.Count - 1;
                bins[page].TryInsert(w + 2 * Padding, h + 2 * Padding, out x, out y);
            }
            placed[i] = new PackedSprite(name, page, x + Padding, y + Padding, w, h);
        }
        var pages = bins.Select(b => (b.UsedWidth, b.UsedHeight)).ToList();
        // The last page is usually part-filled: pack its pictures again on the smallest page that takes them.
        var last = Enumerable.Range(0, placed.Length).Where(i => placed[i].Page == bins.Count - 1).ToArray();
        var lastOrder = order.Where(i => placed[i].Page == bins.Count - 1).Select(i => Array.IndexOf(last, i)).ToArray();
        if (SmallestSinglePage(last.Select(i => pictures[i]).ToList(), lastOrder) is { } repacked)
        {
            pages[^1] = repacked.Pages[0];
            for (var k = 0; k < last.Length; k++)
            {
                placed[last[k]] = repacked.Sprites[k] with { Page = bins.Count - 1 };
            }
        }
        return new PackedAtlas(pages, placed);
    }
}
