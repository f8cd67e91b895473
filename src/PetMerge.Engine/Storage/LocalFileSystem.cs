namespace PetMerge.Engine.Storage;

/// <summary>
/// The real disk through .NET's file API. Flushing a folder needs the operating system's own call, which .NET does not
/// offer: here it does nothing, and the desktop's file system adds it.
/// </summary>
public class LocalFileSystem : IFileSystem
{
    public static readonly LocalFileSystem Shared = new();

    /// <summary>How many symbolic links are followed before a path is taken as it stands (a loop of links).</summary>
    private const int MaxLinks = 32;

    public bool FileExists(string path) => File.Exists(path);

    public long FileLength(string path) => new FileInfo(path).Length;

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        // Unbuffered, so that a failed write surfaces here and not again when the stream is closed.
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public Stream OpenAppend(string path) => new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    public void Replace(string source, string destination, string backup) =>
        File.Replace(source, destination, backup, ignoreMetadataErrors: true);

    public void Copy(string source, string destination) => File.Copy(source, destination, overwrite: false);

    public void Move(string source, string destination) => File.Move(source, destination, overwrite: false);

    public void Delete(string path) => File.Delete(path);

    public virtual void FlushFolder(string folder)
    {
    }

    public string ResolveLinks(string path)
    {
        string full = Path.GetFullPath(path);
        for (int i = 0; i < MaxLinks; i++)
        {
            var info = new FileInfo(full);
            if (info.LinkTarget is not string target) return full;
            full = Path.GetFullPath(target, Path.GetDirectoryName(full)!);
        }
        return Path.GetFullPath(path);
    }
}
