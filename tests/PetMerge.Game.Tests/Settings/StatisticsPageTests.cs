/*
 * Fills the preferences with known values, opens the statistics page through the settings page and
 * compares the full list of captions and values. The values cover durations, small and shortened
 * amounts, text and missing keys. It ends by closing the two stacked pages from the top down.
 */
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Settings;
using PetMerge.Game.App.Statistics;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Save;
using PetMerge.Game.Stats;
using PetMerge.Game.Tests.Board;
using PetMerge.Game.Tests.Host;

namespace PetMerge.Game.Tests.Settings;

/// <summary>The statistics page opened from the settings page shows what the preferences hold, as the game writes amounts.</summary>
public sealed class StatisticsPageTests
{
    private static void Press(BoardGame game, SceneObject root, string button) =>
        game.Game.Tap(root.FindDescendant(button)!.GetComponent<RectTransform>()!.ScreenPosition);

    [Fact]
    public void The_page_shows_the_stored_statistics_and_the_highest_pets_and_leaves_unplayed_themes_unwritten()
    {
        using BoardGame game = HostGame.Start(new FakeHost());
        var preferences = game.Game.Context.Preferences;
        // 10,800 + 300 + 9 = 11,109 seconds, shown as 03h05m09s.
        preferences.SetInt(PlayStatistics.PlaySecondsKey, 3 * 3600 + 5 * 60 + 9);
        preferences.SetInt(PlayStatistics.MergesKey, 12_345);
        preferences.SetInt(PlayStatistics.CagesOpenedKey, 17);
        preferences.SetInt(PlayStatistics.PetsBoughtKey, 999);
        preferences.SetInt(PlayStatistics.DaysPlayedKey, 4);
        preferences.SetString(PlayStatistics.FirstDayKey, "2026-12-20");
        // Held as text because the amount is past the range of an int. It also shows that amounts
        // are cut and not rounded: 98.765 billion becomes 98.76B.
        preferences.SetString(PlayStatistics.HeartCoinsKeyPrefix + "CAT", "98765432100");
        preferences.SetInt("MAXLEVEL_CAT", 7);
        // With no stored level the page has to show a dash for these themes.
        preferences.DeleteKey("MAXLEVEL_DOG");
        preferences.DeleteKey("MAXLEVEL_DINOSAUR");

        SettingControl settings = game.Scene.FindComponent<SettingControl>()!;
        settings.ShowSettingPage();
        Press(game, settings.Owner, "btnStatistics");
        StatisticsPage page = game.Scene.FindComponent<StatisticsPage>()!;
        Assert.True(page.IsShowing);

        // Captions and values are paired by index, so both lists must keep the same order.
        string[] shown = page.captions.Zip(page.values, (c, v) => c.Text + "=" + v.Text).ToArray();
        Assert.Equal(
        [
            "游戏时长=03h05m09s", "合成次数=12.34K", "打开笼子=17", "购买宠物=999", "游戏天数=4", "首次游戏=2026-12-20",
            "猫·爱心币收入=98.76B", "猫·最高宠物=Lv.7 英国短毛猫", "狗·爱心币收入=0", "狗·最高宠物=—", "恐龙·爱心币收入=0", "恐龙·最高宠物=—",
        ], shown);
        // Reading a missing level must not create its key; a read with a default would not reveal
        // that.
        Assert.False(preferences.HasKey("MAXLEVEL_DOG"));

        // Esc closes the statistics page first, then the settings page under it.
        Assert.True(TopPage.Close(game.Host));
        Assert.False(page.IsShowing);
        Assert.True(settings.IsShowing);
        Assert.True(TopPage.Close(game.Host));
        Assert.False(settings.IsShowing);
    }
}
