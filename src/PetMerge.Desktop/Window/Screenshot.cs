using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace PetMerge.Desktop.Window;

/// <summary>Saves the back buffer as a PNG: call after drawing a frame and before it is presented.</summary>
internal static class Screenshot
{
    public static void Save(GraphicsDevice device, string path)
    {
        int width = device.PresentationParameters.BackBufferWidth;
        int height = device.PresentationParameters.BackBufferHeight;
        var pixels = new XnaColor[width * height];
        device.GetBackBufferData(pixels);
        // Blending leaves coverage in the back buffer's alpha; the window shows it opaque, so the picture is opaque too.
        for (int i = 0; i < pixels.Length; i++) pixels[i].A = 255;
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null) Directory.CreateDirectory(folder);
        using FileStream file = File.Create(path);
        RgbaPngWriter.Write(file, width, height, System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()));
    }
}
