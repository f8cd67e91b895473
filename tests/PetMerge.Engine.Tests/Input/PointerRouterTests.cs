/*
 * Presses, moves and releases are fed straight into the host's PointerRouter, and recorders on
 * world pets and UI objects write what they receive into one list. A press picks its target by hit
 * testing, UI before world, and later moves either keep it a click or turn it into a drag. No
 * frame is advanced, since the router delivers events during the Down, Move and Up calls. The list
 * only grows, so tests clear it between gestures.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Input;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tests.Support;
using PetMerge.Engine.Tests.Ui;
using PetMerge.Engine.Ui;

namespace PetMerge.Engine.Tests.Input;

// A 1080 by 1920 window: one canvas unit is one pixel, the canvas centre is the screen point (540, 960).
// The camera shows 9.6 world units up and down, so 100 pixels make one world unit.
public class PointerRouterTests : IDisposable
{
    private static readonly Vector2 Centre = new(540, 960);
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the engine and the event list
    /// are never shared between tests.
    /// </summary>
    private readonly TestEngine engine = new();
    private readonly List<string> events = [];

    public PointerRouterTests()
    {
        engine.Host.Resize(1080, 1920);
        engine.Create("Camera").AddComponent<Camera>();
    }

    public void Dispose() => engine.Dispose();

    private PointerRouter Pointer => engine.Host.Pointer;

    /// <summary>
    /// Makes a round target of radius 0.5 units, which is 50 pixels on screen. Its recorder is the
    /// dragging one, so a tap on a pet logs only a click.
    /// </summary>
    private SceneObject WorldPet(string name, Vector2 position, int sortingOrder = 0)
    {
        SceneObject pet = engine.Create(name);
        pet.LocalPosition = position;
        pet.AddComponent<PointerTarget>().Radius = 0.5f;
        pet.GetComponent<PointerTarget>()!.SortingOrder = sortingOrder;
        pet.AddComponent<PointerLog.Dragging>().Events = events;
        return pet;
    }

    /// <summary>
    /// Logs a click twice, once from the recorder as "Click" and once from the button's listener as
    /// "OnClick". That separates the pointer event from the button's own reaction to it.
    /// </summary>
    private Button UiButton(SceneObject parent, string name, Vector2 size, Vector2 at = default)
    {
        RectTransform rect = engine.Rect(parent, name, size, at);
        rect.Owner.AddComponent<PointerLog>().Events = events;
        Button button = rect.Owner.AddComponent<Button>();
        button.OnClick.AddListener(() => events.Add($"{name}.OnClick"));
        return button;
    }

    private void Tap(Vector2 at)
    {
        Pointer.Down(at);
        Pointer.Up(at);
    }

    /// <summary>
    /// Moves in equal steps and reaches the end before the release, so Up adds no distance. The
    /// cast avoids integer division, which would give 0 for all but the last step.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        Pointer.Down(from);
        for (int i = 1; i <= steps; i++) Pointer.Move(Vector2.Lerp(from, to, i / (float)steps));
        Pointer.Up(to);
    }

    [Fact]
    public void A_press_that_stays_within_the_threshold_clicks_and_one_that_leaves_it_drags()
    {
        WorldPet("Pet", Vector2.Zero);

        Pointer.Down(Centre);
        // Nine pixels stay within the threshold, so the release still counts as a click.
        Pointer.Move(Centre + new Vector2(9, 0));
        Pointer.Up(Centre + new Vector2(9, 0));
        Assert.Equal(["Pet.Click"], events);

        events.Clear();
        Drag(Centre, Centre + new Vector2(40, 0));
        // The first step of 10 pixels already starts the drag, at 540 + 10 = 550, and the same
        // move also delivers its delta as the first Drag. No Click follows a drag.
        Assert.Equal(["Pet.BeginDrag@550", "Pet.Drag10", "Pet.Drag10", "Pet.Drag10", "Pet.Drag10", "Pet.EndDrag"], events);
    }

    [Fact]
    public void A_button_clicks_only_when_released_over_itself_and_its_listeners_can_be_removed()
    {
        Canvas canvas = engine.Canvas();
        Button button = UiButton(canvas.Owner, "Buy", new Vector2(200, 100));

        Tap(Centre);
        Assert.Equal(["Buy.Down", "Buy.Up", "Buy.Click", "Buy.OnClick"], events);

        events.Clear();
        Pointer.Down(Centre);
        // The button reaches 100 pixels to each side, so 300 is well outside. The pressed button
        // still gets its Up, but no click.
        Pointer.Up(Centre + new Vector2(300, 0)); // released off the button
        Assert.Equal(["Buy.Down", "Buy.Up"], events);

        events.Clear();
        button.OnClick.RemoveAllListeners();
        Action again = () => events.Add("again");
        button.OnClick.AddListener(again);
        button.OnClick.AddListener(again);
        // The same action was added twice and one removal takes away one entry, so the tap below
        // calls it once.
        button.OnClick.RemoveListener(again);
        Tap(Centre);
        Assert.Equal(["Buy.Down", "Buy.Up", "Buy.Click", "again"], events);

        events.Clear();
        button.Interactable = false;
        Tap(Centre);
        // Only the listener has to stay silent; what the recorder hears on a disabled button is
        // left open.
        Assert.DoesNotContain("again", events);
    }

    [Fact]
    public void Drags_go_to_the_nearest_ancestor_that_drags_so_buttons_in_a_list_still_scroll_it()
    {
        Canvas canvas = engine.Canvas();
        RectTransform list = engine.Rect(canvas.Owner, "List", new Vector2(600, 600));
        list.Owner.AddComponent<PointerLog.Dragging>().Events = events;
        UiButton(list.Owner, "Row", new Vector2(500, 100));

        // The row takes the press but cannot drag, so its ancestor, the list, takes over. The row
        // gets its Up before the drag begins and no Click. The movement is vertical while the
        // recorder writes X, hence 540 and zeros.
        Drag(Centre, Centre + new Vector2(0, 80));
        Assert.Equal(["Row.Down", "Row.Up", "List.BeginDrag@540", "List.Drag0", "List.Drag0", "List.Drag0", "List.Drag0", "List.EndDrag"], events);

        events.Clear();
        Tap(Centre);
        Assert.Equal(["Row.Down", "Row.Up", "Row.Click", "Row.OnClick"], events);
    }

    [Fact]
    public void The_ui_lies_above_the_world_and_a_visible_page_blocks_what_is_under_it()
    {
        WorldPet("Pet", Vector2.Zero);
        Canvas canvas = engine.Canvas("PageCanvas");
        RectTransform page = engine.Rect(canvas.Owner, "Page", new Vector2(1080, 1920));
        page.Owner.AddComponent<Image>(); // the page's background: no picture, but it catches the pointer
        page.Owner.AddComponent<PointerLog>().Events = events;

        Tap(Centre);
        Assert.Equal(["Page.Down", "Page.Up", "Page.Click"], events);

        // Each way of hiding the page lets the tap through to the pet.
        foreach (Action<bool> hide in new Action<bool>[]
                 {
                     h => page.Owner.SetActive(!h),
                     h => canvas.Enabled = !h,
                     h => page.Owner.LocalScale = h ? Vector2.Zero : Vector2.One,
                     h => page.Owner.GetComponent<Image>()!.RaycastTarget = !h,
                 })
        {
            events.Clear();
            // Each way is undone at the end of the loop, so each is tested on its own with the
            // page otherwise visible.
            hide(true);
            Tap(Centre);
            Assert.Equal(["Pet.Click"], events);
            hide(false);
        }

        // A group that lets the pointer through does too; a label never catches it.
        events.Clear();
        // This setting stays on for the tap below, so the label, which covers the whole page, is
        // the only other thing that could catch it.
        page.Owner.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        engine.Rect(canvas.Owner, "Caption", new Vector2(1080, 1920)).Owner.AddComponent<Label>().Text = "hello";
        Tap(Centre);
        Assert.Equal(["Pet.Click"], events);
    }

    [Fact]
    public void Canvases_are_hit_top_sort_order_first_then_later_siblings_first()
    {
        Canvas low = engine.Canvas("Low", sortOrder: 5);
        Canvas high = engine.Canvas("High", sortOrder: 10);
        // The popup is made before the larger board that covers the same point, so it can win only
        // by its canvas's sort order.
        UiButton(high.Owner, "Popup", new Vector2(200, 200));
        UiButton(low.Owner, "Board", new Vector2(1000, 1000));

        Tap(Centre);
        Assert.Equal("Popup.Down", events[0]);

        // Now 1 against 5 puts this canvas below the other, without either being created again. It
        // stays there for the dialog checks that follow.
        high.SortOrder = 1;
        events.Clear();
        Tap(Centre);
        Assert.Equal("Board.Down", events[0]);

        // Within a canvas the later sibling is drawn later, so it is on top; its children above it.
        events.Clear();
        SceneObject dialog = UiButton(low.Owner, "Dialog", new Vector2(300, 300)).Owner;
        UiButton(dialog, "Ok", new Vector2(100, 100));
        Tap(Centre);
        Assert.Equal("Ok.Down", events[0]);
        // 120 pixels is outside Ok, which reaches 50, but inside Dialog, which reaches 150.
        Tap(Centre + new Vector2(120, 0));
        Assert.Contains("Dialog.Down", events);
        // 300 pixels is past the dialog's edge but within the board's 500.
        Tap(Centre + new Vector2(300, 0));
        Assert.Contains("Board.Down", events);
    }

    [Fact]
    public void World_targets_are_hit_by_sorting_order_then_tree_order_through_the_camera()
    {
        // With radius 0.5, Under spans -0.2 to 0.8 on X, Later -0.8 to 0.2 and Seat -0.5 to 0.5.
        // All three cover the centre, while 0.7 lies inside Under alone. Under and Later share a
        // sorting order, so the later one in the tree wins between them.
        WorldPet("Under", new Vector2(0.3f, 0), sortingOrder: 1);
        WorldPet("Later", new Vector2(-0.3f, 0), sortingOrder: 1);
        SceneObject seat = WorldPet("Seat", Vector2.Zero);

        Tap(Centre);
        Assert.Equal(["Later.Click"], events);

        events.Clear();
        Tap(Centre + new Vector2(70, 0)); // only the first and the seat reach 0.7 units right
        Assert.Equal(["Under.Click"], events);

        events.Clear();
        // Raising the order on a living target must count for the very next tap.
        seat.GetComponent<PointerTarget>()!.SortingOrder = 2;
        Tap(Centre);
        Assert.Equal(["Seat.Click"], events);

        events.Clear();
        // 200 pixels is 2 units from the centre line, beyond the reach of all three circles.
        Tap(Centre + new Vector2(0, 200));
        Assert.Empty(events);

        seat.LocalScale = Vector2.Zero; // a merged pet shrinks to nothing
        Tap(Centre);
        // Seat still has the highest order, but at zero scale it has no area to hit, so the tap
        // falls to the next target.
        Assert.Equal(["Later.Click"], events);
    }

    [Fact]
    public void Event_data_carries_press_and_pointer_positions_and_the_world_point()
    {
        SceneObject pet = WorldPet("Pet", Vector2.Zero);
        // A list of its own is enough, because this test reads Data and not the strings.
        pet.AddComponent<PointerLog>().Events = [];
        Pointer.Down(Centre);
        Pointer.Move(Centre + new Vector2(150, -50));
        // This object was recorded at the press but shows the later move, so the router updates
        // one event object through the whole gesture. A handler that keeps it sees its values
        // change.
        PointerEventData data = pet.GetComponent<PointerLog>()!.Data[0];

        Assert.Equal(Centre, data.PressPosition);
        Assert.Equal(Centre + new Vector2(150, -50), data.Position);
        Assert.True(data.Dragging);
        // 150 pixels right is 1.5 units. Screen Y grows downward and world Y upward, so -50 pixels
        // becomes +0.5.
        UiKit.AssertNear(new Vector2(1.5f, 0.5f), data.WorldPosition);
        // The pet sits at the origin with normal scale, so local and world points agree.
        UiKit.AssertNear(new Vector2(1.5f, 0.5f), data.LocalPosition(pet));
        Assert.Same(pet, data.PressTarget);
        Pointer.Up(Centre);
    }

    [Fact]
    public void A_target_hidden_during_a_press_hears_nothing_more()
    {
        SceneObject pet = WorldPet("Pet", Vector2.Zero);
        Pointer.Down(Centre);
        Pointer.Move(Centre + new Vector2(20, 0));
        // Hidden in the middle of the drag, the pet gets neither the next Drag nor an EndDrag, so
        // a handler cannot count on EndDrag to clean up.
        pet.SetActive(false);
        Pointer.Move(Centre + new Vector2(40, 0));
        Pointer.Up(Centre + new Vector2(40, 0));

        Assert.Equal(["Pet.BeginDrag@560", "Pet.Drag20"], events);
    }
}
