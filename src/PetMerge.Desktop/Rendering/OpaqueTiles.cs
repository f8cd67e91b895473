using PetMerge.Engine.Drawing;

namespace PetMerge.Desktop.Rendering;

/// <summary>
/// Which 16×16 texel tiles of an atlas page are wholly opaque, worked out once from the pixels at upload so that the
/// pixels need not be kept. A picture lying on opaque tiles only (a background) can be drawn without blending.
/// </summary>
internal sealed class OpaqueTiles
{
    public const int TileSize = 16;

    private readonly bool[] opaque;
    private readonly int columns;
    private readonly int rows;

    private OpaqueTiles(bool[] opaque, int columns, int rows)
    {
        this.opaque = opaque;
        this.columns = columns;
        this.rows = rows;
    }

    /// <summary>Reads the alpha of RGBA pixels (four bytes each, rows top to bottom).</summary>
    public static OpaqueTiles Of(ReadOnlySpan<byte> rgba, int width, int height)
    {
        int columns = (width + TileSize - 1) / TileSize, rows = (height + TileSize - 1) / TileSize;
        var opaque = new bool[columns * rows];
        Array.Fill(opaque, true);
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<byte> row = rgba.Slice(y * width * 4, width * 4);
            int tileRow = y / TileSize * columns;
            for (int x = 0; x < width; x++)
                if (row[x * 4 + 3] != 255) opaque[tileRow + x / TileSize] = false;
        }
        return new OpaqueTiles(opaque, columns, rows);
    }

    /// <summary>
    /// True when every texel a quad of <paramref name="source"/> samples is opaque, the texel beyond each edge included
    /// (bilinear filtering reads it).
    /// </summary>
    public bool Covers(RectF source)
    {
        int left = Tile(source.Left - 1, columns), right = Tile(source.Right, columns);
        int top = Tile(source.Top - 1, rows), bottom = Tile(source.Bottom, rows);
        for (int ty = top; ty <= bottom; ty++)
            for (int tx = left; tx <= right; tx++)
                if (!opaque[ty * columns + tx]) return false;
        return true;
    }

    private static int Tile(float texel, int count) => Math.Clamp((int)MathF.Floor(texel / TileSize), 0, count - 1);
}
