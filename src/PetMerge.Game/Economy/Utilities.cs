using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;

namespace PetMerge.Game.Economy;

/// <summary>
/// The short text of heart coin amounts that every figure on screen uses ("12.34K"), and where a UI element lies on
/// the screen. Every canvas of our engine is drawn as an overlay on the screen, so the screen helpers never project
/// through the camera; they take it so that calls read as the pages describe them.
/// </summary>
public static class Utilities
{
    /// <summary>One letter per three digits from the fourth: K, M, B, then lower-case t and q below upper-case Q.</summary>
    private static readonly (string Letter, float Divisor)[] Units =
    [
        ("K", 1e3f), ("M", 1e6f), ("B", 1e9f), ("t", 1e12f), ("q", 1e15f), ("Q", 1e18f),
    ];

    /// <summary>
    /// Up to three digits as they are; longer amounts in the unit chosen by their digit count, cut (never rounded)
    /// to two decimals. The value is worked out in single precision, as the game always showed it, so amounts just
    /// under a power of ten read as the next one in the smaller unit: 99 999 999 shows as "100M".
    /// </summary>
    public static string ConverNumberToString(ulong number)
    {
        string digits = number.ToString(CultureInfo.InvariantCulture);
        if (digits.Length <= 3) return digits;
        var (letter, divisor) = Units[(digits.Length - 4) / 3];
        float amount = (float)(double)number;
        // The casts pin every step to single precision, whatever precision the runtime would keep in between.
        float scaled = (float)((float)(amount / divisor) * 100f);
        double shown = (int)scaled / 100.0;
        return shown.ToString(CultureInfo.InvariantCulture) + letter;
    }

    /// <summary>The element's pivot in screen pixels (z is 0).</summary>
    public static Vector3 GetSpacePos(RectTransform rect, Canvas canvas, Camera? camera) =>
        new(canvas.RootCanvas.CanvasToScreenPoint(rect.Owner.Position), 0f);

    /// <summary>The screen rectangle (pixels, y down) the element covers.</summary>
    public static RectF GetSpaceRect(Canvas canvas, RectTransform rect, Camera? camera) => rect.ScreenRect;

    /// <summary>The element's four corners in screen pixels: bottom-left, top-left, top-right, bottom-right.</summary>
    public static void GetSpaceCorners(RectTransform rect, Canvas canvas, Vector3[] corners, Camera? camera)
    {
        Span<Vector2> world = stackalloc Vector2[4];
        rect.GetWorldCorners(world);
        Matrix3x2 toScreen = canvas.RootCanvas.CanvasToScreen;
        for (int i = 0; i < 4; i++) corners[i] = new Vector3(Vector2.Transform(world[i], toScreen), 0f);
    }

    /// <summary>Whether a screen point (its z is ignored) lies inside the element.</summary>
    public static bool RectContainsScreenPoint(Vector3 point, Canvas canvas, RectTransform rect, Camera? camera) =>
        GetSpaceRect(canvas, rect, camera).Contains(new Vector2(point.X, point.Y));
}
