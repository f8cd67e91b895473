/*
 * Writes just enough of an assets folder for the loaders under test: atlas.json beside PNG pages,
 * and WAV files under Audios. The writing methods return the fixture, so a test can chain them,
 * and they create their folders as needed. Files must be on disk before the code under test loads
 * that folder. Dispose removes the whole tree.
 */
using System.Buffers.Binary;
using System.Text.Json;

namespace PetMerge.Game.Tests.App;

/// <summary>Writes a small assets folder: atlases of named pictures over tiny PNG pages, and silent WAV clips.</summary>
public sealed class AssetFolderFixture : IDisposable
{
    /// <summary>
    /// A fresh Guid keeps tests that run side by side out of each other's files. The folder itself
    /// appears with the first write.
    /// </summary>
    public string Root { get; } = Path.Combine(Path.GetTempPath(), "petmerge-assets-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Writing the same folder again replaces its atlas.json, so one call must name all the
    /// pictures wanted.
    /// </summary>
    public AssetFolderFixture Pictures(string folder, params string[] names)
    {
        string dir = Path.Combine(Root, folder);
        Directory.CreateDirectory(dir);
        File.WriteAllBytes(Path.Combine(dir, "atlas_0.png"), PngHeader(64, 64));
        // The names share one 8 by 8 region of page 0; tests tell pictures apart by name, not by
        // pixels.
        var sprites = names.Select((n, i) => new { name = n, page = 0, x = 0, y = 0, width = 8, height = 8, pivotX = 0.5, pivotY = 0.5, border = new[] { 0, 0, 0, 0 } });
        File.WriteAllText(Path.Combine(dir, "atlas.json"), JsonSerializer.Serialize(new { pages = new[] { "atlas_0.png" }, sprites }));
        return this;
    }

    /// <summary>An atlas with each picture on a page of its own, as the folders shown one at a time are built.</summary>
    public AssetFolderFixture PicturesOneAPage(string folder, params string[] names)
    {
        string dir = Path.Combine(Root, folder);
        Directory.CreateDirectory(dir);
        string[] pages = [.. names.Select((_, i) => $"atlas_{i}.png")];
        foreach (string page in pages) File.WriteAllBytes(Path.Combine(dir, page), PngHeader(12, 12));
        // The picture's index is also its page index. An 8 by 8 region at (2, 2) leaves a margin
        // of 2 on each side of the 12 by 12 page.
        var sprites = names.Select((n, i) => new { name = n, page = i, x = 2, y = 2, width = 8, height = 8, pivotX = 0.5, pivotY = 0.5, border = new[] { 0, 0, 0, 0 } });
        File.WriteAllText(Path.Combine(dir, "atlas.json"), JsonSerializer.Serialize(new { pages, sprites }));
        return this;
    }

    /// <summary>A silent 8 kHz 16-bit mono clip of <paramref name="seconds"/>.</summary>
    public AssetFolderFixture Sound(string name, double seconds)
    {
        string dir = Path.Combine(Root, "Audios");
        Directory.CreateDirectory(dir);
        const int rate = 8000;
        // Rounds to whole samples before doubling to bytes, so the data never ends in half a
        // sample: 60.5 s gives 484000 samples and 968000 bytes.
        int dataBytes = (int)Math.Round(seconds * rate) * 2;
        // A new array is all zeros, which is silence in 16-bit PCM, so only the 44 header bytes
        // need writing.
        var wav = new byte[44 + dataBytes];
        "RIFF"u8.CopyTo(wav);
        // The RIFF size leaves out the first 8 bytes of the file: 44 - 8 = 36, plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(4), 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(wav.AsSpan(8));
        // The format block is 16 bytes long; the two ones after it mean plain PCM and one channel.
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(24), rate);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(28), rate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(34), 16);
        "data"u8.CopyTo(wav.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(40), dataBytes);
        File.WriteAllBytes(Path.Combine(dir, name + ".wav"), wav);
        return this;
    }

    /// <summary>
    /// Writes the signature and the IHDR chunk only: 8 + 4 length + 4 type + 13 data + 4 checksum =
    /// 33 bytes. The checksum stays zero and there is no pixel data, so the result serves to tell a
    /// page's size, not to be decoded.
    /// </summary>
    private static byte[] PngHeader(int width, int height)
    {
        var png = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }.CopyTo(png, 0);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(8), 13);
        "IHDR"u8.CopyTo(png.AsSpan(12));
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        // Bit depth 8 and colour type 6, which is RGBA.
        png[24] = 8;
        png[25] = 6;
        return png;
    }

    public void Dispose()
    {
        // A folder that was never created raises DirectoryNotFoundException, which is an
        // IOException, so an unused fixture disposes quietly.
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { }
    }
}
