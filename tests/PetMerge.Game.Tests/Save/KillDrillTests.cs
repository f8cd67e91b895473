using PetMerge.KillDrill;

namespace PetMerge.Game.Tests.Save;

/// <summary>
/// The game killed the hard way at random moments of ten-minute headless sessions (separate processes): each next
/// start loads a game at most half a minute of play old. A disk that fills up for a while neither stops a session nor
/// keeps its quit save from landing once there is room. tools/PetMerge.KillDrill repeats this at any length.
/// </summary>
public sealed class KillDrillTests
{
    [Fact]
    public void A_kill_at_any_moment_loses_at_most_the_autosave_interval_of_play()
    {
        var output = new StringWriter();
        DrillResult result = Drill.Kills(kills: 8, seconds: 600, seed: 17, TimeSpan.Zero, output);
        Assert.True(result.Passed, output.ToString());
    }

    [Fact]
    public void A_kill_in_the_middle_of_a_save_loads_a_whole_game()
    {
        var output = new StringWriter();
        DrillResult result = Drill.Kills(kills: 8, seconds: 120, seed: 31, Drill.SlowWriteTime, output);
        Assert.True(result.Passed, output.ToString());
    }

    [Fact]
    public void A_session_whose_disk_fills_up_plays_on_and_ends_saved()
    {
        var output = new StringWriter();
        DrillResult result = Drill.FullDisks(runs: 2, seconds: 600, seed: 23, output);
        Assert.True(result.Passed, output.ToString());
    }
}
