/*
 * Checks FileLog against real files in a temporary folder: each test writes through a FileLog and
 * reads the path back with File, so the asserts see what reached the disk. xUnit builds a new
 * instance for each test and disposes it afterwards, so each one has its own folder and exact line
 * counts. The disk-full test swaps LocalFileSystem.Shared for a FaultyFileSystem whose DiskFull
 * switch is flipped between writes.
 */
using PetMerge.Desktop.Diagnostics;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Storage;

namespace PetMerge.Desktop.Tests.Diagnostics;

public sealed class FileLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("petmerge-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Lines_are_on_disk_at_once_and_appended_across_runs()
    {
        // The "logs" subfolder does not exist yet, so the log has to create it.
        string path = Path.Combine(folder, "logs", "petmerge.log");
        using (var first = new FileLog(path, LocalFileSystem.Shared))
        {
            first.Write("offline seconds: 120");
            // Readable while the game still runs (and if it then crashes).
            Assert.EndsWith("offline seconds: 120", File.ReadAllLines(path).Single());
        }
        using (var second = new FileLog(path, LocalFileSystem.Shared)) second.Write("camera size 8.34");
        Assert.Equal(2, File.ReadAllLines(path).Length);
    }

    [Fact]
    public void A_big_log_is_moved_aside_at_start_and_writes_after_closing_are_dropped()
    {
        string path = Path.Combine(folder, "petmerge.log");
        // One byte over a mebibyte (1,048,577), so opening the log has to move this file to ".1".
        File.WriteAllText(path, new string('x', 1024 * 1024 + 1));
        var log = new FileLog(path, LocalFileSystem.Shared);
        log.Write("fresh");
        log.Dispose();
        log.Write("too late");

        Assert.True(new FileInfo(path + ".1").Length > 1024 * 1024);
        Assert.EndsWith("fresh", File.ReadAllLines(path).Single());
    }

    [Fact]
    public void A_full_disk_drops_lines_without_throwing_and_says_how_many_once_there_is_room()
    {
        string path = Path.Combine(folder, "petmerge.log");
        var disk = new FaultyFileSystem();
        var log = new FileLog(path, disk);
        log.Write("before");
        disk.DiskFull = true;
        log.Write("lost 1");
        log.Write("lost 2");
        log.Dispose(); // closing on a full disk does not throw either
        disk.DiskFull = false;
        using (var again = new FileLog(path, disk))
        {
            // Losses are counted per FileLog: "lost 1" and "lost 2" went with the first one, so
            // the notice below reports 1 and not 3.
            disk.DiskFull = true;
            again.Write("lost 3");
            disk.DiskFull = false;
            again.Write("after");
        }

        string[] lines = File.ReadAllLines(path);
        Assert.Equal(3, lines.Length);
        Assert.EndsWith("before", lines[0]);
        Assert.Contains("1 log lines were lost", lines[1]);
        Assert.EndsWith("after", lines[2]);
    }
}
