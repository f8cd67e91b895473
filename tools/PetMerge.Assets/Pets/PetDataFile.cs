using System.Text.Json;
using System.Text.Json.Serialization;

namespace PetMerge.Assets.Pets;

/// <summary>
/// The pets.json beside a theme's pet templates: per level the kind's name, the board picture's pivot and the
/// head anchor where decorations attach. The anchor is in board-picture pixels from the pivot (x right, y down);
/// a decoration picture is placed with its own pivot on the anchor, scaled by the anchor's scale and turned by its
/// rotation (degrees, clockwise).
/// </summary>
public static class PetDataFile
{
    public static string PathFor(PetTheme theme) => $"Scenes/GameScene/Prefabs/{theme.Name}/pets.json";

    public static byte[] Build(PetTheme theme)
    {
        var levels = Enumerable.Range(1, 40).Select(level =>
        {
            var head = PetPicture.Head(theme, level);
            return new LevelEntry(level, theme.KindName(level), new Pivot(0.5f, 0.5f),
                new Anchor(Round(head.Centre.X - PetPicture.Units / 2), Round(head.Centre.Y - PetPicture.Units / 2), Round(head.Scale, 3), Round(head.Tilt)));
        }).ToList();
        var file = new DataFile(theme.Name, PetPictureSizes.Board,
            "pixels of the board picture from its pivot, x right, y down; rotation in degrees clockwise",
            "a Decorate picture is drawn at board scale with its pivot on the head centre: put its pivot on headAnchor, scale it by scale and turn it by rotation",
            levels);
        return JsonSerializer.SerializeToUtf8Bytes(file, Options);
    }

    private static float Round(float v, int digits = 2) => MathF.Round(v, digits);

    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
    };

    private sealed record DataFile(string Theme, int PictureSize, string Units, string Decorations, IReadOnlyList<LevelEntry> Levels);

    private sealed record LevelEntry(int Level, string Name, Pivot Pivot, Anchor HeadAnchor);

    private sealed record Pivot(float X, float Y);

    private sealed record Anchor(float X, float Y, float Scale, float Rotation);
}
