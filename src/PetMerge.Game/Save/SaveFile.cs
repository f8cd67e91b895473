using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Storage;
using PetMerge.Engine.Time;
using PetMerge.Game.Save.Nrbf;

namespace PetMerge.Game.Save;

/// <summary>
/// One theme's saved-game file on disk, kept safe from crashes and damage (the writing itself is
/// <see cref="AtomicFile"/>'s: a crash or power cut at any moment leaves either the old or the new file whole, and the
/// previous generation stays beside it as "name.bak"). Loading refuses files of absurd size; a file that cannot be
/// read is moved aside as "name.corrupt-yyyyMMdd-HHmmss" (never overwritten, never deleted), and the previous
/// generation is tried in its place. A missing file is no game at all, whatever lies beside it. Every such event
/// leaves a line in the log; none of them stops the game.
/// </summary>
internal sealed class SaveFile(IFileSystem files, string path, ILocalClock clock, ILog log)
{
    private readonly AtomicFile file = new(files, path);

    public string Path => file.Path;

    /// <summary>
    /// The saved game, or null when there is none (a new game starts) or none could be read. An absent file means no
    /// game, even with a previous generation beside it: a player who deletes a theme's file starts that theme over.
    /// The previous generation stands in only for a file that exists and cannot be read, and is then put back in the
    /// file's place, so a game recovered from it survives a crash before the next save.
    /// </summary>
    public SaveData? Load()
    {
        if (!files.FileExists(Path)) return null;
        string backup = file.BackupPath;
        if (TryRead(Path) is { } current) return current;
        if (files.FileExists(backup) && TryRead(backup) is { } previous)
        {
            log.Write($"Saved game: loaded the previous save {backup} instead.");
            Restore(backup);
            return previous;
        }
        log.Write($"Saved game: nothing readable is left for {Path}; a new game starts.");
        return null;
    }

    /// <summary>The bytes of <paramref name="data"/> as the file holds them (made on the game's thread, written anywhere).</summary>
    public static byte[] Encode(SaveData data)
    {
        var buffer = new MemoryStream();
        SaveDataWriter.Write(data, buffer);
        return buffer.ToArray();
    }

    /// <summary>Writes <paramref name="data"/>; on failure the file on disk is left as it was.</summary>
    public SaveResult Save(SaveData data) => Write(Encode(data));

    /// <summary>Writes the encoded game; safe to call from a worker thread.</summary>
    public SaveResult Write(byte[] bytes)
    {
        try
        {
            file.Write(bytes);
            return SaveResult.Saved;
        }
        catch (Exception e) when (StorageFailure.IsStorageError(e))
        {
            log.Write($"Saved game: could not write {Path} ({e.Message}); the previous save is kept.");
            return StorageFailure.ResultOf(e);
        }
    }

    private void Restore(string generation)
    {
        try
        {
            files.Copy(generation, Path);
        }
        catch (Exception e) when (StorageFailure.IsStorageError(e))
        {
            log.Write($"Saved game: could not put {generation} back as {Path} ({e.Message}).");
        }
    }

    private SaveData? TryRead(string name)
    {
        byte[] bytes;
        try
        {
            long length = files.FileLength(name);
            if (length > SaveFormat.MaxFileBytes) return Unreadable(name, $"it is {length} bytes long");
            bytes = files.ReadAllBytes(name);
        }
        catch (Exception e) when (StorageFailure.IsStorageError(e))
        {
            log.Write($"Saved game: could not open {name} ({e.Message}).");
            return null;
        }
        try
        {
            return SaveDataReader.Read(new MemoryStream(bytes, writable: false));
        }
        catch (Exception e)
        {
            // The decoder is fed untrusted bytes and may fail in any way; every failure means the same: unreadable.
            return Unreadable(name, e.Message);
        }
    }

    private SaveData? Unreadable(string name, string why)
    {
        string aside = file.MoveAside(name, clock);
        log.Write($"Saved game: {name} is unreadable ({why}); kept as {aside}.");
        return null;
    }
}
