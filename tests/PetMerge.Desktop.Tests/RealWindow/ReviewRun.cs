/*
 * Starts the review program as a child process that writes PNG pictures into a folder, then opens
 * those pictures for the tests by page name. Run has to finish before Picture is called on the
 * same folder, because Picture only opens files that are already there.
 */
using System.Diagnostics;

namespace PetMerge.Desktop.Tests.RealWindow;

/// <summary>Runs <c>tests/PetMerge.Desktop.Review</c> in its own process (one game window per process) into a folder.</summary>
internal static class ReviewRun
{
    public static void Run(string folder, params string[] mode)
    {
        var info = new ProcessStartInfo(GameProcess.Muxer())
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "PetMerge.Desktop.Review.dll"));
        info.ArgumentList.Add(folder);
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "assets"));
        foreach (string m in mode) info.ArgumentList.Add(m);
        info.Environment["ALSOFT_DRIVERS"] = "null";
        using Process review = Process.Start(info)!;
        // Both pipes are read while the child runs; a child that filled an unread pipe would block
        // and never exit.
        Task<string> output = review.StandardOutput.ReadToEndAsync(), errors = review.StandardError.ReadToEndAsync();
        if (!review.WaitForExit(TimeSpan.FromMinutes(3))) review.Kill(entireProcessTree: true);
        // Also waits out a kill, since ExitCode can only be read once the process has ended.
        review.WaitForExit();
        Assert.True(review.ExitCode == 0, output.Result + errors.Result);
    }

    /// <summary>The picture of one page, copied into PETMERGE_SCREENS when it names a folder.</summary>
    public static Png Picture(string folder, string page)
    {
        string shot = Path.Combine(folder, page + ".png");
        if (Environment.GetEnvironmentVariable("PETMERGE_SCREENS") is { Length: > 0 } keep)
            File.Copy(shot, Path.Combine(Directory.CreateDirectory(keep).FullName, page + ".png"), overwrite: true);
        return new Png(shot);
    }
}
