namespace PetMerge.Engine.Storage;

/// <summary>How a save ended. Only a full disk is worth telling the player: it is the one they can fix.</summary>
public enum SaveResult
{
    Saved,
    DiskFull,
    Failed,
}
