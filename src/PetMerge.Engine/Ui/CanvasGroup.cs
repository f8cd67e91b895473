using PetMerge.Engine.Core;
using PetMerge.Engine.Tweening;

namespace PetMerge.Engine.Ui;

/// <summary>
/// Fades and switches off a whole subtree of the UI: its alpha multiplies everything drawn below it; with
/// <see cref="BlocksRaycasts"/> off nothing below catches the pointer (it falls through to what lies under); with
/// <see cref="Interactable"/> off the buttons below still catch the pointer but do not click.
/// </summary>
public sealed class CanvasGroup : Component, IAlphaTarget
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool BlocksRaycasts { get; set; } = true;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether every enabled group from this object up allows interaction.</summary>
    internal static bool AllowsInteraction(SceneObject obj)
    {
        for (SceneObject? o = obj; o is not null; o = o.Parent)
            if (o.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true, Interactable: false }) return false;
        return true;
    }
}
