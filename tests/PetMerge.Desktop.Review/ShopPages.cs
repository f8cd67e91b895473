/*
 * Puts the running game into a known state for each picture of the review run. Prepare writes a
 * player's progress once, before the board is entered. Open then gives one step per name: it
 * closes the pages an earlier step may have left open and shows the one asked for. All steps run
 * in the same game session, so saved items, boosts and the clipboard carry over from one step to
 * the next, and the order of the names matters.
 */
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Options;
using PetMerge.Game.App.SaveCodes;
using PetMerge.Game.App.Settings;
using PetMerge.Game.App.Statistics;
using PetMerge.Game.Custom.Collection;
using PetMerge.Game.Custom.Makeup;
using PetMerge.Game.Economy;
using PetMerge.Game.Guide;
using PetMerge.Game.Host;
using PetMerge.Game.Pages.BoostStore;
using PetMerge.Game.Pages.Catalog;
using PetMerge.Game.Pages.LevelUp;
using PetMerge.Game.Pages.UnlockNewPet;
using PetMerge.Game.Pages.Popup;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Stats;
using PetMerge.Game.Tasks.Page;

namespace PetMerge.Desktop.Review;

/// <summary>The pages of the review run, by name, each opened over a closed board as a player would meet it (in the
/// language of the locale the run starts in).</summary>
internal static class ShopPages
{
    /// <summary>
    /// A name's position sets the time of its step and its picture, and the name itself becomes the
    /// file name. "import-error" must stay after "savecode", since it cuts the clipboard text that
    /// is there by then. A name with no case in Open would give a picture of the bare board.
    /// </summary>
    public static readonly string[] Names =
    [
        "help", "letter", "butterfly", "airdrop", "diamondtask", "offline", "upgrade", "upgrade40",
        "catalogue-top", "catalogue-bottom", "store", "settings", "options", "statistics", "savecode", "filepicker",
        "import-error", "tasks", "makeup", "collection", "levelup", "newpet", "backgrounds", "sponsor",
    ];

    /// <summary>
    /// A player at level 12 of the cats with 30 diamonds, past the guide's first stage, with a few days of play behind
    /// them (the dinosaurs' longest pet name, the dogs never played).
    /// </summary>
    public static void Prepare()
    {
        // This runs right after GameBootstrap.Start, because it needs the current GameContext, and
        // before the script that enters the board is created.
        var preferences = GameContext.Current.Preferences;
        GuideProgress.Manager.SkipFirstStage();
        preferences.SetInt("MAXLEVEL_CAT", 12);
        preferences.SetInt("MAXLEVEL_DINOSAUR", 40);
        preferences.SetInt(DiamondCoin.diamondKey, 30);
        // 123 hours, 4 minutes and 5 seconds come to 443,045 seconds, so hours, minutes and
        // seconds each show a different figure.
        preferences.SetInt(PlayStatistics.PlaySecondsKey, 123 * 3600 + 4 * 60 + 5);
        preferences.SetInt(PlayStatistics.MergesKey, 4_321);
        preferences.SetInt(PlayStatistics.CagesOpenedKey, 87);
        preferences.SetInt(PlayStatistics.PetsBoughtKey, 1_250);
        preferences.SetInt(PlayStatistics.DaysPlayedKey, 9);
        preferences.SetString(PlayStatistics.FirstDayKey, "2026-12-17");
        preferences.SetString(PlayStatistics.HeartCoinsKeyPrefix + "CAT", "98765432100");
        // This is the largest unsigned 64-bit number, 2^64 - 1. Heart coins are kept as text
        // because such amounts do not fit the integer preferences.
        preferences.SetString(PlayStatistics.HeartCoinsKeyPrefix + "DINOSAUR", "18446744073709551615");
    }

