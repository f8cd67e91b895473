using System.Numerics;
using FontStashSharp;
using PetMerge.Engine.Platform;

namespace PetMerge.Desktop.Text;

/// <summary>
/// The game's one typeface (Chinese and Latin), rasterised on demand by FontStashSharp into premultiplied atlas pages.
/// </summary>
internal sealed class GameFont : ITextMeasurer, IDisposable
{
    public const string RelativePath = "Fonts/PetMergeKai-Bold.ttf";

    /// <summary>The side of a glyph page in texels.</summary>
    public const int PageSize = 2048;

    private readonly FontSystem system;
    private bool atlasFull;

    private GameFont(FontSystem system)
    {
        this.system = system;
        system.CurrentAtlasFull += (_, _) => atlasFull = true;
    }

    public static GameFont Load(string assetsDirectory)
    {
        string path = Path.Combine(assetsDirectory, RelativePath);
        if (!File.Exists(path)) throw new FileNotFoundException($"The game font is missing: {path}", path);
        var system = new FontSystem(new FontSystemSettings { TextureWidth = PageSize, TextureHeight = PageSize });
        system.AddFont(File.ReadAllBytes(path));
        return new GameFont(system);
    }

    /// <summary>The bytes of the glyph pages in use (four a texel).</summary>
    public long ResidentBytes => (long)system.Atlases.Count * PageSize * PageSize * 4;

    public SpriteFontBase At(float pixelSize) => system.GetFont(pixelSize);

    /// <summary>
    /// Call between frames. Text is rasterised at its size on screen, so every window size adds glyphs; once a glyph
    /// page fills up, the pages are dropped and refilled with what is drawn from then on, keeping memory bounded.
    /// </summary>
    public void BeginFrame()
    {
        if (!atlasFull) return;
        atlasFull = false;
        system.Reset();
    }

    public Vector2 Measure(string text, float fontSize)
    {
        SpriteFontBase font = At(fontSize);
        return new Vector2(font.MeasureString(text).X, font.LineHeight);
    }

    public void Dispose() => system.Dispose();
}
