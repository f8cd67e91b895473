/*
 * Checks the page that announces a new pet: the events it reports, the completion mark it stores
 * per theme, and the picture and caption it shows. Tests call ShowPage with a pet level, directly
 * or through a scene message, and compare what the PageScene recorded.
 */
using PetMerge.Game.Pages.UnlockNewPet;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.Pages;

public sealed class UnlockNewPetPageTests
{
    [Fact]
    public void Level_40_is_marked_and_reported_once_per_theme_and_every_new_pet_is_reported()
    {
        using var game = new PageScene();
        // The first call stores the mark and reports completion ahead of the pet event. The second
        // finds the mark and reports only the pet, as does level 41.
        game.NewPet.ShowPage(40);
        game.NewPet.ShowPage(40);
        game.NewPet.ShowPage(41);
        Assert.Equal(["theme1_pet_complete", "theme1_pet", "theme1_pet", "theme1_pet"], game.Events);
        Assert.Equal(1, game.Context.Preferences.GetInt("KEY_theme1_pet_complete"));
        Assert.Equal(["Get_new"], game.Sounds); // the others wait their turn
    }

    /// <summary>
    /// Dog at 39 is one short of completion. Dinosaur at 45 shows that levels past 40 complete a
    /// theme too.
    /// </summary>
    [Theory]
    [InlineData(Theme.Dog, 39, new[] { "theme2_pet" })]
    [InlineData(Theme.Dinosaur, 45, new[] { "theme3_pet_complete", "theme3_pet" })]
    [InlineData(Theme.none, 40, new string[0])]
    public void Each_theme_reports_under_its_own_number_and_no_theme_reports_nothing(Theme theme, int level, string[] events)
    {
        using var game = new PageScene(theme);
        game.NewPet.ShowPage(level);
        Assert.Equal(events, game.Events);
        Assert.Equal(theme == Theme.Dinosaur, game.Context.Preferences.HasKey("KEY_theme3_pet_complete"));
        Assert.False(game.Context.Preferences.HasKey("KEY_theme2_pet_complete"));
    }

    /// <summary>
    /// The picture number stops at 40 and has two digits, so 5 gives 05 and 43 gives 40, while the
    /// caption keeps the real level.
    /// </summary>
    [Theory]
    [InlineData(5, "s1_newpet_05", "Lv.5")]
    [InlineData(40, "s1_newpet_40", "Lv.40")]
    [InlineData(43, "s1_newpet_40", "Lv.43")]
    public void The_page_shows_the_pet_and_pets_above_40_share_the_level_40_picture(int level, string picture, string caption)
    {
        using var game = new PageScene();
        game.Scene.Send(UnlockNewPetPage.ObjectName, nameof(UnlockNewPetPage.ShowPage), level);
        Assert.True(game.NewPet.IsShowing);
        Assert.Equal(picture, game.NewPet.icon.Sprite!.Name);
        Assert.Equal(caption, game.NewPet.levelText.Text);
    }
}
