using PetMerge.Engine.Core;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.GetReward;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Host;

/// <summary>
/// The game's one way to the host application ("AdsManager", kept across scenes): rewarded advertisements and their
/// rewards, analytics, rating, sharing, the web pages and toasts, and the installation's first-login, rating and
/// advertisement counts. Everything else asks through its static operations; the host calls back by name.
/// <para>
/// A requester sets <see cref="jiliType"/> and calls <see cref="playJili"/>; the game is saved first, so a host that is
/// killed while the advertisement plays loses nothing. The request stays until the next one replaces it.
/// </para>
/// </summary>
public sealed class AdsManager : Component
{
    public const string ObjectName = "AdsManager";
    public const string KEY_Rated = "hasRated";
    public const string KEY_FirstLogin = "is_first_login";
    public const string KEY_FirstLoginDate = "first_login_date";
    public const string KEY_WatchJili_cnt = "watch_jili_cnt";

    public const string AdSwitch = "incentive_ad_2";
    public static readonly Words AdsOffToast = new("功能未开放", "Not available yet");
    public const int RatingDiamonds = 5;

    /// <summary>The free boost an advertisement of kind <see cref="SpeedType"/> gives.</summary>
    public const string FreeBoostTime = "5m";

    public const int OfflineType = 1, FullUpType = 2, GiftType = 3, LetterType = 4, ButterflyType = 5, SpeedType = 6,
        HigherPetType = 7, ShopType = 8;

    private sealed class Request
    {
        public int jiliType;
        public jiliCallback? jiliCb;
    }

    private static Request State => GameContext.Current.Single(static _ => new Request());

    private static IHostActivity? Activity => GameContext.Current.Activity;

    /// <summary>The kind of the last requested advertisement; 0 while none was requested in this run.</summary>
    public static int jiliType
    {
        get => State.jiliType;
        set => State.jiliType = value;
    }

    public static jiliCallback? jiliCb => State.jiliCb;

    /// <summary>Builds the bridge object in the first scene; it lives for the whole run.</summary>
    public static AdsManager Build(Scene scene)
    {
        SceneObject obj = scene.CreateObject(ObjectName);
        AdsManager manager = obj.AddComponent<AdsManager>();
        scene.Host.Scenes.KeepAcrossScenes(obj);
        return manager;
    }

    protected override void Start()
    {
        if (getFirstLoginDate() == 0) setFirstLoginDate(getNowDate());
    }

    /// <summary>Asks the host for a rewarded advertisement; <paramref name="cb"/> runs if it is watched to the end.</summary>
    public static void playJili(string sceneid, jiliCallback? cb)
    {
        umengJishu("adsRVbuttonclick");
        SaveManager.Manager.SaveGame(ThemeManager.Manager.GetCurrentTheme());
        State.jiliCb = cb;
        if (!isAdPack() || !getSwitch(AdSwitch))
        {
            showToastShort(GameLanguage.Manager.Of(AdsOffToast));
            return;
        }
        Activity?.showAdsJili(sceneid);
    }

    /// <summary>The host: the last requested advertisement was watched to the end.</summary>
    public void watchJiliSucc()
    {
        jiliWatchCnt();
        switch (State.jiliType)
        {
            case OfflineType or FullUpType or GiftType or LetterType or ButterflyType or HigherPetType or ShopType:
                State.jiliCb?.Invoke();
                break;
            case SpeedType:
                // The free boost adds its time to the x2 counter; a stored x2 item of the same length stays the player's.
                BoostService.AddBoostTime(2, BoostService.CaculateTimeToSecond(FreeBoostTime));
                GameContext.Current.Send("HeartCoinBar", "UpdateBoostUI");
                GameContext.Current.Send("WarehouseScrollView", "UpdateBottomBar");
                break;
        }
    }

    /// <summary>The host: the player came back from the store page.</summary>
    public void rattingSucc()
    {
        if (!getIsRated())
        {
            DiamondCoin.Instence.EarnDiamond(RatingDiamonds);
            GameContext.Current.Send("DiamondBar", "UpdateDiamondInfo");
            Host.Scenes.Current.Find(GetRewardPage.ObjectName)?.GetComponent<GetRewardPage>()
                ?.ShowPage(RatingDiamonds, GetRewardPage.RewardType.diamond);
            setIsRated();
        }
        GameContext.Current.Send("rateCanvas", "hideRate");
    }

    /// <summary>Counts one advertisement watched to the end and reports the tenth and the first day's fifth.</summary>
    public static void jiliWatchCnt()
    {
        var prefs = GameContext.Current.Preferences;
        int n = prefs.GetInt(KEY_WatchJili_cnt);
        prefs.SetInt(KEY_WatchJili_cnt, n + 1);
        prefs.Save();
        if (n == 9) umengJishu("quest_reward_free_10RV");
        else if (n == 4 && getNowDate() == getFirstLoginDate()) umengJishu("firstday_ads_RV_complete5");
    }

    public static void umengJishu(string id) => Activity?.youmengJishu(id);

    public static bool getSwitch(string switchname) => Activity?.getSDKSwitch(switchname) ?? false;

    public static bool isAdPack() => Activity?.isAdPack() ?? false;

    public static void showToastShort(string content) => Activity?.showAndroidToastShort(content);

    public static void ratting() => Activity?.gotoStore();

    public static void shareAndroidText() => Activity?.shareAndroidText();

    /// <summary>The publisher's contact e-mail address, when the host gives one.</summary>
    public static string? contactEmail() => (Activity as IHostContact)?.ContactEmail;

    public static void showYinsi() => Activity?.showYinsi();

    public static void showYinsiSetting() => Activity?.showYinsiSetting();

    public static void showProtocalSetting() => Activity?.showProtocalSetting();

    public static void moreGame() => Activity?.openMoregame();

    public static void gameUIshow(string id) => Activity?.gameUIShow(id);

    public static bool getFirstLogin() => GameContext.Current.Preferences.GetInt(KEY_FirstLogin) == 0;

    /// <summary>Written with the next save of the preferences.</summary>
    public static void setFirstLogin() => GameContext.Current.Preferences.SetInt(KEY_FirstLogin, 1);

    public static int getFirstLoginDate() => GameContext.Current.Preferences.GetInt(KEY_FirstLoginDate);

    public static void setFirstLoginDate(int date)
    {
        GameContext.Current.Preferences.SetInt(KEY_FirstLoginDate, date);
        GameContext.Current.Preferences.Save();
    }

    public static int getNowDate() => LocalDateText.DayNumber(GameContext.Current.Clock.Now);

    public static bool getIsRated() => GameContext.Current.Preferences.GetInt(KEY_Rated) != 0;

    public static void setIsRated()
    {
        GameContext.Current.Preferences.SetInt(KEY_Rated, 1);
        GameContext.Current.Preferences.Save();
    }
}
