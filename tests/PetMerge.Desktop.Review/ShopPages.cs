using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.Economy;
using PetMerge.Game.Guide;
using PetMerge.Game.Host;
using PetMerge.Game.Pages.BoostStore;
using PetMerge.Game.Pages.Catalog;
using PetMerge.Game.Pages.Popup;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Desktop.Review;

/// <summary>The pages of the review run, by name, each opened over a closed board as a player would meet it.</summary>
internal static class ShopPages
{
    public static readonly string[] Names =
    [
        "help", "letter", "butterfly", "airdrop", "diamondtask", "offline", "upgrade", "upgrade40",
        "catalogue-top", "catalogue-bottom", "store", "sponsor",
    ];

    /// <summary>A player at level 12 of the cats with 30 diamonds, past the guide's first stage.</summary>
    public static void Prepare()
    {
        GuideProgress.Manager.SkipFirstStage();
        GameContext.Current.Preferences.SetInt("MAXLEVEL_CAT", 12);
        GameContext.Current.Preferences.SetInt(DiamondCoin.diamondKey, 30);
    }

    public static Action<Scene> Open(string page) => scene =>
    {
        PopupControl popup = scene.Find(PopupControl.ObjectName)!.GetComponent<PopupControl>()!;
        CatalogControl catalog = scene.Find(CatalogControl.ObjectName)!.GetComponent<CatalogControl>()!;
        BoostStoreControl store = scene.Find(BoostStoreControl.ObjectName)!.GetComponent<BoostStoreControl>()!;
        popup.preViewType = PopupType.none;
        popup.HidePage();
        catalog.HidePage(false);
        store.HidePage(false);
        switch (page)
        {
            case "help": popup.ShowPage(PopupType.help); break;
            case "letter": popup.ShowPage(PopupType.adReward); break;
            case "butterfly": popup.ShowPage(PopupType.butterfly); break;
            case "airdrop": popup.ShowAdTaskView(); break;
            case "diamondtask": popup.ShowPage(PopupType.gemAdTask); break;
            case "offline":
                OfflineManager.Manager.curOfflineIncom = 1_234_567;
                popup.ShowPage(PopupType.offlineIncom);
                break;
            case "upgrade": popup.ShowPetUpgradeView(7, _ => { }); break;
            case "upgrade40": popup.ShowPetUpgradeView(40, _ => { }); break;
            case "catalogue-top":
            case "catalogue-bottom":
                catalog.ShowPage();
                if (page.EndsWith("bottom", StringComparison.Ordinal))
                    scene.Find("CatalogScrollView")!.GetComponent<ScrollView>()!.NormalizedPosition = default;
                break;
            case "store":
                var warehouse = scene.Find(WarehouseControl.ObjectName)!.GetComponent<WarehouseControl>()!;
                foreach ((int multiple, string time) in new[] { (2, "1h"), (2, "1h"), (10, "10m"), (2, "5m"), (50, "5m") })
                {
                    var item = new BoostInfoData { boostMutiple = multiple, timeType = time, boostTime = BoostService.CaculateTimeToSecond(time) };
                    SaveManager.Manager.AddNewBoostInfoData(item);
                    warehouse.AddNewItem(item);
                }
                BoostService.AddBoostTime(4, 1500);
                warehouse.UpdateBottomBar();
                store.ShowPage();
                break;
            case "sponsor":
                AdsManager.jiliType = AdsManager.LetterType;
                AdsManager.playJili("letter", null);
                break;
        }
    };
}
