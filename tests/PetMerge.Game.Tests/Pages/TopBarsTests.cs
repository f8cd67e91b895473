/*
 * Checks the heart-coin, experience and diamond bars at the top of the screen. A PageScene takes a
 * prepare step that sets saved values before the bars first read them. After that, a bar changes
 * through a scene message, a balance change or the passing of frames, and each test uses the route
 * that its bar depends on. Time is advanced by running the host for a given number of seconds.
 */
using PetMerge.Engine.Core;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.DiamondBar;
using PetMerge.Game.Pages.ExperienceBar;
using PetMerge.Game.Pages.HeartCoinBar;
using PetMerge.Game.Pages.Popup;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.Pages;

public sealed class TopBarsTests
{
    /// <summary>Stands in for the popup page: records the kinds it is asked to show.</summary>
    private sealed class PopupRecorder : Component
    {
        public List<PopupType> Shown { get; } = [];

        /// <summary>
        /// The bar cannot know this private type, so it has to reach the page by object name and
        /// method name. Renaming this method or changing its parameter would break that link.
        /// </summary>
        public void ShowPage(PopupType type) => Shown.Add(type);
    }

    [Fact]
    public void The_boost_display_shows_the_summed_multiple_and_the_time_until_it_next_falls_then_hides()
    {
        // The running multiples add up, 2 + 10 = 12, while the timer shows the shortest remaining
        // time, 2 seconds, because that is when the sum next falls.
        using var game = new PageScene(prepare: () =>
        {
            SaveManager.Manager.Add2XBoostTime(100);
            SaveManager.Manager.Add10XBoostTime(2);
        });
        HeartCoinBehaviour bar = game.Bars.HeartCoin;
        Assert.Equal("12X", bar.boostMutipleText.Text);
        Assert.Equal("00h00m02s", bar.boostTimerText.Text);
        Assert.True(bar.boostTimer.ActiveSelf);

        // The boosts count a second every 60 fixed ticks and tell the bar.
        game.Host.Run(1.2);
        // A run of 1.2 seconds is 72 ticks, so one second is counted and 12 ticks carry over.
        // After the second run 144 ticks have counted two seconds: the x10 boost is over and x2
        // has 100 - 2 = 98 seconds left, shown as 1 minute 38.
        Assert.Equal("00h00m01s", bar.boostTimerText.Text);
        game.Host.Run(1.2);
        Assert.Equal("2X", bar.boostMutipleText.Text);
        Assert.Equal("00h01m38s", bar.boostTimerText.Text);

        // Adding a negative time takes away exactly the 98 seconds left. With no boost running,
        // the multiple falls back to 1 and the display hides.
        SaveManager.Manager.Add2XBoostTime(-98);
        bar.UpdateBoostUI();
        Assert.Equal("", bar.boostMutipleText.Text);
        Assert.False(bar.boostTimer.ActiveSelf);
        Assert.Equal(1, bar.multiple);
    }

    [Fact]
    public void The_income_starts_boosted_and_then_shows_the_base_rate_the_boosts_send()
    {
        using var game = new PageScene(prepare: () =>
        {
            SaveManager.Manager.GetFinancialData().persecondHeartCoin = 1500;
            SaveManager.Manager.Add2XBoostTime(100);
            HeartCoin.Instence.SetBoostMultiple(2);
        });
        // The first display multiplies the saved rate itself, 1500 × 2 = 3000. A rate that arrives
        // by message is shown as it comes, so the text drops to 1.5K although the boost still
        // runs.
        Assert.Equal("3K/s", game.Bars.HeartCoin.perSecondHeartCoin.Text);
        game.Scene.Send(HeartCoinBehaviour.ObjectName, nameof(HeartCoinBehaviour.UpdateUI), 1500UL);
        Assert.Equal("1.5K/s", game.Bars.HeartCoin.perSecondHeartCoin.Text);
    }

