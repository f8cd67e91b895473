/*
 * Starts the game in a small window on a temporary data folder, waits until its log says the
 * window is up, and then acts on the process from outside. The results are read from the exit
 * code, the log and the captured output. The shared xUnit collection keeps these tests from
 * running alongside the others in it.
 */
namespace PetMerge.Desktop.Tests.RealWindow;

/// <summary>
/// Closing by signal takes the same path as the window's close button: the scene hears the quit, then the process ends.
/// A data folder belongs to one running game at a time.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class QuitWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("petmerge-quit-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [DisplayTheory]
    [InlineData(15, "SIGTERM")]
    [InlineData(2, "SIGINT")]
    public void A_signal_quits_through_the_game_and_exits_cleanly(int signal, string name)
    {
        string log = Path.Combine(folder, "petmerge.log");
        using var game = GameProcess.Start("--window", "270x480", "--data-dir", folder, "--mute");
        GameProcess.WaitForLogLine(game, log, "Window 270x480");

        game.Signal(signal);

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(20)) == 0, game.Output);
        string[] lines = File.ReadAllLines(log);
        // Both lines must exist, the request first. The request line ends with the signal's name,
        // so it cannot pass for the final " Quit".
        int asked = Array.FindIndex(lines, l => l.EndsWith($"Quit requested by {name}"));
        int quit = Array.FindIndex(lines, l => l.EndsWith(" Quit"));
        Assert.True(asked >= 0 && quit > asked, string.Join('\n', lines));
    }

    [DisplayFact]
    public void A_second_game_on_the_same_data_folder_is_refused_while_the_first_runs()
    {
        using var first = GameProcess.Start("--window", "270x480", "--data-dir", folder, "--mute");
        // Without this wait the second game could reach the lock first and the first be refused.
        GameProcess.WaitForLogLine(first, Path.Combine(folder, "petmerge.log"), "Window 270x480");

        using var second = GameProcess.Start("--window", "270x480", "--data-dir", folder, "--mute");
        Assert.Equal(4, second.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Contains("already running", second.Output);

        // The first game must still be running and able to quit normally after the refusal.
        first.Signal(15);
        Assert.Equal(0, first.WaitForExit(TimeSpan.FromSeconds(20)));
    }
}
