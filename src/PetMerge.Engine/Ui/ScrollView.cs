using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Input;

namespace PetMerge.Engine.Ui;

/// <summary>
/// A list that the player drags or wheels through: <see cref="Content"/> moves inside <see cref="Viewport"/> (the
/// scroll view's own rectangle unless set), which clips it for drawing and for the pointer. Released, the content
/// glides on and slows down, and springs back when dragged past its ends (it stretches reluctantly there). The wheel
/// moves it within its ends. Buttons on the content still click when the pointer stays within the drag threshold.
/// Positions are the content's anchored position; the content is a direct child of the viewport.
/// </summary>
public sealed class ScrollView : Component, IPointerCatcher, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private RectTransform? viewport;
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 previousPosition;
    private bool dragging;
    private (Vector2 Position, Vector2 Size)? settled;
    private Vector2 velocity;

    public RectTransform? Content { get; set; }

    public RectTransform Viewport
    {
        get => viewport ?? RectTransform;
        set
        {
            viewport = value;
            if (value.GetComponent<RectMask>() is null) value.Owner.AddComponent<RectMask>();
        }
    }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed the gliding content keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>About how long, in seconds, the content takes to spring back inside its ends.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Canvas units moved per notch of the wheel.</summary>
    public float ScrollSensitivity { get; set; } = 80f;

    /// <summary>Canvas units per second.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set { velocity = value; settled = null; }
    }

    public RectTransform RectTransform { get; private set; } = null!;

    bool IPointerCatcher.CatchesPointer => true;

    protected internal override void Awake()
    {
        RectTransform = Owner.GetComponent<RectTransform>() ?? Owner.AddComponent<RectTransform>();
        if (Owner.GetComponent<RectMask>() is null) Owner.AddComponent<RectMask>();
    }

    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    /// <summary>
    /// How far the content has scrolled, per axis from 0 to 1: 0 shows its left or bottom end, 1 its right or top end.
    /// An axis whose content fits the viewport reads 0.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (Content is null) return Vector2.Zero;
            (RectF view, RectF content) = Bounds();
            return new Vector2(Normalized(view.X, view.Width, content.X, content.Width),
                Normalized(view.Y, view.Height, content.Y, content.Height));
        }
        set
        {
            if (Content is null) return;
            (RectF view, RectF content) = Bounds();
            Vector2 target = new(
                view.X - value.X * MathF.Max(0f, content.Width - view.Width),
                view.Y - value.Y * MathF.Max(0f, content.Height - view.Height));
            Vector2 delta = (target - new Vector2(content.X, content.Y)) * Axes;
            Content.AnchoredPosition += delta;
            Velocity = Vector2.Zero;
        }
    }

    private static float Normalized(float viewMin, float viewSize, float contentMin, float contentSize)
    {
        float hidden = contentSize - viewSize;
        return hidden <= 0f ? 0f : Math.Clamp((viewMin - contentMin) / hidden, 0f, 1f);
    }

    void IBeginDragHandler.OnBeginDrag(PointerEventData eventData)
    {
        if (Content is null) return;
        dragging = true;
        Velocity = Vector2.Zero;
        pointerStart = eventData.LocalPosition(Viewport.Owner);
        contentStart = Content.AnchoredPosition;
    }

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        if (Content is null || !dragging) return;
        Vector2 position = contentStart + (eventData.LocalPosition(Viewport.Owner) - pointerStart) * Axes;
        Vector2 offset = Offset(position - Content.AnchoredPosition);
        // Past an end the content follows the pointer less and less, never more than a viewport's length.
        position += offset;
        if (offset.X != 0f) position.X -= RubberDelta(offset.X, Viewport.Size.X);
        if (offset.Y != 0f) position.Y -= RubberDelta(offset.Y, Viewport.Size.Y);
        Content.AnchoredPosition = position;
    }

    void IEndDragHandler.OnEndDrag(PointerEventData eventData) => dragging = false;

    void IScrollHandler.OnScroll(PointerEventData eventData)
    {
        if (Content is null) return;
        // The wheel turned up shows what lies above (or, on a horizontal list, to the left).
        Vector2 step = Vertical ? new Vector2(0f, -eventData.ScrollDelta) : new Vector2(eventData.ScrollDelta, 0f);
        Vector2 delta = step * ScrollSensitivity * Axes;
        Content.AnchoredPosition += delta + Offset(delta);
        Velocity = Vector2.Zero;
    }

    protected internal override void Update(float dt)
    {
        if (Content is null || dt <= 0f) return;
        Vector2 position = Content.AnchoredPosition;
        // A list at rest inside its ends stays at rest until it is moved or resized.
        if (!dragging && settled == (position, Content.Size)) return;
        settled = null;
        if (dragging)
        {
            if (Inertia) Velocity = Vector2.Lerp(Velocity, (position - previousPosition) / dt, MathF.Min(1f, dt * 10f));
        }
        else
        {
            Vector2 offset = Offset(Vector2.Zero);
            Vector2 moving = Velocity;
            for (int axis = 0; axis < 2; axis++)
            {
                float v = moving[axis];
                if (offset[axis] != 0f)
                {
                    float target = position[axis] + offset[axis];
                    position[axis] = Spring.SmoothDamp(position[axis], target, ref v, Elasticity, dt);
                    // The last half unit would take the spring ages; settle at once.
                    if (MathF.Abs(v) < 1f && MathF.Abs(target - position[axis]) < 0.5f) { position[axis] = target; v = 0f; }
                }
                else if (Inertia)
                {
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1f) v = 0f;
                    position[axis] += v * dt;
                }
                else v = 0f;
                moving[axis] = v;
            }
            Velocity = moving * Axes;
            if (position != Content.AnchoredPosition) Content.AnchoredPosition = position;
            else if (Velocity == Vector2.Zero && offset == Vector2.Zero) settled = (position, Content.Size);
        }
        previousPosition = Content.AnchoredPosition;
    }

    /// <summary>The viewport's rectangle and the content's bounds, both in the viewport's space.</summary>
    private (RectF View, RectF Content) Bounds()
    {
        RectTransform content = Content!;
        // Rows added this frame must count before the next frame's layout.
        content.SyncTree();
        Span<Vector2> corners = stackalloc Vector2[4];
        content.GetWorldCorners(corners);
        Viewport.SyncChain();
        for (int i = 0; i < 4; i++) corners[i] = Viewport.Owner.InverseTransformPoint(corners[i]);
        RectF bounds = Ui.Bounds.Of(corners, Matrix3x2.Identity);
        return (Viewport.Rect, bounds);
    }

    /// <summary>
    /// The move that would bring the content, shifted by <paramref name="delta"/>, back inside its ends: content
    /// shorter than the viewport rests at its start (top or left).
    /// </summary>
    private Vector2 Offset(Vector2 delta)
    {
        (RectF view, RectF content) = Bounds();
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            float min = content.X + delta.X, max = content.X + content.Width + delta.X;
            if (content.Width <= view.Width || min > view.X) offset.X = view.X - min;
            else if (max < view.X + view.Width) offset.X = view.X + view.Width - max;
        }
        if (Vertical)
        {
            float min = content.Y + delta.Y, max = content.Y + content.Height + delta.Y;
            if (content.Height <= view.Height || max < view.Y + view.Height) offset.Y = view.Y + view.Height - max;
            else if (min > view.Y) offset.Y = view.Y - min;
        }
        return offset;
    }

    private static float RubberDelta(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);
}
