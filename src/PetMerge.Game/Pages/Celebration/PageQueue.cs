using PetMerge.Engine.Core;

namespace PetMerge.Game.Pages.Celebration;

/// <summary>
/// One celebration page on screen at a time (a component on the canvas that holds them): a page asked to open while
/// another shows waits its turn, in the order asked, and opens once the page before it has closed. What a page
/// celebrates is already on the record when it is asked for; only the showing waits.
/// </summary>
public sealed class PageQueue : Component
{
    private readonly Queue<(CelebrationPage Page, Action Open)> waiting = new();
    private CelebrationPage? showing;

    /// <summary>Pages waiting for the one on screen to close.</summary>
    public int Waiting => waiting.Count;

    /// <summary>The queue of the canvas <paramref name="uiRoot"/> belongs to, made there on first use.</summary>
    public static PageQueue Of(SceneObject uiRoot)
    {
        SceneObject root = uiRoot;
        while (root.Parent is not null) root = root.Parent;
        return root.GetComponent<PageQueue>() ?? root.AddComponent<PageQueue>();
    }

    /// <summary>Opens <paramref name="page"/> now (<paramref name="open"/>) when no page shows, else after the others.</summary>
    public void Open(CelebrationPage page, Action open)
    {
        if (showing is { IsShowing: true })
        {
            waiting.Enqueue((page, open));
            return;
        }
        showing = page;
        open();
    }

    /// <summary>A page has closed: the next waiting one opens.</summary>
    public void Closed(CelebrationPage page)
    {
        if (showing != page) return;
        showing = null;
        while (waiting.TryDequeue(out (CelebrationPage Page, Action Open) next))
        {
            if (next.Page.Owner.IsDestroyed) continue;
            showing = next.Page;
            next.Open();
            return;
        }
    }
}
