using System.Globalization;
using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Time;
using PetMerge.Game.Save.Nrbf;

namespace PetMerge.Game.Save;

/// <summary>
/// One theme's saved-game file on disk, kept safe from crashes and damage.
/// <para>
/// Saving writes the whole file to "name.tmp", flushes it to the disk and only then swaps it in place of the old file
/// in one step, keeping the old file as "name.bak"; a crash or power cut at any moment leaves either the old or the new
/// file whole. Loading refuses files of absurd size; a file that cannot be read is moved aside as
/// "name.corrupt-yyyyMMdd-HHmmss" (never overwritten, never deleted), and the previous generation is tried in its place.
/// A missing file is no game at all, whatever lies beside it. Every such event leaves a line in the log; none of them stops the game.
/// </para>
/// </summary>
internal sealed class SaveFile(string path, ILocalClock clock, ILog log, Func<Stream, Stream>? tempStreamFilter = null)
{
    public string Path { get; } = path;

    private string TempPath => Path + ".tmp";

    private string BackupPath => Path + ".bak";

    /// <summary>
    /// The saved game, or null when there is none (a new game starts) or none could be read. An absent file means no
    /// game, even with a previous generation beside it: a player who deletes a theme's file starts that theme over.
    /// The previous generation stands in only for a file that exists and cannot be read, and is then put back in the
    /// file's place, so a game recovered from it survives a crash before the next save.
    /// </summary>
    public SaveData? Load()
    {
        if (!File.Exists(Path)) return null;
        if (TryRead(Path) is { } current) return current;
        if (File.Exists(BackupPath) && TryRead(BackupPath) is { } previous)
        {
            log.Write($"Saved game: loaded the previous save {BackupPath} instead.");
            Restore(BackupPath);
            return previous;
        }
        log.Write($"Saved game: nothing readable is left for {Path}; a new game starts.");
        return null;
    }

    private void Restore(string generation)
    {
        try
        {
            File.Copy(generation, Path, overwrite: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"Saved game: could not put {generation} back as {Path} ({e.Message}).");
        }
    }

    /// <summary>Writes <paramref name="data"/>; on failure the file on disk is left as it was and false is returned.</summary>
    public bool Save(SaveData data)
    {
        var buffer = new MemoryStream();
        SaveDataWriter.Write(data, buffer);
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            WriteTemp(buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
            if (File.Exists(Path)) File.Replace(TempPath, Path, BackupPath, ignoreMetadataErrors: true);
            else File.Move(TempPath, Path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"Saved game: could not write {Path} ({e.Message}); the previous save is kept.");
            TryDelete(TempPath);
            return false;
        }
    }

    private void WriteTemp(ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None);
        Stream target = tempStreamFilter?.Invoke(file) ?? file;
        target.Write(bytes);
        target.Flush();
        file.Flush(flushToDisk: true);
    }

    private SaveData? TryRead(string file)
    {
        byte[] bytes;
        try
        {
            long length = new FileInfo(file).Length;
            if (length > SaveFormat.MaxFileBytes) return Unreadable(file, $"it is {length} bytes long");
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"Saved game: could not open {file} ({e.Message}).");
            return null;
        }
        try
        {
            return SaveDataReader.Read(new MemoryStream(bytes, writable: false));
        }
        catch (Exception e)
        {
            // The decoder is fed untrusted bytes and may fail in any way; every failure means the same: unreadable.
            return Unreadable(file, e.Message);
        }
    }

    private SaveData? Unreadable(string file, string why)
    {
        string aside = MoveAside(file);
        log.Write($"Saved game: {file} is unreadable ({why}); kept as {aside}.");
        return null;
    }

    private string MoveAside(string file)
    {
        string stamp = clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = $"{file}.corrupt-{stamp}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{file}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(file, aside);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{file} (it could not be moved: {e.Message})";
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stale temporary file is harmless: the next save truncates it.
        }
    }
}
