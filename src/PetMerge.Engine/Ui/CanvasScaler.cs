using System.Numerics;

namespace PetMerge.Engine.Ui;

/// <summary>
/// How a canvas's reference design fits the window: the whole design stays visible and the canvas grows along the
/// window's longer side, so a tall phone shape gets more height and a tablet shape more width.
/// </summary>
public static class CanvasScaler
{
    /// <summary>The pages are designed on a 1080 by 1920 portrait screen.</summary>
    public static readonly Vector2 DesignSize = new(1080f, 1920f);

    /// <summary>Screen pixels per canvas unit.</summary>
    public static float ScaleFactor(Vector2 screen, Vector2 reference) =>
        MathF.Min(screen.X / reference.X, screen.Y / reference.Y);

    /// <summary>The canvas size in canvas units: the reference size grown along one axis to the window's shape.</summary>
    public static Vector2 CanvasSize(Vector2 screen, Vector2 reference) => screen / ScaleFactor(screen, reference);
}
