/*
 * Assembles the whole game scene: world objects first, then the canvas with the basket, bars,
 * pages and guide, and the loading screen at the end. Build sets the order, and the private
 * helpers each add one group of buttons with the pages they open. GameControl is the shared hub:
 * the seat control, basket, stars and upgrade popup are stored on it as they are made, and later
 * builders read them back from there. Moving a step therefore means checking that what it reads
 * from GameControl or the top bars has already been set.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.Flow;
using PetMerge.Game.App.Resources;
using PetMerge.Game.App.Settings;
using PetMerge.Game.App.ThemeChoice;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Board.Basket;
using PetMerge.Game.Board.Effects;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Board.Layout;
using PetMerge.Game.Board.Seats;
using PetMerge.Game.Board.Pets;
using PetMerge.Game.Custom.Collection;
using PetMerge.Game.Custom.Makeup;
using PetMerge.Game.Economy;
using PetMerge.Game.Host;
using PetMerge.Game.Pages.BoostStore;
using PetMerge.Game.Pages.Catalog;
using PetMerge.Game.Guide;
using PetMerge.Game.Pages.GetReward;
using PetMerge.Game.Pages.LevelUp;
using PetMerge.Game.Pages.Popup;
using PetMerge.Game.Pages.TopBars;
using PetMerge.Game.Pages.UnlockNewPet;
using PetMerge.Game.Tasks.Newbie;
using PetMerge.Game.Tasks.Page;
using static PetMerge.Game.App.Scenes.GameSceneLayout;

namespace PetMerge.Game.App.Scenes;

/// <summary>
/// "GameScene": the board in the world (background, seats, stars, the flying gift) and, on the canvas, the basket,
/// the top bars, the celebration pages and the guide overlay. The game scene controller comes first: it loads the theme's game.
/// </summary>
public static class GameSceneBuilder
{
    public static void Build(Scene scene)
    {
        SceneObject control = scene.CreateObject(GameControl.ObjectName);
        GameControl game = control.AddComponent<GameControl>();
        // Save-code export looks for this component in the current scene to save the running game;
        // where it finds none, it saves just the preferences.
        control.AddComponent<AutoSave>();

        Camera camera = SceneBuilders.Camera(scene);
        // The gift's path and the stars' fallback target are worked out from this same position,
        // so the camera has to stand here for them to fit the view.
        camera.Owner.Position = BoardView.CameraPosition;

        game.bgSR = SceneBuilders.Room(scene).picture;

        game.seatControl = GameSceneBoardBuilder.Seats(scene);
        // The link runs both ways: the game holds the seat control, and the seat control holds the
        // game.
        game.seatControl.game = game;
        scene.CreateObject("TimerManager").AddComponent<TimerManager>();
        scene.CreateObject("BoostManager").AddComponent<BoostManager>();
        StarBehaviour stars = game.stars = GameSceneBoardBuilder.Stars(scene);
        GameSceneBoardBuilder.FlyGift(scene);

        Canvas canvas = UiFactory.Canvas(scene, "GameCanvas", 0);
        canvas.MaxAspect = BoardView.MaxPlayAspect;
        // Must come before the catalogue and the guide overlay, which are both handed
        // game.basketControl.
        game.basketControl = Basket(canvas.Owner, game);
        TopBarsBuilder.Bars bars = TopBarsBuilder.Build(canvas.Owner);
        // The stars were built before the bars, so their link to the level icon can only be made
        // now.
        stars.levelIcon = bars.Experience.levelIcon;
        TaskPageBuilder.Build(canvas.Owner);
        NewbiePagesBuilder.Build(canvas.Owner);
        GetRewardPageBuilder.Build(canvas.Owner);
        LevelUpPageBuilder.Build(canvas.Owner, bars.Diamond.Owner);
        UnlockNewPetPageBuilder.Build(canvas.Owner, game.seatControl);
        ThemePage(canvas.Owner);
        CustomPages(canvas.Owner, game.seatControl);
        SettingsPage(canvas.Owner);
        ShopPages(canvas.Owner, game);
        // Takes the basket, the seats and the basket's place on the canvas, so it follows the
        // steps that make them.
        GuideOverlayBuilder.Build(canvas.Owner, game.basketControl, game.seatControl, new Vector2(0f, BasketY));
        LoadingScreenBuilder.Build(scene);
    }

    /// <summary>The theme button at the bottom left and the hidden theme page it opens.</summary>
    private static void ThemePage(SceneObject uiRoot)
    {
        // The button is created before its page, so the click handler captures this variable and
        // reads it at the time of the click. By then Build has filled it; the null check covers
        // the time before.
        ThemeChoosePageControl? page = null;
        UiFactory.Button(uiRoot, "btnTheme", "menu_theme", new Vector2(ThemeButtonX, BasketY), ThemeButtonSize, () =>
        {
            AudioManager.Manager?.PlayAudio("Button", false);
            page?.ShowPage();
        }, anchor: Vector2.Zero);
        page = ThemeChoosePageBuilder.Build(uiRoot, closable: true);
    }

    /// <summary>
    /// The catalogue, boost store and airdrop buttons in the bottom band, the help button at the top right, their pages,
    /// and the popup page over them.
    /// </summary>
    private static void ShopPages(SceneObject uiRoot, GameControl game)
    {
        // Here the pages come before the buttons: catalog.ShowPage and the others are bound to an
        // object at once, which must already exist.
        CatalogControl catalog = CatalogPageBuilder.Build(uiRoot, game.basketControl);
        BoostStoreControl store = BoostStorePageBuilder.Build(uiRoot);
        PopupControl popup = PopupPageBuilder.Build(uiRoot);
        game.upgradeOffer = popup;
        // Offsets count from the anchored corner, so on the right edge they are negative: -110
        // here and -245 for the boost store, mirrored by the airdrop at 245 from the left.
        UiFactory.Button(uiRoot, "btnCatalog", "menu_shop", new Vector2(-ThemeButtonX, BasketY), ThemeButtonSize, catalog.ShowPage,
            anchor: new Vector2(1f, 0f));
        UiFactory.Button(uiRoot, "btnBoost", "menu_boost", new Vector2(-ThemeButtonX - ShopButtonSpacing, BasketY), ThemeButtonSize,
            store.ShowPage, anchor: new Vector2(1f, 0f));
        UiFactory.Button(uiRoot, "btnAirdrop", "menu_ad", new Vector2(ThemeButtonX + ShopButtonSpacing, BasketY), ThemeButtonSize,
            popup.ShowAdTaskView, anchor: Vector2.Zero);
        UiFactory.Button(uiRoot, "btnHelp", "menu_help", HelpButtonPosition, HelpButtonSize, popup.ShowHelpView, anchor: new Vector2(1f, 1f));
    }

    /// <summary>The makeup and collection buttons in the bottom band, and the hidden pages they open.</summary>
    private static void CustomPages(SceneObject uiRoot, SeatControl seats)
    {
        // Both variables are filled after their buttons exist and are read at click time, as with
        // the theme page. The buttons stand two steps in from their edges: 110 + 2 * 135 = 380
        // from the left, and -380 from the right.
        MakeupPageControl? makeup = null;
        IllustractedPage? collection = null;
        UiFactory.Button(uiRoot, "btnMakeup", "menu_makeup", new Vector2(MakeupButtonX, BasketY), ThemeButtonSize,
            () => makeup?.ShowPage(), anchor: Vector2.Zero);
        UiFactory.Button(uiRoot, "btnIllustrated", "menu_book", new Vector2(CollectionButtonX, BasketY), ThemeButtonSize, () =>
        {
            AudioManager.Manager?.PlayAudio("Button", false);
            collection?.ShowPage();
        }, anchor: new Vector2(1f, 0f));
        makeup = MakeupPageBuilder.Build(uiRoot, seats);
        collection = IllustractedPageBuilder.Build(uiRoot);
    }

    /// <summary>The settings button at the top right, under the diamond bar, and the hidden settings page it opens.</summary>
    private static void SettingsPage(SceneObject uiRoot)
    {
        // The contact address falls back to the default when AdsManager gives null; an empty text
        // would be passed on as it is.
        SettingControl page = SettingsPageBuilder.Build(uiRoot, AdsManager.contactEmail() ?? SettingsContent.DefaultContactEmail);
        UiFactory.Button(uiRoot, "btnSetting", "menu_settings", SettingButtonPosition, SettingButtonSize, page.ShowSettingPage,
            anchor: new Vector2(1f, 1f));
    }

    /// <summary>The drop basket at the bottom centre: a grey back, the picture that fills up, the countdown on it.</summary>
    private static BasketControl Basket(SceneObject uiRoot, GameControl game)
    {
        // The outer object carries the place and the scale, and everything in the basket hangs
        // beneath it. At a scale of 0.9 the 180-unit picture covers 162 units, and the countdown's
        // offset shrinks by the same factor.
        RectTransform bounce = UiFactory.Rect(uiRoot, "Basket", new Vector2(0f, BasketY), BasketSize, new Vector2(0.5f, 0f));
        bounce.Owner.LocalScale = new Vector2(BasketScale);
        // Takes no pointer hits, so the back picture cannot catch a tap meant for the button on
        // the front one.
        UiFactory.Image(bounce.Owner, "basketBack", "drop_basket_back", Vector2.Zero, BasketSize).RaycastTarget = false;
        Image image = UiFactory.Image(bounce.Owner, BasketControl.ObjectName, "drop_basket", Vector2.Zero, BasketSize);
        // The front picture is drawn only as far as FillAmount says. It starts at 0, so just the
        // grey back shows until the amount is raised.
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Vertical;
        image.FillOrigin = 0;
        image.FillAmount = 0f;
        Button button = image.Owner.AddComponent<Button>();
        // A child of the front picture, so it moves and scales along with the basket.
        RectTransform countdown = UiFactory.Rect(image.Owner, "countdown", CountdownPosition, CountdownSize);
        Label label = UiFactory.Label(countdown.Owner, "countdownLabel", "10", CountdownFontSize, Vector2.Zero, CountdownSize,
            UiFactory.TextBrown, outline: CountdownOutline);
        // Sits on the same object as the picture and the button. Its references are set before the
        // click listener is added, so BasketDidClick finds them in place.
        BasketControl basket = image.Owner.AddComponent<BasketControl>();
        basket.gameControl = game;
        basket.image = image;
        basket.countdownLabel = label;
        basket.basketFullImg = ResourcesManager.Manager.GetSprite("drop_basket_full");
        button.OnClick.AddListener(basket.BasketDidClick);
        return basket;
    }
}
