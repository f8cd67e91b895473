/*
 * Checks how a label breaks its text into lines, places them, picks its font size and draws an
 * outline. Most tests read the computed Lines or DrawnFontSize straight after setting properties,
 * without running a frame, so these must reflect the current settings when read. The outline test
 * goes through the platform's draw calls instead, because it is about order and screen position.
 * At the usual font size of 20 a narrow character is 10 wide, a wide one 20, and a line box 25
 * high.
 */
using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Tests.Support;
using PetMerge.Engine.Ui;

namespace PetMerge.Engine.Tests.Ui;

// The headless measurer gives narrow characters half the font size, wide (Chinese) ones the full size,
// and a line box of 1.25 times the size.
public class LabelTests
{
    /// <summary>
    /// Puts the label in a centred box on a canvas of the given engine, so line positions read as
    /// offsets from the box's centre. The caller keeps ownership of the engine and must dispose it.
    /// </summary>
    private static Label MakeLabel(TestEngine engine, string text, Vector2 size, float fontSize = 20)
    {
        Canvas canvas = engine.Canvas();
        Label label = engine.Rect(canvas.Owner, "Text", size).Owner.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        return label;
    }

    [Theory]
    [InlineData(TextAlignment.UpperLeft, -100, 50)]
    [InlineData(TextAlignment.UpperCenter, -20, 50)]
    [InlineData(TextAlignment.UpperRight, 60, 50)]
    [InlineData(TextAlignment.MiddleLeft, -100, 12.5f)]
    [InlineData(TextAlignment.MiddleCenter, -20, 12.5f)]
    [InlineData(TextAlignment.MiddleRight, 60, 12.5f)]
    [InlineData(TextAlignment.LowerLeft, -100, -25)]
    [InlineData(TextAlignment.LowerCenter, -20, -25)]
    [InlineData(TextAlignment.LowerRight, 60, -25)]
    public void Each_alignment_puts_the_line_box_in_its_place(TextAlignment alignment, float left, float top)
    {
        using var engine = new TestEngine();
        Label label = MakeLabel(engine, "abcd", new Vector2(200, 100)); // 40 wide, 25 high
        label.Alignment = alignment;

        LabelLine line = Assert.Single(label.Lines);
        // The box spans -100 to 100 and -50 to 50. Centred text starts at -40 / 2 = -20 with its
        // top at 25 / 2 = 12.5; lower text has its top at -50 + 25 = -25.
        Assert.Equal(new Vector2(left, top), line.TopLeft);
        Assert.Equal(40, line.Width);
    }

    [Theory]
    [InlineData("one two three four", 100, new[] { "one two", "three four" })]
    [InlineData("one two three four", 1000, new[] { "one two three four" })]
    [InlineData("tiny\nlines", 1000, new[] { "tiny", "lines" })]
    [InlineData("abcdefghijklmnop", 60, new[] { "abcdef", "ghijkl", "mnop" })] // one word wider than the label
    [InlineData("合成两只同级宠物", 60, new[] { "合成两", "只同级", "宠物" })] // Chinese breaks between any characters
    [InlineData("得到 5000 金币", 100, new[] { "得到 5000", "金币" })]
    public void Lines_wrap_at_spaces_and_between_chinese_characters(string text, float width, string[] expected)
    {
        using var engine = new TestEngine();
        Label label = MakeLabel(engine, text, new Vector2(width, 500));

        // The space at a break belongs to neither line. In the first case 100 units hold ten
        // narrow characters: "one two" with " three" needs 130, while "three four" fits exactly.
        // In the mixed case "得到 5000" takes 40 + 10 + 40 = 90, and one more wide character would
        // make 110.
        Assert.Equal(expected, label.Lines.Select(l => l.Text));
        Assert.All(label.Lines, l => Assert.True(l.Width <= width, $"\"{l.Text}\" is {l.Width} wide"));
    }

    [Fact]
    public void Lines_stack_by_the_line_spacing_and_wrapping_off_keeps_one_line()
    {
        using var engine = new TestEngine();
        Label label = MakeLabel(engine, "one two three four", new Vector2(100, 200));
        // Pins the first line's top to the box's upper edge at 100, so the second line's top shows
        // the spacing alone.
        label.Alignment = TextAlignment.UpperLeft;
        label.LineSpacing = 1.5f;

        Assert.Equal([100f, 62.5f], label.Lines.Select(l => l.TopLeft.Y)); // 25 high lines, 37.5 apart

        label.Wrap = false;
        // All 18 characters stay on one line of 180, wider than the 100 unit box; turning wrapping
        // off lets text overflow.
        Assert.Equal(180, Assert.Single(label.Lines).Width);
    }

    [Fact]
    public void Best_fit_shrinks_the_font_until_the_text_fits()
    {
        using var engine = new TestEngine();
        Label label = MakeLabel(engine, "abcdefghij", new Vector2(100, 40), fontSize: 40);
        // With wrapping off, the width decides the size: a line at 20 is only 25 high, well inside
        // the 40 units available.
        label.Wrap = false;
        label.BestFit = true;

        Assert.Equal(20, label.DrawnFontSize); // 10 characters at half the size each fit 100 units at 20

        label.MinFontSize = 30;
        // The minimum wins over fitting: at 30 the text is 150 wide and overflows the box.
        Assert.Equal(30, label.DrawnFontSize);

        label.BestFit = false;
        // The set font size returns, so fitting must not overwrite FontSize.
        Assert.Equal(40, label.DrawnFontSize);
    }

    [Fact]
    public void An_outline_draws_copies_around_the_text_beneath_it()
    {
        using var engine = new TestEngine();
        // Gives scale 1, so the outline width of 3 canvas units can be checked as 3 screen pixels.
        engine.Host.Resize(1080, 1920);
        Label label = MakeLabel(engine, "99", new Vector2(200, 100));
        label.Color = Color.White;
        label.OutlineColor = Color.FromHex("#7A3B00");
        label.OutlineWidth = 3;

        IReadOnlyList<DrawCall> calls = engine.Platform.Draw();

        // Eight outline copies and the text. The text must come last, since later calls are drawn
        // over earlier ones.
        Assert.Equal(9, calls.Count);
        Assert.All(calls.Take(8), c => Assert.Equal(label.OutlineColor, c.Color));
        DrawCall text = calls[^1];
        Assert.Equal(Color.White, text.Color);
        Assert.Equal("99", text.Text);
        // Line box 20 by 25 centred on the screen centre; the text's local y runs down.
        UiKit.AssertNear(new Vector2(540 - 10, 960 - 12.5f), text.ScreenOrigin);
        UiKit.AssertNear(new Vector2(540 - 10, 960 + 12.5f), Vector2.Transform(new Vector2(0, 25), text.Transform));
        // The diagonal copies are also 3 away, so the offsets lie on a circle and not on the
        // corners of a square.
        Assert.All(calls.Take(8), c => Assert.Equal(3, Vector2.Distance(c.ScreenOrigin, text.ScreenOrigin), 3));
    }
}
