using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace PetMerge.Game.Save.Codes;

/// <summary>
/// The whole game as one line of text, to carry to another computer: "PETMERGE", the format version, a dot, the
/// files (name and bytes, deflated) in base64, a dot, and the SHA-256 of those bytes in hexadecimal. File names use
/// "/" on every system and the bytes are the files' own (the saves' binary records, the preferences' UTF-8 JSON),
/// so a code made on one operating system loads on any other. Reading checks everything and changes nothing.
/// </summary>
public static class SaveCode
{
    public const string Prefix = "PETMERGE";
    public const int FormatVersion = 1;

    /// <summary>A code is refused past this size once unpacked: three themes and the preferences are far smaller.</summary>
    public const int MaxUnpackedBytes = 32 << 20;

    public static string Write(IReadOnlyDictionary<string, byte[]> files)
    {
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
        using (var writer = new BinaryWriter(deflate, Encoding.UTF8))
        {
            writer.Write(files.Count);
            foreach ((string name, byte[] bytes) in files.OrderBy(f => f.Key, StringComparer.Ordinal))
            {
                writer.Write(name);
                writer.Write(bytes.Length);
                writer.Write(bytes);
            }
        }
        byte[] payload = packed.ToArray();
        return $"{Prefix}{FormatVersion}.{Convert.ToBase64String(payload)}.{Convert.ToHexStringLower(SHA256.HashData(payload))}";
    }

    /// <summary>The files a code holds, or why it is refused. Line breaks and spaces a copy may add are ignored.</summary>
    public static SaveCodeResult Read(string code)
    {
        string text = string.Concat((code ?? "").Where(c => !char.IsWhiteSpace(c)));
        if (!text.StartsWith(Prefix, StringComparison.Ordinal)) return SaveCodeResult.Refused(SaveCodeTexts.NotACode);
        string[] parts = text[Prefix.Length..].Split('.');
        if (parts.Length != 3 || !int.TryParse(parts[0], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int version))
            return SaveCodeResult.Refused(SaveCodeTexts.Damaged);
        if (version != FormatVersion) return SaveCodeResult.Refused(SaveCodeTexts.OtherVersion);
        byte[] payload;
        try
        {
            payload = Convert.FromBase64String(parts[1]);
        }
        catch (FormatException)
        {
            return SaveCodeResult.Refused(SaveCodeTexts.Damaged);
        }
        if (!string.Equals(Convert.ToHexStringLower(SHA256.HashData(payload)), parts[2], StringComparison.Ordinal))
            return SaveCodeResult.Refused(SaveCodeTexts.Damaged);
        try
        {
            return SaveCodeResult.Read(Unpack(payload));
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException or IOException or ArgumentException)
        {
            return SaveCodeResult.Refused(SaveCodeTexts.Damaged);
        }
    }

    private static Dictionary<string, byte[]> Unpack(byte[] payload)
    {
        using var deflate = new DeflateStream(new MemoryStream(payload), CompressionMode.Decompress);
        using var reader = new BinaryReader(deflate, Encoding.UTF8);
        int count = reader.ReadInt32();
        if (count is < 0 or > 64) throw new InvalidDataException("too many files");
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        long total = 0;
        for (int i = 0; i < count; i++)
        {
            string name = reader.ReadString();
            int length = reader.ReadInt32();
            total += length;
            if (length < 0 || total > MaxUnpackedBytes) throw new InvalidDataException("too large");
            byte[] bytes = reader.ReadBytes(length);
            if (bytes.Length != length || !files.TryAdd(name, bytes)) throw new InvalidDataException("a file is cut short or named twice");
        }
        if (reader.Read() != -1) throw new InvalidDataException("bytes after the last file");
        return files;
    }
}
