using System.Text;
using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Storage;

namespace PetMerge.Desktop.Diagnostics;

/// <summary>
/// The debug log as a file in the data folder, one time-stamped line per entry, written through at once so that the
/// lines before a crash are kept. The previous run's log is kept beside it as ".1" once it grows past a megabyte.
/// Writing a line never throws: on a full or failing disk the line is dropped (and counted), and the game goes on.
/// </summary>
internal sealed class FileLog : ILog, IDisposable
{
    private const long RotateAt = 1024 * 1024;

    private readonly Stream stream;
    private readonly Lock gate = new();
    private bool closed;
    private int dropped;

    public FileLog(string path, IFileSystem files)
    {
        Path = path;
        files.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        if (files.FileExists(path) && files.FileLength(path) > RotateAt) RotateAway(files, path);
        stream = files.OpenAppend(path);
    }

    public string Path { get; }

    /// <summary>Signal handlers write from another thread, hence the lock; lines after closing are dropped.</summary>
    public void Write(string line)
    {
        lock (gate)
        {
            if (closed) return;
            try
            {
                if (dropped > 0) Append($"({dropped} log lines were lost: the disk could not take them)");
                dropped = 0;
                Append(line);
            }
            catch (Exception e) when (StorageFailure.IsStorageError(e) || e is ObjectDisposedException)
            {
                dropped++;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            try
            {
                stream.Dispose();
            }
            catch (Exception e) when (StorageFailure.IsStorageError(e))
            {
                // Nothing is buffered; an error on closing cannot lose a line nor hide the error that ended the run.
            }
        }
    }

    private void Append(string line) =>
        stream.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}\n"));

    private static void RotateAway(IFileSystem files, string path)
    {
        string old = path + ".1";
        if (files.FileExists(old)) files.Delete(old);
        files.Move(path, old);
    }
}
