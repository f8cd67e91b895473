/*
 * Checks on a running board which page TopPage.Close shuts and what it returns. Each test starts a
 * game on the fake host, shows pages in a known order, then calls Close and looks at which pages
 * are still showing. Close gives true when it shut a page and false when nothing could be closed.
 */
using PetMerge.Engine.Core;
using PetMerge.Game.App.ThemeChoice;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Pages.Catalog;
using PetMerge.Game.Pages.LevelUp;
using PetMerge.Game.Pages.Popup;
using PetMerge.Game.Tests.Board;
using PetMerge.Game.Tests.Host;
using PetMerge.Game.Tests.TestSupport;

namespace PetMerge.Game.Tests.App;

/// <summary>What the keyboard's Esc closes: the page on top, one at a time, and nothing when that page cannot close.</summary>
public sealed class TopPageTests
{
    private readonly FakeHost host = new();

    /// <summary>
    /// Needs an object of that name carrying the component in the scene; a missing one fails the
    /// test with a null reference.
    /// </summary>
    private static T Page<T>(BoardGame game, string name) where T : Component => game.Scene.Find(name)!.GetComponent<T>()!;

    [Fact]
    public void Esc_closes_the_pages_from_the_top_down_and_nothing_once_the_board_is_bare()
    {
        using BoardGame game = HostGame.Start(host);
        CatalogControl catalog = Page<CatalogControl>(game, CatalogControl.ObjectName);
        PopupControl popup = Popups.Of(game.Scene);
        Assert.False(TopPage.Close(game.Host));

        catalog.ShowPage();
        popup.ShowPage(PopupType.help);
        // The popup was shown last, so it goes first and the catalogue beneath it stays.
        Assert.True(TopPage.Close(game.Host));
        Assert.False(popup.IsShowing);
        Assert.True(catalog.IsShowing);

        Assert.True(TopPage.Close(game.Host));
        Assert.False(catalog.IsShowing);
        Assert.False(TopPage.Close(game.Host));
    }

    [Fact]
    public void A_page_without_a_close_button_on_top_keeps_every_page_open()
    {
        using BoardGame game = HostGame.Start(host);
        CatalogControl catalog = Page<CatalogControl>(game, CatalogControl.ObjectName);
        PopupControl popup = Popups.Of(game.Scene);
        catalog.ShowPage();
        popup.ShowPage(PopupType.offlineIncom);

        // The offline income popup offers no close button, and Close must not reach past it to the
        // catalogue, which could be closed by itself.
        Assert.Null(TopPage.CloseButton(game.Host));
        Assert.False(TopPage.Close(game.Host));
        Assert.True(popup.IsShowing);
        Assert.True(catalog.IsShowing);
    }

    [Fact]
    public void The_theme_choice_closes_in_the_game_scene_and_a_celebration_once_it_has_opened()
    {
        using BoardGame game = HostGame.Start(host);
        var pages = new List<ThemeChoosePageControl>();
        // Inactive objects are included so that the page is found before it is shown; Single then
        // also fails if the scene holds more than one.
        game.Scene.GetComponentsInScene(pages, includeInactive: true);
        ThemeChoosePageControl themes = pages.Single();
        themes.ShowPage();
        Assert.True(TopPage.Close(game.Host));
        Assert.False(themes.Owner.ActiveSelf);

        LevelUpPage levelUp = Page<LevelUpPage>(game, LevelUpPage.ObjectName);
        levelUp.ShowPage();
        TopPage.Close(game.Host);
        Assert.True(levelUp.IsShowing); // still opening: a tap would not close it either
        // Gives the celebration time to finish opening, after which the same call closes it.
        game.Game.Run(3);
        Assert.True(TopPage.Close(game.Host));
        Assert.False(levelUp.IsShowing);
    }
}
