using System.Numerics;
using PetMerge.Engine.Assets;

namespace PetMerge.Game.Board.Templates;

/// <summary>
/// Where each pet kind's head is in its board picture (the art's pets.json): decorations sit there, so one
/// accessory fits all forty kinds of a theme.
/// </summary>
public sealed class PetAnchors
{
    public sealed record Anchor(float X, float Y, float Scale, float Rotation);

    public sealed record LevelEntry(int Level, Anchor HeadAnchor);

    public sealed record AnchorFile(LevelEntry[] Levels);

    private readonly Dictionary<int, Anchor> byLevel;

    private PetAnchors(Dictionary<int, Anchor> byLevel) => this.byLevel = byLevel;

    /// <summary>Reads a theme's anchors; a theme without the file puts decorations at the picture's centre.</summary>
    public static PetAnchors Load(AssetFiles files, string themeName)
    {
        string path = Pets.PetFactory.TemplateFolderOf(themeName) + "/pets.json";
        if (!files.Exists(path)) return new PetAnchors([]);
        AnchorFile data = files.ReadJson<AnchorFile>(path);
        return new PetAnchors(data.Levels.ToDictionary(l => l.Level, l => l.HeadAnchor));
    }

    /// <summary>The head's centre in the pet's space (world units, y up), its scale and its turn (degrees, counter-clockwise).</summary>
    public (Vector2 Position, float Scale, float Rotation) Head(int level) =>
        byLevel.TryGetValue(level, out Anchor? a)
            ? (new Vector2(a.X, -a.Y) / Engine.Rendering.Sprite.PixelsPerUnit, a.Scale, -a.Rotation)
            : (Vector2.Zero, 1f, 0f);
}
