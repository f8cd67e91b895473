using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;

namespace PetMerge.Engine.Input;

/// <summary>
/// Turns the raw pointer (screen pixels) into events on the topmost target: the UI canvases first, top canvas first,
/// then the world's <see cref="PointerTarget"/>s through the camera. Whatever catches the press blocks what lies under
/// it. Each event goes to the nearest object, from the target up, that handles it; drags go to the nearest with a drag
/// handler, so the buttons in a scroll list still let the list scroll (a button hears the pointer come up when the list
/// takes the drag). A press becomes a drag once the pointer moves
/// <see cref="DragThreshold"/> pixels from where it went down; a drag never ends in a click. One pointer at a time.
/// </summary>
public sealed class PointerRouter(EngineHost host)
{
    private readonly List<PointerTarget> worldTargets = [];
    private PointerEventData? press;
    private SceneObject? downObject;
    private SceneObject? clickObject;
    private SceneObject? dragObject;
    private Vector2 last;

    /// <summary>Screen pixels the pointer must travel before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    public bool IsPressed => press is not null;

    /// <summary>The last place the pointer was seen.</summary>
    public Vector2 Position => last;

    internal void Register(PointerTarget target)
    {
        if (!worldTargets.Contains(target)) worldTargets.Add(target);
    }

    internal void Unregister(PointerTarget target) => worldTargets.Remove(target);

    /// <summary>The object that would catch a press at this screen point, or null.</summary>
    public SceneObject? HitTest(Vector2 screen)
    {
        host.Ui.SyncLayout();
        return host.Ui.HitTest(screen) ?? HitWorld(screen);
    }

    public void Down(Vector2 screen)
    {
        last = screen;
        if (press is not null) return;
        SceneObject? hit = HitTest(screen);
        var data = new PointerEventData(host, screen, hit);
        press = data;
        downObject = HandlerOf<IPointerDownHandler>(hit);
        clickObject = HandlerOf<IPointerClickHandler>(hit);
        dragObject = DragHandlerOf(hit);
        Deliver<IPointerDownHandler>(downObject, h => h.OnPointerDown(data));
    }

    public void Move(Vector2 screen)
    {
        Vector2 delta = screen - last;
        last = screen;
        if (press is not { } data) return;
        data.Position = screen;
        data.Delta = delta;
        if (!data.Dragging && dragObject is not null && Vector2.Distance(screen, data.PressPosition) >= DragThreshold)
        {
            data.Dragging = true;
            clickObject = null;
            // A button pressed inside a scrolling list lets go once the list takes the drag.
            if (downObject != dragObject)
            {
                Deliver<IPointerUpHandler>(downObject, h => h.OnPointerUp(data));
                downObject = null;
            }
            Deliver<IBeginDragHandler>(dragObject, h => h.OnBeginDrag(data));
        }
        if (data.Dragging) Deliver<IDragHandler>(dragObject, h => h.OnDrag(data));
    }

    public void Up(Vector2 screen)
    {
        if (press is null) { last = screen; return; }
        if (screen != last) Move(screen);
        PointerEventData data = press;
        SceneObject? down = downObject, click = clickObject, drag = dragObject;
        press = null;
        downObject = clickObject = dragObject = null;
        data.Delta = Vector2.Zero;
        Deliver<IPointerUpHandler>(down, h => h.OnPointerUp(data));
        if (data.Dragging) Deliver<IEndDragHandler>(drag, h => h.OnEndDrag(data));
        else if (click is not null && HandlerOf<IPointerClickHandler>(HitTest(screen)) == click)
            Deliver<IPointerClickHandler>(click, h => h.OnPointerClick(data));
    }

    /// <summary>The wheel turned (positive away from the player); goes to the scroll handler under the pointer.</summary>
    public void Wheel(float delta)
    {
        SceneObject? hit = HitTest(last);
        var data = new PointerEventData(host, last, hit) { ScrollDelta = delta };
        Deliver<IScrollHandler>(HandlerOf<IScrollHandler>(hit), h => h.OnScroll(data));
    }

    private SceneObject? HitWorld(Vector2 screen)
    {
        if (worldTargets.Count == 0 || host.Scenes.Current.FindComponent<Camera>() is not Camera camera) return null;
        Vector2 world = camera.ScreenToWorldPoint(screen);
        PointerTarget? best = null;
        foreach (PointerTarget t in worldTargets)
        {
            if (!t.IsActiveAndEnabled || !t.Contains(world)) continue;
            if (best is null) { best = t; continue; }
            int order = t.SortingOrder.CompareTo(best.SortingOrder);
            if (order > 0 || (order == 0 && TreeOrder.Compare(t.Owner, best.Owner) > 0)) best = t;
        }
        return best?.Owner;
    }

    private static SceneObject? HandlerOf<T>(SceneObject? from) where T : class
    {
        for (SceneObject? o = from; o is not null; o = o.Parent)
            if (Handles<T>(o)) return o;
        return null;
    }

    private static SceneObject? DragHandlerOf(SceneObject? from)
    {
        for (SceneObject? o = from; o is not null; o = o.Parent)
            if (Handles<IBeginDragHandler>(o) || Handles<IDragHandler>(o) || Handles<IEndDragHandler>(o)) return o;
        return null;
    }

    private static bool Handles<T>(SceneObject obj) where T : class
    {
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T && components[i].IsActiveAndEnabled) return true;
        return false;
    }

    /// <summary>Calls every live handler of the object; handlers destroyed or hidden meanwhile hear nothing.</summary>
    private static void Deliver<T>(SceneObject? obj, Action<T> call) where T : class
    {
        if (obj is null) return;
        foreach (Component c in obj.Components.ToArray())
            if (c is T handler && c.IsActiveAndEnabled) call(handler);
    }
}
