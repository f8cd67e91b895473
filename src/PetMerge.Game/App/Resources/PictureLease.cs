using PetMerge.Engine.Rendering;

namespace PetMerge.Game.App.Resources;

/// <summary>
/// The pictures one page or room shows now, taken from <see cref="ResourcesManager"/> so that those shown one at a
/// time are loaded while shown: holding new ones gives back the ones held before (after taking the new, so a
/// picture in both stays loaded), and <see cref="Release"/> gives back all when the page closes.
/// </summary>
public sealed class PictureLease
{
    private string[] held = [];

    /// <summary>Whether any picture is held.</summary>
    public bool IsHolding => held.Length > 0;

    /// <summary>Holds these pictures instead of those held so far; their sprites in the order given (null for an unknown name).</summary>
    public IReadOnlyList<Sprite?> Hold(params string[] names)
    {
        IReadOnlyList<Sprite?> sprites = ResourcesManager.Manager.TakePictures(names);
        Release();
        held = names;
        return sprites;
    }

    /// <summary>Gives back every picture held.</summary>
    public void Release()
    {
        if (held.Length == 0) return;
        ResourcesManager.Manager.ReturnPictures(held);
        held = [];
    }
}
