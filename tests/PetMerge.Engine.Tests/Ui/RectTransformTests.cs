/*
 * Checks how anchors, pivot, size delta and anchored position turn into a rectangle, a local
 * position and a place on the screen. Each test builds a small tree under a canvas, changes a
 * window, parent or position, and compares the result with numbers worked out by hand. Canvas and
 * local space have y running up, while screen rectangles start at their top-left with y running
 * down. Changes to the window or the parent are followed by SyncLayout, because these tests run no
 * frames that could apply the layout.
 */
using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Tests.Support;
using PetMerge.Engine.Ui;

namespace PetMerge.Engine.Tests.Ui;

public class RectTransformTests
{
    // 9:16, 9:19.5 and 3:4 windows; the scale is 0.5 screen pixels per canvas unit in each.
    public static TheoryData<int, int> WindowShapes => new() { { 540, 960 }, { 540, 1170 }, { 960, 960 * 4 / 3 } };

    [Theory]
    [MemberData(nameof(WindowShapes))]
    public void Anchors_keep_bars_at_the_top_buttons_at_the_bottom_and_popups_centred(int w, int h)
    {
        using var engine = new TestEngine();
        engine.Host.Resize(w, h);
        Canvas canvas = engine.Canvas();
        // Read from the canvas so that the expected values fit each window: 540 by 960 gives 0.5,
        // and 960 by 1280 gives 0.6667.
        float s = canvas.ScaleFactor;

        RectTransform bar = engine.Rect(canvas.Owner, "TopBar", new Vector2(0, 200));
        // Anchors at both ends of the top edge make the width relative to the parent, so the
        // size's 0 means full width while 200 stays a plain height.
        bar.AnchorMin = new Vector2(0, 1);
        bar.AnchorMax = new Vector2(1, 1);
        bar.Pivot = new Vector2(0.5f, 1);
        RectTransform button = engine.Rect(canvas.Owner, "Play", new Vector2(300, 120), new Vector2(0, 100),
            anchor: new Vector2(0.5f, 0), pivot: new Vector2(0.5f, 0));
        RectTransform corner = engine.Rect(canvas.Owner, "Close", new Vector2(100, 100), new Vector2(-20, -20),
            anchor: new Vector2(1, 1), pivot: new Vector2(1, 1));
        RectTransform popup = engine.Rect(canvas.Owner, "Popup", new Vector2(800, 1200));

        UiKit.AssertNear(new RectF(0, 0, w, 200 * s), bar.ScreenRect);
        // The button's bottom is 100 units above the window's and it is 120 tall, so its top edge
        // is 220 units up.
        UiKit.AssertNear(new RectF(w / 2f - 150 * s, h - 220 * s, 300 * s, 120 * s), button.ScreenRect);
        UiKit.AssertNear(new RectF(w - 120 * s, 20 * s, 100 * s, 100 * s), corner.ScreenRect);
        UiKit.AssertNear(new RectF(w / 2f - 400 * s, h / 2f - 600 * s, 800 * s, 1200 * s), popup.ScreenRect);
        // The screen position is that of the pivot, here the middle of the button's bottom edge,
        // not the rectangle's centre.
        UiKit.AssertNear(new Vector2(w / 2f, h - 100 * s), button.ScreenPosition);
    }

    [Fact]
    public void A_window_resize_moves_anchored_children_by_the_next_layout()
    {
        using var engine = new TestEngine();
        engine.Host.Resize(540, 960);
        Canvas canvas = engine.Canvas();
        RectTransform button = engine.Rect(canvas.Owner, "Play", new Vector2(300, 120), new Vector2(0, 100),
            anchor: new Vector2(0.5f, 0), pivot: new Vector2(0.5f, 0));

        engine.Host.Resize(540, 1170);
        engine.Host.Ui.SyncLayout();

        // At scale 0.5 the canvas is now 2340 units high, so its bottom edge is at -1170 and the
        // button's pivot 100 above that.
        UiKit.AssertNear(new Vector2(0, -1170 + 100), button.Owner.LocalPosition);
        UiKit.AssertNear(new Vector2(270, 1170 - 50), button.ScreenPosition);
    }

