/*
 * Exercises AssetWriter end to end on real folders: Generate fills an AssetOutput from the
 * committed Sources and the given generators, AssetWriter.Write puts it on disk, and ReadTree
 * reads the result back as a map from path to bytes. The tests cover repeatability, clearing of
 * stale files, the stamp file, and refusal of foreign folders and bad names. xUnit builds a new
 * instance for each test, so each gets its own random root folder, removed in Dispose.
 */
using System.Security.Cryptography;
using PetMerge.Assets;
using PetMerge.Assets.Board;
using SkiaSharp;

namespace PetMerge.Assets.Tests;

public sealed class AssetWriterTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "petmerge-assets-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Directory.Delete throws when root does not exist, so a test that leaves nothing under it
    /// fails here even if its assertions passed.
    /// </summary>
    public void Dispose() => Directory.Delete(root, recursive: true);

    private static AssetOutput Generate(params IAssetGenerator[] generators)
    {
        // The generators add to one shared output from several threads, so their order of arrival
        // may vary. The small fixed file is added after they have finished.
        var output = new AssetOutput(Path.Combine(AppContext.BaseDirectory, "Sources"), requireFont: true);
        Parallel.ForEach(generators, g => g.Generate(output));
        output.AddFile("Data/info.json", "{\"a\":1}"u8.ToArray());
        return output;
    }

    /// <summary>
    /// Keys use forward slashes on every system so they can be compared with the stamp's paths.
    /// Files named .lock are left out; the stamp file itself stays in the map.
    /// </summary>
    private static Dictionary<string, byte[]> ReadTree(string dir) =>
        Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories)
            .Where(f => Path.GetFileName(f) != ".lock")
            .ToDictionary(f => Path.GetRelativePath(dir, f).Replace('\\', '/'), File.ReadAllBytes);

    [Fact]
    public void Two_runs_write_byte_identical_files()
    {
        var first = Path.Combine(root, "first");
        var second = Path.Combine(root, "second");
        AssetWriter.Write(Generate(new CageGenerator(), new NumberGenerator()), first, null);
        // The generators are passed in the opposite order, so the bytes must not depend on who
        // adds first.
        AssetWriter.Write(Generate(new NumberGenerator(), new CageGenerator()), second, null);

        var a = ReadTree(first);
        var b = ReadTree(second);
        // Comparing the names first makes the lookup by key below sure to succeed.
        Assert.Equal(a.Keys.Order(), b.Keys.Order());
        Assert.All(a, file => Assert.True(file.Value.AsSpan().SequenceEqual(b[file.Key]), file.Key));
        // Two empty trees would be equal too, so these checks prove that both generators really
        // wrote something.
        Assert.Contains("Scenes/GameScene/Pics/Cage/atlas.json", a.Keys);
        Assert.Contains("Scenes/GameScene/Pics/Number/atlas_0.png", a.Keys);
    }

    [Fact]
    public void Writing_clears_stale_files_and_stamps_every_file_it_wrote()
    {
        var dir = Path.Combine(root, "out");
        // The first write stamps the folder, which lets the second one clear it although it now
        // holds an unknown file.
        AssetWriter.Write(Generate(new NumberGenerator()), dir, null);
        Directory.CreateDirectory(Path.Combine(dir, "Old"));
        File.WriteAllText(Path.Combine(dir, "Old", "gone.png"), "stale");

        AssetWriter.Write(Generate(new CageGenerator()), dir, null);

        Assert.False(Directory.Exists(Path.Combine(dir, "Old")));
        Assert.False(Directory.Exists(Path.Combine(dir, "Scenes/GameScene/Pics/Number")));
        var files = ReadTree(dir);
        var stamp = File.ReadAllLines(Path.Combine(dir, AssetWriter.StampFileName));
        // A stamp line is a hash, a space and a path. The stamp lists paths in ordinal order and
        // leaves itself out.
        Assert.Equal(files.Keys.Where(k => k != AssetWriter.StampFileName).Order(StringComparer.Ordinal), stamp.Select(l => l.Split(' ')[1]));
        Assert.All(stamp, line =>
        {
            var (hash, path) = (line.Split(' ')[0], line.Split(' ')[1]);
            Assert.Equal(Convert.ToHexStringLower(SHA256.HashData(files[path])), hash);
        });
    }

    [Fact]
    public void Unchanged_output_leaves_the_files_alone_and_only_refreshes_the_stamp()
    {
        var dir = Path.Combine(root, "same");
        AssetWriter.Write(Generate(new CageGenerator()), dir, null);
        var page = Path.Combine(dir, "Scenes/GameScene/Pics/Cage/atlas_0.png");
        var stamp = Path.Combine(dir, AssetWriter.StampFileName);
        var old = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // Back-dating both files makes a rewrite visible as a newer time without having to wait
        // between the writes.
        File.SetLastWriteTimeUtc(page, old);
        File.SetLastWriteTimeUtc(stamp, old);

        AssetWriter.Write(Generate(new CageGenerator()), dir, null);

        Assert.Equal(old, File.GetLastWriteTimeUtc(page));
        Assert.True(File.GetLastWriteTimeUtc(stamp) > old);
    }

    [Fact]
    public void A_folder_the_tool_did_not_write_is_never_emptied()
    {
        var dir = Path.Combine(root, "precious");
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "notes.txt"), "keep me");

        Assert.Throws<IOException>(() => AssetWriter.Write(Generate(new CageGenerator()), dir, null));
        Assert.Equal("keep me", File.ReadAllText(Path.Combine(dir, "notes.txt")));
    }

    [Fact]
    public void The_output_refuses_names_and_borders_that_would_break_a_folder()
    {
        var output = new AssetOutput(Path.Combine(AppContext.BaseDirectory, "Sources"), requireFont: true);
        using var bitmap = new SKBitmap(20, 10);
        output.AddPicture("Pics/A", "one", bitmap);

        Assert.Throws<InvalidOperationException>(() => output.AddPicture("Pics/A", "one", bitmap));
        // Two borders of 12 add up to 24, more than either side of the 20 by 10 bitmap.
        Assert.Throws<ArgumentException>(() => output.AddPicture("Pics/A", "two", bitmap, border: new PictureBorder(12, 0, 12, 0)));
        Assert.Throws<ArgumentException>(() => output.AddPicture("../Pics", "three", bitmap));
        // Adding this file is accepted, but it takes the name of the index that Write makes for
        // the pictures in Pics/A, so the clash surfaces in Write.
        output.AddFile("Pics/A/atlas.json", [1]);
        Assert.Throws<InvalidOperationException>(() => AssetWriter.Write(output, Path.Combine(root, "clash"), null));
    }
}
