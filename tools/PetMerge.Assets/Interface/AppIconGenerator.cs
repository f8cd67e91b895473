using PetMerge.Assets.Art;
using PetMerge.Assets.Board;
using SkiaSharp;

namespace PetMerge.Assets.Interface;

/// <summary>The game's icon for the window and the desktop: the cat mascot of the title on a warm rounded tile, with
/// a heart coin at its corner. One 256-pixel PNG, which desktops scale down for their smaller sizes.</summary>
public sealed class AppIconGenerator : IAssetGenerator
{
    public const string FilePath = "Icon/petmerge.png";
    public const int Size = 256;

    public string Name => "app icon";

    public void Generate(AssetOutput output)
    {
        using var surface = new Surface(Size, Size);
        Draw(surface.Canvas);
        surface.Canvas.Flush();
        output.AddFile(FilePath, PngEncoding.Encode(surface.Bitmap));
    }

    private static void Draw(SKCanvas c)
    {
        Brush.Panel(c, new SKRect(10, 10, Size - 10, Size - 10), 56, Tint.Hex("#FFE3C2"), 8f, Tint.Hex("#FFF4E4"));
        Brush.Glow(c, 128, 132, 110, Tint.Alpha(Tint.Hex("#FFF6DC"), 0.9f), 0.4f);
        Mascots.Draw(c, ThemeLook.Cat, 124, 142, 82);
        Emblems.HeartCoin(c, 196, 196, 36, 5f);
    }
}
