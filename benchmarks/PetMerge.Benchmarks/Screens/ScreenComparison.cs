using System.Globalization;
using StbImageSharp;

namespace PetMerge.Benchmarks.Screens;

/// <summary>
/// Compares two folders of screenshots pixel by pixel (files of the same name): for each, the largest difference of
/// any channel (0 to 255), how many pixels differ by more than the filtering tolerance, and where the largest lies.
/// Run with <c>-- --compare-screens BEFORE_DIR AFTER_DIR [TOLERANCE]</c>; exits 1 when a picture differs beyond it.
/// </summary>
internal static class ScreenComparison
{
    /// <summary>Bilinear filtering of the same texels may round one step apart on different paths.</summary>
    public const int DefaultTolerance = 2;

    public static int Run(string before, string after, int tolerance)
    {
        int worst = 0;
        bool allWithin = true;
        foreach (string file in Directory.GetFiles(before, "*.png").Order(StringComparer.Ordinal))
        {
            string other = Path.Combine(after, Path.GetFileName(file));
            if (!File.Exists(other))
            {
                Console.WriteLine($"{Path.GetFileName(file)}: missing in {after}");
                allWithin = false;
                continue;
            }
            ImageResult a = Load(file), b = Load(other);
            if (a.Width != b.Width || a.Height != b.Height)
            {
                Console.WriteLine($"{Path.GetFileName(file)}: {a.Width}x{a.Height} against {b.Width}x{b.Height}");
                allWithin = false;
                continue;
            }
            (int largest, int at, int beyond) = Differences(a.Data, b.Data, tolerance);
            worst = Math.Max(worst, largest);
            allWithin &= beyond == 0;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{Path.GetFileName(file)}: largest channel difference {largest} at ({at % a.Width},{at / a.Width}), {beyond} of {a.Width * a.Height} pixels differ by more than {tolerance}"));
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"largest difference over all pictures: {worst} of 255"));
        return allWithin ? 0 : 1;
    }

    private static ImageResult Load(string path) => ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);

    private static (int Largest, int At, int Beyond) Differences(byte[] a, byte[] b, int tolerance)
    {
        int largest = 0, at = 0, beyond = 0;
        for (int p = 0; p < a.Length / 4; p++)
        {
            int d = 0;
            for (int c = 0; c < 4; c++) d = Math.Max(d, Math.Abs(a[p * 4 + c] - b[p * 4 + c]));
            if (d > tolerance) beyond++;
            if (d > largest) (largest, at) = (d, p);
        }
        return (largest, at, beyond);
    }
}
