namespace PetMerge.Desktop.Tests.RealWindow;

/// <summary>
/// The review run of the guide for a new installation: its two overlays dim the board around the basket or the
/// first cage, and each hint card shows the guide's cat under the top bars without dimming anything. Set
/// PETMERGE_SCREENS to a folder to keep the pictures for review.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class GuideScreenshotTests : IDisposable
{
    /// <summary>The purple of the guide's cap: nothing else in the game wears it.</summary>
    private static readonly (int R, int G, int B) Cap = (0x6B, 0x5C, 0xA8);

    private readonly string folder = Directory.CreateTempSubdirectory("petmerge-guide-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [DisplayFact]
    public void The_overlays_dim_the_board_around_the_spot_and_every_hint_shows_the_guides_cat_over_a_bright_board()
    {
        ReviewRun.Run(folder, "guide");
        foreach ((string page, bool overlay, int capTop) in new[] { ("guide-first", true, 640), ("guide-second", true, 200) }
            .Concat(Enumerable.Range(2, 9).Select(stage => ($"guide-hint-{stage}", false, 180))))
        {
            Png png = ReviewRun.Picture(folder, page);
            Assert.True(png.Count(0, capTop, 270, 200, c => Png.Near(c, Cap, 24)) > 80, page + ": no guide's cat where it belongs");
            int dark = png.Count(0, 400, 12, 300, c => c.R + c.G + c.B < 480);
            Assert.True(overlay ? dark > 2000 : dark < 200, page + (overlay ? ": the board is not dimmed" : ": the board is dimmed under a hint"));
        }
    }
}
