namespace PetMerge.Game.App.SaveCodes;

/// <summary>
/// What the file picker lists of a folder: its folders, then its code files (".txt"), each sorted by name; hidden
/// entries (a leading dot) are left out. Only names are read: nothing is opened or run.
/// </summary>
public sealed record FolderListing(IReadOnlyList<FolderEntry> Entries, bool Readable, bool Cut)
{
    public static FolderListing Of(string folder, int maxEntries)
    {
        try
        {
            var directory = new DirectoryInfo(folder);
            var options = new EnumerationOptions { IgnoreInaccessible = true, AttributesToSkip = FileAttributes.Hidden | FileAttributes.System };
            IEnumerable<FolderEntry> folders = directory.EnumerateDirectories("*", options)
                .Where(d => !d.Name.StartsWith('.')).OrderBy(d => d.Name, StringComparer.OrdinalIgnoreCase)
                .Select(d => new FolderEntry(d.Name, d.FullName, true));
            IEnumerable<FolderEntry> files = directory.EnumerateFiles("*", options)
                .Where(f => !f.Name.StartsWith('.') && f.Extension.Equals(Save.Codes.SaveCodeTransfer.CodeExtension, StringComparison.OrdinalIgnoreCase))
                .OrderBy(f => f.Name, StringComparer.OrdinalIgnoreCase)
                .Select(f => new FolderEntry(f.Name, f.FullName, false));
            List<FolderEntry> entries = [.. folders.Concat(files).Take(maxEntries + 1)];
            bool cut = entries.Count > maxEntries;
            return new FolderListing(cut ? entries[..maxEntries] : entries, true, cut);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            return new FolderListing([], false, false);
        }
    }
}
