using System.Numerics;
using PetMerge.Engine.Platform;

namespace PetMerge.Engine.Headless;

/// <summary>
/// Deterministic text metrics for headless runs: half the font size per narrow character, the full size per wide one
/// (CJK and other East Asian wide characters), and a line box of 1.25 times the font size.
/// </summary>
public sealed class HeadlessTextMeasurer : ITextMeasurer
{
    public const float NarrowAdvance = 0.5f;
    public const float WideAdvance = 1f;
    public const float LineHeight = 1.25f;

    public Vector2 Measure(string text, float fontSize)
    {
        float width = 0;
        foreach (char c in text) width += IsWide(c) ? WideAdvance : NarrowAdvance;
        return new Vector2(width * fontSize, LineHeight * fontSize);
    }

    // CJK ideographs, kana, Hangul, and full-width forms and punctuation.
    private static bool IsWide(char c) =>
        c is >= '\u1100' and <= '\u115F' or >= '\u2E80' and <= '\uA4CF' or >= '\uAC00' and <= '\uD7A3'
            or >= '\uF900' and <= '\uFAFF' or >= '\uFE30' and <= '\uFE4F' or >= '\uFF00' and <= '\uFF60' or >= '\uFFE0' and <= '\uFFE6';
}
