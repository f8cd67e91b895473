/*
 * Decodes a screenshot once, in the constructor, and answers questions about its pixels from
 * memory. The indexer reads one pixel, and Count and DistinctColours scan through it.
 */
using StbImageSharp;

namespace PetMerge.Desktop.Tests.RealWindow;

/// <summary>A decoded screenshot with the pixel questions the window tests ask, tolerant of software rendering.</summary>
internal sealed class Png
{
    private readonly ImageResult image;

    public Png(string path) => image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);

    public int Width => image.Width;

    public int Height => image.Height;

    /// <summary>
    /// Rows follow each other from the top with four bytes a pixel, as the constructor asks for
    /// RGBA; alpha is left out. In a picture 360 wide, (2, 1) starts at byte 1448. Keep x below
    /// Width, or the index runs into the next row.
    /// </summary>
    public (int R, int G, int B) this[int x, int y]
    {
        get
        {
            int i = (y * image.Width + x) * 4;
            return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
        }
    }

    /// <summary>
    /// Each channel is compared by itself, and a difference equal to the tolerance still counts as
    /// near.
    /// </summary>
    public static bool Near((int R, int G, int B) a, (int R, int G, int B) b, int tolerance) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;

    /// <summary>How many pixels of the rectangle satisfy <paramref name="test"/>.</summary>
    public int Count(int left, int top, int width, int height, Func<(int R, int G, int B), bool> test)
    {
        int n = 0;
        for (int y = top; y < top + height; y++)
            for (int x = left; x < left + width; x++)
                if (test(this[x, y])) n++;
        return n;
    }

    public int DistinctColours()
    {
        var seen = new HashSet<int>();
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                (int r, int g, int b) = this[x, y];
                // Packs the channels into one number, so (0x6B, 0x5C, 0xA8) becomes 0x6B5CA8 and
                // different colours never share a key.
                seen.Add(r << 16 | g << 8 | b);
            }
        return seen.Count;
    }
}
