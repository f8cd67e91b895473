/*
 * Covers the two halves of remembering a window. FitTo is a calculation on a placement and a list
 * of displays, checked against a table of desktops. WindowPlacementFile is tested on a real
 * temporary folder, where a missing, cut-off or senseless file must load as null so that the
 * caller can use its default.
 */
using PetMerge.Desktop.Window;

namespace PetMerge.Desktop.Tests.Window;

public sealed class WindowPlacementTests
{
    private static readonly ScreenRect Wide = new(0, 0, 1920, 1080);
    private static readonly ScreenRect Small = new(0, 0, 1280, 720);
    private static readonly ScreenRect RightOfWide = new(1920, 0, 1280, 1024);

    /// <summary>
    /// Keyed by name because attribute arguments must be constants and cannot hold a ScreenRect.
    /// </summary>
    private static readonly Dictionary<string, ScreenRect[]> Desktops = new()
    {
        ["wide"] = [Wide], ["small"] = [Small], ["two"] = [Wide, RightOfWide], ["none"] = [],
    };

    /// <summary>
    /// Worked cases: off the right edge, x becomes 1920 - 540 = 1380. On the 720 high screen, y is
    /// raised to 32 and the height cut to 720 - 32 = 688. At x 1800 the window spans 1800 to 2340,
    /// with 120 pixels on the first display and 420 on the second, so it goes to the second one's
    /// left edge, 1920.
    /// </summary>
    [Theory]
    [InlineData("fits as it is", 100, 100, 540, 960, "wide", 100, 100, 540, 960)]
    [InlineData("taller than the shrunk screen: shortened below the title bar", 100, 50, 540, 960, "small", 100, 32, 540, 688)]
    [InlineData("off the right edge: moved back in", 1700, 100, 540, 900, "wide", 1380, 100, 540, 900)]
    [InlineData("above the top: the title bar comes back", 100, -200, 540, 900, "wide", 100, 32, 540, 900)]
    [InlineData("on a display since unplugged: onto the first", 2500, 100, 540, 900, "wide", 1380, 100, 540, 900)]
    [InlineData("on the second display: stays there", 2000, 100, 540, 900, "two", 2000, 100, 540, 900)]
    [InlineData("mostly on the second display: kept inside it", 1800, 100, 540, 900, "two", 1920, 100, 540, 900)]
    [InlineData("smaller than the least window: grown to it", 10, 40, 10, 10, "wide", 10, 40, 64, 64)]
    [InlineData("no display known: unchanged", -5000, 0, 540, 900, "none", -5000, 0, 540, 900)]
    public void A_remembered_window_is_put_back_on_screen(string why, int x, int y, int width, int height, string desktop,
        int fitX, int fitY, int fitWidth, int fitHeight)
    {
        // Full screen must neither change the fitted rectangle nor get lost on the way.
        foreach (bool fullScreen in new[] { false, true })
        {
            WindowPlacement fitted = new WindowPlacement(x, y, width, height, fullScreen).FitTo(Desktops[desktop]);
            Assert.True(new WindowPlacement(fitX, fitY, fitWidth, fitHeight, fullScreen) == fitted, $"{why}: {fitted}");
        }
    }

    [Fact]
    public void The_placement_file_keeps_the_window_across_runs_and_a_damaged_one_means_the_default()
    {
        string folder = Directory.CreateTempSubdirectory("petmerge-window-").FullName;
        try
        {
            var log = new Engine.Diagnostics.MemoryLog();
            var file = new WindowPlacementFile(folder, log);
            Assert.Null(file.Load());
            file.Save(new WindowPlacement(12, 34, 560, 980, true));
            // A new instance does the loading, so the values must come from the disk and not from
            // memory.
            Assert.Equal(new WindowPlacement(12, 34, 560, 980, true), new WindowPlacementFile(folder, log).Load());

            File.WriteAllText(Path.Combine(folder, WindowPlacementFile.FileName), "{\"x\": 1, \"wid");
            Assert.Null(file.Load());
            // Valid JSON this time, but a width of 0 is no window, so parsing alone is not enough
            // to accept a file.
            File.WriteAllText(Path.Combine(folder, WindowPlacementFile.FileName), "{\"x\": 1, \"y\": 2, \"width\": 0, \"height\": 5, \"fullScreen\": false}");
            Assert.Null(file.Load());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
