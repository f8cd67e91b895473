namespace PetMerge.Engine.Assets;

/// <summary>A picture folder's atlas.json: its page files and, for each sprite, the page, texel rectangle, pivot and nine-slice insets.</summary>
internal sealed record AtlasIndex(string[] Pages, AtlasEntry[] Sprites)
{
    public const string FileName = "atlas.json";
}

/// <summary>One sprite of an atlas: pivot as a fraction of the size from the top-left (y down); border as left, top, right, bottom pixels.</summary>
internal sealed record AtlasEntry(string Name, int Page, int X, int Y, int Width, int Height, float PivotX, float PivotY, int[]? Border);
