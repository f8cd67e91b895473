namespace PetMerge.Assets;

/// <summary>Places the pictures of one folder on as few pages as it can. Each picture gets
/// <see cref="Padding"/> pixels on every side (filled later with its own edge pixels) so scaled drawing never
/// samples a neighbour. The result depends only on the names and sizes given.</summary>
public static class AtlasPacker
{
    public const int MaxPageSize = 2048;
    public const int Padding = 2;
    public const int MaxPictureSize = MaxPageSize - 2 * Padding;

    private static readonly int[] PageSizes = [256, 512, 1024, MaxPageSize];

    public static PackedAtlas Pack(IReadOnlyList<(string Name, int Width, int Height)> pictures)
    {
        foreach (var p in pictures)
        {
            if (p.Width <= 0 || p.Height <= 0 || p.Width > MaxPictureSize || p.Height > MaxPictureSize)
            {
                throw new ArgumentException($"Picture '{p.Name}' ({p.Width}x{p.Height}) does not fit an atlas page.", nameof(pictures));
            }
        }
        // Largest first packs best; the name breaks ties so equal sizes always land the same way.
        var order = Enumerable.Range(0, pictures.Count)
            .OrderByDescending(i => Math.Max(pictures[i].Width, pictures[i].Height))
            .ThenByDescending(i => pictures[i].Width * pictures[i].Height)
            .ThenBy(i => pictures[i].Name, StringComparer.Ordinal)
            .ToArray();
        var single = PageSizes.Select(size => TryPackOnePage(pictures, order, size)).FirstOrDefault(r => r is not null);
        return single ?? PackManyPages(pictures, order);
    }

    private static PackedAtlas? TryPackOnePage(IReadOnlyList<(string Name, int Width, int Height)> pictures, int[] order, int size)
    {
        var bin = new MaxRectsBin(size, size);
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
        return new PackedAtlas(bins.Select(b => (b.UsedWidth, b.UsedHeight)).ToList(), placed);
    }
}
