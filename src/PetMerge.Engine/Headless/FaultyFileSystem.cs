using PetMerge.Engine.Storage;

namespace PetMerge.Engine.Headless;

/// <summary>
/// The real disk with faults on demand, for tests and scripted runs: a disk that is full (every write fails with the
/// system's own "no space" error, as a full disk does, while reading, renaming and deleting still work), or a power
/// cut after a number of bytes, or a slow disk (each durable write takes a while, so that a process killed at a random
/// moment is often caught in the middle of one). It also keeps the order of the operations that change the disk.
/// </summary>
public sealed class FaultyFileSystem : IFileSystem
{
    /// <summary>The error number Linux gives for a full disk, which .NET reports as the exception's HResult.</summary>
    public const int NoSpaceError = 28;

    private readonly LocalFileSystem disk = LocalFileSystem.Shared;
    private readonly List<string> operations = [];
    private readonly Lock gate = new();

    public volatile bool DiskFull;

    /// <summary>When set, the next durable write stops after this many bytes with an error, as a power cut would.</summary>
    public int? CutAfterBytes { get; set; }

    /// <summary>How long each durable write takes: half of it after the first half of the bytes, half after the rest.</summary>
    public TimeSpan WriteTime { get; set; }

    /// <summary>"write name", "replace name", "copy name", "move name", "delete name", "flush folder", in the order they happened.</summary>
    public IReadOnlyList<string> Operations
    {
        get
        {
            lock (gate) return [.. operations];
        }
    }

    public static IOException NoSpace(string path) => new($"No space left on device : '{path}'", NoSpaceError);

    public bool FileExists(string path) => disk.FileExists(path);

    public long FileLength(string path) => disk.FileLength(path);

    public byte[] ReadAllBytes(string path) => disk.ReadAllBytes(path);

    public void CreateDirectory(string path) => disk.CreateDirectory(path);

    public void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        Record("write " + Path.GetFileName(path));
        if (DiskFull)
        {
            // A full disk still lets the file be created; its bytes are what cannot be stored.
            disk.WriteDurably(path, []);
            throw NoSpace(path);
        }
        if (CutAfterBytes is int cut)
        {
            CutAfterBytes = null;
            disk.WriteDurably(path, bytes[..Math.Min(cut, bytes.Length)]);
            throw new IOException($"power cut after {cut} bytes");
        }
        if (WriteTime > TimeSpan.Zero)
        {
            disk.WriteDurably(path, bytes[..(bytes.Length / 2)]);
            Thread.Sleep(WriteTime / 2);
            disk.WriteDurably(path, bytes);
            Thread.Sleep(WriteTime / 2);
            return;
        }
        disk.WriteDurably(path, bytes);
    }

    public Stream OpenAppend(string path) => new FullableStream(disk.OpenAppend(path), this, path);

    public void Replace(string source, string destination, string backup)
    {
        Record("replace " + Path.GetFileName(destination));
        disk.Replace(source, destination, backup);
    }

    public void Copy(string source, string destination)
    {
        Record("copy " + Path.GetFileName(destination));
        if (DiskFull) throw NoSpace(destination);
        disk.Copy(source, destination);
    }

    public void Move(string source, string destination)
    {
        Record("move " + Path.GetFileName(destination));
        disk.Move(source, destination);
    }

    public void Delete(string path)
    {
        Record("delete " + Path.GetFileName(path));
        disk.Delete(path);
    }

    public void FlushFolder(string folder) => Record("flush folder");

    public string ResolveLinks(string path) => disk.ResolveLinks(path);

    private void Record(string operation)
    {
        lock (gate) operations.Add(operation);
    }

    /// <summary>An appending stream that refuses bytes while the disk is full.</summary>
    private sealed class FullableStream(Stream inner, FaultyFileSystem owner, string path) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => inner.Length;
        public override long Position { get => inner.Position; set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (owner.DiskFull) throw NoSpace(path);
            inner.Write(buffer);
        }

        public override void Flush()
        {
            if (owner.DiskFull) throw NoSpace(path);
            inner.Flush();
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing) inner.Dispose();
            base.Dispose(disposing);
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
