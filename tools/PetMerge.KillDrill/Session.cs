using System.Diagnostics;
using System.Globalization;

namespace PetMerge.KillDrill;

/// <summary>A <see cref="HeadlessSession"/> running in a process of its own, with the progress it has printed.</summary>
internal sealed class Session
{
    private readonly Process process;
    private readonly List<(double Play, ulong Coins)> reports = [];
    private readonly Lock gate = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan firstReport, lastReport;

    private Session(Process process) => this.process = process;

    /// <summary>The play time of the last report (0 before the board was reached).</summary>
    public double LastPlay
    {
        get
        {
            lock (gate) return reports.Count == 0 ? 0 : reports[^1].Play;
        }
    }

    public ulong? FinalCoins { get; private set; }

    /// <summary>Seconds of play per second of real time while the session played (its reports' pace).</summary>
    public double PlayPerSecond
    {
        get
        {
            lock (gate) return reports.Count < 2 ? 0 : (reports[^1].Play - reports[0].Play) / (lastReport - firstReport).TotalSeconds;
        }
    }

    public static Session Start(string folder, int seconds, int seed, TimeSpan writeTime, (int From, int Until)? fullDisk)
    {
        var info = new ProcessStartInfo(DotNet()) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string arg in (string[])["exec", Path.Combine(AppContext.BaseDirectory, "PetMerge.KillDrill.dll"), "session", folder,
                     seconds.ToString(CultureInfo.InvariantCulture), seed.ToString(CultureInfo.InvariantCulture),
                     ((int)writeTime.TotalMilliseconds).ToString(CultureInfo.InvariantCulture)])
            info.ArgumentList.Add(arg);
        if (fullDisk is var (from, until))
        {
            info.ArgumentList.Add(from.ToString(CultureInfo.InvariantCulture));
            info.ArgumentList.Add(until.ToString(CultureInfo.InvariantCulture));
        }
        var session = new Session(new Process { StartInfo = info });
        session.process.OutputDataReceived += (_, e) => session.Read(e.Data);
        session.process.ErrorDataReceived += (_, e) => { if (e.Data is not null) Console.Error.WriteLine("session: " + e.Data); };
        session.process.Start();
        session.process.BeginOutputReadLine();
        session.process.BeginErrorReadLine();
        return session;
    }

    /// <summary>Ends the process at once, as a crash or a power cut would, and waits for its last printed lines.</summary>
    public void Kill()
    {
        try
        {
            process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It had already ended.
        }
        process.WaitForExit();
    }

    public int WaitForExit()
    {
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>
    /// How much play a loaded game holding <paramref name="coins"/> lacks: from the earliest report that had as many
    /// coins (the moment the saved game dates from, rounded down) to the last report before the kill.
    /// </summary>
    public double LossFor(ulong coins)
    {
        lock (gate)
        {
            if (reports.Count == 0) return 0;
            int saved = reports.FindIndex(r => r.Coins >= coins);
            return saved < 0 ? 0 : reports[^1].Play - reports[saved].Play;
        }
    }

    private void Read(string? line)
    {
        if (line is null) return;
        string[] parts = line.Split(' ');
        lock (gate)
        {
            if (parts is ["play", var play, "coins", var coins])
            {
                reports.Add((double.Parse(play, CultureInfo.InvariantCulture), ulong.Parse(coins, CultureInfo.InvariantCulture)));
                lastReport = clock.Elapsed;
                if (reports.Count == 1) firstReport = lastReport;
            }
            else if (parts is ["done", "coins", var final]) FinalCoins = ulong.Parse(final, CultureInfo.InvariantCulture);
        }
    }

    private static string DotNet()
    {
        string? self = Environment.ProcessPath;
        return self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
    }
}
