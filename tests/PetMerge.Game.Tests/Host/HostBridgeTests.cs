/*
 * Tests the exchange between AdsManager and the host application. Each test starts a game over a
 * FakeHost, and the advertisement tests ask through the static jiliType and playJili, then act for
 * the host with Watched, which reaches AdsManager by object and method name. What happened is read
 * from the host's lists, the stored preferences and the coin managers. Since jiliType is shared
 * static state, it is set just before each request. Starting the scene reports events of its own,
 * so tests that compare the whole event list clear it first.
 */
using PetMerge.Game.Economy;
using PetMerge.Game.Host;
using PetMerge.Game.Pages.GetReward;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.Board;

namespace PetMerge.Game.Tests.Host;

public sealed class HostBridgeTests
{
    private static int Prefs(string key) => GameContext.Current.Preferences.GetInt(key);

    [Fact]
    public void With_advertisements_off_a_request_still_reports_saves_and_keeps_its_action_but_shows_nothing()
    {
        var host = new FakeHost { AdsOn = false };
        using BoardGame game = HostGame.Start(host);
        string file = SaveManager.Manager.SavePath(Theme.Cat);
        // A save left from the start would satisfy the existence check below even if playJili
        // saved nothing.
        if (File.Exists(file)) File.Delete(file);
        host.Events.Clear();
        // Calls made while the scene started are dropped too, so that the single isAdPack expected
        // below can only come from the request.
        host.Calls.Clear();
        jiliCallback action = () => { };

        AdsManager.jiliType = AdsManager.LetterType;
        AdsManager.playJili("letter", action);

        Assert.Equal(["adsRVbuttonclick"], host.Events);
        Assert.True(File.Exists(file), "the game is saved before the advertisement");
        Assert.Same(action, AdsManager.jiliCb);
        Assert.Equal([AdsManager.AdsOffToast.Chinese], host.Toasts);
        Assert.Empty(host.AdsShown);
        Assert.Equal(["isAdPack"], host.Calls); // the switch is asked only of a build with advertisements
    }

    [Theory]
    [InlineData(1, "offline")]
    [InlineData(2, "fullup")]
    [InlineData(3, "gift")]
    [InlineData(4, "letter")]
    [InlineData(5, "butterfly")]
    [InlineData(7, "higherpet")]
    [InlineData(8, "shop")]
    public void A_watched_advertisement_runs_the_requesters_action_once_after_counting_it(int type, string sceneId)
    {
        var host = new FakeHost();
        using BoardGame game = HostGame.Start(host);
        // The action notes the stored count at the moment it runs. A list of exactly [1] therefore
        // shows both that it ran once and that the count had already gone from 0 to 1; an action
        // run before the counting would give [0].
        var counted = new List<int>();
        AdsManager.jiliType = type;
        AdsManager.playJili(sceneId, () => counted.Add(Prefs(AdsManager.KEY_WatchJili_cnt)));
        Assert.Equal([sceneId], host.AdsShown);
        Assert.Empty(counted);

        host.Watched();
        Assert.Equal([1], counted); // the count is advanced before the reward is handed out
    }

    [Fact]
    public void The_free_boost_adds_five_minutes_of_x2_keeps_a_stored_x2_item_and_runs_no_earlier_action()
    {
        var host = new FakeHost();
        // The stored item has the same multiplier and length as the free boost, so a grant that
        // used it up instead of adding time would leave no match for the last assertion.
        var stored = new BoostInfoData { boostMutiple = 2, timeType = "5m", boostTime = 300 };
        using BoardGame game = HostGame.Start(host, save => save.boostList = [stored]);
        // This letter request is never watched, so its action is still waiting when the speed
        // request comes. The null passed there has to replace it, or Watched would set the flag.
        bool earlier = false;
        AdsManager.jiliType = AdsManager.LetterType;
        AdsManager.playJili("letter", () => earlier = true);

        AdsManager.jiliType = AdsManager.SpeedType;
        AdsManager.playJili("speed", null);
        host.Watched();

        Assert.False(earlier);
        // Five minutes at 60 seconds each, with nothing taken from the stored item.
        Assert.Equal(300, SaveManager.Manager.Get2XBoostTime());
        Assert.Equal(2, HeartCoin.Instence.curMutiple);
        Assert.Single(SaveManager.Manager.GetBoostInfoDatas(), b => b.boostMutiple == 2 && b.timeType == "5m" && !b.isActivation);
    }

