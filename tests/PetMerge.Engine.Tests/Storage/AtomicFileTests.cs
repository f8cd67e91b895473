/*
 * AtomicFile writes to a temporary file first and then swaps it into place. FaultyFileSystem logs
 * each operation and can simulate a full disk, while the files land in a temporary folder where
 * the tests read them back.
 */
using PetMerge.Engine.Headless;
using PetMerge.Engine.Storage;
using PetMerge.Engine.Tests.Support;

namespace PetMerge.Engine.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_swap_follows_the_bytes_on_disk_and_the_folder_is_flushed_after_the_swap()
    {
        var disk = new FaultyFileSystem();
        var file = new AtomicFile(disk, folder["save/game"]);
        file.Write([1]);
        file.Write([2]);

        // The first write finds no file and so moves the new one into place; the second replaces
        // the old one, which becomes the .bak generation.
        Assert.Equal(["write game.tmp", "move game", "flush folder", "write game.tmp", "replace game", "flush folder"], disk.Operations);
        Assert.Equal([2], File.ReadAllBytes(folder["save/game"]));
        Assert.Equal([1], File.ReadAllBytes(folder["save/game.bak"]));
    }

    [Fact]
    public void A_failed_write_leaves_the_file_and_its_previous_generation_as_they_were()
    {
        var disk = new FaultyFileSystem();
        var file = new AtomicFile(disk, folder["game"]);
        file.Write([1]);
        file.Write([2]);
        // Set only after two good writes, so that both a current file and a backup exist to be
        // preserved.
        disk.DiskFull = true;

        IOException e = Assert.Throws<IOException>(() => file.Write([3]));

        Assert.True(StorageFailure.IsDiskFull(e));
        Assert.Equal([2], File.ReadAllBytes(folder["game"]));
        Assert.Equal([1], File.ReadAllBytes(folder["game.bak"]));
        // The failed attempt must not leave its temporary file behind either.
        Assert.False(File.Exists(folder["game.tmp"]));
    }
}
