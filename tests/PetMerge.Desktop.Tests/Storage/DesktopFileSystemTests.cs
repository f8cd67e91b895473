/*
 * Flushes a real temporary folder, made per test and deleted in Dispose, then a path that does not
 * exist.
 */
using PetMerge.Desktop.Storage;

namespace PetMerge.Desktop.Tests.Storage;

public sealed class DesktopFileSystemTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("petmerge-disk-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_folder_is_flushed_through_the_system_and_a_missing_one_is_an_error_of_the_disk()
    {
        var disk = new DesktopFileSystem();
        disk.FlushFolder(folder);
        // Assert.Throws wants exactly IOException, so a DirectoryNotFoundException, though derived
        // from it, would fail.
        Assert.Throws<IOException>(() => disk.FlushFolder(Path.Combine(folder, "missing")));
    }
}
