/*
 * Tests the desktop side of the calls the game makes to its host: advertisement switches, store
 * and web pages, sharing, analytics and the settings file. Make wires a DesktopHostActivity to a
 * recording browser and a list in place of the clipboard, so a call such as gotoStore or
 * shareAndroidText can be followed to its effect without leaving the process. The analytics and
 * settings tests go straight to AnalyticsFile and HostSettings, with real files in a temporary
 * folder and a clock the test holds.
 */
using PetMerge.Desktop.Host;
using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Time;
using PetMerge.Game.Host;
using PetMerge.Game.Texts;

namespace PetMerge.Desktop.Tests.Host;

public sealed class DesktopHostActivityTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("petmerge-host-").FullName;
    private readonly MemoryLog log = new();
    /// <summary>
    /// Each part of the date and time is a different single digit, so a swapped field or a missing
    /// leading zero would show in the analytics line.
    /// </summary>
    private readonly ManualLocalClock clock = new(new DateTime(2026, 3, 4, 5, 6, 7));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Takes the place of a real browser: an address that passes WebAddress.TryOpenable is recorded
    /// and reported as opened, any other gives false. The host therefore meets both outcomes
    /// without a page being launched.
    /// </summary>
    private sealed class RecordingBrowser : IBrowser
    {
        public List<string> Opened { get; } = [];

        public bool Open(string address)
        {
            bool ok = WebAddress.TryOpenable(address, out _);
            if (ok) Opened.Add(address);
            return ok;
        }
    }

    /// <summary>
    /// Each call gives a new browser and clipboard list, so two hosts in one test do not mix their
    /// records. The log, the clock and the analytics path are shared by the hosts of a test.
    /// </summary>
    private (DesktopHostActivity Host, RecordingBrowser Browser, List<string> Clipboard) Make(AdsSetting ads, HostSettings? settings = null)
    {
        var browser = new RecordingBrowser();
        var clipboard = new List<string>();
        var analytics = new AnalyticsFile(Path.Combine(folder, AnalyticsFile.FileName), clock, log);
        return (new DesktopHostActivity(ads, settings ?? new HostSettings(), analytics, browser, clipboard.Add, log), browser, clipboard);
    }

    [Fact]
    public void With_advertisements_off_the_build_has_none_and_no_break_is_asked()
    {
        (DesktopHostActivity host, _, _) = Make(new AdsSetting(false, 0));
        Assert.False(host.isAdPack());
        Assert.False(host.getSDKSwitch(AdsManager.AdSwitch));
        (DesktopHostActivity on, _, _) = Make(AdsSetting.Default);
        Assert.True(on.isAdPack() && on.getSDKSwitch(AdsManager.AdSwitch));
        Assert.False(on.getSDKSwitch("another_switch"));
        // This only files the request: the break stays in Requested until something begins it, and
        // its length of 5 seconds comes from AdsSetting.Default.
        on.showAdsJili("letter");
        Assert.Equal((SponsorBreak.Phase.Requested, 5.0), (on.SponsorBreak.State, on.SponsorBreak.Length));
    }

    [Fact]
    public void The_store_page_opens_in_the_browser_and_waits_for_the_player_back_only_when_it_opened()
    {
        (DesktopHostActivity host, RecordingBrowser browser, _) = Make(AdsSetting.Default);
        host.gotoStore();
        Assert.True(host.StoreVisit);
        Assert.Equal([new HostSettings().StoreAddress], browser.Opened);

        (DesktopHostActivity broken, RecordingBrowser none, _) = Make(AdsSetting.Default, new HostSettings { StoreAddress = "file:///etc/passwd" });
        // The file scheme is refused by TryOpenable, so Open returns false. StoreVisit has to stay
        // false then, because no page was opened for the player to come back from.
        broken.gotoStore();
        Assert.False(broken.StoreVisit);
        Assert.Empty(none.Opened);
    }

    [Fact]
    public void In_English_sharing_copies_the_English_text_and_says_so_in_English()
    {
        var settings = new HostSettings { ShareText = "来玩", ShareTextEnglish = "Come and play" };
        var clipboard = new List<string>();
        var analytics = new AnalyticsFile(Path.Combine(folder, AnalyticsFile.FileName), clock, log);
        // Built here and not through Make, because Language is set in the object initializer and
        // Make offers no way to pass it.
        var host = new DesktopHostActivity(AdsSetting.Default, settings, analytics, new RecordingBrowser(), clipboard.Add, log)
        {
            Language = () => Language.English,
        };
        host.shareAndroidText();
        Assert.Equal(["Come and play"], clipboard);
        Assert.Equal(DesktopHostActivity.ShareCopiedToast.English, host.Toasts.Text);
    }

    [Fact]
    public void Sharing_copies_the_text_and_says_so_and_the_web_pages_open_their_addresses()
    {
        var settings = new HostSettings { ShareText = "来玩", PrivacyPolicyAddress = "https://a.example/p", UserAgreementAddress = "http://a.example/u" };
        (DesktopHostActivity host, RecordingBrowser browser, List<string> clipboard) = Make(AdsSetting.Default, settings);
        host.shareAndroidText();
        Assert.Equal(["来玩"], clipboard);
        Assert.Equal(DesktopHostActivity.ShareCopiedToast.Chinese, host.Toasts.Text);
        host.showYinsi();
        host.showProtocalSetting();
        host.showYinsiSetting();
        host.openMoregame();
        // The order matches the four calls above. The first two addresses come from the edited
        // settings, the last two from the defaults of the same object.
        Assert.Equal(["https://a.example/p", "http://a.example/u", settings.PrivacySettingsAddress, settings.MoreGamesAddress], browser.Opened);
    }

    /// <summary>
    /// The scheme decides, whatever its case: HTTPS in capitals passes, while file and javascript
    /// are refused although they are absolute. Text without a scheme, such as "--help", is refused
    /// too, so it cannot reach a browser command as an option.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("http://example.org", true)]
    [InlineData("HTTPS://EXAMPLE.ORG", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org; rm -rf ~", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_absolute_http_and_https_addresses_are_opened(string address, bool openable) =>
        Assert.Equal(openable, WebAddress.TryOpenable(address, out _));

    [Fact]
    public void Analytics_are_json_lines_with_the_time_and_roll_over_past_a_megabyte()
    {
        string path = Path.Combine(folder, AnalyticsFile.FileName);
        var file = new AnalyticsFile(path, clock, log);
        file.Append("adsRVbuttonclick");
        Assert.Equal("{\"time\":\"2026-03-04 05:06:07\",\"event\":\"adsRVbuttonclick\"}\n", File.ReadAllText(path));

        // The file is still 10 characters short of RollAt, so the roll has to allow for the line
        // about to be added, which is longer than that. The old text moves to ".1" and the new
        // line is alone in a fresh file.
        File.WriteAllText(path, new string('x', (int)AnalyticsFile.RollAt - 10));
        file.Append("ui_screen_shop");
        Assert.True(File.Exists(path + ".1"));
        Assert.Single(File.ReadAllLines(path));
        Assert.Contains("ui_screen_shop", File.ReadAllText(path));
    }

    [Fact]
    public void The_settings_file_is_written_with_the_defaults_and_an_edited_one_keeps_what_it_leaves_out()
    {
        // The folder holds no settings file yet: Load returns the defaults and also writes them
        // out, which gives the player a file to edit.
        HostSettings first = HostSettings.Load(folder, log);
        Assert.Equal(new HostSettings(), first);
        Assert.Contains("storeAddress", File.ReadAllText(Path.Combine(folder, HostSettings.FileName)));

        File.WriteAllText(Path.Combine(folder, HostSettings.FileName),
            "{ \"shareText\": \"一起玩\", \"storeAddress\": \"\", \"contactEmail\": \"help@studio.example\" }");
        // Settings are merged one by one: the share text comes from the file, while the store
        // address ends up as the default.
        HostSettings edited = HostSettings.Load(folder, log);
        Assert.Equal(("一起玩", new HostSettings().StoreAddress), (edited.ShareText, edited.StoreAddress));
        // The settings page's contact panel shows the address the file gives.
        Assert.Equal("help@studio.example", Make(AdsSetting.Default, edited).Host.ContactEmail);

        // Text that is not JSON costs the whole file, not the start: Load returns plain defaults
        // and leaves a line about it in the log.
        File.WriteAllText(Path.Combine(folder, HostSettings.FileName), "{ not json");
        Assert.Equal(new HostSettings(), HostSettings.Load(folder, log));
        Assert.Contains(log.Lines, l => l.Contains("using the defaults"));
    }
}
