/*
 * Checks how a canvas takes its scale and size from the window, and how points convert between
 * canvas and screen. The scale is the smaller of width / 1080 and height / 1920, and the canvas
 * size is the window size divided by that scale.
 */
using System.Numerics;
using PetMerge.Engine.Tests.Support;
using PetMerge.Engine.Ui;

namespace PetMerge.Engine.Tests.Ui;

public class CanvasScalerTests
{
    [Theory]
    [InlineData(1080, 1920, 1.0, 1080, 1920)] // the design shape
    [InlineData(540, 960, 0.5, 1080, 1920)] // 9:16, smaller
    [InlineData(720, 1560, 0.6667, 1080, 2340)] // 9:19.5: taller, the width still 1080
    [InlineData(1536, 2048, 1.0667, 1440, 1920)] // 3:4: wider, the height still 1920
    [InlineData(1920, 1080, 0.5625, 3413.33, 1920)] // landscape: the whole design still fits
    public void The_design_stays_wholly_visible_and_the_canvas_grows_along_the_longer_side(
        int screenW, int screenH, double scale, double canvasW, double canvasH)
    {
        using var engine = new TestEngine();
        engine.Host.Resize(screenW, screenH);
        Canvas canvas = engine.Canvas();

        // For 720 by 1560 the ratios are 0.6667 and 0.8125; the smaller wins, and the height
        // becomes 1560 / 0.6667 = 2340.
        Assert.Equal(scale, canvas.ScaleFactor, 3);
        UiKit.AssertNear(new Vector2((float)canvasW, (float)canvasH), canvas.Size, 0.05f);
        Assert.True(canvas.Size.X >= 1080f - 0.01f && canvas.Size.Y >= 1920f - 0.01f);
        UiKit.AssertNear(new Vector2((float)canvasW, (float)canvasH), canvas.RectTransform.Size, 0.05f);
    }

    [Fact]
    public void Canvas_space_has_its_origin_at_the_window_centre_and_y_up()
    {
        using var engine = new TestEngine();
        engine.Host.Resize(540, 960);
        Canvas canvas = engine.Canvas();

        UiKit.AssertNear(new Vector2(270, 480), canvas.CanvasToScreenPoint(Vector2.Zero));
        // At scale 0.5 the canvas's top-right corner maps to x = 270 + 540 * 0.5 = 540 and y = 480
        // - 960 * 0.5 = 0.
        UiKit.AssertNear(new Vector2(540, 0), canvas.CanvasToScreenPoint(new Vector2(540, 960)));
        UiKit.AssertNear(new Vector2(-540, -960), canvas.ScreenToCanvasPoint(new Vector2(0, 960)));
    }
}
