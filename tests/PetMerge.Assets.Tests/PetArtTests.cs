/*
 * Checks the generated pet art by drawing it and inspecting pixels, along with the tables and JSON
 * that go with it. Theme turns a name from Themes into a PetTheme, and most tests then walk its 40
 * levels. Bare pictures are compared through MeanDifference, while board pictures from
 * PetPicture.Render are probed at the head anchors and along the border. The last test runs the
 * generators and looks up the names the game uses.
 */
using System.Text.Json;
using PetMerge.Assets.Decorations;
using PetMerge.Assets.Pets;
using SkiaSharp;

namespace PetMerge.Assets.Tests;

public sealed class PetArtTests
{
    /// <summary>
    /// Test data holds names rather than themes. Each must equal a PetTheme's Name, because Theme
    /// uses Single and throws on none or several.
    /// </summary>
    public static TheoryData<string> Themes => new() { "Cat", "Dog", "Dinosaur" };

    private static PetTheme Theme(string name) => PetTheme.All.Single(t => t.Name == name);

    [Fact]
    public void Every_theme_has_forty_kinds_in_level_order_with_distinct_names()
    {
        // Comparing with the sequence 1 to 40 checks count, order and gaps at once.
        Assert.Equal(Enumerable.Range(1, 40), CatKinds.All.Select(k => k.Level));
        Assert.Equal(Enumerable.Range(1, 40), DogKinds.All.Select(k => k.Level));
        Assert.Equal(Enumerable.Range(1, 40), DinosaurKinds.All.Select(k => k.Level));
        foreach (var theme in PetTheme.All)
            Assert.Equal(40, Enumerable.Range(1, 40).Select(theme.KindName).Distinct().Count());
    }

    /// <summary>
    /// A copied table row or a trait that draws nothing would make two neighbouring kinds look alike. The kinds are
    /// compared bare, without the glow and collar of their tier, so only the pet itself counts.
    /// </summary>
    [Theory]
    [MemberData(nameof(Themes))]
    public void Neighbouring_kinds_differ_at_catalogue_size(string themeName)
    {
        var theme = Theme(themeName);
        var icons = Enumerable.Range(1, 40).Select(level => Bare(theme.Painter(level))).ToArray();
        // Level n sits at index n - 1, so the loop compares the 39 pairs from 1 and 2 up to 39 and
        // 40. The threshold is a mean difference per colour channel on the 0 to 255 scale.
        for (var level = 1; level < 40; level++)
            Assert.True(MeanDifference(icons[level - 1], icons[level]) > 5.0, $"{themeName} {level} and {level + 1} look alike");
        foreach (var icon in icons)
            icon.Dispose();
    }

    private static SKBitmap Bare(IPetPainter painter)
    {
        var size = PetPictureSizes.Catalog;
        // The colour type fixes the byte order as red, green, blue, alpha, which MeanDifference
        // relies on to skip alpha. With premultiplied alpha, transparent pixels are zero in every
        // channel and add no difference.
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Painters draw in a square of PetPicture.Units, so the canvas is scaled to make that
        // square fill the bitmap.
        canvas.Scale(size / PetPicture.Units);
        painter.Paint(canvas, new NoNeckwear());
        return bitmap;
    }

    /// <summary>
    /// Stands in for the collar a painter would be given: both calls, behind and in front of the
    /// head, draw nothing.
    /// </summary>
    private sealed class NoNeckwear : INeckwear
    {
        public void Behind(SKCanvas canvas, HeadPose head) { }

        public void Front(SKCanvas canvas, HeadPose head) { }
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Pets_json_anchors_land_on_the_head_of_every_board_picture(string themeName)
    {
        var theme = Theme(themeName);
        using var json = JsonDocument.Parse(PetDataFile.Build(theme));
        var levels = json.RootElement.GetProperty("levels").EnumerateArray().ToArray();
        Assert.Equal(40, levels.Length);
        foreach (var entry in levels)
        {
            var level = entry.GetProperty("level").GetInt32();
            Assert.Equal(theme.KindName(level), entry.GetProperty("name").GetString());
            var anchor = entry.GetProperty("headAnchor");
            // Anchors are offsets from the picture's centre in board pixels, so half the side is
            // added to get a pixel position.
            var x = PetPictureSizes.Board / 2f + anchor.GetProperty("x").GetSingle();
            var y = PetPictureSizes.Board / 2f + anchor.GetProperty("y").GetSingle();
            var scale = anchor.GetProperty("scale").GetSingle();
            Assert.InRange(scale, 0.45f, 1.3f);
            using var board = PetPicture.Render(theme, level, PetPictureSizes.Board);
            // The head centre and a point just under the crown are both on the opaque pet.
            Assert.Equal(255, board.GetPixel((int)x, (int)y).Alpha);
            // Y grows downwards, so subtracting moves up from the head centre, by 85% of the
            // scaled half height. The factor keeps the probe inside the outline, where alpha must
            // be 255.
            Assert.Equal(255, board.GetPixel((int)x, (int)(y - HeadFrame.HalfHeight * scale * 0.85f)).Alpha);
        }
    }

