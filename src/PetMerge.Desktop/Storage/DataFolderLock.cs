namespace PetMerge.Desktop.Storage;

/// <summary>
/// Keeps a second copy of the game off a data folder in use: two runs on one folder would each save over the other's
/// game and preferences. The lock is an open, unshared file (an advisory lock on Unix) that the system releases when
/// the process ends, however it ends, so a crash never leaves the folder locked.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = ".lock";

    // A file locked by another process: the lock would block (EWOULDBLOCK, 11 on Linux and 35 on macOS, which .NET
    // reports as the error number itself), or a sharing or lock violation on Windows.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>
    /// The lock, or null with the reason: another run holds it (<paramref name="heldByAnotherRun"/>), or the lock file
    /// cannot be used at all (a folder in its place, no permission), in which case <paramref name="error"/> says why.
    /// </summary>
    public static DataFolderLock? TryTake(string dataFolder, out bool heldByAnotherRun, out string error)
    {
        heldByAnotherRun = false;
        error = "";
        try
        {
            return new DataFolderLock(new FileStream(Path.Combine(dataFolder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            heldByAnotherRun = HeldElsewhere.Contains(e.HResult);
            error = e.Message;
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
