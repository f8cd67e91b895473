using PetMerge.Engine.Diagnostics;
using PetMerge.Game.Host;
using PetMerge.Game.Texts;

namespace PetMerge.Desktop.Host;

/// <summary>
/// The desktop standing in for the phone application: a sponsor break for every rewarded advertisement, analytics
/// into a file, toasts on screen, the store and the web pages in the browser, the share text on the clipboard.
/// The game calls it on its own thread, in the middle of a frame; the window acts on what it asked at its next
/// frame (<see cref="SponsorBreak"/>, <see cref="StoreVisit"/>) and calls the bridge back by name.
/// </summary>
internal sealed class DesktopHostActivity(AdsSetting ads, HostSettings settings, AnalyticsFile analytics, IBrowser browser,
    Action<string> copyToClipboard, ILog log) : IHostActivity, IHostContact
{
    public static readonly Words ShareCopiedToast = new("分享文字已复制", "Share text copied");

    /// <summary>The language the player reads the game in (the host's own texts follow it); Chinese unless told.</summary>
    public Func<Language> Language { get; init; } = () => Game.Texts.Language.Chinese;

    public SponsorBreak SponsorBreak { get; } = new();

    public Toasts Toasts { get; } = new();

    /// <summary>The store page was opened; the next time the window gets the focus back the player has rated.</summary>
    public bool StoreVisit { get; set; }

    public string ContactEmail => settings.ContactEmail;

    public bool getSDKSwitch(string switchName) => switchName == AdsManager.AdSwitch && ads.Enabled;

    public bool isAdPack() => ads.Enabled;

    public void showAdsJili(string sceneId)
    {
        if (SponsorBreak.Request(sceneId, ads.BreakSeconds)) log.Write($"Sponsor break for \"{sceneId}\"");
    }

    public void youmengJishu(string eventId) => analytics.Append(eventId);

    public void showAndroidToastShort(string text) => Toasts.Show(text);

    public void gotoStore()
    {
        if (browser.Open(settings.StoreAddress)) StoreVisit = true;
    }

    public void shareAndroidText()
    {
        Language language = Language();
        copyToClipboard(language == Game.Texts.Language.English ? settings.ShareTextEnglish : settings.ShareText);
        Toasts.Show(ShareCopiedToast.In(language));
    }

    public void showYinsi() => browser.Open(settings.PrivacyPolicyAddress);

    public void showYinsiSetting() => browser.Open(settings.PrivacySettingsAddress);

    public void showProtocalSetting() => browser.Open(settings.UserAgreementAddress);

    public void openMoregame() => browser.Open(settings.MoreGamesAddress);

    public void gameUIShow(string screenId) { }
}
