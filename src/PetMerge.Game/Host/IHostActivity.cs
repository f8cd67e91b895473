namespace PetMerge.Game.Host;

/// <summary>
/// The application around the game: rewarded advertisements, analytics, the store page, sharing, the web pages and
/// short toasts. The method names are the host's own. The host answers through two operations of the bridge object,
/// called by name (<see cref="AdsManager.watchJiliSucc"/> once per advertisement watched to the end, and
/// <see cref="AdsManager.rattingSucc"/> after the store page opened by <see cref="gotoStore"/>), on the game's thread.
/// </summary>
public interface IHostActivity
{
    /// <summary>Whether the named feature is on; the game asks only "incentive_ad_2" (rewarded advertisements).</summary>
    bool getSDKSwitch(string switchName);

    /// <summary>Whether this build shows advertisements at all.</summary>
    bool isAdPack();

    /// <summary>Starts a rewarded advertisement for the offer <paramref name="sceneId"/>.</summary>
    void showAdsJili(string sceneId);

    /// <summary>Records one analytics event; fire and forget.</summary>
    void youmengJishu(string eventId);

    void showAndroidToastShort(string text);

    /// <summary>Opens the game's store page for rating.</summary>
    void gotoStore();

    void shareAndroidText();

    /// <summary>The privacy policy.</summary>
    void showYinsi();

    /// <summary>The privacy settings.</summary>
    void showYinsiSetting();

    /// <summary>The user agreement.</summary>
    void showProtocalSetting();

    void openMoregame();

    /// <summary>A screen with an advertisement offer is visible ("speed": the boost store).</summary>
    void gameUIShow(string screenId);
}
