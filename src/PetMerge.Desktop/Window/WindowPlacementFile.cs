using System.Text.Json;
using System.Text.Json.Serialization;
using PetMerge.Engine.Diagnostics;

namespace PetMerge.Desktop.Window;

/// <summary>
/// <c>window.json</c> in the data folder: the window's last placement, read at start and written at quit. A missing
/// or unreadable file means the default window; a failed write is logged and costs only the placement.
/// </summary>
internal sealed class WindowPlacementFile(string dataFolder, ILog log)
{
    public const string FileName = "window.json";

    private string Path => System.IO.Path.Combine(dataFolder, FileName);

    public WindowPlacement? Load()
    {
        try
        {
            if (!File.Exists(Path)) return null;
            WindowPlacement? read = JsonSerializer.Deserialize(File.ReadAllText(Path), WindowPlacementContext.Default.WindowPlacement);
            return read is { Width: > 0, Height: > 0 } ? read : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            log.Write($"Window placement in {Path} not read ({e.Message}); opening the default window");
            return null;
        }
    }

    public void Save(WindowPlacement placement)
    {
        string temporary = Path + ".tmp";
        try
        {
            File.WriteAllText(temporary, JsonSerializer.Serialize(placement, WindowPlacementContext.Default.WindowPlacement));
            File.Move(temporary, Path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"Window placement not written to {Path}: {e.Message}");
        }
    }
}

[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(WindowPlacement))]
internal sealed partial class WindowPlacementContext : JsonSerializerContext;
