namespace PetMerge.Desktop.Storage;

/// <summary>
/// Keeps a second copy of the game off a data folder in use: two runs on one folder would each save over the other's
/// game and preferences. The lock is an open, unshared file (an advisory lock on Unix) that the system releases when
/// the process ends, however it ends, so a crash never leaves the folder locked.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = ".lock";

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>The lock, or null when another run holds it.</summary>
    public static DataFolderLock? TryTake(string dataFolder)
    {
        try
        {
            return new DataFolderLock(new FileStream(Path.Combine(dataFolder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