    [Fact]
    public void Stretched_anchors_follow_the_parent_rectangle_and_the_pivot_sets_the_origin()
    {
        using var engine = new TestEngine();
        Canvas canvas = engine.Canvas();
        RectTransform panel = engine.Rect(canvas.Owner, "Panel", new Vector2(600, 400), pivot: new Vector2(0, 0));
        // Once the anchors are stretched below, the negative size is a difference from the parent:
        // 600 - 20 by 400 - 40.
        RectTransform fill = engine.Rect(panel.Owner, "Fill", new Vector2(-20, -40), new Vector2(5, 0), pivot: new Vector2(0.5f, 1));
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = Vector2.One;

        // The panel's pivot is its bottom-left corner, so its rectangle starts at its origin.
        Assert.Equal(new RectF(0, 0, 600, 400), panel.Rect);
        Assert.Equal(new Vector2(580, 360), fill.Size);
        // The rectangle is measured from the pivot at the top centre, so it reaches 290 to either
        // side and 360 down to 0.
        Assert.Equal(new RectF(-290, -360, 580, 360), fill.Rect);
        // The pivot of the stretched child sits at the parent's top centre, moved 5 units right.
        UiKit.AssertNear(new Vector2(305, 400), fill.Owner.LocalPosition);

        fill.SetSize(new Vector2(100, 50));
        // The anchors stay stretched and the delta absorbs the change: 100 - 600 = -500 and 50 -
        // 400 = -350.
        Assert.Equal(new Vector2(-500, -350), fill.SizeDelta);
        Assert.Equal(new Vector2(100, 50), fill.Size);
    }

    [Fact]
    public void A_move_made_on_the_object_itself_becomes_the_anchored_position()
    {
        using var engine = new TestEngine();
        Canvas canvas = engine.Canvas();
        RectTransform parent = engine.Rect(canvas.Owner, "Parent", new Vector2(400, 400));
        RectTransform child = engine.Rect(parent.Owner, "Child", new Vector2(50, 50), new Vector2(10, 10), anchor: new Vector2(0, 1));
        // The anchor is the parent's top-left corner, (-200, 200) from its centre, and the offset
        // of 10 is added on both axes.
        UiKit.AssertNear(new Vector2(-190, 210), child.Owner.LocalPosition);

        child.Owner.LocalPosition = new Vector2(-100, 100); // as a local move tween does
        // The new offset is the local position less the anchor: -100 + 200 = 100 and 100 - 200 =
        // -100. It is read here without a layout pass.
        UiKit.AssertNear(new Vector2(100, -100), child.AnchoredPosition);

        child.Owner.Position = new Vector2(0, 0); // a world move: the canvas centre is the parent's centre
        engine.Host.Ui.SyncLayout();
        UiKit.AssertNear(new Vector2(200, -200), child.AnchoredPosition);
        // The layout pass must take over the moved position; restoring the old anchored one would
        // undo the move.
        UiKit.AssertNear(Vector2.Zero, child.Owner.LocalPosition);
    }

    [Fact]
    public void A_rectangle_moved_under_another_parent_is_laid_out_against_the_new_one()
    {
        using var engine = new TestEngine();
        Canvas canvas = engine.Canvas();
        RectTransform small = engine.Rect(canvas.Owner, "Small", new Vector2(100, 100));
        RectTransform large = engine.Rect(canvas.Owner, "Large", new Vector2(500, 500));
        RectTransform cell = engine.Rect(small.Owner, "Cell", new Vector2(10, 10), anchor: new Vector2(1, 1));
        UiKit.AssertNear(new Vector2(50, 50), cell.Owner.LocalPosition);

        cell.Owner.SetParent(large.Owner);
        engine.Host.Ui.SyncLayout();

        UiKit.AssertNear(new Vector2(250, 250), cell.Owner.LocalPosition);
        // Moving to another parent keeps the anchored position, so the cell follows the new corner
        // from (50, 50) to (250, 250) instead of staying in place.
        UiKit.AssertNear(Vector2.Zero, cell.AnchoredPosition);
    }

    [Fact]
    public void Screen_helpers_follow_scale_and_a_parent_scaled_to_zero()
    {
        using var engine = new TestEngine();
        engine.Host.Resize(540, 960);
        Canvas canvas = engine.Canvas();
        RectTransform icon = engine.Rect(canvas.Owner, "Icon", new Vector2(100, 60), new Vector2(200, 300));
        icon.Owner.LocalScale = new Vector2(2, 1);

        // The centre is (270 + 200 * 0.5, 480 - 300 * 0.5) = (370, 330). The width is 100 * 2 *
        // 0.5 = 100 and the height 60 * 0.5 = 30.
        UiKit.AssertNear(new RectF(270 + 100 - 50, 480 - 150 - 15, 100, 30), icon.ScreenRect);
        // The doubled width reaches 50 pixels to each side, so 49 is inside and 51 outside.
        Assert.True(icon.ContainsScreenPoint(new Vector2(370 + 49, 330)));
        Assert.False(icon.ContainsScreenPoint(new Vector2(370 + 51, 330)));

        icon.Owner.LocalScale = Vector2.Zero;
        // Even the icon's own centre counts as outside, since a rectangle scaled to zero has no
        // area to hit.
        Assert.False(icon.ContainsScreenPoint(new Vector2(370, 330)));
    }
}
