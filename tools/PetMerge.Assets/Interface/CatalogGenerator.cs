using PetMerge.Assets.Art;
using PetMerge.Assets.Board;
using SkiaSharp;

namespace PetMerge.Assets.Interface;

/// <summary>The catalogue row's buy button by row state: heart coins (pink), diamonds (blue), a watched
/// advertisement (green, a play sign) and locked (grey, a padlock). The icon sits on the left; the right part is
/// left plain for the price the row writes over it.</summary>
public sealed class CatalogGenerator : IAssetGenerator
{
    public const string Folder = "Scenes/GameScene/Pics/Catalog";
    public const int Width = 220;
    public const int Height = 92;

    public string Name => "catalogue buttons";

    public void Generate(AssetOutput output)
    {
        Button(output, "button_buy_heart", Tint.Hex("#FF8FB4"), c => Emblems.HeartCoin(c, 46, 40, 24, 3.5f));
        Button(output, "button_buy_gem", Tint.Hex("#6CC3FF"), c => Emblems.Gem(c, 46, 42, 46, 3.5f));
        Button(output, "button_buy_free", Tint.Hex("#7FD67A"), c => Icons.Play(c, 46, 40, 50, Tint.Hex("#FF8A5C")));
        Button(output, "button_lock", Tint.Hex("#C3BCB5"), c => Emblems.Padlock(c, 46, 42, 40, 3.5f, Tint.Hex("#E5DFD9")));
    }

    private static void Button(AssetOutput output, string name, SKColor fill, Action<SKCanvas> icon) =>
        Surface.Picture(output, Folder, name, Width, Height, c =>
        {
            Brush.Pressable(c, new SKRect(5, 4, Width - 5, Height - 6), 30, fill, 5f);
            icon(c);
        });
}
