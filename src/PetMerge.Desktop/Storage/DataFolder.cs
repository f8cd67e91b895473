namespace PetMerge.Desktop.Storage;

/// <summary>Where a player's saves, preferences and log live unless <c>--data-dir</c> says otherwise.</summary>
internal static class DataFolder
{
    public const string LogFile = "petmerge.log";

    /// <summary>
    /// The per-user data folder: $XDG_DATA_HOME/PetMerge or ~/.local/share/PetMerge on Linux, Application Support on
    /// macOS, %LOCALAPPDATA% on Windows (what .NET's LocalApplicationData resolves to on each).
    /// </summary>
    public static string Default()
    {
        string root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        // With no home directory at all (a bare service account) the folder beside the executable is the only sure place.
        if (string.IsNullOrEmpty(root)) root = AppContext.BaseDirectory;
        return Path.Combine(root, "PetMerge");
    }
}
