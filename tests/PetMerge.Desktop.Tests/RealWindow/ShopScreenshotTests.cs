namespace PetMerge.Desktop.Tests.RealWindow;

/// <summary>
/// The review run in its own process (one game window per process): a picture of every dialog, both ends of the
/// catalogue, the boost store and a sponsor break, each checked for its panel over a dimmed board. Set
/// PETMERGE_SCREENS to a folder to keep the pictures for review.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class ShopScreenshotTests : IDisposable
{
    private static readonly (int R, int G, int B) Cream = (255, 246, 234);

    private static readonly string[] Pages =
    [
        "help", "letter", "butterfly", "airdrop", "diamondtask", "offline", "upgrade", "upgrade40",
        "catalogue-top", "catalogue-bottom", "store", "settings", "options", "statistics", "savecode", "filepicker",
        "import-error", "sponsor",
    ];

    private readonly string folder = Directory.CreateTempSubdirectory("petmerge-shops-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [DisplayFact]
    public void Each_page_shows_its_panel_over_the_dimmed_board_and_the_sponsor_break_covers_everything()
    {
        ReviewRun.Run(folder);
        foreach (string page in Pages)
        {
            Png png = ReviewRun.Picture(folder, page);
            if (page == "sponsor")
            {
                Assert.True(png.Count(0, 0, 40, 960, c => c.R + c.G + c.B < 150) > 30000, "no dark backdrop under the sponsor break");
                Assert.True(png.Count(120, 300, 300, 360, c => Png.Near(c, Cream, 12)) > 20000, "no sponsor card");
                continue;
            }
            Assert.True(png.Count(60, 400, 420, 200, c => Png.Near(c, Cream, 14)) > 8000, page + ": no cream panel in the middle");
            Assert.True(png.Count(0, 300, 12, 400, c => c.R + c.G + c.B < 300) > 2500, page + ": the board beside the panel is not dimmed");
        }
    }
}