    /// <summary>
    /// The outer call only captures the name. The scene is searched when the step runs, as the list
    /// of steps is built before the game has started.
    /// </summary>
    public static Action<Scene> Open(string page) => scene =>
    {
        // The objects below are looked up for every page, not just the one asked for, so renaming
        // or removing one of them makes all steps fail with a null reference.
        PopupControl popup = scene.Find(PopupControl.ObjectName)!.GetComponent<PopupControl>()!;
        CatalogControl catalog = scene.Find(CatalogControl.ObjectName)!.GetComponent<CatalogControl>()!;
        BoostStoreControl store = scene.Find(BoostStoreControl.ObjectName)!.GetComponent<BoostStoreControl>()!;
        // Cleared before HidePage so that hiding does not work with a previous popup left by an
        // earlier step.
        popup.preViewType = PopupType.none;
        popup.HidePage();
        catalog.HidePage(false);
        store.HidePage(false);
        SettingControl settings = scene.FindComponent<SettingControl>()!;
        // The save code page lies behind the settings in the steps below, so it is closed along
        // with them, as are the statistics and options pages.
        settings.saveCodePage.HidePage();
        settings.HideSettingPage();
        scene.FindComponent<StatisticsPage>()!.page.Enabled = false;
        scene.FindComponent<OptionsPage>()!.page.Enabled = false;
        TaskPage tasks = scene.Find(TaskPage.ObjectName)!.GetComponent<TaskPage>()!;
        MakeupPageControl makeup = scene.Find(MakeupContent.ObjectName)!.GetComponent<MakeupPageControl>()!;
        IllustractedPage collection = scene.Find(CollectionContent.ObjectName)!.GetComponent<IllustractedPage>()!;
        LevelUpPage levelUp = scene.Find(LevelUpPage.ObjectName)!.GetComponent<LevelUpPage>()!;
        UnlockNewPetPage newPet = scene.Find(UnlockNewPetPage.ObjectName)!.GetComponent<UnlockNewPetPage>()!;
        // None of these calls ends a sponsor break, which is why "sponsor" stands last in the
        // names.
        tasks.hideTaskPage();
        makeup.HidePage(false);
        collection.HidePage(false);
        levelUp.HidePage();
        newPet.HidePage();
        switch (page)
        {
            case "help": popup.ShowPage(PopupType.help); break;
            case "letter": popup.ShowPage(PopupType.adReward); break;
            case "butterfly": popup.ShowPage(PopupType.butterfly); break;
            case "airdrop": popup.ShowAdTaskView(); break;
            case "diamondtask": popup.ShowPage(PopupType.gemAdTask); break;
            case "offline":
                // The amount is set before the popup opens, so the popup has an income to show
                // although nobody was away.
                OfflineManager.Manager.curOfflineIncom = 1_234_567;
                popup.ShowPage(PopupType.offlineIncom);
                break;
            // The callback ignores its argument, so the popup's answer changes nothing in this
            // run.
            case "upgrade": popup.ShowPetUpgradeView(7, _ => { }); break;
            case "upgrade40": popup.ShowPetUpgradeView(40, _ => { }); break;
            case "catalogue-top":
            case "catalogue-bottom":
                catalog.ShowPage();
                // Both catalogue steps open the page the same way; only the bottom one then moves
                // the scroll view, to the zero position.
                if (page.EndsWith("bottom", StringComparison.Ordinal))
                    scene.Find("CatalogScrollView")!.GetComponent<ScrollView>()!.NormalizedPosition = default;
                break;
            case "store":
                var warehouse = scene.Find(WarehouseControl.ObjectName)!.GetComponent<WarehouseControl>()!;
                // The pair (2, "1h") appears twice on purpose of the list, so the warehouse also
                // gets two equal boosts.
                foreach ((int multiple, string time) in new[] { (2, "1h"), (2, "1h"), (10, "10m"), (2, "5m"), (50, "5m") })
                {
                    var item = new BoostInfoData { boostMutiple = multiple, timeType = time, boostTime = BoostService.CaculateTimeToSecond(time) };
                    // Each boost goes both into the save and onto the page, so the two hold the
                    // same items.
                    SaveManager.Manager.AddNewBoostInfoData(item);
                    warehouse.AddNewItem(item);
                }
                // The running boost is added before UpdateBottomBar, so that the bar is refreshed
                // with it in place.
                BoostService.AddBoostTime(4, 1500);
                warehouse.UpdateBottomBar();
                store.ShowPage();
                break;
            case "settings": settings.ShowSettingPage(); break;
            case "options":
                settings.ShowSettingPage();
                settings.BtnOptionsDidClick();
                break;
            case "statistics":
                settings.ShowSettingPage();
                settings.BtnStatisticsDidClick();
                break;
            case "savecode":
                settings.ShowSettingPage();
                settings.BtnSaveCodeDidClick();
                // Pressing export as well makes the picture show the page after an export, not in
                // its first state.
                settings.saveCodePage.BtnExportDidClick();
                break;
            case "filepicker":
                settings.ShowSettingPage();
                settings.BtnSaveCodeDidClick();
                settings.saveCodePage.BtnImportFileDidClick();
                break;
            case "import-error":
                // A code that lost its end on the way, as a copy cut short would.
                string code = GameContext.Current.Clipboard.GetText() ?? "";
                // The clipboard is overwritten with the first half: 101 characters become 50. With
                // no text the length is 0 and the range gives an empty string instead of throwing.
                GameContext.Current.Clipboard.SetText(code[..(code.Length / 2)]);
                settings.ShowSettingPage();
                settings.BtnSaveCodeDidClick();
                settings.saveCodePage.BtnImportClipboardDidClick();
                break;
            case "tasks": tasks.showTaskPage(); break;
            case "makeup": makeup.ShowPage(); break;
            case "collection": collection.ShowPage(); break;
            // Pages whose pictures load only while they show.
            case "levelup": levelUp.ShowPage(); break;
            // Level 13 is one above the 12 that Prepare stores for the cats.
            case "newpet": newPet.ShowPage(13); break;
            case "backgrounds":
                makeup.ShowPage();
                // The backgrounds are a view within the makeup page, so that page has to be shown
                // first.
                makeup.ShowBgPage();
                break;
            case "sponsor":
                // The type is set before the break starts, so the break does not run with one left
                // from earlier.
                AdsManager.jiliType = AdsManager.LetterType;
                AdsManager.playJili("letter", null);
                break;
        }
    };
}
