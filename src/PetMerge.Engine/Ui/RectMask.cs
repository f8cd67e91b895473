using PetMerge.Engine.Core;

namespace PetMerge.Engine.Ui;

/// <summary>
/// Clips its children to its rectangle (the screen box around it): they are drawn only inside it and catch the pointer
/// only inside it. The object's own graphics are not clipped.
/// </summary>
public sealed class RectMask : Component
{
    public RectTransform RectTransform { get; private set; } = null!;

    protected internal override void Awake() =>
        RectTransform = Owner.GetComponent<RectTransform>() ?? Owner.AddComponent<RectTransform>();
}
