/*
 * Starts the game executable as a child process with one thing it needs made unusable, then checks
 * its exit code and the reason in its output. The codes tell the causes apart: 2 for missing
 * assets, 3 for a data folder that cannot be used or locked.
 */
namespace PetMerge.Desktop.Tests.RealWindow;

/// <summary>Launches that cannot start say why and fail, before any window opens (no display needed).</summary>
[Collection(RealWindowCollection.Name)]
public sealed class LaunchFailureTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("petmerge-launch-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--window", "big")]
    [InlineData("--at", "2")]
    public void A_bad_command_line_is_refused_with_its_reason(params string[] args)
    {
        // The data folder is passed even here, so the run is pointed at the temporary folder and
        // not at a player's own data.
        using var game = GameProcess.Start([.. args, "--data-dir", folder]);
        Assert.NotEqual(0, game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Contains(args[0], game.Output);
    }

    [Fact]
    public void Missing_assets_are_named_and_the_launch_fails()
    {
        using var game = GameProcess.Start("--assets", Path.Combine(folder, "nowhere"), "--data-dir", folder);
        Assert.Equal(2, game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Contains("no game assets", game.Output);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named_and_the_launch_fails()
    {
        string file = Path.Combine(folder, "a-file");
        File.WriteAllText(file, "not a folder");
        // A path below a regular file cannot be created whatever rights the user has, so this
        // fails for an administrator as well.
        using var game = GameProcess.Start("--data-dir", Path.Combine(file, "PetMerge"));
        Assert.Equal(3, game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Contains("cannot use the data folder", game.Output);
    }

    [Fact]
    public void A_lock_that_is_a_folder_is_named_with_its_error_and_the_launch_fails()
    {
        // A folder in the lock file's place makes locking fail although no other game runs, so the
        // message must not blame one.
        Directory.CreateDirectory(Path.Combine(folder, ".lock"));
        using var game = GameProcess.Start("--data-dir", folder);
        Assert.Equal(3, game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Contains("cannot lock the data folder", game.Output);
        Assert.DoesNotContain("already running", game.Output);
        Assert.DoesNotContain("Unhandled exception", game.Output);
    }
}
