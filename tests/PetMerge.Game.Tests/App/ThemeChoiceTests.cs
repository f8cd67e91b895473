/*
 * Drives the theme carousel at home with pointer input and checks where its cells come to rest.
 * The constructor earns 600 merge points and runs to home, so a test starts with theme 1 centred
 * and the cells at 0, 820 and 1640. Tests tap or drag in screen pixels, let the game run past the
 * settle, then read positions back in carousel units through Xs and Cell; Centre and Px link the
 * two scales. Later tests also follow the locked hint, the unlocking and the entry into a theme's
 * game scene.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Game.App;
using PetMerge.Game.App.Flow;
using PetMerge.Game.App.ThemeChoice;
using PetMerge.Game.Economy;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.App;

/// <summary>The theme carousel at home, played through the pointer in a 1080 x 1920 window (one pixel per canvas unit).</summary>
public sealed class ThemeChoiceTests : IDisposable
{
    // The carousel's centre on screen, and screen pixels per carousel unit.
    private static readonly Vector2 Centre = new(540, 960 - ThemeChoiceContent.CarouselPosition.Y);
    /// <summary>
    /// Multiply carousel units by this to get pixels, and divide pixels by it to get units: a
    /// 140-pixel move shifts the cells by 140 / Px.
    /// </summary>
    private const float Px = ThemeChoiceContent.CarouselScale;

    private readonly GameRun game = new();

    public ThemeChoiceTests()
    {
        // 600 is exactly the cost of the dog theme and 1400 short of the dinosaur's 2000; the hint
        // and unlock tests depend on this sum.
        MergePoint.Instence.EarnMergePoint(600);
        game.RunUntilScene(SceneNames.Home);
        game.Run(0.6);
    }

    /// <summary>
    /// Looked up in the current scene at each use, so it works only while that scene holds the
    /// carousel.
    /// </summary>
    private ThemeChooseScrollView Carousel => game.Scene.Find("ThemeScrollView")!.GetComponent<ThemeChooseScrollView>()!;

    /// <summary>
    /// Themes count from 1: the cat is 1, the dog 2 and the dinosaur 3.
    /// </summary>
    private SceneObject Cell(int theme) => game.Scene.Find(ThemeChoiceContent.CellPrefix + theme)!;

    /// <summary>
    /// Measured from the carousel's centre, so the centred cell reads 0 and cells to its left are
    /// negative.
    /// </summary>
    private float[] Xs => [.. Enumerable.Range(1, 3).Select(t => Cell(t).LocalPosition.X)];

    /// <summary>Starts a drag with a small first move, then moves the pointer by <paramref name="units"/> carousel units.</summary>
    private void DragBy(float units, bool release = true)
    {
        // The first move goes 20 pixels against the drag, only to pass the drag threshold. It does
        // not shift the cells: distance counts from here, so DragBy(-400) leaves cell 1 at -400.
        var start = Centre + new Vector2(units > 0 ? -20 : 20, 0);
        game.Host.PointerDown(Centre);
        game.Host.Advance(1 / 60.0);
        game.Host.PointerMove(start);
        game.Host.Advance(1 / 60.0);
        Vector2 end = start + new Vector2(units * Px, 0);
        game.Host.PointerMove(end);
        game.Host.Advance(1 / 60.0);
        // Without a release the finger stays down at the end point, so a test can read the cells
        // mid-drag or move on from there.
        if (!release) return;
        game.Host.PointerUp(end);
        game.Host.Advance(1 / 60.0);
    }

    [Fact]
    public void Releasing_centres_the_first_cell_within_half_a_step_and_moves_the_others_by_as_much()
    {
        // Cells stand 820 apart, so half a step is 410. At -400 the first cell is still nearer the
        // centre than the second, which stands at 420.
        DragBy(-400, release: false);
        Assert.Equal([-400f, 420f, 1240f], Xs, (a, b) => MathF.Abs(a - b) < 0.5f);
        game.Host.PointerUp(Centre);
        game.Run(0.25);
        Assert.Equal([0f, 820f, 1640f], Xs, (a, b) => MathF.Abs(a - b) < 0.5f);
        Assert.Equal(1f, Cell(1).LocalScale.X, 3);
        Assert.Equal(0.7f, Cell(2).LocalScale.X, 3);
        Assert.Equal(1, Carousel.centerIndex);
    }

    [Fact]
    public void A_drag_begun_while_the_carousel_settles_starts_from_where_the_finger_is()
    {
        // 500 is more than the half step of 410: cell 2 is left at 820 - 500 = 320, nearer the
        // centre than cell 1 at -500.
        DragBy(-500); // released: the dog cell settles into the centre for 0.2 s
        Assert.True(Carousel.isAnimate);
        Vector2 finger = Centre + new Vector2(300, 0);
        game.Host.PointerDown(finger);
        game.Host.Advance(1 / 60.0);
        finger.X -= 30; // past the drag threshold: the drag begins during the settle
        game.Host.PointerMove(finger);
        game.Host.Advance(1 / 60.0);
        Assert.True(Carousel.isAnimate);
        finger.X -= 40; // moves while settling do not count either
        game.Host.PointerMove(finger);
        game.Run(0.25);
        Assert.False(Carousel.isAnimate);
        Assert.Equal([-820f, 0f, 820f], Xs, (a, b) => MathF.Abs(a - b) < 0.5f);

        // The finger is still down. Its 70 pixels of travel during the settle left no trace, and
        // this move counts in full from the last pointer position, so each cell shifts by 100.
        game.Host.PointerMove(finger - new Vector2(100 * Px, 0));
        game.Host.Advance(1 / 60.0);
        Assert.Equal([-920f, -100f, 720f], Xs, (a, b) => MathF.Abs(a - b) < 0.5f);
    }

    [Fact]
    public void A_cell_halfway_to_the_centre_is_drawn_at_085()
    {
        // Cell 2 starts at 820, so 410 is half its way, and its scale is midway between 0.7 and 1.
        DragBy(-410, release: false);
        Assert.Equal(410f, Cell(2).LocalPosition.X, 0.5f);
        Assert.Equal(0.85f, Cell(2).LocalScale.X, 2);
    }

    [Fact]
    public void Past_the_edge_drags_right_are_ignored_and_the_release_slides_back()
    {
        DragBy(160, release: false);
        Assert.Equal(160f, Cell(1).LocalPosition.X, 0.5f);
        // The ignored move still becomes the last pointer position, so the next one, from +200 to
        // +60, counts as a full 140 pixels to the left.
        game.Host.PointerMove(Centre + new Vector2(200, 0));
        game.Host.Advance(1 / 60.0);
        Assert.Equal(160f, Cell(1).LocalPosition.X, 0.5f);
        game.Host.PointerMove(Centre + new Vector2(60, 0));
        game.Host.Advance(1 / 60.0);
        Assert.Equal(160f - 140 / Px, Cell(1).LocalPosition.X, 0.5f); // leftwards still moves
        // The same 140 pixels back to the right cancel the move before and bring the cell to 160
        // again.
        game.Host.PointerMove(Centre + new Vector2(200, 0));
        game.Host.Advance(1 / 60.0);
        Assert.Equal(160f, Cell(1).LocalPosition.X, 0.5f);
        game.Host.PointerUp(Centre + new Vector2(200, 0));
        // The slide back from the edge must be over within 0.15 s, sooner than the 0.2 s settle of
        // an ordinary release.
        game.Run(0.15);
        Assert.Equal([0f, 820f, 1640f], Xs, (a, b) => MathF.Abs(a - b) < 0.5f);
        Assert.Equal(1f, Cell(1).LocalScale.X, 3);
        Assert.Equal(1, Carousel.centerIndex);
        Assert.False(Carousel.isAnimate);
    }

    [Fact]
    public void Tapping_the_centred_cell_does_nothing_and_a_tap_on_a_neighbour_steps_one_cell()
    {
        game.Tap(Centre);
        game.Run(0.25);
        Assert.Equal([0f, 820f, 1640f], Xs, (a, b) => MathF.Abs(a - b) < 0.5f);
        game.Tap(new Vector2(1060, Centre.Y)); // the edge of the dog cell peeking in on the right
        game.Run(0.25);
        Assert.Equal(2, Carousel.centerIndex);
        Assert.Equal(0f, Cell(2).LocalPosition.X, 0.5f);
        Assert.Equal(-820f, Cell(1).LocalPosition.X, 0.5f);
        Assert.Equal(0.7f, Cell(1).LocalScale.X, 3);
        // The page keeps a theme index of its own, which has to follow the carousel's centre.
        Assert.Equal(2, game.Scene.Find(ThemeChoosePageControl.ObjectName)!.GetComponent<ThemeChoosePageControl>()!.currentThemeIdx);
    }

    [Fact]
    public void A_tap_between_cells_changes_no_centre_and_leaves_every_cell_on_its_place()
    {
        game.Tap(new Vector2(900, Centre.Y));
        game.Run(0.25);
        Assert.Equal(1, Carousel.centerIndex);
        Assert.Equal([0f, 820f, 1640f], Xs, (a, b) => MathF.Abs(a - b) < 0.5f);
        game.Tap(new Vector2(1060, Centre.Y)); // and the card beside it still comes to the middle
        game.Run(0.25);
        Assert.Equal(2, Carousel.centerIndex);
        Assert.Equal([-820f, 0f, 820f], Xs, (a, b) => MathF.Abs(a - b) < 0.5f);
    }

    /// <summary>
    /// Taps on a card, and drags, that come while a one-cell step still slides: the carousel goes on from where the
    /// cells stand, and once it has settled every cell stands on its place for the centred card. Each step of the
    /// script is "t" + a theme (a tap on the middle of the part of that card inside the window), "w" + seconds to
    /// wait, or "d" + carousel units to drag by.
    /// </summary>
    [Theory]
    [InlineData("t2 w0.15 t3", 3)]
    [InlineData("t2 w0.05 t1", 1)]
    [InlineData("t2 w0.1 t1 w0.05 t2", 2)]
    [InlineData("t2 w0.15 t3 w0.05 t2 w0.15 t1", 1)]
    [InlineData("t2 w0.1 d-300", 2)]
    [InlineData("t2 w0.1 d-700", 3)]
    [InlineData("t2 w0.05 d200", 1)]
    [InlineData("t2 w0.15 t3 w0.05 d400", 2)]
    public void Taps_and_drags_during_a_step_leave_every_cell_on_its_place(string script, int centred)
    {
        foreach (string step in script.Split(' '))
        {
            // What follows the letter is one signed number, so "d-300" gives -300. The invariant
            // culture reads the point in "0.15" the same on every machine.
            float value = float.Parse(step[1..], System.Globalization.CultureInfo.InvariantCulture);
            switch (step[0])
            {
                case 't': TapVisiblePart(Cell((int)value)); break;
                case 'w': game.Run(value); break;
                default: DragBy(value); break;
            }
        }
        // Long enough for the last slide to end; the places below hold only at rest.
        game.Run(0.5);
        Assert.Equal(centred, Carousel.centerIndex);
        // With theme 3 centred, for example, the places are -2, -1 and 0 times itemOffset.
        float[] places = [.. Enumerable.Range(1, 3).Select(t => (t - centred) * Carousel.itemOffset)];
        Assert.Equal(places, Xs, (a, b) => MathF.Abs(a - b) < 0.5f);
        for (int theme = 1; theme <= 3; theme++)
            Assert.Equal(theme == centred ? 1f : ThemeChooseScrollView.NeighbourScale, Cell(theme).LocalScale.X, 3);
    }

    private void TapVisiblePart(SceneObject cell)
    {
        // The cells may be mid-slide, so the layout is brought up to date before the screen
        // rectangle is read.
        game.Host.Ui.SyncLayout();
        var rect = cell.GetComponent<PetMerge.Engine.Ui.RectTransform>()!.ScreenRect;
        // Clips the card to the window's width: one spanning 1000 to 1400 in a 1080-pixel window
        // is tapped at 1040. A card wholly outside gives left >= right and fails the check below.
        float left = MathF.Max(rect.X, 0), right = MathF.Min(rect.X + rect.Width, game.Host.ScreenSize.X);
        Assert.True(left < right, cell.Name + " shows in the window");
        game.Tap(new Vector2((left + right) / 2, Centre.Y));
    }

    [Fact]
    public void A_tap_on_a_locked_card_shakes_it_with_a_sound_and_says_how_many_merges_are_missing()
    {
        game.Tap(new Vector2(1060, Centre.Y));
        game.Run(0.25);
        game.Tap(Centre); // the dog theme can be unlocked already (600 points): its card says nothing
        ThemeCellBehaviour dog = Cell(2).GetComponent<ThemeCellBehaviour>()!;
        Assert.False(dog.lockedHint.Owner.ActiveSelf);
        // With the dog card centred, the same spot now shows the edge of the dinosaur card.
        game.Tap(new Vector2(1060, Centre.Y));
        game.Run(0.25);
        ThemeCellBehaviour dino = Cell(3).GetComponent<ThemeCellBehaviour>()!;
        Assert.False(dino.unlockBtn.ActiveSelf);

        game.Tap(Centre);
        // Short enough to catch the shake while the card is still tilted.
        game.Run(0.05);
        Assert.True(dino.lockedHint.Owner.ActiveInHierarchy);
        // 2000 needed less the 600 earned leaves 1400.
        Assert.Equal("合成 1400 次后可解锁", dino.lockedHint.Text);
        Assert.NotEqual(0f, Cell(3).LocalRotation);
        Assert.Equal("Locked", game.Platform.Audio.Played[^1].Clip.Name);
        game.Run(0.5);
        Assert.Equal(0f, Cell(3).LocalRotation, 3);
        Assert.Equal(0f, Cell(3).LocalPosition.X, 0.5f); // it shakes in place: the carousel stays put
        // With the 0.55 s already run, the hint has now had more than its full time and must have
        // hidden itself.
        game.Run(ThemeCellBehaviour.HintSeconds);
        Assert.False(dino.lockedHint.Owner.ActiveSelf);
        Assert.Equal(ThemeChoiceContent.MergePointCaption.Chinese,
            game.Scene.Find("MergePointBar")!.Find("Caption")!.GetComponent<PetMerge.Engine.Ui.Label>()!.Text);
    }

    [Fact]
    public void Unlocking_at_exactly_the_cost_leaves_no_points_and_shows_the_enter_button()
    {
        game.Tap(new Vector2(1060, Centre.Y));
        game.Run(0.25);
        ThemeCellBehaviour dog = Cell(2).GetComponent<ThemeCellBehaviour>()!;
        Assert.True(dog.unlockBtn.ActiveInHierarchy);
        Assert.Equal(1f, dog.mpProgress.FillAmount);
        Assert.Equal("600 / 600", dog.mpProgressText.Text);
        // Canvas Y grows upwards and screen Y downwards, hence the minus; the button's offset is
        // in carousel units, hence Px.
        game.Tap(Centre + new Vector2(0, -ThemeChoiceContent.UnlockButtonPosition.Y * Px));
        Assert.Equal(0, MergePoint.Instence.GetMergePoint());
        Assert.True(ThemeManager.Manager.IsThemeUnlock(Theme.Dog));
        Assert.True(dog.btnOK.ActiveInHierarchy);
        Assert.False(dog.btnMP!.ActiveSelf);
        // Spending must show on the other cards too: the dinosaur's progress drops from 600 to 0.
        ThemeCellBehaviour dino = Cell(3).GetComponent<ThemeCellBehaviour>()!;
        Assert.False(dino.unlockBtn.ActiveSelf);
        Assert.Equal("0 / 2000", dino.mpProgressText.Text);
    }

    [Fact]
    public void Entering_a_theme_fades_out_of_home_then_sets_the_theme_and_builds_its_game_scene()
    {
        game.Tap(Centre + new Vector2(0, -ThemeChoiceContent.EnterButtonPosition.Y * Px));
        Assert.Equal(Theme.none, ThemeManager.Manager.GetCurrentTheme()); // home is still on screen
        // No save may appear under Theme.none, neither during the fade nor once the theme's scene
        // is built.
        Assert.False(File.Exists(SaveManager.Manager.SavePath(Theme.none)));
        Assert.True(TransitionManager.Manager!.transPanel.ActiveSelf);
        game.RunUntilScene(SceneNames.Game, limit: 0.7);
        Assert.Equal(Theme.Cat, ThemeManager.Manager.GetCurrentTheme());
        Assert.False(File.Exists(SaveManager.Manager.SavePath(Theme.none)));
    }

    public void Dispose() => game.Dispose();
}
