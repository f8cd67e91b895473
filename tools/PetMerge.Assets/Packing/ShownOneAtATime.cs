namespace PetMerge.Assets;

/// <summary>
/// The picture folders the game shows one picture of at a time and loads picture by picture, when it is shown: the
/// room backgrounds (one behind the board; the makeup page's list shows them all while it is open) and each theme's
/// celebration pictures (the seat a level-up unlocks, the new pet, the gift cage's pets). Their atlases put every
/// picture on a page of its own, so that loading one decodes only its own pixels.
/// </summary>
public static class ShownOneAtATime
{
    private const string Pictures = "Scenes/GameScene/Pics/";

    private static readonly string[] Themes = ["Cat", "Dog", "Dinosaur"];

    private static readonly HashSet<string> Folders = new(
        [
            Pictures + "Bg",
            .. Themes.Select(theme => Pictures + "New" + theme),
            .. Themes.Select(theme => Pictures + "New" + theme + "2"),
            .. Enumerable.Range(1, Themes.Length).Select(n => Pictures + "s" + n + "_seat_popup"),
        ],
        StringComparer.Ordinal);

    /// <summary>Whether the folder (a resource path such as "Scenes/GameScene/Pics/Bg") is one of them.</summary>
    public static bool Holds(string folder) => Folders.Contains(folder.Trim('/'));
}
