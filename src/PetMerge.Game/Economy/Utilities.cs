using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Economy;

/// <summary>
/// The text of heart coin amounts that every figure on screen uses ("12.34K" in the short form), and where a UI
/// element lies on the screen. Every canvas of our engine is drawn as an overlay on the screen, so the screen helpers never project
/// through the camera; they take it so that calls read as the pages describe them.
/// </summary>
public static class Utilities
{
    /// <summary>
    /// The amount in the notation the player chose on the options page, read at each call, so a new choice shows on
    /// every figure as it is next written.
    /// </summary>
    public static string ConverNumberToString(ulong number) =>
        AmountText.Format(number, NumberNotationSetting.Read(GameContext.Current.Preferences));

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
