/*
 * Follows the whole game from its start through the splash to home, and checks the loading screen
 * of the board and the camera's size. Each test gets a GameRun whose first frame has already run,
 * then moves the clock and looks at the scene, the cover and the loaded pictures. The timing
 * checks add up along one run, so changing one step's length shifts all the checks after it.
 */
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;
using PetMerge.Game.App;
using PetMerge.Game.App.Flow;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.App;

public sealed class SceneFlowTests : IDisposable
{
    private readonly GameRun game = new();

    /// <summary>
    /// A hidden panel counts as 0 whatever alpha its image kept, so 0 means that nothing covers the
    /// screen.
    /// </summary>
    private float CoverAlpha
    {
        get
        {
            SceneObject panel = TransitionManager.Manager!.transPanel;
            return panel.ActiveSelf ? panel.GetComponent<Image>()!.Color.A : 0f;
        }
    }

    [Fact]
    public void Start_uncovers_pauses_covers_then_home_uncovers_in_half_a_second()
    {
        // Only a frame of zero length has run, so these are the settings made by the start itself,
        // with the cover still almost opaque.
        Assert.Equal(SceneNames.Splash, game.Scene.Name);
        Assert.Equal(60, game.Host.TargetFrameRate);
        Assert.False(game.Host.MultiTouch);
        Assert.Equal(Theme.none, ThemeManager.Manager.GetCurrentTheme());
        Assert.NotNull(SaveManager.Manager.saveData);
        Assert.True(CoverAlpha > 0.95f);
        game.Run(0.5);
        Assert.InRange(CoverAlpha, 0.05f, 0.95f);
        // Now at 1.05 s, just past a fade of one second.
        game.Run(0.55);
        Assert.Equal(0f, CoverAlpha); // uncovered and hidden
        game.Run(0.9);
        Assert.Equal(0f, CoverAlpha); // the one-second pause
        // From 1.95 s to 2.55 s: the pause ends near 2 s, so the cover is about half drawn and the
        // splash is still current.
        game.Run(0.6);
        Assert.InRange(CoverAlpha, 0.05f, 0.95f);
        Assert.Equal(SceneNames.Splash, game.Scene.Name);
        // Home is due near 3 s, and the limit allows until 3.15 s.
        game.RunUntilScene(SceneNames.Home, limit: 0.6);
        Assert.True(CoverAlpha > 0.9f, $"the cover is at {CoverAlpha} when home appears");
        // Home's fade is twice as fast: 0.3 s finds it part way and 0.6 s finds it finished.
        game.Run(0.3);
        Assert.InRange(CoverAlpha, 0.05f, 0.95f);
        game.Run(0.3);
        Assert.Equal(0f, CoverAlpha);
    }

    [Fact]
    public void The_loading_screen_shows_one_tip_from_its_first_frame_until_it_hides()
    {
        // The start condition is true at once, so the loop below sees the loading screen from its
        // first frame.
        using var board = new Board.BoardGame(startedWhen: _ => true);
        TransitionLoading loading = TransitionLoading.Instance!;
        var tips = new HashSet<string>();
        double shown = 0;
        // The 5 second cap ends the loop if the screen never hides; the range check on shown then
        // fails instead of the test hanging.
        for (; loading.Owner.ActiveInHierarchy && shown < 5; shown += Board.BoardGame.Frame)
        {
            // A set keeps each different text once, so a tip that changed during the wait would
            // leave two entries.
            tips.Add(loading.tipsText.Text);
            board.Host.Advance(Board.BoardGame.Frame);
        }
        string tip = Assert.Single(tips);
        Assert.StartsWith("Tips: ", tip);
        Assert.Contains(tip["Tips: ".Length..], TransitionLoading.Tips.Select(t => t.Chinese));
        // The time on screen includes the fade before the wait, so it is added to both ends; 0.05
        // s leaves room for whole frames.
        Assert.InRange(shown, GameControlFadeIn + TransitionLoading.MinSeconds, GameControlFadeIn + TransitionLoading.MaxSeconds + 0.05);
    }

    private const double GameControlFadeIn = PetMerge.Game.Board.Game.GameControl.FadeInSeconds;

    [Fact]
    public void The_splash_shows_before_the_pictures_load_and_home_finds_them_all()
    {
        // Built and drawn once: only the splash's own pictures are there.
        Assert.Equal("bg01", game.Scene.Find("Background")!.GetComponent<SpriteRenderer>()!.Sprite?.Name);
        Assert.NotNull(ResourcesManager.Manager.GetSprite("title_logo"));
        Assert.Null(ResourcesManager.Manager.GetSprite("basket_default"));
        // No theme picture may be loaded yet, or the splash would have waited for it.
        Assert.Empty(ResourcesManager.Manager.themeSpriteAtlas);
        game.RunUntilScene(SceneNames.Home, limit: 4);
        Assert.NotNull(ResourcesManager.Manager.GetSprite("basket_default"));
        // One picture each stands for the common set and the theme set, so a set missed during the
        // splash shows up here.
        Assert.NotNull(ResourcesManager.Manager.GetSprite("chooseTheme_cell2_lock"));
        Assert.NotNull(ResourcesManager.Manager.GetSprite("s1_pet_01"));
        Assert.NotEmpty(game.Host.AudioClips.Names);
    }

    [Fact]
    public void The_camera_fits_the_design_height_or_width()
    {
        var setting = new CameraSetting();
        Assert.Equal(8.34f, setting.OrthographicSize(1080, 1920), 3);
        // The same object is switched to the other fit, and the taller screen is used to check it:
        // 8.34 before, 39.15 now.
        setting.type = 0;
        Assert.Equal(39.15f, setting.OrthographicSize(1080, 2340), 2);
        Assert.Contains(game.Platform.Log.Lines, l => l.StartsWith("new orthographicSize = ", StringComparison.Ordinal));
    }

    public void Dispose() => game.Dispose();
}
