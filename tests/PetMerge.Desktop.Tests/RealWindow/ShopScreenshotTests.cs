using PetMerge.Desktop.Cli;
using PetMerge.Desktop.Host;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.Host;
using PetMerge.Game.Pages.BoostStore;
using PetMerge.Game.Pages.Catalog;
using PetMerge.Game.Pages.Popup;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Desktop.Tests.RealWindow;

/// <summary>
/// Screenshots of the shops, every popup and the sponsor break in the real window, each checked for its panel over a
/// dimmed board. Set PETMERGE_SCREENS to a folder to keep the pictures for review.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class ShopScreenshotTests : IDisposable
{
    private static readonly (int R, int G, int B) Cream = (255, 246, 234);

    private readonly string folder = Directory.CreateTempSubdirectory("petmerge-shops-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static readonly string[] Screens =
    [
        "help", "letter", "butterfly", "airdrop", "diamondtask", "offline", "upgrade", "upgrade40",
        "catalogue-top", "catalogue-bottom", "store", "sponsor",
    ];

    private const double FirstShot = 12, Spacing = 1.5, OpenBefore = 1;

    [DisplayFact]
    public void Each_page_shows_its_panel_over_the_dimmed_board_and_the_sponsor_break_covers_everything()
    {
        string Shot(int i) => Path.Combine(folder, Screens[i] + ".png");
        double At(int i) => FirstShot + i * Spacing;
        var options = new LaunchOptions
        {
            DataDirectory = Path.Combine(folder, "data"),
            AssetsDirectory = Path.Combine(AppContext.BaseDirectory, "assets"),
            Window = new WindowSize(540, 960),
            Mute = true,
            Seed = 3,
            ScreenshotFile = Shot(0),
            ScreenshotAt = At(0),
            FurtherScreenshots = [.. Enumerable.Range(1, Screens.Length - 1).Select(i => (Shot(i), At(i)))],
            Ads = new AdsSetting(true, 30), // the break is still playing when its picture is taken
        };
        var steps = Enumerable.Range(0, Screens.Length).Select(i => (At(i) - OpenBefore, Open(Screens[i]))).ToList();
        Assert.Equal(Launcher.ExitOk, Launcher.Run(options, ShopScreens.Start(steps, Prepare)));

        string? keep = Environment.GetEnvironmentVariable("PETMERGE_SCREENS");
        if (keep is { Length: > 0 }) Directory.CreateDirectory(keep);
        for (int i = 0; i < Screens.Length; i++)
        {
            if (keep is { Length: > 0 }) File.Copy(Shot(i), Path.Combine(keep, Screens[i] + ".png"), overwrite: true);
            var png = new Png(Shot(i));
            if (Screens[i] == "sponsor")
            {
                Assert.True(png.Count(0, 0, 40, 960, c => c.R + c.G + c.B < 150) > 30000, "no dark backdrop under the sponsor break");
                Assert.True(png.Count(120, 300, 300, 360, c => Png.Near(c, Cream, 12)) > 20000, "no sponsor card");
                continue;
            }
            Assert.True(png.Count(60, 400, 420, 200, c => Png.Near(c, Cream, 14)) > 8000, Screens[i] + ": no cream panel in the middle");
            Assert.True(png.Count(0, 300, 12, 400, c => c.R + c.G + c.B < 300) > 2500, Screens[i] + ": the board beside the panel is not dimmed");
        }
    }

    private static void Prepare()
    {
        GameContext.Current.Preferences.SetInt("MAXLEVEL_CAT", 12);
        GameContext.Current.Preferences.SetInt("KEY_DIAMOND_DATA", 30);
    }

    private static Action<Scene> Open(string screen) => scene =>
    {
        PopupControl popup = scene.Find(PopupControl.ObjectName)!.GetComponent<PopupControl>()!;
        CatalogControl catalog = scene.Find(CatalogControl.ObjectName)!.GetComponent<CatalogControl>()!;
        popup.preViewType = PopupType.none;
        popup.HidePage();
        catalog.HidePage(false);
        switch (screen)
        {
            case "help": popup.ShowPage(PopupType.help); break;
            case "letter": popup.ShowPage(PopupType.adReward); break;
            case "butterfly": popup.ShowPage(PopupType.butterfly); break;
            case "airdrop": popup.ShowAdTaskView(); break;
            case "diamondtask": popup.ShowPage(PopupType.gemAdTask); break;
            case "offline":
                Game.Economy.OfflineManager.Manager.curOfflineIncom = 1_234_567;
                popup.ShowPage(PopupType.offlineIncom);
                break;
            case "upgrade": popup.ShowPetUpgradeView(7, _ => { }); break;
            case "upgrade40": popup.ShowPetUpgradeView(40, _ => { }); break;
            case "catalogue-top":
            case "catalogue-bottom":
                catalog.ShowPage();
                if (screen.EndsWith("bottom", StringComparison.Ordinal))
                    scene.Find("CatalogScrollView")!.GetComponent<ScrollView>()!.NormalizedPosition = default;
                break;
            case "store":
                var warehouse = scene.Find(WarehouseControl.ObjectName)!.GetComponent<WarehouseControl>()!;
                foreach ((int multiple, string time) in new[] { (2, "1h"), (2, "1h"), (10, "10m"), (2, "5m"), (50, "5m") })
                {
                    var item = new BoostInfoData { boostMutiple = multiple, timeType = time, boostTime = Game.Economy.BoostService.CaculateTimeToSecond(time) };
                    SaveManager.Manager.AddNewBoostInfoData(item);
                    warehouse.AddNewItem(item);
                }
                Game.Economy.BoostService.AddBoostTime(4, 1500);
                warehouse.UpdateBottomBar();
                scene.Find(BoostStoreControl.ObjectName)!.GetComponent<BoostStoreControl>()!.ShowPage();
                break;
            case "sponsor":
                scene.Find(BoostStoreControl.ObjectName)!.GetComponent<BoostStoreControl>()!.HidePage(false);
                AdsManager.jiliType = AdsManager.LetterType;
                AdsManager.playJili("letter", null);
                break;
        }
    };
}
