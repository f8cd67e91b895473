using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Input;

namespace PetMerge.Engine.Ui;

/// <summary>
/// Catches the pointer over its rectangle and raises <see cref="OnClick"/> on a click. While pressed it looks pressed:
/// its subtree is drawn scaled about its pivot and tinted (the drawing only; the object's own scale stays free for
/// tweens). A button that is not interactable, or under a group that is not, still blocks the pointer but does nothing.
/// </summary>
public sealed class Button : Component, IPointerCatcher, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>The drawn size while pressed, as a fraction of the normal size.</summary>
    public float PressedScale { get; set; } = 0.94f;

    /// <summary>Multiplies the colours of the subtree while pressed.</summary>
    public Color PressedTint { get; set; } = new(0.82f, 0.82f, 0.82f);

    public RectTransform RectTransform { get; private set; } = null!;

    /// <summary>Whether the pointer is down on the button (and it would click).</summary>
    public bool IsPressed { get; private set; }

    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Owner);

    bool IPointerCatcher.CatchesPointer => true;

    protected internal override void Awake() =>
        RectTransform = Owner.GetComponent<RectTransform>() ?? Owner.AddComponent<RectTransform>();

    protected internal override void OnDisable() => IsPressed = false;

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => IsPressed = IsInteractable;

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => IsPressed = false;

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable) OnClick.Invoke();
    }

    /// <summary>The pressed look in canvas space: a scale about the button's pivot.</summary>
    internal Matrix3x2 PressedTransform()
    {
        Vector2 pivot = Owner.Position;
        return Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(PressedScale) * Matrix3x2.CreateTranslation(pivot);
    }
}
