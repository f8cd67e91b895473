using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Platform;

namespace PetMerge.Engine.Ui;

/// <summary>
/// Text in its rectangle: font size in canvas units, colour, nine-way alignment, wrapping at the rectangle's width,
/// line spacing, an optional outline (copies drawn around the text in another colour) and an optional best fit that
/// shrinks the text until it fits. Labels do not catch the pointer unless asked to, so the texts over buttons and
/// pets never block them.
/// </summary>
public sealed class Label : Graphic
{
    private static readonly Vector2[] OutlineDirections =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f)];

    private (string Text, float Size, bool Wrap, bool BestFit, float Min, float Spacing, TextAlignment Align, RectF Rect)? cachedKey;
    private List<LabelLine> lines = [];
    private float fittedSize;

    public Label() => RaycastTarget = false;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 36f;

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>Breaks lines at the rectangle's width; off, each line of the text stays one line.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Distance between lines as a multiple of the font's line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters, in canvas units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Shrinks the font, down to <see cref="MinFontSize"/>, until the text fits the rectangle.</summary>
    public bool BestFit { get; set; }

    public float MinFontSize { get; set; } = 10f;

    /// <summary>The font size the text is drawn at (smaller than <see cref="FontSize"/> when best fit shrank it).</summary>
    public float DrawnFontSize { get { Layout(); return fittedSize; } }

    /// <summary>The lines as they are drawn.</summary>
    public IReadOnlyList<LabelLine> Lines { get { Layout(); return lines; } }

    private void Layout()
    {
        RectF rect = RectTransform.Rect;
        var key = (Text, FontSize, Wrap, BestFit, MinFontSize, LineSpacing, Alignment, rect);
        if (cachedKey == key) return;
        cachedKey = key;
        ITextMeasurer measurer = Host.Services.Text;
        float size = FontSize;
        List<string> text = Break(measurer, size, rect);
        if (BestFit)
            while (size > MinFontSize && !Fits(measurer, text, size, rect))
            {
                size = MathF.Max(MinFontSize, size - 1f);
                text = Break(measurer, size, rect);
            }
        fittedSize = size;
        lines = Place(measurer, text, size, rect);
    }

    private List<string> Break(ITextMeasurer measurer, float size, RectF rect) =>
        Text.Length == 0 ? [] : TextWrap.Lines(measurer, Text, size, Wrap ? rect.Width : float.PositiveInfinity);

    private float BlockHeight(float lineHeight, int count) => count == 0 ? 0f : lineHeight + (count - 1) * lineHeight * LineSpacing;

    private bool Fits(ITextMeasurer measurer, List<string> text, float size, RectF rect)
    {
        if (BlockHeight(measurer.Measure("", size).Y, text.Count) > rect.Height) return false;
        foreach (string line in text)
            if (measurer.Measure(line, size).X > rect.Width) return false;
        return true;
    }

    private List<LabelLine> Place(ITextMeasurer measurer, List<string> text, float size, RectF rect)
    {
        var placed = new List<LabelLine>(text.Count);
        float lineHeight = measurer.Measure("", size).Y;
        float block = BlockHeight(lineHeight, text.Count);
        int column = (int)Alignment % 3, row = (int)Alignment / 3;
        float top = rect.Y + rect.Height;
        float y = row switch { 0 => top, 1 => top - (rect.Height - block) / 2f, _ => rect.Y + block };
        foreach (string line in text)
        {
            float width = measurer.Measure(line, size).X;
            float x = column switch { 0 => rect.X, 1 => rect.X + (rect.Width - width) / 2f, _ => rect.X + rect.Width - width };
            placed.Add(new LabelLine(line, new Vector2(x, y), width));
            y -= lineHeight * LineSpacing;
        }
        return placed;
    }

    protected internal override void Draw(IRenderer renderer, in Matrix3x2 localToScreen, Color tint)
    {
        Color color = Color * tint;
        if (Text.Length == 0 || color.A <= 0f) return;
        Layout();
        // Text draws in its own space with y down from the top-left of the line box.
        Matrix3x2 flip = Matrix3x2.CreateScale(1f, -1f);
        Color outline = OutlineColor * tint;
        foreach (LabelLine line in lines)
        {
            if (line.Text.Length == 0) continue;
            if (OutlineWidth > 0f && outline.A > 0f)
                foreach (Vector2 d in OutlineDirections)
                    renderer.DrawText(line.Text, fittedSize, flip * Matrix3x2.CreateTranslation(line.TopLeft + d * OutlineWidth) * localToScreen, outline);
            renderer.DrawText(line.Text, fittedSize, flip * Matrix3x2.CreateTranslation(line.TopLeft) * localToScreen, color);
        }
    }
}