    [Fact]
    public void The_heart_coin_total_refreshes_on_every_60th_frame_not_on_payment()
    {
        using var game = new PageScene(prepare: () => SaveManager.Manager.GetFinancialData().totalHeartCoin = 999);
        HeartCoinBehaviour bar = game.Bars.HeartCoin;
        Assert.Equal("999", bar.totalHeartCoin.Text);
        // Puts the frame counter at a known start, so that the refresh falls exactly on the 60th
        // frame from here.
        bar.counter = 0;
        HeartCoin.Instence.AddHeartCoin(12345 - 999);
        // After 59 frames the old total must still show, though the payment is already made. One
        // more frame refreshes the text and returns the counter to 0. The new total, 12345, reads
        // 12.34K and not 12.35K.
        game.Host.Run(59 / 60.0);
        Assert.Equal("999", bar.totalHeartCoin.Text);
        game.Host.Run(1 / 60.0);
        Assert.Equal("12.34K", bar.totalHeartCoin.Text);
        Assert.Equal(0, bar.counter);
    }

    [Fact]
    public void The_experience_bar_fills_by_the_share_of_the_next_level_and_shows_the_level()
    {
        using var game = new PageScene(prepare: () => SaveManager.Manager.GetFinancialData().experience = 15);
        ExpBarBehaviour bar = game.Bars.Experience;
        // Half full at 15 experience means that level 1 needs 30; at level 10, 69 is half of 138.
        // The value 0.5 is exact in a float, so no tolerance is needed.
        Assert.Equal(0.5f, bar.expProgress.FillAmount);
        Assert.Equal("1", bar.levelText.Text);

        // Both values are changed behind the bar's back, so it shows them only after the update
        // message below.
        FinancialData financial = SaveManager.Manager.GetFinancialData();
        (financial.level, financial.experience) = (10, 69);
        game.Scene.Send(ExpBarBehaviour.ObjectName, nameof(ExpBarBehaviour.UpdateExpUI));
        Assert.Equal(0.5f, bar.expProgress.FillAmount);
        Assert.Equal("10", bar.levelText.Text);
    }

    /// <summary>
    /// Level 40 is the last that opens the page. At 41 the label and the task count still change,
    /// but the page stays closed.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(41, false)]
    public void A_level_up_refreshes_the_bar_counts_the_task_and_opens_the_page_up_to_level_40(int level, bool page)
    {
        using var game = new PageScene();
        // The level is set before the message, because LevelUp shows the level it finds and does
        // not raise it.
        SaveManager.Manager.GetFinancialData().level = level;
        game.Scene.Send(ExpBarBehaviour.ObjectName, nameof(ExpBarBehaviour.LevelUp));
        Assert.Equal(level.ToString(), game.Bars.Experience.levelText.Text);
        Assert.Equal(1, game.LevelUpsCounted);
        Assert.Equal(page, game.LevelUp.IsShowing);
    }

    [Fact]
    public void The_diamond_bar_follows_every_earning_and_payment()
    {
        // The first seven diamonds are earned before the bar exists and are read when it starts.
        // The later changes reach it at once, with no frame run in between.
        using var game = new PageScene(prepare: () => DiamondCoin.Instence.EarnDiamond(7));
        DiamondBarBehaviour bar = game.Bars.Diamond;
        Assert.Equal("7", bar.diamondText.Text);
        DiamondCoin.Instence.EarnDiamond(5);
        Assert.Equal("12", bar.diamondText.Text);
        DiamondCoin.Instence.PayDiamond(12);
        Assert.Equal("0", bar.diamondText.Text);
    }

    [Fact]
    public void The_add_button_appears_only_with_a_popup_page_and_asks_it_for_the_diamond_task()
    {
        // Without a popup page in the scene the button would have nothing to open, so it stays
        // hidden.
        using (var bare = new PageScene())
            Assert.False(bare.Bars.Diamond.btnBuy.ActiveSelf);

        PopupRecorder? popup = null;
        using var game = new PageScene(extra: scene => popup = scene.CreateObject(DiamondBarBehaviour.PopupPageName).AddComponent<PopupRecorder>());
        DiamondBarBehaviour bar = game.Bars.Diamond;
        Assert.True(bar.btnBuy.ActiveSelf);
        DiamondCoin.Instence.EarnDiamond(3);
        // Writing the preference directly bypasses DiamondCoin, so the bar is not told. Reading 9
        // after the tap shows that the tap itself refreshes the text.
        game.Context.Preferences.SetInt(DiamondCoin.diamondKey, 9);
        game.Tap(bar.btnBuy.GetComponent<PetMerge.Engine.Ui.RectTransform>()!.ScreenPosition);
        Assert.Equal([PopupType.gemAdTask], popup!.Shown);
        Assert.Equal("9", bar.diamondText.Text);
    }
}
