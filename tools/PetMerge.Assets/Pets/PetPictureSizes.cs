namespace PetMerge.Assets.Pets;

/// <summary>The four pictures of every pet: folder (under the game scene's pictures), name pattern and side in pixels.</summary>
public static class PetPictureSizes
{
    public const string Pics = "Scenes/GameScene/Pics/";

    /// <summary>The board pet, drawn 1:1 in pet units; decorations and head anchors are measured on it.</summary>
    public const int Board = 200;

    public static IReadOnlyList<(string Folder, string Name, int Size)> For(PetTheme theme, int level) =>
    [
        (Pics + theme.Name, $"{theme.Number}_pet_{level:D2}", Board),
        (Pics + "New" + theme.Name, $"{theme.Number}_newpet_{level:D2}", 420),
        (Pics + "New" + theme.Name + "2", $"{theme.Number}_lv{level:D2}", 260),
        (Pics + "catalog_" + theme.Number, $"catalog_{theme.Number}_lv{level:D2}", Catalog),
    ];

    public const int Catalog = 130;
}
