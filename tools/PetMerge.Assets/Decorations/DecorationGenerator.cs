/*
 * Draws an overlay and an icon for each catalogue decoration in parallel, then works in sequence:
 * it adds the pictures to the output in catalogue order, builds the review sheet from the same
 * bitmaps and disposes them. The arrays share the catalogue's indexing, so slot i belongs to one
 * decoration throughout.
 */
using SkiaSharp;

namespace PetMerge.Assets.Decorations;

/// <summary>The thirty decoration overlays (pivot on the head centre, drawn at board scale), their shop icons and the review sheet.</summary>
public sealed class DecorationGenerator : IAssetGenerator
{
    private const string Overlays = "Scenes/GameScene/Pics/Decorate";
    private const string Icons = "Scenes/GameScene/Pics/DecorateUI";
    private const int IconSize = 120;

    public string Name => "Decorations";

    public void Generate(AssetOutput output)
    {
        var all = DecorationCatalog.All;
        var overlays = new DecorationPicture.Overlay[all.Count];
        var icons = new SKBitmap[all.Count];
        // Each pass writes just slot i, so no lock is needed, but the drawing code must keep no
        // shared mutable state.
        Parallel.For(0, all.Count, i =>
        {
            overlays[i] = DecorationPicture.Render(all[i]);
            icons[i] = DecorationPicture.Icon(all[i], IconSize);
        });
        for (var i = 0; i < all.Count; i++)
        {
            output.AddPicture(Overlays, all[i].PictureName, overlays[i].Bitmap, overlays[i].PivotX, overlays[i].PivotY);
            output.AddPicture(Icons, all[i].IconName, icons[i]);
        }
        using (var sheet = DecorationSheet.Render(all, overlays, icons, output.Font))
            output.AddContactSheet("decorations.png", sheet);
        foreach (var o in overlays)
            o.Bitmap.Dispose();
        foreach (var icon in icons)
            icon.Dispose();
    }
}