    [Fact]
    public void A_success_with_nothing_requested_only_counts()
    {
        var host = new FakeHost();
        using BoardGame game = HostGame.Start(host);
        ulong coins = HeartCoin.Instence.GetHeartCoin();
        host.Events.Clear();
        host.Watched();
        Assert.Equal(1, Prefs(AdsManager.KEY_WatchJili_cnt));
        Assert.Equal(coins, HeartCoin.Instence.GetHeartCoin());
        Assert.Empty(host.Events);
    }

    /// <summary>
    /// The stored count goes up by one before it is compared: 9 becomes 10 and reports the quest
    /// event, 4 becomes 5 and reports only on the day of the first login, and 5 becomes 6 and
    /// reports nothing.
    /// </summary>
    [Theory]
    [InlineData(9, 0, "quest_reward_free_10RV")]
    [InlineData(4, 0, "firstday_ads_RV_complete5")]
    [InlineData(4, 1, null)]   // the fifth on a later day
    [InlineData(5, 0, null)]
    public void The_tenth_and_the_first_days_fifth_advertisement_are_reported(int before, int daysLater, string? expected)
    {
        var host = new FakeHost();
        using BoardGame game = HostGame.Start(host);
        GameContext.Current.Preferences.SetInt(AdsManager.KEY_WatchJili_cnt, before);
        // The first login date was written when the game started, so moving the clock afterwards
        // makes today a later day than that date.
        game.Game.Platform.LocalClock.Advance(TimeSpan.FromDays(daysLater));
        host.Events.Clear();
        host.Watched();
        Assert.Equal(expected is null ? [] : [expected], host.Events);
        Assert.Equal(before + 1, Prefs(AdsManager.KEY_WatchJili_cnt));
    }

    [Fact]
    public void Rating_pays_five_diamonds_once_and_hides_a_rating_prompt_each_time()
    {
        var host = new FakeHost();
        using BoardGame game = HostGame.Start(host);
        var prompt = game.Scene.CreateObject("rateCanvas").AddComponent<RatePrompt>();
        int diamonds = DiamondCoin.Instence.GetDiomondCount();

        host.Rated();
        Assert.Equal(diamonds + AdsManager.RatingDiamonds, DiamondCoin.Instence.GetDiomondCount());
        Assert.True(game.Scene.Find(GetRewardPage.ObjectName)!.GetComponent<GetRewardPage>()!.IsShowing);
        Assert.True(AdsManager.getIsRated());

        host.Rated();
        Assert.Equal(diamonds + AdsManager.RatingDiamonds, DiamondCoin.Instence.GetDiomondCount());
        Assert.Equal(2, prompt.Hidden);
    }

    /// <summary>
    /// Game code cannot name this private type, so it is reached only through the object name
    /// rateCanvas and the method name hideRate; renaming either here would leave Hidden at 0.
    /// </summary>
    private sealed class RatePrompt : Engine.Core.Component
    {
        public int Hidden;

        public void hideRate() => Hidden++;
    }

    [Fact]
    public void The_first_login_date_is_kept_once_written_and_only_the_first_game_scene_is_reported()
    {
        // Both games share this folder so that the second finds what the first stored, and the
        // unique name keeps other runs out of it.
        string folder = Path.Combine(Path.GetTempPath(), "petmerge-host-" + Guid.NewGuid().ToString("N"));
        var host = new FakeHost();
        BoardGame first = HostGame.Start(host, dataFolder: folder);
        Assert.Equal(LocalDateText.DayNumber(first.Game.Platform.LocalClock.Now), AdsManager.getFirstLoginDate());
        Assert.Single(host.Events, "first_start_game");
        // A planted date shows whether the second start writes it again: if it did, 20251231 would
        // be gone.
        GameContext.Current.Preferences.SetInt(AdsManager.KEY_FirstLoginDate, 20251231);
        first.Host.Quit();
        // Puts the planted date into the shared folder before the second game starts and reads its
        // preferences from there.
        first.Host.Services.Preferences.Save();

        var again = new FakeHost();
        using BoardGame second = HostGame.Start(again, dataFolder: folder);
        Assert.Equal(20251231, AdsManager.getFirstLoginDate());
        Assert.DoesNotContain("first_start_game", again.Events);
        Assert.Contains("ui_screen_home", again.Events);
    }
}
