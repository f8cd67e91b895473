using System.Buffers.Binary;
using PetMerge.Engine.Platform;

namespace PetMerge.Engine.Headless;

/// <summary>
/// Textures without a screen: decoding reads only a PNG's size from its header (a headless texture is nothing but its
/// file and size), and uploading keeps count of what is loaded so tests can see pages being released.
/// </summary>
public sealed class HeadlessTextureLoader : ITextureLoader
{
    private readonly HashSet<HeadlessTexture> loaded = [];

    public IReadOnlyCollection<HeadlessTexture> Loaded => loaded;

    public IDecodedImage Decode(string path)
    {
        Span<byte> header = stackalloc byte[24];
        using (FileStream stream = File.OpenRead(path))
            if (stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length)
                throw new InvalidDataException($"{path} is too short to be a PNG");
        // The signature, then the first chunk, which must be IHDR: length, type, width, height (big-endian).
        if (!header[..8].SequenceEqual(PngSignature) || !header[12..16].SequenceEqual("IHDR"u8))
            throw new InvalidDataException($"{path} is not a PNG");
        return new HeadlessTexture(path,
            BinaryPrimitives.ReadInt32BigEndian(header[16..20]),
            BinaryPrimitives.ReadInt32BigEndian(header[20..24]));
    }

    public ITexture Upload(IDecodedImage image)
    {
        var texture = (HeadlessTexture)image;
        loaded.Add(texture);
        return texture;
    }

    public void Release(ITexture texture) => loaded.Remove((HeadlessTexture)texture);

    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
}

/// <summary>A texture known only by its file and size; decoded, it is already all it will ever be.</summary>
public sealed class HeadlessTexture(string path, int width, int height) : ITexture, IDecodedImage
{
    public string Path { get; } = path;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public override string ToString() => System.IO.Path.GetFileName(Path);
}
