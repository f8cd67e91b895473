namespace PetMerge.Assets.Font;

/// <summary>Ships the game's font and its licence. The font itself is a committed subset made by
/// make-font-subset.sh (fonttools is needed only to remake it, never by the build).</summary>
public sealed class FontGenerator : IAssetGenerator
{
    public const string LicenceFileName = "OFL.txt";

    public string Name => "Font";

    public void Generate(AssetOutput output)
    {
        var folder = Path.Combine(output.SourcesDirectory, "Fonts");
        foreach (var file in new[] { AssetOutput.FontFileName, LicenceFileName })
        {
            output.AddFile($"Fonts/{file}", File.ReadAllBytes(Path.Combine(folder, file)));
        }
    }
}
