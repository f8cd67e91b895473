/*
 * Builds small UI trees in a headless engine and checks the list of draw calls that comes out,
 * since nothing is really painted. Each test makes its own TestEngine, builds canvases and images
 * through the UiKit extension methods, and asks the platform to draw. The order, colour, clip and
 * transform of the calls then stand for what a player would see. Pointer hit tests are checked
 * beside the drawing where visibility must also decide what can be touched.
 */
using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tests.Support;
using PetMerge.Engine.Ui;

namespace PetMerge.Engine.Tests.Ui;

public class UiDrawingTests
{
    [Fact]
    public void Canvases_draw_over_the_world_by_sort_order_and_their_trees_in_tree_order()
    {
        using var engine = new TestEngine();
        engine.Host.Resize(1080, 1920);
        engine.Create("Camera").AddComponent<Camera>();
        engine.Create("Pet").AddComponent<SpriteRenderer>().Sprite = UiKit.Sprite(100, 100);
        // The canvas with the higher order is created first, so creation order alone would put the
        // popup before the bar and fail the test.
        Canvas top = engine.Canvas("Top", sortOrder: 2);
        Canvas bottom = engine.Canvas("Bottom", sortOrder: 1);
        Image popup = engine.Image(top.Owner, "Popup", new Vector2(10, 10));
        Image bar = engine.Image(bottom.Owner, "Bar", new Vector2(10, 10));
        Image icon = engine.Image(bar.Owner, "Icon", new Vector2(10, 10));
        Image hidden = engine.Image(bar.Owner, "Hidden", new Vector2(10, 10));
        // An inactive object must leave no draw call, which is why the list below holds four
        // colours for five pictures.
        hidden.Owner.SetActive(false);
        popup.Color = Color.FromHex("#FF0000");
        bar.Color = Color.FromHex("#00FF00");
        icon.Color = Color.FromHex("#0000FF");

        IReadOnlyList<DrawCall> calls = engine.Platform.Draw();

        // The pet keeps the default white, so it marks the world's place at the front. Bar comes
        // before Icon because a parent draws before its child.
        Assert.Equal([Color.White, bar.Color, icon.Color, popup.Color], calls.Select(c => c.Color));

        bottom.Enabled = false;
        Assert.Equal([Color.White, popup.Color], engine.Platform.Draw().Select(c => c.Color));
    }

    [Fact]
    public void A_nested_canvas_hides_its_subtree_when_disabled_and_can_draw_at_its_own_sort_order()
    {
        using var engine = new TestEngine();
        Canvas game = engine.Canvas("Game", sortOrder: 0);
        Canvas bars = engine.Canvas("Bars", sortOrder: 5);
        Image page = engine.Image(game.Owner, "TaskPage", new Vector2(10, 10));
        // With no sorting of its own yet, this inner canvas draws at Game's place, order 0, so
        // page and row come before the bar at order 5.
        Canvas pageCanvas = page.Owner.AddComponent<Canvas>();
        Image row = engine.Image(page.Owner, "Row", new Vector2(10, 10));
        Image bar = engine.Image(bars.Owner, "Bar", new Vector2(10, 10));
        page.Color = Color.FromHex("#FF0000");
        row.Color = Color.FromHex("#00FF00");
        bar.Color = Color.FromHex("#0000FF");

        Assert.Equal([page.Color, row.Color, bar.Color], engine.Platform.Draw().Select(c => c.Color));

        pageCanvas.Enabled = false;
        Assert.Equal([bar.Color], engine.Platform.Draw().Select(c => c.Color));
        // The bar is still drawn but no longer takes the pointer. All three images sit at the
        // screen centre, so a null hit there proves that the disabled canvas takes page and row
        // out of hit testing too.
        bar.RaycastTarget = false;
        Assert.Null(engine.Host.Pointer.HitTest(engine.Host.ScreenSize / 2));

        pageCanvas.Enabled = true;
        // Order 10 now lifts the page above the bar's 5, although its parent canvas stays at 0.
        pageCanvas.OverrideSorting = true;
        pageCanvas.SortOrder = 10;
        // The group sits on the outer canvas, so the halved alpha below shows that fading still
        // passes through a nested canvas that sorts by itself. Bars is a separate tree and keeps
        // full alpha.
        game.Owner.AddComponent<CanvasGroup>().Alpha = 0.5f;
        Assert.Equal([bar.Color, page.Color.WithAlpha(0.5f), row.Color.WithAlpha(0.5f)], engine.Platform.Draw().Select(c => c.Color));
        Assert.Same(row.Owner, engine.Host.Pointer.HitTest(engine.Host.ScreenSize / 2));
    }

