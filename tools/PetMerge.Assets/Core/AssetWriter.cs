using System.Security.Cryptography;
using System.Text;

namespace PetMerge.Assets;

/// <summary>Writes what the generators produced: one atlas per picture folder, the plain files, and last the
/// stamp the build compares against its inputs. The output folder is wholly generated, so it is emptied first,
/// unless the stamp shows the folder already holds exactly this output: then only the stamp is touched, and a
/// second build that regenerates while another copies the assets leaves the files alone. A lock file keeps two
/// builds running at once from writing into the folder together.</summary>
public static class AssetWriter
{
    public const string StampFileName = ".stamp";
    private const string LockFileName = ".lock";

    public static void Write(AssetOutput output, string outDirectory, string? sheetsDirectory)
    {
        Directory.CreateDirectory(outDirectory);
        EnsureGenerated(outDirectory);
        var files = Encode(output);
        var stamp = Stamp(files);
        var stampPath = Path.Combine(outDirectory, StampFileName);
        using (AcquireLock(Path.Combine(outDirectory, LockFileName)))
        {
            if (File.Exists(stampPath) && File.ReadAllText(stampPath) == stamp && files.Keys.All(f => File.Exists(Path.Combine(outDirectory, f))))
            {
                File.SetLastWriteTimeUtc(stampPath, DateTime.UtcNow);
            }
            else
            {
                Clean(outDirectory);
                Parallel.ForEach(files, file =>
                {
                    var target = Path.Combine(outDirectory, file.Key);
                    Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                    File.WriteAllBytes(target, file.Value);
                });
                File.WriteAllText(stampPath, stamp);
            }
        }
        if (sheetsDirectory is not null)
        {
            Directory.CreateDirectory(sheetsDirectory);
            foreach (var (name, bytes) in output.ContactSheets)
            {
                File.WriteAllBytes(Path.Combine(sheetsDirectory, name), bytes);
            }
        }
    }

    /// <summary>Every file of the output by its relative path: the atlas pages and indexes, then the plain files.</summary>
    private static IReadOnlyDictionary<string, byte[]> Encode(AssetOutput output)
    {
        var files = new System.Collections.Concurrent.ConcurrentDictionary<string, byte[]>(StringComparer.Ordinal);
        Parallel.ForEach(output.Pictures, folder =>
        {
            var atlas = AtlasBuilder.Build(folder.Value.Values, ShownOneAtATime.Holds(folder.Key));
            for (var k = 0; k < atlas.Pages.Count; k++)
            {
                var (width, height, rgba) = atlas.Pages[k];
                files[$"{folder.Key}/{AtlasIndex.PageFileName(k)}"] = PngEncoding.EncodeRgba(rgba, width, height);
            }
            files[$"{folder.Key}/atlas.json"] = atlas.Index.ToJson();
        });
        foreach (var (path, bytes) in output.Files)
        {
            if (!files.TryAdd(path, bytes))
            {
                throw new InvalidOperationException($"File '{path}' collides with an atlas file.");
            }
        }
        return files;
    }

    /// <summary>One line per file with its SHA-256, sorted: equal stamps mean equal output.</summary>
    private static string Stamp(IReadOnlyDictionary<string, byte[]> files)
    {
        var text = new StringBuilder();
        foreach (var (path, bytes) in files.OrderBy(f => f.Key, StringComparer.Ordinal))
        {
            text.Append(Convert.ToHexStringLower(SHA256.HashData(bytes))).Append(' ').Append(path).Append('\n');
        }
        return text.ToString();
    }

    /// <summary>Only an empty folder or one this tool wrote before (it keeps its lock file there, even after a
    /// failed run) is emptied: a mistyped --out must not wipe someone's files.</summary>
    private static void EnsureGenerated(string outDirectory)
    {
        var ours = File.Exists(Path.Combine(outDirectory, LockFileName)) || File.Exists(Path.Combine(outDirectory, StampFileName))
            || !Directory.EnumerateFileSystemEntries(outDirectory).Any();
        if (!ours)
        {
            throw new IOException($"{outDirectory} holds files the asset tool did not write; choose an empty or generated folder.");
        }
    }

    private static void Clean(string outDirectory)
    {
        foreach (var file in Directory.EnumerateFiles(outDirectory))
        {
            if (Path.GetFileName(file) != LockFileName)
            {
                File.Delete(file);
            }
        }
        foreach (var directory in Directory.EnumerateDirectories(outDirectory))
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    private static FileStream AcquireLock(string path)
    {
        var deadline = DateTime.UtcNow.AddMinutes(5);
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(200);
            }
        }
    }
}
