using PetMerge.Assets.Art;
using SkiaSharp;

namespace PetMerge.Assets.Interface;

/// <summary>The makeup page's two tabs, backgrounds and accessories, each selected (bright, raised) and normal
/// (muted, flat). The names keep the game's own spelling.</summary>
public sealed class DecorateUiGenerator : IAssetGenerator
{
    public const string Folder = "Scenes/GameScene/Pics/DecorateUI";
    public const int Width = 250;
    public const int Height = 110;

    public string Name => "makeup tabs";

    public void Generate(AssetOutput output)
    {
        Tab(output, "changeaackground_select", true, c => Icons.Picture(c, Width / 2f, 56, 100, Tint.Hex("#FFB36B")));
        Tab(output, "changeaackground_nomal", false, c => Icons.Picture(c, Width / 2f, 62, 88, Tint.Hex("#D9C3AE")));
        Tab(output, "changeaccessories_select", true, c => Icons.Hat(c, Width / 2f, 58, 100, Tint.Hex("#FF8FB4")));
        Tab(output, "changeaccessories_nomal", false, c => Icons.Hat(c, Width / 2f, 64, 88, Tint.Hex("#D9B8C4")));
    }

    private static void Tab(AssetOutput output, string name, bool selected, Action<SKCanvas> icon) =>
        Surface.Picture(output, Folder, name, Width, Height, c =>
        {
            var top = selected ? 4f : 14f;
            using var shape = new SKPath();
            shape.AddRoundRect(new SKRect(6, top, Width - 6, Height + 30), 30, 30);
            c.Save();
            c.ClipRect(new SKRect(0, 0, Width, Height - 2));
            Brush.Shaded(c, shape, selected ? Tint.Hex("#FFF6E8") : Tint.Hex("#E8DCCF"), 5f, shadow: selected);
            c.Restore();
            icon(c);
        });
}