    [Fact]
    public void Group_alpha_multiplies_down_the_tree_and_a_faded_out_group_draws_nothing()
    {
        using var engine = new TestEngine();
        Canvas canvas = engine.Canvas();
        Image panel = engine.Image(canvas.Owner, "Panel", new Vector2(100, 100));
        Image child = engine.Image(panel.Owner, "Child", new Vector2(50, 50));
        child.Color = new Color(1, 1, 1, 0.5f);
        CanvasGroup group = panel.Owner.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;

        // The panel gives 1 × 0.5 = 0.5, and the child gives its own 0.5 × 0.5 = 0.25.
        Assert.Equal([0.5f, 0.25f], engine.Platform.Draw().Select(c => c.Color.A));

        group.Alpha = 0f;
        Assert.Empty(engine.Platform.Draw());
    }

    [Fact]
    public void A_mask_clips_its_children_to_its_screen_rectangle()
    {
        using var engine = new TestEngine();
        engine.Host.Resize(540, 960);
        Canvas canvas = engine.Canvas();
        RectTransform viewport = engine.Rect(canvas.Owner, "Viewport", new Vector2(400, 200));
        viewport.Owner.AddComponent<RectMask>();
        engine.Image(viewport.Owner, "Row", new Vector2(600, 100));
        engine.Image(canvas.Owner, "After", new Vector2(10, 10));

        IReadOnlyList<DrawCall> calls = engine.Platform.Draw();

        // At 540 by 960 the viewport's 400 by 200 units cover 200 by 100 pixels around the centre
        // (270, 480), so the clip starts at (170, 430). The row is wider than the viewport, yet
        // the clip is the mask's rectangle, not the row's.
        Assert.Equal(new RectF(270 - 100, 480 - 50, 200, 100), calls[0].Clip);
        // After is a sibling of the viewport, so the clip must end with the masked subtree.
        Assert.Null(calls[1].Clip);
    }

    [Fact]
    public void A_pressed_button_draws_smaller_and_darker_about_its_pivot_without_touching_its_scale()
    {
        using var engine = new TestEngine();
        engine.Host.Resize(1080, 1920);
        Canvas canvas = engine.Canvas();
        Image image = engine.Image(canvas.Owner, "Buy", new Vector2(200, 100), new Vector2(100, 0));
        Button button = image.Owner.AddComponent<Button>();

        DrawCall normal = Assert.Single(engine.Platform.Draw());
        // The button lies 100 right of the centre, and 540 + 100 = 640. No frame is advanced
        // before drawing, so the pressed look must show at once.
        engine.Host.Pointer.Down(new Vector2(640, 960));
        DrawCall pressed = Assert.Single(engine.Platform.Draw());
        engine.Host.Pointer.Up(new Vector2(640, 960));

        UiKit.AssertNear(normal.ScreenCenter, pressed.ScreenCenter);
        // M11 carries the horizontal scale, so comparing it with the normal call isolates the
        // shrink from the screen's own scaling.
        Assert.Equal(button.PressedScale * normal.Transform.M11, pressed.Transform.M11, 4);
        Assert.Equal(button.PressedTint.R, pressed.Color.R, 4);
        // The shrink lives only in the draw call; layout or animation that reads LocalScale sees
        // no change.
        Assert.Equal(Vector2.One, image.Owner.LocalScale);
        Assert.Equal(normal, Assert.Single(engine.Platform.Draw()));
    }
}
