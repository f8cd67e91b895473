using PetMerge.Engine;
using PetMerge.Game.Host;

namespace PetMerge.Game.Tests.Host;

/// <summary>
/// The host application as the tests play it: records every call, shows advertisements when switched on, and calls
/// the bridge back by name when told that one was watched to the end.
/// </summary>
internal sealed class FakeHost : IHostActivity
{
    public bool AdsOn { get; set; } = true;

    public EngineHost? Engine { get; set; }

    public List<string> Calls { get; } = [];

    public List<string> Events { get; } = [];

    public List<string> AdsShown { get; } = [];

    public List<string> Toasts { get; } = [];

    public bool getSDKSwitch(string switchName)
    {
        Calls.Add("getSDKSwitch " + switchName);
        return AdsOn;
    }

    public bool isAdPack()
    {
        Calls.Add("isAdPack");
        return AdsOn;
    }

    public void showAdsJili(string sceneId) => AdsShown.Add(sceneId);

    public void youmengJishu(string eventId) => Events.Add(eventId);

    public void showAndroidToastShort(string text) => Toasts.Add(text);

    public void gotoStore() => Calls.Add("gotoStore");

    public void shareAndroidText() => Calls.Add("shareAndroidText");

    public void showYinsi() => Calls.Add("showYinsi");

    public void showYinsiSetting() => Calls.Add("showYinsiSetting");

    public void showProtocalSetting() => Calls.Add("showProtocalSetting");

    public void openMoregame() => Calls.Add("openMoregame");

    public void gameUIShow(string screenId) => Calls.Add("gameUIShow " + screenId);

    /// <summary>The advertisement shown last was watched to the end: the host calls the bridge by name.</summary>
    public void Watched() => Engine!.Scenes.Current.Send(AdsManager.ObjectName, nameof(AdsManager.watchJiliSucc));

    public void Rated() => Engine!.Scenes.Current.Send(AdsManager.ObjectName, nameof(AdsManager.rattingSucc));
}
