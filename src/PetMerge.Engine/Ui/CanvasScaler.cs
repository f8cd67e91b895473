using System.Numerics;

namespace PetMerge.Engine.Ui;

/// <summary>
/// How a canvas's reference design fits the window: the whole design stays visible and the canvas grows along the
/// window's longer side, so a tall phone shape gets more height and a tablet shape more width. A canvas may be held to
/// a widest shape: in a window wider than that it takes a rectangle of that shape at full height in the middle.
/// </summary>
public static class CanvasScaler
{
    /// <summary>The pages are designed on a 1080 by 1920 portrait screen.</summary>
    public static readonly Vector2 DesignSize = new(1080f, 1920f);

    /// <summary>Screen pixels per canvas unit.</summary>
    public static float ScaleFactor(Vector2 screen, Vector2 reference, float maxAspect = 0f)
    {
        Vector2 area = Area(screen, maxAspect);
        return MathF.Min(area.X / reference.X, area.Y / reference.Y);
    }

    /// <summary>The canvas size in canvas units: the reference size grown along one axis to the window's shape.</summary>
    public static Vector2 CanvasSize(Vector2 screen, Vector2 reference, float maxAspect = 0f) =>
        Area(screen, maxAspect) / ScaleFactor(screen, reference, maxAspect);

    /// <summary>
    /// The part of the window, in screen pixels, a canvas held to <paramref name="maxAspect"/> (width / height; 0 for
    /// none) lays itself out in: the whole window, or the full-height middle of a wider one.
    /// </summary>
    public static Vector2 Area(Vector2 screen, float maxAspect) =>
        maxAspect > 0f && screen.X > screen.Y * maxAspect ? new Vector2(screen.Y * maxAspect, screen.Y) : screen;
}
