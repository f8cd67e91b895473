/*
 * Checks the decoding of PNG pages to premultiplied RGBA against StbImageSharp, which serves as
 * the reference. One page with many degrees of transparency is compared byte by byte after
 * multiplying by alpha, and all the asset pages are compared as straight pixels through
 * RgbaPngDecoder. The rest covers decoding on several threads and the error raised for unreadable
 * files.
 */
using PetMerge.Desktop.Rendering;
using StbImageSharp;

namespace PetMerge.Desktop.Tests.Rendering;

public sealed class PremultipliedImageTests
{
    // The interface kit's page: soft shadows and glows give it every degree of transparency.
    private static readonly string Page = Path.Combine(AppContext.BaseDirectory, "assets", "Scenes", "GameScene", "Pics", "UI", "atlas_0.png");

    [Fact]
    public void A_page_decodes_to_its_straight_pixels_times_alpha_and_transparent_pixels_to_zero()
    {
        ImageResult straight = ImageResult.FromMemory(File.ReadAllBytes(Page), ColorComponents.RedGreenBlueAlpha);
        PremultipliedImage image = PremultipliedImage.Decode(Page);

        Assert.Equal((straight.Width, straight.Height), (image.Width, image.Height));
        Assert.Equal(straight.Width * straight.Height * 4, image.Rgba.Length);
        // Counts partly transparent pixels, because at alpha 0 or 255 the rounding of the
        // multiplication is never put to the test.
        int partly = 0;
        for (int i = 0; i < image.Rgba.Length; i += 4)
        {
            int a = straight.Data[i + 3];
            if (a is > 0 and < 255) partly++;
            Assert.Equal(a, image.Rgba[i + 3]);
            // The product is cut down, not rounded: 200 at alpha 128 is 25600 / 255, which must
            // give 100. The assertion is exact, so a decoder that rounds to nearest would fail on
            // many pixels.
            for (int c = 0; c < 3; c++)
                if (image.Rgba[i + c] != straight.Data[i + c] * a / 255)
                    Assert.Fail($"byte {i + c}: {image.Rgba[i + c]} from {straight.Data[i + c]} at alpha {a}");
        }
        Assert.True(partly > 1000, "the page should have half-transparent pixels to check");
    }

    [Fact]
    public void Every_generated_page_decodes_to_the_pixels_the_general_decoder_reads()
    {
        string[] pages = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets"), "*.png", SearchOption.AllDirectories);
        // An empty or half-filled assets folder would otherwise let the loop below pass with
        // little or nothing compared.
        Assert.True(pages.Length > 100, "the generated assets should be there");
        Parallel.ForEach(pages, page =>
        {
            byte[] file = File.ReadAllBytes(page);
            ImageResult general = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
            (int Width, int Height, byte[] Rgba) fast = RgbaPngDecoder.TryDecode(file) ?? throw new InvalidOperationException($"{page} was not read");
            Assert.Equal((general.Width, general.Height), (fast.Width, fast.Height));
            Assert.True(general.Data.AsSpan().SequenceEqual(fast.Rgba), $"{page} decodes differently");
        });
    }

    [Fact]
    public void Pages_decoded_on_many_threads_at_once_come_out_the_same()
    {
        byte[] alone = PremultipliedImage.Decode(Page).Rgba;
        PremultipliedImage[] together = new PremultipliedImage[8];
        // Each call writes only its own slot of the array, so the results need no lock.
        Parallel.For(0, together.Length, new ParallelOptions { MaxDegreeOfParallelism = together.Length },
            k => together[k] = PremultipliedImage.Decode(Page));
        Assert.All(together, image => Assert.True(alone.AsSpan().SequenceEqual(image.Rgba)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_that_is_not_a_png_or_is_cut_off_is_an_asset_error_naming_it(bool cutOff)
    {
        string file = Path.Combine(Path.GetTempPath(), "petmerge-not-a-png-" + Guid.NewGuid().ToString("N") + ".png");
        // The first 20,000 bytes still start like a real PNG, so this case gets past a check of
        // the signature and fails further in, unlike the plain text.
        if (cutOff) File.WriteAllBytes(file, File.ReadAllBytes(Page)[..20_000]);
        else File.WriteAllText(file, "not a picture");
        try
        {
            var e = Assert.Throws<InvalidDataException>(() => PremultipliedImage.Decode(file));
            // The random part of the name makes sure the message really names this file.
            Assert.Contains(Path.GetFileName(file), e.Message);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
