using System.Globalization;

namespace PetMerge.Desktop.Cli;

/// <summary>A window size in pixels, written "WIDTHxHEIGHT" on the command line (e.g. 540x960).</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>Smallest side we open: below this the pages' buttons overlap.</summary>
    public const int MinimumSide = 64;

    public static bool TryParse(string text, out WindowSize size)
    {
        size = default;
        string[] parts = text.Trim().Split('x', 'X');
        if (parts.Length != 2) return false;
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)) return false;
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)) return false;
        if (w < MinimumSide || h < MinimumSide) return false;
        size = new WindowSize(w, h);
        return true;
    }

    /// <summary>
    /// The default window: portrait 9:16 at about 90 % of the display's height (Linux does no DPI scaling, so the display's
    /// size is the only guide), narrowed to fit displays that are themselves taller than wide.
    /// </summary>
    public static WindowSize FitToDisplay(int displayWidth, int displayHeight)
    {
        int height = (int)(displayHeight * 0.9);
        int width = height * 9 / 16;
        int maxWidth = (int)(displayWidth * 0.9);
        if (width > maxWidth)
        {
            width = maxWidth;
            height = width * 16 / 9;
        }
        return new WindowSize(Math.Max(MinimumSide, width), Math.Max(MinimumSide, height));
    }

    public override string ToString() => $"{Width}x{Height}";
}
