/*
 * Plays scripted theme visits against a running game and checks which themes' game scenes are
 * entered, and in what order. Play advances the game frame by frame, steps the visits after each
 * frame and notes the current theme whenever a new game scene appears.
 */
using PetMerge.Game.App;
using PetMerge.Game.App.ThemeChoice;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.App;

public sealed class ScriptedThemeVisitsTests : IDisposable
{
    private readonly GameRun game = new();

    /// <summary>Plays frames, letting the visits press after each, and records the theme of every game scene entered.</summary>
    private List<Theme> Play(ScriptedThemeVisits visits, double seconds)
    {
        var entered = new List<Theme>();
        var lastScene = game.Scene;
        for (double t = 0; t < seconds; t += 1.0 / 60)
        {
            game.Host.Advance(1.0 / 60);
            visits.Step(game.Host);
            if (game.Scene == lastScene) continue;
            lastScene = game.Scene;
            if (game.Scene.Name == SceneNames.Game) entered.Add(ThemeManager.Manager.GetCurrentTheme());
        }
        return entered;
    }

    [Fact]
    public void The_themes_are_entered_in_turn_from_home_and_from_the_board_and_a_locked_one_is_skipped()
    {
        ThemeManager.Manager.UnlockTheme(Theme.Dinosaur);
        var visits = new ScriptedThemeVisits([Theme.Cat, Theme.Dog, Theme.Dinosaur, Theme.Cat]);

        // Five seconds to get going, then time for three visits, not four, because Dog is never
        // unlocked here and must be passed over.
        List<Theme> entered = Play(visits, 3 + 1 + 1 + 3 * (ScriptedThemeVisits.SecondsPerVisit + 1.5));

        Assert.Equal([Theme.Cat, Theme.Dinosaur, Theme.Cat], entered);
    }

    public void Dispose() => game.Dispose();
}
