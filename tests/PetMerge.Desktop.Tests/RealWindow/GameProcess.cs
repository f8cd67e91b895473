using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace PetMerge.Desktop.Tests.RealWindow;

/// <summary>The real game executable (built beside the tests, with its assets) running as a child process.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly StringBuilder output = new();

    private GameProcess(Process process)
    {
        this.process = process;
        process.OutputDataReceived += (_, e) => Append(e.Data);
        process.ErrorDataReceived += (_, e) => Append(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public string Output
    {
        get
        {
            lock (output) return output.ToString();
        }
    }

    public static GameProcess Start(params string[] args)
    {
        var info = new ProcessStartInfo(Muxer())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "PetMerge.dll"));
        foreach (string arg in args) info.ArgumentList.Add(arg);
        // OpenAL Soft reads this with getenv, so it must be in the child's environment from the start.
        info.Environment["ALSOFT_DRIVERS"] = "null";
        return new GameProcess(Process.Start(info)!);
    }

    /// <summary>Waits for the exit and returns its code; a game still running after <paramref name="timeout"/> is killed and fails the test.</summary>
    public int WaitForExit(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The game did not exit within {timeout.TotalSeconds} s. Output:\n{Output}");
        }
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Waits until the game's log holds a line containing <paramref name="text"/> (the window is up, say).</summary>
    public static void WaitForLogLine(GameProcess game, string log, string text)
    {
        DateTime deadline = DateTime.UtcNow.AddSeconds(30);
        while (!(File.Exists(log) && File.ReadAllText(log).Contains(text)))
        {
            Assert.True(DateTime.UtcNow < deadline, $"no '{text}' in the log within 30 s:\n{game.Output}");
            Thread.Sleep(50);
        }
    }

    public void Signal(int signal)
    {
        if (Kill(process.Id, signal) != 0) Assert.Fail($"kill({process.Id}, {signal}) failed: {Marshal.GetLastPInvokeError()}");
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.Dispose();
    }

    private void Append(string? line)
    {
        if (line is null) return;
        lock (output) output.AppendLine(line);
    }

    /// <summary>The dotnet host running these tests, so the game runs on the same runtime.</summary>
    internal static string Muxer()
    {
        if (Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host) return host;
        string? self = Environment.ProcessPath;
        return self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int pid, int signal);
}
