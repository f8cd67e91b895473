using PetMerge.Engine.Diagnostics;

namespace PetMerge.Desktop.Diagnostics;

/// <summary>
/// The debug log as a file in the data folder, one time-stamped line per entry, flushed at once so that the lines before
/// a crash are kept. The previous run's log is kept beside it as ".1" once it grows past a megabyte.
/// </summary>
internal sealed class FileLog : ILog, IDisposable
{
    private const long RotateAt = 1024 * 1024;

    private readonly StreamWriter writer;
    private readonly Lock gate = new();
    private bool closed;

    public FileLog(string path)
    {
        Path = path;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        if (File.Exists(path) && new FileInfo(path).Length > RotateAt) File.Move(path, path + ".1", overwrite: true);
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        writer = new StreamWriter(stream) { AutoFlush = true };
    }

    public string Path { get; }

    /// <summary>Signal handlers write from another thread, hence the lock; lines after closing are dropped.</summary>
    public void Write(string line)
    {
        lock (gate)
        {
            if (closed) return;
            writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            writer.Dispose();
        }
    }
}
