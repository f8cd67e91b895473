using System.Diagnostics;

namespace PetMerge.Desktop.Tests.RealWindow;

/// <summary>A window test that also needs xdotool to play the pointer.</summary>
public sealed class XdotoolFactAttribute : FactAttribute
{
    public XdotoolFactAttribute()
    {
        Skip = new DisplayFactAttribute().Skip;
        if (Skip is null && !File.Exists("/usr/bin/xdotool"))
            Skip = "xdotool is not installed (apt-get install xdotool; .ci/run installs it).";
    }
}

/// <summary>
/// Drives the real window with synthetic input, as a person would (presses held a tenth of a second), and reads what
/// reached the engine from the log of <c>--trace-input</c>. Drags must follow the pointer under the virtual display
/// too, where MonoGame's own mouse state stays where the press began.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class InputWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("petmerge-input-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static string Xdotool(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in args) info.ArgumentList.Add(a);
        using Process p = Process.Start(info)!;
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return output.Trim();
    }

    [XdotoolFact]
    public void A_press_drag_release_and_wheel_reach_the_engine_at_the_pointer_positions()
    {
        string log = Path.Combine(folder, "petmerge.log");
        using var game = GameProcess.Start("--window", "360x640", "--data-dir", folder, "--mute", "--trace-input");
        GameProcess.WaitForLogLine(game, log, "Window 360x640");
        // The splash goes on loading pictures, a folder a frame, after its first frame; the home scene's memory line
        // says the loading is over and every frame is short again.
        GameProcess.WaitForLogLine(game, log, "HomeScene: Memory");
        string window = Xdotool("search", "--sync", "--pid", game.Id.ToString()).Split('\n').Last();

        void Step(params string[] args)
        {
            Xdotool(args);
            Thread.Sleep(150);
        }
        // The first frames load the game and may take long; a hover seen in the log means frames flow again.
        Step("mousemove", "--window", window, "100", "120");
        GameProcess.WaitForLogLine(game, log, "Pointer move 100,120");
        Step("mousedown", "1");
        Step("mousemove", "--window", window, "140", "200");
        Step("mousemove", "--window", window, "200", "300");
        Step("mouseup", "1");
        Step("click", "4"); // the wheel turned away from the player

        game.Signal(15);
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(20)) == 0, game.Output);
        string[] events = File.ReadAllLines(log).Select(l => l[24..]).Where(l => l.StartsWith("Pointer ") || l.StartsWith("Wheel ")).ToArray();
        int down = Array.IndexOf(events, "Pointer down 100,120");
        Assert.True(down >= 0, string.Join('\n', events));
        string[] pressed = events[down..];
        Assert.Contains("Pointer move 140,200", pressed);
        int up = Array.IndexOf(pressed, "Pointer up 200,300");
        Assert.True(up > Array.IndexOf(pressed, "Pointer move 140,200"), string.Join('\n', pressed));
        Assert.Equal("Wheel 1", pressed[(up + 1)..].Single(e => e.StartsWith("Wheel")));
    }

    [XdotoolFact]
    public void A_resized_window_is_drawn_whole_at_its_new_size()
    {
        string log = Path.Combine(folder, "petmerge.log"), shot = Path.Combine(folder, "resized.png");
        using var game = GameProcess.Start("--window", "360x640", "--data-dir", folder, "--mute", "--screenshot", shot, "--at", "4", "--realtime");
        GameProcess.WaitForLogLine(game, log, "Window 360x640");
        string window = Xdotool("search", "--sync", "--pid", game.Id.ToString()).Split('\n').Last();
        Xdotool("windowsize", "--sync", window, "450", "600"); // wider than 9:16: the scene must fill it anyway

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)) == 0, game.Output);
        var png = new Png(shot);
        Assert.Equal((450, 600), (png.Width, png.Height));
        for (int y = 0; y < png.Height; y += 8)
            Assert.True(png.Count(0, y, png.Width, 1, c => c.R + c.G + c.B > 30) > png.Width / 2, $"row {y} is black");
    }
}
