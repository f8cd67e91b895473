using PetMerge.Engine.Platform;

namespace PetMerge.Desktop.Storage;

/// <summary>
/// Finds the player's home, desktop and downloads folders. On Linux the desktop and downloads folders are the ones the
/// desktop named in "user-dirs.dirs" (they are translated, "桌面" and "下载" on a Chinese desktop), read as plain text and
/// never through a shell; elsewhere, and where that file says nothing, they are "Desktop" and "Downloads" in the home.
/// A folder that does not exist is left out.
/// </summary>
internal static class UserFolderLookup
{
    public static UserFolders Find()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(home) || !Directory.Exists(home)) return UserFolders.None;
        IReadOnlyDictionary<string, string> named = OperatingSystem.IsLinux() ? ReadUserDirs(home) : new Dictionary<string, string>();
        string desktop = named.GetValueOrDefault("XDG_DESKTOP_DIR") ?? Path.Combine(home, "Desktop");
        string downloads = named.GetValueOrDefault("XDG_DOWNLOAD_DIR") ?? Path.Combine(home, "Downloads");
        return new UserFolders(home, Existing(desktop, home), Existing(downloads, home));
    }

    /// <summary>The folder, unless it is missing or is the home itself (where the desktop has no folder of its own).</summary>
    private static string? Existing(string folder, string home) =>
        Directory.Exists(folder) && Path.GetFullPath(folder) != Path.GetFullPath(home) ? folder : null;

    /// <summary>The entries of "user-dirs.dirs": lines <c>XDG_DESKTOP_DIR="$HOME/Desktop"</c>, with "$HOME" put in.</summary>
    internal static IReadOnlyDictionary<string, string> ReadUserDirs(string home)
    {
        string config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME") is { Length: > 0 } c ? c : Path.Combine(home, ".config");
        string file = Path.Combine(config, "user-dirs.dirs");
        var entries = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            if (!File.Exists(file)) return entries;
            foreach (string line in File.ReadLines(file)) if (Parse(line, home) is (string key, string path)) entries[key] = path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without the file the usual names are tried.
        }
        return entries;
    }

    internal static (string Key, string Path)? Parse(string line, string home)
    {
        int equals = line.IndexOf('=');
        if (line.StartsWith('#') || equals <= 0) return null;
        string value = line[(equals + 1)..].Trim();
        if (value.Length < 2 || value[0] != '"' || value[^1] != '"') return null;
        value = value[1..^1];
        if (value.StartsWith("$HOME", StringComparison.Ordinal)) value = home + value["$HOME".Length..];
        return Path.IsPathFullyQualified(value) ? (line[..equals].Trim(), value) : null;
    }
}
