using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Input;
using PetMerge.Engine.Tests.Support;
using PetMerge.Engine.Ui;

namespace PetMerge.Engine.Tests.Ui;

// A 1080 by 1920 window (one canvas unit per pixel). The scroll view is 400 by 300 at the centre, so it spans the
// screen rows 810 to 1110; its content holds ten rows of 100 stacked from its top, row i centred on screen row 860 + 100 i.
public class ScrollViewTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly List<string> clicks = [];
    private readonly ScrollView scroll;
    private readonly RectTransform content;

    public ScrollViewTests()
    {
        engine.Host.Resize(1080, 1920);
        Canvas canvas = engine.Canvas();
        Button behind = engine.Rect(canvas.Owner, "Behind", new Vector2(1080, 1920)).Owner.AddComponent<Button>();
        behind.OnClick.AddListener(() => clicks.Add("Behind"));
        scroll = engine.Rect(canvas.Owner, "List", new Vector2(400, 300)).Owner.AddComponent<ScrollView>();
        content = engine.Rect(scroll.Owner, "Content", new Vector2(400, 0), anchor: new Vector2(0.5f, 1), pivot: new Vector2(0.5f, 1));
        content.Owner.AddComponent<VerticalLayout>().FitContent = true;
        scroll.Content = content;
        for (int i = 0; i < 10; i++)
        {
            int row = i;
            Button button = engine.Rect(content.Owner, $"Row{i}", new Vector2(400, 100)).Owner.AddComponent<Button>();
            button.OnClick.AddListener(() => clicks.Add($"Row{row}"));
        }
        engine.Frames(1);
    }

    public void Dispose() => engine.Dispose();

    private PointerRouter Pointer => engine.Host.Pointer;

    private void Tap(float y)
    {
        Pointer.Down(new Vector2(540, y));
        Pointer.Up(new Vector2(540, y));
    }

    /// <summary>Drags over several frames, as a hand does.</summary>
    private void Drag(float fromY, float toY, int frames = 6, bool release = true)
    {
        Pointer.Down(new Vector2(540, fromY));
        for (int i = 1; i <= frames; i++)
        {
            Pointer.Move(new Vector2(540, fromY + (toY - fromY) * i / frames));
            engine.Frames(1);
        }
        if (release) Pointer.Up(new Vector2(540, toY));
    }

    [Fact]
    public void Rows_inside_the_viewport_click_and_rows_outside_it_catch_nothing()
    {
        engine.Host.Ui.SyncLayout();
        Assert.Equal(new Vector2(400, 1000), content.Size); // the layout fitted the content to its rows

        Tap(860);
        Tap(1060);
        Tap(1160); // row 3 lies here, clipped away: the tap reaches what is under the list
        Assert.Equal(["Row0", "Row2", "Behind"], clicks);
    }

    [Fact]
    public void A_drag_scrolls_without_clicking_and_the_released_list_glides_to_a_stop()
    {
        Drag(1060, 860);
        Assert.Empty(clicks);
        // The list follows the pointer from where the drag began, one step of 33 pixels past the press.
        float released = content.AnchoredPosition.Y;
        Assert.Equal(200 - 200 / 6f, released, 2);

        engine.Frames(10);
        float gliding = content.AnchoredPosition.Y;
        Assert.True(gliding > released + 10, $"no glide: {released} then {gliding}");
        engine.Frames(300);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(content.AnchoredPosition.Y, gliding, 700);

        Tap(860); // a tap after scrolling hits the row now there
        Assert.Single(clicks);
        Assert.NotEqual("Row0", clicks[0]);
    }

    [Fact]
    public void Dragged_past_its_end_the_list_stretches_reluctantly_and_springs_back()
    {
        Drag(860, 1060, release: false);
        float stretched = content.AnchoredPosition.Y;
        Assert.InRange(stretched, -150, -20); // the content follows 200 pixels of pointer by less

        Pointer.Up(new Vector2(540, 1060));
        engine.Frames(60);
        Assert.Equal(0, content.AnchoredPosition.Y, 2);
        Assert.Equal(1, scroll.NormalizedPosition.Y, 3);
    }

    [Fact]
    public void The_wheel_scrolls_within_the_ends_and_the_normalized_position_reads_and_sets_the_scroll()
    {
        Pointer.Move(new Vector2(540, 900));
        Pointer.Wheel(-1);
        Assert.Equal(80, content.AnchoredPosition.Y, 3);
        Pointer.Wheel(3);
        Assert.Equal(0, content.AnchoredPosition.Y, 3);

        scroll.NormalizedPosition = new Vector2(0, 0); // the bottom end
        Assert.Equal(700, content.AnchoredPosition.Y, 3);
        scroll.NormalizedPosition = new Vector2(0, 0.5f);
        Assert.Equal(350, content.AnchoredPosition.Y, 3);
        Assert.Equal(0.5f, scroll.NormalizedPosition.Y, 3);

        Pointer.Move(new Vector2(540, 1500)); // off the list: the wheel does nothing to it
        Pointer.Wheel(-1);
        Assert.Equal(350, content.AnchoredPosition.Y, 3);
    }
}
