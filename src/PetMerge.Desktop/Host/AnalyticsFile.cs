using System.Text.Json;
using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Time;

namespace PetMerge.Desktop.Host;

/// <summary>
/// The analytics events as JSON lines in the data folder (<c>{"time":"2026-01-01 12:00:00","event":"adsRVbuttonclick"}</c>),
/// one per event, written at once. Past a megabyte the file is kept as ".1" and a new one begins, so it stays small.
/// A file that cannot be written is logged once and the events are dropped: analytics never stop the game.
/// </summary>
internal sealed class AnalyticsFile(string path, ILocalClock clock, ILog log)
{
    public const string FileName = "analytics.jsonl";
    public const long RollAt = 1024 * 1024;

    private bool failed;

    public string Path { get; } = path;

    public void Append(string eventId)
    {
        string line = JsonSerializer.Serialize(new Line(clock.Now.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture), eventId),
            LineContext.Default.Line) + "\n";
        try
        {
            var info = new FileInfo(Path);
            if (info.Exists && info.Length + line.Length > RollAt) File.Move(Path, Path + ".1", overwrite: true);
            File.AppendAllText(Path, line);
            failed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failed) log.Write($"Analytics not written to {Path}: {e.Message}");
            failed = true;
        }
    }

    internal sealed record Line(string time, string @event);
}

[System.Text.Json.Serialization.JsonSerializable(typeof(AnalyticsFile.Line))]
internal sealed partial class LineContext : System.Text.Json.Serialization.JsonSerializerContext;
