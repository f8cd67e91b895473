namespace PetMerge.Desktop.Window;

/// <summary>A rectangle of the desktop in pixels (a display's usable area, or the window's client area).</summary>
internal readonly record struct ScreenRect(int X, int Y, int Width, int Height)
{
    public long OverlapArea(ScreenRect other)
    {
        long w = Math.Min(X + Width, other.X + other.Width) - Math.Max(X, other.X);
        long h = Math.Min(Y + Height, other.Y + other.Height) - Math.Max(Y, other.Y);
        return w > 0 && h > 0 ? w * h : 0;
    }
}
