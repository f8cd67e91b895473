using System.Globalization;
using PetMerge.Engine.Time;

namespace PetMerge.Engine.Storage;

/// <summary>
/// A file that is always whole on disk, with its previous generation kept beside it.
/// <para>
/// Writing puts the bytes into "name.tmp", flushes them to the disk, swaps the temporary file in place of the old one
/// in one step (the old one becomes "name.bak"), then flushes the folder so that a power cut cannot undo the swap.
/// A crash at any moment leaves the old or the new file whole. A path that is a symbolic link is written through to
/// its target: the temporary and the previous generation sit beside the target, and the link stays a link.
/// </para>
/// </summary>
public sealed class AtomicFile(IFileSystem files, string path)
{
    public string Path { get; } = path;

    /// <summary>The file the bytes really go to.</summary>
    public string Target => files.ResolveLinks(Path);

    public string BackupPath => Target + ".bak";

    /// <summary>Writes the file; on any error the file on disk is left as it was and the error is thrown.</summary>
    public void Write(ReadOnlySpan<byte> bytes)
    {
        string target = Target;
        string folder = System.IO.Path.GetDirectoryName(target)!;
        string temp = target + ".tmp";
        files.CreateDirectory(folder);
        try
        {
            files.WriteDurably(temp, bytes);
            if (files.FileExists(target)) files.Replace(temp, target, target + ".bak");
            else files.Move(temp, target);
        }
        catch (Exception e) when (StorageFailure.IsStorageError(e))
        {
            TryDelete(temp);
            throw;
        }
        files.FlushFolder(folder);
    }

    /// <summary>
    /// Moves a damaged <paramref name="file"/> (this file or its previous generation) aside as
    /// "name.corrupt-yyyyMMdd-HHmmss[-n]", never over an earlier one, and returns where it went (or why it stayed).
    /// </summary>
    public string MoveAside(string file, ILocalClock clock)
    {
        string stamp = clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = $"{file}.corrupt-{stamp}";
        for (int n = 2; files.FileExists(aside); n++) aside = $"{file}.corrupt-{stamp}-{n}";
        try
        {
            files.Move(file, aside);
            return aside;
        }
        catch (Exception e) when (StorageFailure.IsStorageError(e))
        {
            return $"{file} (it could not be moved: {e.Message})";
        }
    }

    private void TryDelete(string file)
    {
        try
        {
            files.Delete(file);
        }
        catch (Exception e) when (StorageFailure.IsStorageError(e))
        {
            // A stale temporary file is harmless: the next write truncates it.
        }
    }
}
