using PetMerge.Desktop.Diagnostics;

namespace PetMerge.Desktop.Tests.Diagnostics;

public sealed class FileLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("petmerge-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Lines_are_on_disk_at_once_and_appended_across_runs()
    {
        string path = Path.Combine(folder, "logs", "petmerge.log");
        using (var first = new FileLog(path))
        {
            first.Write("offline seconds: 120");
            // Readable while the game still runs (and if it then crashes).
            Assert.EndsWith("offline seconds: 120", File.ReadAllLines(path).Single());
        }
        using (var second = new FileLog(path)) second.Write("camera size 8.34");
        Assert.Equal(2, File.ReadAllLines(path).Length);
    }

    [Fact]
    public void A_big_log_is_moved_aside_at_start_and_writes_after_closing_are_dropped()
    {
        string path = Path.Combine(folder, "petmerge.log");
        File.WriteAllText(path, new string('x', 1024 * 1024 + 1));
        var log = new FileLog(path);
        log.Write("fresh");
        log.Dispose();
        log.Write("too late");

        Assert.True(new FileInfo(path + ".1").Length > 1024 * 1024);
        Assert.EndsWith("fresh", File.ReadAllLines(path).Single());
    }
}
