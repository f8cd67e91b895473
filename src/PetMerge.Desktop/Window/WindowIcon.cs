using PetMerge.Engine.Diagnostics;
using StbImageSharp;

namespace PetMerge.Desktop.Window;

/// <summary>The game's icon on its window, from the generated <c>Icon/petmerge.png</c> in the assets folder.</summary>
internal static class WindowIcon
{
    public const string RelativePath = "Icon/petmerge.png";

    public static void Apply(IntPtr window, string assetsFolder, ILog log)
    {
        string path = Path.Combine(assetsFolder, RelativePath);
        try
        {
            ImageResult icon = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
            if (!Sdl.SetIcon(window, icon.Data, icon.Width, icon.Height)) log.Write("The window icon was refused by SDL");
        }
        catch (Exception e)
        {
            // The decoder reports a bad file with a bare Exception; an icon is not worth stopping the game for.
            log.Write($"No window icon from {path}: {e.Message}");
        }
    }
}
