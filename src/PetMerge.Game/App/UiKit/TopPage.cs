using PetMerge.Engine;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;

namespace PetMerge.Game.App.UiKit;

/// <summary>
/// The page on top, as the keyboard's Esc sees it. Every page covers the board, so the page on top is what a tap at
/// the window's centre would reach. Walking up from there, the page is the first object with a close button of its
/// own (its "btnClose" or "btnPageClose", visible and not behind another layer), or the root of a page that closes on
/// a tap anywhere (the celebration pages carry their button on their canvas). A page on top that cannot be closed
/// (the offline income, the home scene's theme choice, a loading screen) closes nothing, and nothing underneath it.
/// </summary>
public static class TopPage
{
    private static readonly string[] CloseButtonNames = ["btnClose", "btnPageClose"];

    /// <summary>The button that closes the page on top, or null when no closable page is on top.</summary>
    public static Button? CloseButton(EngineHost host)
    {
        host.Ui.SyncLayout();
        for (SceneObject? o = host.Ui.HitTest(host.ScreenSize / 2f); o is not null; o = o.Parent)
        {
            Canvas? layer = o.GetComponent<Canvas>();
            if (layer is not null && o.GetComponent<Button>() is Button tap) return tap.IsInteractable ? tap : null;
            if (OwnCloseButton(o) is Button close) return close.IsInteractable ? close : null;
            if (layer is not null && (layer.IsRoot || layer.OverrideSorting)) return null;
        }
        return null;
    }

    /// <summary>Closes the page on top as its close button would; false when there was none to close.</summary>
    public static bool Close(EngineHost host)
    {
        if (CloseButton(host) is not Button button) return false;
        button.OnClick.Invoke();
        return true;
    }

    /// <summary>A visible close button under <paramref name="obj"/>, not looking into nested canvases (other pages).</summary>
    private static Button? OwnCloseButton(SceneObject obj)
    {
        foreach (SceneObject child in obj.Children)
        {
            if (!child.ActiveInHierarchy || child.GetComponent<Canvas>() is not null) continue;
            if (Array.IndexOf(CloseButtonNames, child.Name) >= 0 && child.GetComponent<Button>() is { IsActiveAndEnabled: true } button) return button;
            if (OwnCloseButton(child) is Button deeper) return deeper;
        }
        return null;
    }
}
