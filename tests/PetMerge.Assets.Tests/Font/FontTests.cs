/*
 * Ties three views of the font together: the text list beside it, its cmap table as read by
 * CmapReader, and the glyphs Skia finds. The first test demands that list and cmap hold the same
 * characters, and the second that Skia can look up each listed one. Both use the copies under
 * Sources in the test's output folder.
 */
using System.Globalization;
using SkiaSharp;

namespace PetMerge.Assets.Tests.Font;

/// <summary>The committed font subset and its character list, which the game's coverage test trusts, agree.</summary>
public class FontTests
{
    private static readonly string Fonts = Path.Combine(AppContext.BaseDirectory, "Sources", "Fonts");
    private static readonly string FontPath = Path.Combine(Fonts, AssetOutput.FontFileName);

    /// <summary>The list: one "U+XXXX&lt;tab&gt;character" line per character.</summary>
    private static List<(int Code, string Shown)> CharacterList() =>
        [.. File.ReadLines(Path.ChangeExtension(FontPath, ".characters.txt")).Select(line =>
        {
            // Splitting into at most two parts keeps the character whole even if it is itself a
            // tab.
            string[] parts = line.Split('\t', 2);
            Assert.True(parts.Length == 2 && parts[0].StartsWith("U+", StringComparison.Ordinal), $"bad line '{line}'");
            return (int.Parse(parts[0].AsSpan(2), NumberStyles.HexNumber, CultureInfo.InvariantCulture), parts[1]);
        })];

    [Fact]
    public void The_character_list_is_exactly_the_fonts_cmap()
    {
        SortedSet<int> cmap = CmapReader.Characters(File.ReadAllBytes(FontPath));
        var list = CharacterList();
        // The set drops repeated codes, so comparing its count with the list's below reveals a
        // character listed twice.
        HashSet<int> listed = [.. list.Select(c => c.Code)];

        static string Show(IEnumerable<int> codes) => string.Join(" ", codes.Select(c => $"U+{c:X4}"));
        Assert.True(listed.SetEquals(cmap),
            $"Listed but not in the font: {Show(listed.Except(cmap))}\nIn the font but not listed: {Show(cmap.Except(listed))}");
        Assert.Equal(list.Count, listed.Count);
        // ConvertFromUtf32 also handles codes above U+FFFF, which take two chars in a string.
        Assert.All(list, c => Assert.Equal(char.ConvertFromUtf32(c.Code), c.Shown));
        // The game draws Latin amounts and Chinese page texts: both must be there.
        Assert.Superset(new HashSet<int> { ' ', '0', '9', 'K', 'q', '.', '/', '获', '得' }, listed);
    }

    [Fact]
    public void Skia_finds_a_glyph_for_every_listed_character_and_none_for_an_unlisted_one()
    {
        using SKTypeface typeface = SKTypeface.FromFile(FontPath);
        using var font = new SKFont(typeface);
        var list = CharacterList();
        // Skia returns glyph 0 for a character the font lacks.
        var missing = list.Where(c => font.GetGlyph(c.Code) == 0).Select(c => $"U+{c.Code:X4}").ToList();
        Assert.True(missing.Count == 0, "No glyph for " + string.Join(" ", missing));
        // The counter-check takes the first Chinese character from U+4E00 on that is not listed.
        // It shows that a lookup can fail, without which the check above would prove little.
        int unlisted = Enumerable.Range(0x4E00, 0x9FFF - 0x4E00).First(c => !list.Exists(l => l.Code == c));
        Assert.Equal(0, font.GetGlyph(unlisted));
    }
}
