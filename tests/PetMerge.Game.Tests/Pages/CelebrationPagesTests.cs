using System.Numerics;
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
    private readonly PageScene game = new(prepare: () => SaveManager.Manager.GetFinancialData().level = 2);

    public void Dispose() => game.Dispose();

    public static TheoryData<string> Pages => ["reward", "levelUp", "newPet"];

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

        game.Host.Run(0.15);
        Assert.True(page.touchEnable);
        Assert.True(page.tapHint.ActiveSelf);
        game.Tap(new Vector2(60, 1800));
        Assert.False(page.IsShowing);
        Assert.Equal(Vector2.Zero, page.lightIcon.LocalScale);
        Assert.Equal(0, game.Host.Tweens.PlayingCount);
    }

    [Fact]
    public void Once_open_the_light_turns_a_full_circle_every_ten_seconds_and_pulses_to_1_1_every_four()
    {
        CelebrationPage page = Open("levelUp");
        game.Host.Run(0.6);
        Assert.Equal(1f, page.lightIcon.LocalScale.X, 0.02f);
        (float Scale, float Turn)[] expected = [(1.1f, -72f), (1f, -144f), (1.1f, -216f)];
        foreach ((float scale, float turn) in expected)
        {
            game.Host.Run(2);
            Assert.Equal(scale, page.lightIcon.LocalScale.X, 0.02f);
            Assert.Equal(turn, page.lightIcon.LocalRotation % 360f, 2f);
        }
    }

    [Fact]
    public void A_page_opened_again_while_it_shows_restarts_its_opening_instead_of_stacking_animations()
    {
        CelebrationPage page = Open("reward");
        game.Host.Run(1);
        int running = game.Host.Tweens.PlayingCount;
        Open("reward");
        Assert.False(page.touchEnable);
        Assert.Equal(Vector2.Zero, page.lightIcon.LocalScale);
        game.Host.Run(1);
        Assert.True(page.touchEnable);
        Assert.Equal(running, game.Host.Tweens.PlayingCount);
    }

    [Fact]
    public void A_hidden_page_still_takes_its_message_and_a_shown_page_blocks_the_bars_under_it()
    {
        Vector2 bar = game.Bars.HeartCoin.Owner.GetComponent<RectTransform>()!.ScreenPosition;
        Assert.Equal(HeartCoinBehaviour.ObjectName, game.HitAt(bar)!.Parent!.Name);
        Assert.True(game.Scene.Send(UnlockNewPetPage.ObjectName, nameof(UnlockNewPetPage.ShowPage), 5));
        Assert.Equal(UnlockNewPetPage.ObjectName, game.HitAt(bar)!.Parent!.Name);
    }
}
