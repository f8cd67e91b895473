using System.Text;
using PetMerge.Engine.Platform;

namespace PetMerge.Engine.Ui;

/// <summary>
/// Breaks text into lines no wider than a width: at spaces between words, between any two Chinese characters, and
/// inside a word only when the word alone is too wide. A line break in the text always starts a new line.
/// </summary>
internal static class TextWrap
{
    public static List<string> Lines(ITextMeasurer measurer, string text, float fontSize, float maxWidth)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (float.IsPositiveInfinity(maxWidth)) { lines.Add(paragraph); continue; }
            var line = new StringBuilder();
            foreach (string unit in Units(paragraph))
            {
                if (char.IsWhiteSpace(unit[0]))
                {
                    if (line.Length > 0) line.Append(unit);
                    continue;
                }
                if (line.Length == 0 || Width(measurer, line + unit, fontSize) <= maxWidth)
                {
                    line.Append(unit);
                    if (Width(measurer, line.ToString(), fontSize) > maxWidth) BreakWord(measurer, line, lines, fontSize, maxWidth);
                    continue;
                }
                lines.Add(line.ToString().TrimEnd());
                line.Clear().Append(unit);
                if (Width(measurer, unit, fontSize) > maxWidth) BreakWord(measurer, line, lines, fontSize, maxWidth);
            }
            lines.Add(line.ToString().TrimEnd());
        }
        return lines;
    }

    /// <summary>Splits a line that is one word too wide by characters, leaving the last piece in <paramref name="line"/>.</summary>
    private static void BreakWord(ITextMeasurer measurer, StringBuilder line, List<string> lines, float fontSize, float maxWidth)
    {
        string word = line.ToString();
        line.Clear();
        foreach (char c in word)
        {
            if (line.Length > 0 && Width(measurer, line.ToString() + c, fontSize) > maxWidth)
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            line.Append(c);
        }
    }

    private static float Width(ITextMeasurer measurer, string s, float fontSize) => measurer.Measure(s.TrimEnd(), fontSize).X;

    /// <summary>Runs of spaces, runs of word characters, and single wide (CJK) characters.</summary>
    private static IEnumerable<string> Units(string paragraph)
    {
        int i = 0;
        while (i < paragraph.Length)
        {
            char c = paragraph[i];
            if (IsWide(c)) { yield return c.ToString(); i++; continue; }
            bool space = char.IsWhiteSpace(c);
            int start = i;
            while (i < paragraph.Length && !IsWide(paragraph[i]) && char.IsWhiteSpace(paragraph[i]) == space) i++;
            yield return paragraph[start..i];
        }
    }

    /// <summary>Chinese characters and full-width punctuation can break on either side.</summary>
    private static bool IsWide(char c) => c >= '\u2E80';
}
