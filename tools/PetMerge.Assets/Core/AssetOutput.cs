using System.Collections.Concurrent;
using SkiaSharp;

namespace PetMerge.Assets;

/// <summary>Collects everything the generators produce. Thread-safe: generators run in parallel. Nothing is
/// written here; <see cref="AssetWriter"/> packs and writes once every generator has finished, in a fixed order,
/// so the output does not depend on which generator finished first.</summary>
public sealed class AssetOutput
{
    private readonly ConcurrentDictionary<string, ConcurrentDictionary<string, PictureEntry>> pictures = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, byte[]> files = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, byte[]> sheets = new(StringComparer.Ordinal);
    private readonly Lazy<SKTypeface> font;

    public AssetOutput(string sourcesDirectory, bool requireFont)
    {
        SourcesDirectory = sourcesDirectory;
        font = new Lazy<SKTypeface>(() => LoadFont(Path.Combine(sourcesDirectory, "Fonts", FontFileName), requireFont), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public const string FontFileName = "PetMergeKai-Bold.ttf";

    /// <summary>The tool's committed inputs (fonts, hand-written data).</summary>
    public string SourcesDirectory { get; }

    /// <summary>The game's font, so text drawn into pictures matches the text the game draws.</summary>
    public SKTypeface Font => font.Value;

    public IReadOnlyDictionary<string, ConcurrentDictionary<string, PictureEntry>> Pictures => pictures;

    public IReadOnlyDictionary<string, byte[]> Files => files;

    public IReadOnlyDictionary<string, byte[]> ContactSheets => sheets;

    /// <summary>Adds a picture to the atlas of <paramref name="folder"/> (a resource path such as
    /// "Scenes/GameScene/Pics/Cage"). The bitmap is copied, so the caller may dispose it afterwards.</summary>
    public void AddPicture(string folder, string name, SKBitmap bitmap, float pivotX = 0.5f, float pivotY = 0.5f, PictureBorder border = default)
    {
        ValidatePath(folder);
        if (string.IsNullOrWhiteSpace(name) || name.Contains('/'))
        {
            throw new ArgumentException($"Bad picture name '{name}'.", nameof(name));
        }
        if (bitmap.Width <= 0 || bitmap.Height <= 0 || bitmap.Width > AtlasPacker.MaxPictureSize || bitmap.Height > AtlasPacker.MaxPictureSize)
        {
            throw new ArgumentException($"Picture '{folder}/{name}' is {bitmap.Width}x{bitmap.Height}; it must fit an atlas page.", nameof(bitmap));
        }
        if (border.Left < 0 || border.Top < 0 || border.Right < 0 || border.Bottom < 0
            || border.Left + border.Right > bitmap.Width || border.Top + border.Bottom > bitmap.Height)
        {
            throw new ArgumentException($"Border {border} does not fit picture '{folder}/{name}'.", nameof(border));
        }
        var entry = PictureEntry.FromBitmap(name, bitmap, pivotX, pivotY, border);
        var folderPictures = pictures.GetOrAdd(folder, _ => new ConcurrentDictionary<string, PictureEntry>(StringComparer.Ordinal));
        if (!folderPictures.TryAdd(name, entry))
        {
            throw new InvalidOperationException($"Picture '{folder}/{name}' was added twice.");
        }
    }

    /// <summary>Adds a file (sound, font, JSON data) at a path relative to the assets folder.</summary>
    public void AddFile(string relativePath, byte[] bytes)
    {
        ValidatePath(relativePath);
        if (!files.TryAdd(relativePath, bytes))
        {
            throw new InvalidOperationException($"File '{relativePath}' was added twice.");
        }
    }

    /// <summary>Adds a review image for docs/art; written only when the tool is asked for contact sheets.</summary>
    public void AddContactSheet(string fileName, SKBitmap sheet)
    {
        if (fileName.Contains('/') || !fileName.EndsWith(".png", StringComparison.Ordinal))
        {
            throw new ArgumentException($"Contact sheet '{fileName}' must be a plain .png file name.", nameof(fileName));
        }
        if (!sheets.TryAdd(fileName, PngEncoding.Encode(sheet)))
        {
            throw new InvalidOperationException($"Contact sheet '{fileName}' was added twice.");
        }
    }

    private static void ValidatePath(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || path.StartsWith('/') || path.EndsWith('/') || path.Contains('\\')
            || path.Split('/').Any(part => part is "" or "." or ".."))
        {
            throw new ArgumentException($"Bad asset path '{path}'.", nameof(path));
        }
    }

    private static SKTypeface LoadFont(string path, bool requireFont)
    {
        if (File.Exists(path))
        {
            return SKTypeface.FromFile(path) ?? throw new InvalidOperationException($"Cannot read the font {path}.");
        }
        if (requireFont)
        {
            throw new FileNotFoundException("The game's font is missing.", path);
        }
        Console.Error.WriteLine($"warning: {path} not found; drawing text with the default typeface.");
        return SKTypeface.Default;
    }
}
