namespace PetMerge.Engine.Storage;

/// <summary>
/// The few file operations the game's saves, preferences and log need. The desktop hands in the real disk; tests hand
/// in stand-ins that fill up, cut power mid-write or record the order of operations.
/// </summary>
public interface IFileSystem
{
    /// <summary>True for an existing regular file (a symbolic link counts by its target).</summary>
    bool FileExists(string path);

    long FileLength(string path);

    byte[] ReadAllBytes(string path);

    void CreateDirectory(string path);

    /// <summary>Creates or truncates <paramref name="path"/>, writes <paramref name="bytes"/> and flushes them to the disk.</summary>
    void WriteDurably(string path, ReadOnlySpan<byte> bytes);

    /// <summary>An unbuffered stream appending to <paramref name="path"/>, created when missing (the log).</summary>
    Stream OpenAppend(string path);

    /// <summary>Puts <paramref name="source"/> in place of <paramref name="destination"/> in one step, keeping the old file as <paramref name="backup"/>.</summary>
    void Replace(string source, string destination, string backup);

    /// <summary>Copies a file; fails when <paramref name="destination"/> exists.</summary>
    void Copy(string source, string destination);

    /// <summary>Renames a file; fails when <paramref name="destination"/> exists.</summary>
    void Move(string source, string destination);

    void Delete(string path);

    /// <summary>Makes the folder's entries (a rename into it) survive a power cut.</summary>
    void FlushFolder(string folder);

    /// <summary>The file a path finally names: the target of its symbolic links, or the path itself.</summary>
    string ResolveLinks(string path);
}
