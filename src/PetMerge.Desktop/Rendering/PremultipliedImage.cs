using Microsoft.Xna.Framework.Graphics;
using PetMerge.Engine.Platform;
using StbImageSharp;

namespace PetMerge.Desktop.Rendering;

/// <summary>
/// A PNG page decoded to RGBA bytes and premultiplied by alpha, ready to upload: the texels
/// <c>Texture2D.FromStream(device, stream, DefaultColorProcessors.PremultiplyAlpha)</c> makes, computed without the GPU
/// so that it can run on any thread.
/// </summary>
internal sealed class PremultipliedImage(int width, int height, byte[] rgba) : IDecodedImage
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Four bytes a pixel, rows top to bottom.</summary>
    public byte[] Rgba { get; } = rgba;

    /// <summary>Thread-safe: each call decodes into its own buffer.</summary>
    public static PremultipliedImage Decode(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        (int Width, int Height, byte[] Rgba) pixels;
        try
        {
            pixels = RgbaPngDecoder.TryDecode(file) ?? DecodeAnyForm(file);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The general decoder reports a bad file with a bare Exception, a cut-off one ends the stream early; say which file it was.
            throw new InvalidDataException($"{path} is not a readable PNG: {e.Message}", e);
        }
        // MonoGame's own premultiplier, so the texels match what it would make from the file.
        DefaultColorProcessors.PremultiplyAlpha(pixels.Rgba);
        return new PremultipliedImage(pixels.Width, pixels.Height, pixels.Rgba);
    }

    private static (int, int, byte[]) DecodeAnyForm(byte[] file)
    {
        ImageResult image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
        return (image.Width, image.Height, image.Data);
    }
}
