/*
 * Extends TestEngine with one-line builders for canvases, rectangles and images, and adds
 * comparisons for floating-point results. Image builds on Rect, which creates the object under its
 * parent, and then gives it a picture from Sprite. Sprites made here share one texture, so tests
 * that compare calls see differences in layout and colour, not in texture.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tests.Support;
using PetMerge.Engine.Ui;

namespace PetMerge.Engine.Tests.Ui;

/// <summary>Small builders for UI trees in a headless engine.</summary>
internal static class UiKit
{
    /// <summary>
    /// Sprites are cut from this page at (10, 20), so a picture fits inside it up to 502 wide and
    /// 492 high.
    /// </summary>
    public static readonly HeadlessTexture Page = new("page.png", 512, 512);

    public static Canvas Canvas(this TestEngine engine, string name = "Canvas", int sortOrder = 0)
    {
        Canvas canvas = engine.Create(name).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>A rectangle of <paramref name="size"/> anchored at the parent's centre (or at <paramref name="anchor"/>).</summary>
    public static RectTransform Rect(this TestEngine engine, SceneObject parent, string name, Vector2 size,
        Vector2 anchoredPosition = default, Vector2? anchor = null, Vector2? pivot = null)
    {
        RectTransform rect = engine.Create(name, parent).AddComponent<RectTransform>();
        // Null leaves the component's own anchor or pivot as it was, which a default Vector2 could
        // not express, since (0, 0) is a usable value.
        if (anchor is Vector2 a) rect.Anchor = a;
        if (pivot is Vector2 p) rect.Pivot = p;
        rect.SizeDelta = size;
        rect.AnchoredPosition = anchoredPosition;
        return rect;
    }

    public static Image Image(this TestEngine engine, SceneObject parent, string name, Vector2 size, Vector2 anchoredPosition = default)
    {
        RectTransform rect = engine.Rect(parent, name, size, anchoredPosition);
        Image image = rect.Owner.AddComponent<Image>();
        // The picture is 100 by 50 whatever size the rectangle has, so a drawn size that follows
        // the rectangle cannot come from the sprite by chance.
        image.Sprite = Sprite(100, 50);
        return image;
    }

    public static Sprite Sprite(float width, float height, Thickness border = default) =>
        new("picture", Page, new RectF(10, 20, width, height), new Vector2(0.5f), border);

    /// <summary>
    /// Measures the straight distance between the points; a difference of exactly the tolerance
    /// passes, and a NaN coordinate fails.
    /// </summary>
    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Checks position and size one number at a time, so each may be off by the full tolerance.
    /// </summary>
    public static void AssertNear(RectF expected, RectF actual, float tolerance = 0.01f) =>
        Assert.True(MathF.Abs(expected.X - actual.X) <= tolerance && MathF.Abs(expected.Y - actual.Y) <= tolerance &&
                    MathF.Abs(expected.Width - actual.Width) <= tolerance && MathF.Abs(expected.Height - actual.Height) <= tolerance,
            $"expected {expected}, got {actual}");
}
