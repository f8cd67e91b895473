using SkiaSharp;

namespace PetMerge.Assets.Pets;

/// <summary>
/// Every pet picture of the three themes (board, new-pet page, upgrade popup, catalogue), the pets.json data of
/// each theme and the review sheets. Kinds are drawn in parallel; each picture depends only on its theme and level.
/// </summary>
public sealed class PetGenerator : IAssetGenerator
{
    public string Name => "Pets";

    public void Generate(AssetOutput output)
    {
        foreach (var theme in PetTheme.All)
        {
            var catalog = new SKBitmap[40];
            Parallel.For(1, 41, level =>
            {
                foreach (var (folder, name, size) in PetPictureSizes.For(theme, level))
                {
                    var bitmap = PetPicture.Render(theme, level, size);
                    output.AddPicture(folder, name, bitmap);
                    if (size == PetPictureSizes.Catalog)
                        catalog[level - 1] = bitmap;
                    else
                        bitmap.Dispose();
                }
            });
            output.AddFile(PetDataFile.PathFor(theme), PetDataFile.Build(theme));
            using var sheet = PetSheet.Render(theme, catalog, output.Font);
            output.AddContactSheet($"pets_{theme.Name.ToLowerInvariant()}.png", sheet);
            foreach (var bitmap in catalog)
                bitmap.Dispose();
        }
    }
}
