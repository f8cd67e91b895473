using System.Runtime.InteropServices;
using PetMerge.Engine.Storage;

namespace PetMerge.Desktop.Storage;

/// <summary>
/// The real disk, with the folder flush .NET lacks: on Unix a rename is only sure to survive a power cut once the
/// folder itself has been flushed. Windows makes a rename durable with the file, so there is nothing to add there.
/// </summary>
internal sealed class DesktopFileSystem : LocalFileSystem
{
    private const int ReadOnly = 0;

    public override void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        int fd = Open(folder, ReadOnly);
        if (fd < 0) throw new IOException($"cannot open the folder {folder} to flush it (error {Marshal.GetLastPInvokeError()})");
        try
        {
            if (Fsync(fd) != 0) throw new IOException($"cannot flush the folder {folder} (error {Marshal.GetLastPInvokeError()})");
        }
        finally
        {
            _ = Close(fd);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(int fd);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int fd);
}
