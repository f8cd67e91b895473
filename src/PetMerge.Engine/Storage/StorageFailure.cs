namespace PetMerge.Engine.Storage;

/// <summary>Sorts the errors a write can meet.</summary>
public static class StorageFailure
{
    // ENOSPC and EDQUOT on Linux (.NET reports the error number itself); ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    private static readonly int[] DiskFullCodes = [28, 122, unchecked((int)0x80070027), unchecked((int)0x80070070)];

    /// <summary>The errors of the disk itself (full, read-only, missing, locked): a game must live through them.</summary>
    public static bool IsStorageError(Exception e) => e is IOException or UnauthorizedAccessException;

    public static bool IsDiskFull(Exception e) => e is IOException && DiskFullCodes.Contains(e.HResult);

    public static SaveResult ResultOf(Exception e) => IsDiskFull(e) ? SaveResult.DiskFull : SaveResult.Failed;
}
