namespace PetMerge.Engine.Platform;

/// <summary>
/// The player's own folders the platform knows (each null where the system has none, or it does not exist): where a
/// file picker offers to go besides the game's data folder.
/// </summary>
public sealed record UserFolders(string? Home, string? Desktop, string? Downloads)
{
    public static readonly UserFolders None = new(null, null, null);
}
