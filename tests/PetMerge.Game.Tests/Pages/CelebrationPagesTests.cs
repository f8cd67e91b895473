/*
 * Tests what the reward, level-up and new-pet pages have in common as celebration pages: opening,
 * closing by a tap, the turning light, waiting in line and covering the board. Open brings up a
 * page by name, Host.Run moves time on, and Tap presses the screen. Results depend on the seconds
 * run so far, because a page ignores taps until its opening has finished.
 */
using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.Celebration;
using PetMerge.Game.Pages.HeartCoinBar;
using PetMerge.Game.Pages.LevelUp;
using PetMerge.Game.Pages.UnlockNewPet;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.Pages;

public sealed class CelebrationPagesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own scene. Level
    /// 2 settles what the level-up page shows and pays: the picture s1_seat_popup_07 and 2
    /// diamonds.
    /// </summary>
    private readonly PageScene game = new(prepare: () => SaveManager.Manager.GetFinancialData().level = 2);

    public void Dispose() => game.Dispose();

    public static TheoryData<string> Pages => ["reward", "levelUp", "newPet"];

    /// <summary>
    /// The reward page is called directly because it takes two arguments and a message carries one;
    /// the others are opened by name, as the game's messages do. Any name not listed opens the
    /// new-pet page.
    /// </summary>
    private CelebrationPage Open(string page)
    {
        switch (page)
        {
            case "reward": game.Reward.ShowPage(10, PetMerge.Game.Pages.GetReward.GetRewardPage.RewardType.diamond); return game.Reward;
            case "levelUp": game.Scene.Send(LevelUpPage.ObjectName, nameof(LevelUpPage.ShowPage)); return game.LevelUp;
            default: game.Scene.Send(UnlockNewPetPage.ObjectName, nameof(UnlockNewPetPage.ShowPage), 5); return game.NewPet;
        }
    }

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_tap_during_the_opening_does_nothing_and_a_tap_after_it_closes_the_page(string name)
    {
        Assert.False(game.Reward.IsShowing || game.LevelUp.IsShowing || game.NewPet.IsShowing);
        CelebrationPage page = Open(name);
        Assert.True(page.IsShowing);
        game.Host.Run(0.5);
        game.Tap();
        Assert.True(page.IsShowing);
        Assert.False(page.touchEnable);
        Assert.False(page.tapHint!.ActiveSelf);

        // 0.5 + 0.15 = 0.65 seconds in all, so the opening has to end between those two moments.
        game.Host.Run(0.15);
        Assert.True(page.touchEnable);
        Assert.True(page.tapHint.ActiveSelf);
        // A point far from the centre, since a tap anywhere on the page should close it.
        game.Tap(new Vector2(60, 1800));
        Assert.False(page.IsShowing);
        Assert.Equal(Vector2.Zero, page.lightIcon.LocalScale);
        // A light tween left running would go on changing a hidden page.
        Assert.Equal(0, game.Host.Tweens.PlayingCount);
    }

    [Fact]
    public void Once_open_the_light_turns_a_full_circle_every_ten_seconds_and_pulses_to_1_1_every_four()
    {
        CelebrationPage page = Open("levelUp");
        game.Host.Run(0.6);
        Assert.Equal(1f, page.lightIcon.LocalScale.X, 0.02f);
        (float Scale, float Turn)[] expected = [(1.1f, -72f), (1f, -144f), (1.1f, -216f)];
        // A turn in ten seconds is 36 degrees a second, so each step of 2 seconds adds -72
        // degrees, while the scale goes up in one step and back in the next. The tolerance of 2
        // degrees is about 0.06 seconds of turning, so the turn has to begin close to the 0.6
        // seconds already run.
        foreach ((float scale, float turn) in expected)
        {
            game.Host.Run(2);
            Assert.Equal(scale, page.lightIcon.LocalScale.X, 0.02f);
            // In C# the remainder keeps the sign of the left side, so a negative rotation stays
            // comparable with the negative values expected.
            Assert.Equal(turn, page.lightIcon.LocalRotation % 360f, 2f);
        }
    }

    /// <summary>Lets the opening finish, then taps the page closed.</summary>
    private void Close(CelebrationPage page)
    {
        game.Host.Run(0.7);
        game.Tap(new Vector2(60, 1800));
    }

    [Fact]
    public void Pages_asked_for_together_show_one_at_a_time_in_the_order_asked_each_with_its_own_content()
    {
        // A cage of a new pet that also raises the player level: the new-pet page first, then the level-up page.
        CelebrationPage newPet = Open("newPet");
        CelebrationPage levelUp = Open("levelUp");
        Assert.True(newPet.IsShowing);
        Assert.False(levelUp.IsShowing);
        Assert.Equal(2, DiamondCoin.Instence.GetDiomondCount()); // the level's bonus is paid at once all the same
        // Level_up is missing because a waiting page plays its sound when it comes up, unlike its
        // bonus, which is paid on the request.
        Assert.Equal(["Get_new"], game.Sounds);

        Close(newPet);
        Assert.False(newPet.IsShowing);
        Assert.True(levelUp.IsShowing);
        Assert.Equal("s1_seat_popup_07", levelUp.icon.Sprite!.Name);
        Assert.Equal(["Get_new", "Level_up"], game.Sounds);

        // The same page asked for again while it shows opens afresh after it closes, with what it was asked to show.
        game.Reward.ShowPage(10, PetMerge.Game.Pages.GetReward.GetRewardPage.RewardType.diamond);
        Close(levelUp);
        // Asked for while the page shows 10, this request must wait and leave the visible text
        // alone.
        game.Reward.ShowPage(1234567, PetMerge.Game.Pages.GetReward.GetRewardPage.RewardType.heartcoin);
        Assert.Equal("10", game.Reward.text.Text);
        Close(game.Reward);
        Assert.True(game.Reward.IsShowing);
        Assert.Equal("1.23M", game.Reward.text.Text);
        // IsShowing is true before and after the change, so the new text and the blocked touch are
        // what prove a fresh opening.
        Assert.False(game.Reward.touchEnable);
        Close(game.Reward);
        Assert.False(game.Reward.IsShowing);
        Assert.Equal(0, game.Host.Tweens.PlayingCount);
    }

    [Fact]
    public void A_page_sits_on_a_backdrop_that_hides_the_board_across_the_whole_window()
    {
        CelebrationPage page = Open("newPet");
        Image cover = page.Owner.Find("Cover")!.GetComponent<Image>()!;
        Assert.True(cover.Color.A >= 0.85f, $"the backdrop lets the board through: {cover.Color}");
        RectF rect = cover.RectTransform.ScreenRect;
        Assert.True(rect.Left <= 0 && rect.Right >= game.Host.ScreenSize.X && rect.Top <= 0 && rect.Bottom >= game.Host.ScreenSize.Y);
    }

    [Fact]
    public void A_hidden_page_still_takes_its_message_and_a_shown_page_blocks_the_bars_under_it()
    {
        Vector2 bar = game.Bars.HeartCoin.Owner.GetComponent<RectTransform>()!.ScreenPosition;
        // The press lands on a child object, so the parent's name tells which bar or page took it.
        Assert.Equal(HeartCoinBehaviour.ObjectName, game.HitAt(bar)!.Parent!.Name);
        Assert.True(game.Scene.Send(UnlockNewPetPage.ObjectName, nameof(UnlockNewPetPage.ShowPage), 5));
        Assert.Equal(UnlockNewPetPage.ObjectName, game.HitAt(bar)!.Parent!.Name);
    }
}
