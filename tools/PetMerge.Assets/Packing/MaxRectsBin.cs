namespace PetMerge.Assets;

/// <summary>One atlas page being filled with the maximal-rectangles method: it keeps every maximal free
/// rectangle, so pictures of very different sizes still pack tightly.</summary>
internal sealed class MaxRectsBin
{
    private readonly List<Rect> free = [];

    public MaxRectsBin(int width, int height)
    {
        Width = width;
        Height = height;
        free.Add(new Rect(0, 0, width, height));
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The right and bottom edge of everything placed, to trim the page.</summary>
    public int UsedWidth { get; private set; }

    public int UsedHeight { get; private set; }

    /// <summary>Places a rectangle at the lowest, then left-most free spot (bottom-left rule, with y down: the
    /// top-most). Rows fill one after another, so a trimmed page wastes little.</summary>
    public bool TryInsert(int width, int height, out int x, out int y)
    {
        x = y = 0;
        var bestBottom = int.MaxValue;
        var bestX = int.MaxValue;
        foreach (var r in free)
        {
            if (r.W < width || r.H < height)
            {
                continue;
            }
            var bottom = r.Y + height;
            if (bottom < bestBottom || (bottom == bestBottom && r.X < bestX))
            {
                bestBottom = bottom;
                bestX = r.X;
                x = r.X;
                y = r.Y;
            }
        }
        if (bestBottom == int.MaxValue)
        {
            return false;
        }
        Place(new Rect(x, y, width, height));
        UsedWidth = Math.Max(UsedWidth, x + width);
        UsedHeight = Math.Max(UsedHeight, y + height);
        return true;
    }

    private void Place(Rect used)
    {
        var next = new List<Rect>(free.Count + 4);
        foreach (var r in free)
        {
            if (!r.Intersects(used))
            {
                next.Add(r);
                continue;
            }
            if (used.X > r.X)
            {
                next.Add(new Rect(r.X, r.Y, used.X - r.X, r.H));
            }
            if (used.Right < r.Right)
            {
                next.Add(new Rect(used.Right, r.Y, r.Right - used.Right, r.H));
            }
            if (used.Y > r.Y)
            {
                next.Add(new Rect(r.X, r.Y, r.W, used.Y - r.Y));
            }
            if (used.Bottom < r.Bottom)
            {
                next.Add(new Rect(r.X, used.Bottom, r.W, r.Bottom - used.Bottom));
            }
        }
        free.Clear();
        for (var i = 0; i < next.Count; i++)
        {
            var contained = false;
            for (var j = 0; j < next.Count && !contained; j++)
            {
                // Of two equal rectangles keep the first one only.
                contained = i != j && next[j].Contains(next[i]) && (next[i] != next[j] || j < i);
            }
            if (!contained)
            {
                free.Add(next[i]);
            }
        }
    }

    private readonly record struct Rect(int X, int Y, int W, int H)
    {
        public int Right => X + W;

        public int Bottom => Y + H;

        public bool Intersects(Rect o) => X < o.Right && o.X < Right && Y < o.Bottom && o.Y < Bottom;

        public bool Contains(Rect o) => o.X >= X && o.Y >= Y && o.Right <= Right && o.Bottom <= Bottom;
    }
}
