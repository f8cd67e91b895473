using System.Globalization;
using PetMerge.Engine.Time;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Save.Codes;

/// <summary>
/// Moves the whole game in and out of a data folder as a <see cref="SaveCode"/>. The caller saves the running game
/// before an export, and after an import reloads the preferences and the scene from the folder. An import checks the
/// code and every file in it first, then keeps the current game as a code in "Backups/" (dated), writes every file
/// beside its place, and only then swaps them in and removes the themes the imported game never played; when
/// anything fails before the swap the folder is as it was.
/// </summary>
public sealed class SaveCodeTransfer(string dataFolder, ILocalClock clock)
{
    public const string BackupFolder = "Backups";
    public const string ExportPrefix = "petmerge-";
    public const string CodeExtension = ".txt";

    /// <summary>A code file larger than this is not one of ours; reading stops before filling memory.</summary>
    public const long MaxCodeFileBytes = 64L << 20;

    public string Export() => SaveCode.Write(ReadGame());

    /// <summary>
    /// Writes <paramref name="code"/> (or the game's code now) into a dated file in the data folder, or in
    /// <paramref name="folder"/>; returns its path.
    /// </summary>
    public string ExportToFile(string? folder = null, string? code = null)
    {
        string path = Path.Combine(folder ?? dataFolder, ExportPrefix + Stamp() + CodeExtension);
        File.WriteAllText(path, (code ?? Export()) + Environment.NewLine);
        return path;
    }

    /// <summary>Why <paramref name="code"/> would be refused, or null when it holds a game that can be imported.</summary>
    public static Words? Check(string code) => Read(code).Refusal;

    public SaveCodeImport Import(string code)
    {
        (IReadOnlyDictionary<string, byte[]>? files, Words? refusal) = Read(code);
        if (files is null) return SaveCodeImport.Refused(refusal!);
        string backup;
        try
        {
            Directory.CreateDirectory(Path.Combine(dataFolder, BackupFolder));
            backup = Path.Combine(dataFolder, BackupFolder, "before-import-" + Stamp() + CodeExtension);
            File.WriteAllText(backup, Export() + Environment.NewLine);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return SaveCodeImport.Refused(SaveCodeTexts.NotWritten);
        }
        if (!WriteGame(files)) return SaveCodeImport.Refused(SaveCodeTexts.NotWritten);
        return SaveCodeImport.Done(backup);
    }

    /// <summary>Imports the code in a file the player picked.</summary>
    public SaveCodeImport ImportFile(string file) =>
        ReadFile(file) is string code ? Import(code) : SaveCodeImport.Refused(SaveCodeTexts.NotACode);

    /// <summary>The text of a file the player picked, or null when it cannot be read or is far too large to be a code.</summary>
    public static string? ReadFile(string file)
    {
        try
        {
            return new FileInfo(file).Length > MaxCodeFileBytes ? null : File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The files of a code, checked as the game reads them; or why the code is refused.</summary>
    private static (IReadOnlyDictionary<string, byte[]>? Files, Words? Refusal) Read(string code)
    {
        SaveCodeResult read = SaveCode.Read(code);
        if (read.Files is not { } files) return (null, read.Refusal);
        return GameFiles.Check(files) is Words refusal ? (null, refusal) : (files, null);
    }

    private string Stamp() => clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);

    private Dictionary<string, byte[]> ReadGame()
    {
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (string name in GameFiles.Names)
        {
            string path = GameFiles.PathIn(dataFolder, name);
            if (File.Exists(path)) files[name] = File.ReadAllBytes(path);
        }
        // A game never saved has no preferences file yet: an empty set of preferences is what it stands for.
        files.TryAdd(GameFiles.Preferences, "{}"u8.ToArray());
        return files;
    }

    private bool WriteGame(IReadOnlyDictionary<string, byte[]> files)
    {
        var written = new List<string>();
        try
        {
            foreach ((string name, byte[] bytes) in files)
            {
                string temp = GameFiles.PathIn(dataFolder, name) + ".import";
                Directory.CreateDirectory(Path.GetDirectoryName(temp)!);
                written.Add(temp);
                using var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            foreach (string temp in written) File.Delete(temp);
            return false;
        }
        foreach (string name in GameFiles.Names)
        {
            string path = GameFiles.PathIn(dataFolder, name);
            // The previous generation beside a save belongs to the game replaced (kept whole in the backup).
            if (File.Exists(path + ".bak")) File.Delete(path + ".bak");
            if (files.ContainsKey(name)) File.Move(path + ".import", path, overwrite: true);
            else if (File.Exists(path)) File.Delete(path);
        }
        return true;
    }
}
