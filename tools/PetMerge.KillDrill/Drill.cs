using System.Diagnostics;
using System.Globalization;
using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Randomness;
using PetMerge.Engine.Storage;
using PetMerge.Engine.Time;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.KillDrill;

/// <summary>What a drill found.</summary>
public sealed record DrillResult(bool Passed, int Runs, double LargestLossSeconds, double MeanLossSeconds, int LoadedFromPrevious);

/// <summary>
/// Starts headless sessions as separate processes and kills them the hard way (no quit, no pause, nothing saved on the
/// way out), at a moment drawn at random over the session, then loads the data folder as the next start would and
/// measures how much play the loaded game lacks.
/// </summary>
public static class Drill
{
    /// <summary>
    /// The most play a kill may cost: the autosave's half minute, plus one second for how the loss is measured (the
    /// session reports every quarter second, and the coins a saved game holds date it only to the second of income).
    /// </summary>
    public const double AllowedLossSeconds = AutoSave.IntervalSeconds + 1;

    public static DrillResult Kills(int kills, int seconds, int seed, TextWriter output)
    {
        var random = new Random(seed);
        TimeSpan whole = Calibrate(seconds, seed, output);
        var losses = new List<double>();
        int fromPrevious = 0;
        for (int i = 0; i < kills; i++)
        {
            string folder = NewFolder();
            TimeSpan at = whole * random.NextDouble();
            Session session = Session.Start(folder, seconds, seed + i, null);
            Thread.Sleep(at);
            session.Kill();
            (ulong coins, bool previous) = LoadCoins(folder);
            fromPrevious += previous ? 1 : 0;
            double loss = session.LossFor(coins);
            losses.Add(loss);
            output.WriteLine(Invariant($"kill {i + 1}: at {at.TotalSeconds:0.00} s of wall time, {session.LastPlay:0.00} s of play; loaded game {loss:0.00} s older{(previous ? " (from the previous generation)" : "")}"));
            Directory.Delete(folder, recursive: true);
        }
        double largest = losses.DefaultIfEmpty(0).Max();
        bool passed = largest <= AllowedLossSeconds;
        output.WriteLine(Invariant($"{kills} kills survived by {losses.Count(l => l <= AllowedLossSeconds)}; largest loss {largest:0.00} s, mean {losses.DefaultIfEmpty(0).Average():0.00} s; {fromPrevious} loaded from the previous generation"));
        return new DrillResult(passed, kills, largest, losses.DefaultIfEmpty(0).Average(), fromPrevious);
    }

    /// <summary>Sessions whose disk is full from a third of the session to two thirds: each must play on and end saved.</summary>
    public static DrillResult FullDisks(int runs, int seconds, int seed, TextWriter output)
    {
        int good = 0;
        for (int i = 0; i < runs; i++)
        {
            string folder = NewFolder();
            Session session = Session.Start(folder, seconds, seed + i, (seconds / 3, 2 * seconds / 3));
            int exit = session.WaitForExit();
            (ulong coins, _) = LoadCoins(folder);
            bool ok = exit == 0 && session.FinalCoins == coins;
            good += ok ? 1 : 0;
            output.WriteLine(Invariant($"full disk run {i + 1}: exit {exit}, played {session.LastPlay:0} s, quit saved {coins} of {session.FinalCoins} coins: {(ok ? "ok" : "FAILED")}"));
            Directory.Delete(folder, recursive: true);
        }
        output.WriteLine($"{good} of {runs} full-disk runs played on and ended saved");
        return new DrillResult(good == runs, runs, 0, 0, 0);
    }

    private static TimeSpan Calibrate(int seconds, int seed, TextWriter output)
    {
        string folder = NewFolder();
        var watch = Stopwatch.StartNew();
        int exit = Session.Start(folder, seconds, seed, null).WaitForExit();
        watch.Stop();
        Directory.Delete(folder, recursive: true);
        if (exit != 0) throw new InvalidOperationException($"an uninterrupted session ended with {exit}");
        output.WriteLine(Invariant($"an uninterrupted session of {seconds} s of play takes {watch.Elapsed.TotalSeconds:0.0} s; kills fall anywhere in it"));
        return watch.Elapsed;
    }

    /// <summary>The heart coins of the cat game a start would load now, and whether it came from the previous generation.</summary>
    private static (ulong Coins, bool FromPrevious) LoadCoins(string folder)
    {
        var clock = new SystemLocalClock();
        var log = new MemoryLog();
        var preferences = new JsonPreferenceStore(Path.Combine(folder, JsonPreferenceStore.DefaultFileName), clock, log);
        GameContext.Start(preferences, clock, new SeededRandom(1), log, folder);
        ThemeManager.Manager.SetCurrentTheme(Theme.Cat);
        SaveManager.Manager.LoadGame(Theme.Cat);
        return (SaveManager.Manager.GetFinancialData().totalHeartCoin, log.Lines.Any(l => l.Contains("previous save")));
    }

    private static string NewFolder() => Directory.CreateTempSubdirectory("petmerge-drill-").FullName;

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
