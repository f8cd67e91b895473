using Microsoft.Xna.Framework;
using PetMerge.Engine.Drawing;

namespace PetMerge.Desktop.Rendering;

/// <summary>
/// Nested clip rectangles as whole-pixel scissor rectangles: each pushed rectangle is intersected with the one below it
/// and with the back buffer, so a scroll view inside a scroll view clips to both.
/// </summary>
internal sealed class ClipStack
{
    private readonly Stack<Rectangle> pushed = new();
    private Rectangle screen;

    public Rectangle Current => pushed.Count > 0 ? pushed.Peek() : screen;

    /// <summary>Starts a frame on a back buffer of the given size with nothing pushed.</summary>
    public void Reset(int width, int height)
    {
        pushed.Clear();
        screen = new Rectangle(0, 0, width, height);
    }

    public Rectangle Push(RectF rect)
    {
        // Edges round to the nearest pixel so that two clips sharing an edge neither overlap nor leave a gap.
        int left = (int)MathF.Round(rect.Left), top = (int)MathF.Round(rect.Top);
        int right = (int)MathF.Round(rect.Right), bottom = (int)MathF.Round(rect.Bottom);
        Rectangle below = Current;
        left = Math.Max(left, below.Left);
        top = Math.Max(top, below.Top);
        right = Math.Min(right, below.Right);
        bottom = Math.Min(bottom, below.Bottom);
        var clip = right > left && bottom > top ? new Rectangle(left, top, right - left, bottom - top) : new Rectangle(left, top, 0, 0);
        pushed.Push(clip);
        return clip;
    }

    public Rectangle Pop()
    {
        if (pushed.Count == 0) throw new InvalidOperationException("PopClip without a matching PushClip");
        pushed.Pop();
        return Current;
    }
}