    /// <summary>Ears, tails, pedestals and sparkles must fit inside the picture rather than be cut off at its border.</summary>
    [Theory]
    [MemberData(nameof(Themes))]
    public void No_pet_is_cut_off_at_the_picture_border(string themeName)
    {
        var theme = Theme(themeName);
        const int side = PetPictureSizes.Board;
        for (var level = 1; level <= 40; level++)
        {
            using var board = PetPicture.Render(theme, level, side);
            // One index runs along the four sides together. Alpha up to 60 of 255, less than a
            // quarter opaque, still passes, so a faint glow may reach the border but a solid shape
            // may not.
            for (var i = 0; i < side; i++)
                foreach (var (x, y) in new[] { (0, i), (side - 1, i), (i, 0), (i, side - 1) })
                    Assert.True(board.GetPixel(x, y).Alpha <= 60, $"{themeName} {level} is cut off at ({x}, {y})");
        }
    }

    [Fact]
    public void Pictures_are_identical_run_to_run()
    {
        foreach (var (theme, level) in new[] { (PetTheme.Cat, 22), (PetTheme.Dog, 40), (PetTheme.Dinosaur, 31) })
        {
            using var a = PetPicture.Render(theme, level, 260);
            using var b = PetPicture.Render(theme, level, 260);
            // The comparison is byte for byte, so randomness or leftover state in the drawing code
            // would show here.
            Assert.True(a.GetPixelSpan().SequenceEqual(b.GetPixelSpan()), $"{theme.Name} {level}");
        }
    }

    [Fact]
    public void Generators_add_every_pet_and_decoration_picture_the_game_asks_for()
    {
        var output = new AssetOutput(Path.Combine(AppContext.BaseDirectory, "Sources"), requireFont: false);
        new PetGenerator().Generate(output);
        new DecorationGenerator().Generate(output);
        const string pics = "Scenes/GameScene/Pics/";
        // Each theme pairs a folder name with a short code used in picture names. Level 7 of Dog,
        // for example, needs s2_pet_07 in Dog, s2_newpet_07 in NewDog, s2_lv07 in NewDog2 and
        // catalog_s2_lv07 in catalog_s2.
        foreach (var (t, n) in new[] { ("Cat", "s1"), ("Dog", "s2"), ("Dinosaur", "s3") })
            for (var level = 1; level <= 40; level++)
            {
                Assert.True(output.Pictures[pics + t].ContainsKey($"{n}_pet_{level:D2}"));
                Assert.True(output.Pictures[pics + "New" + t].ContainsKey($"{n}_newpet_{level:D2}"));
                Assert.True(output.Pictures[pics + "New" + t + "2"].ContainsKey($"{n}_lv{level:D2}"));
                Assert.True(output.Pictures[pics + "catalog_" + n].ContainsKey($"catalog_{n}_lv{level:D2}"));
            }
        for (var d = 1; d <= 30; d++)
        {
            // The indexer throws when the overlay is missing, so this line checks that it exists
            // as well. Its pivot is a fraction of the picture's size and must lie within it.
            var overlay = output.Pictures[pics + "Decorate"][$"decorate_{d:D2}"];
            Assert.InRange(overlay.PivotX, 0f, 1f);
            Assert.InRange(overlay.PivotY, 0f, 1f);
            Assert.True(output.Pictures[pics + "DecorateUI"].ContainsKey($"accessories_icon{d:D2}"));
        }
        // The whole list is compared, so an extra file fails as well as a missing one. In ordinal
        // order Dinosaur comes before Dog.
        Assert.Equal(["Scenes/GameScene/Prefabs/Cat/pets.json", "Scenes/GameScene/Prefabs/Dinosaur/pets.json", "Scenes/GameScene/Prefabs/Dog/pets.json"],
            output.Files.Keys.Order(StringComparer.Ordinal));
    }

    private static double MeanDifference(SKBitmap a, SKBitmap b)
    {
        // Both bitmaps must have the same size, because the second is indexed by the length of the
        // first.
        var pa = a.GetPixelSpan();
        var pb = b.GetPixelSpan();
        long sum = 0;
        for (var i = 0; i < pa.Length; i += 4)
            sum += Math.Abs(pa[i] - pb[i]) + Math.Abs(pa[i + 1] - pb[i + 1]) + Math.Abs(pa[i + 2] - pb[i + 2]);
        // The length over 4 is the number of pixels, and each contributes three channels; 3.0
        // keeps the fraction. If one pixel differs by 6 in red alone, the mean over that pixel is
        // 2.
        return sum / (pa.Length / 4 * 3.0);
    }
}
