using SkiaSharp;

namespace PetMerge.Assets.Decorations;

/// <summary>
/// One of the thirty accessories. <see cref="Draw"/> paints it in the shared head frame (origin at the head
/// centre, the head 50 units wide on each side, eyes at ±20, chin at +44), so one drawing fits every kind.
/// </summary>
public sealed record Decoration(int Index, string Name, Action<SKCanvas> Draw)
{
    public string PictureName => $"decorate_{Index:D2}";

    public string IconName => $"accessories_icon{Index:D2}";
}
