/*
 * Writes random RGBA pixels as a PNG in memory and decodes them with StbImageSharp, an independent
 * reader, so a mistake in the writer cannot be cancelled out by a matching one in the reader.
 */
using PetMerge.Desktop.Window;
using StbImageSharp;

namespace PetMerge.Desktop.Tests.Window;

public sealed class RgbaPngWriterTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(37, 5)]
    [InlineData(540, 96)]
    public void A_written_picture_reads_back_to_the_same_pixels(int width, int height)
    {
        // Seeded from the size, so a failure repeats with the same bytes.
        var random = new Random(width * 31 + height);
        byte[] pixels = new byte[width * height * 4];
        random.NextBytes(pixels);
        using var file = new MemoryStream();
        RgbaPngWriter.Write(file, width, height, pixels);

        ImageResult read = ImageResult.FromMemory(file.ToArray(), ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((width, height), (read.Width, read.Height));
        Assert.True(pixels.AsSpan().SequenceEqual(read.Data));
    }

    /// <summary>
    /// One byte short: 4 x 4 pixels at 4 bytes need 64, and 63 are given.
    /// </summary>
    [Fact]
    public void Pixels_that_do_not_fill_the_picture_are_refused() =>
        Assert.Throws<ArgumentException>(() => RgbaPngWriter.Write(Stream.Null, 4, 4, new byte[4 * 4 * 4 - 1]));
}
