/*
 * Checks how LaunchCommand turns command line arguments into LaunchOptions or into errors. Tests
 * go through two helpers: Parse expects options and no errors, Error expects no options and
 * exactly one error. A test that only calls Error therefore still asserts something.
 */
using PetMerge.Desktop.Cli;

namespace PetMerge.Desktop.Tests.Cli;

public sealed class LaunchCommandTests
{
    private static LaunchOptions Parse(params string[] args)
    {
        (LaunchOptions? options, IReadOnlyList<string> errors) = new LaunchCommand().Parse(args);
        Assert.Empty(errors);
        return options!;
    }

    /// <summary>
    /// Assert.Single also fails on two messages, so one mistake must not be reported twice.
    /// </summary>
    private static string Error(params string[] args)
    {
        (LaunchOptions? options, IReadOnlyList<string> errors) = new LaunchCommand().Parse(args);
        Assert.Null(options);
        return Assert.Single(errors);
    }

    [Fact]
    public void With_no_options_the_game_uses_the_per_user_folder_and_the_assets_beside_it()
    {
        LaunchOptions o = Parse();
        Assert.Equal("PetMerge", Path.GetFileName(o.DataDirectory));
        Assert.True(Path.IsPathRooted(o.DataDirectory));
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "assets"), o.AssetsDirectory);
        // The tuple compares five defaults at once: no window size, seed or screenshot, and
        // neither full screen nor mute.
        Assert.Equal((null, false, false, null, null), (o.Window, o.FullScreen, o.Mute, o.Seed, o.ScreenshotFile));
    }

    [Fact]
    public void Every_option_reaches_the_launch_and_relative_paths_become_absolute()
    {
        // "-7" starts with a dash yet must be read as the seed's value, not as another option.
        LaunchOptions o = Parse("--data-dir", "save here", "--assets", "/opt/pm/assets", "--window", "540x960", "--fullscreen", "--mute",
            "--seed", "-7", "--screenshot", "shot.png", "--at", "2.5", "--realtime", "--trace-input");
        Assert.Equal(Path.GetFullPath("save here"), o.DataDirectory);
        Assert.Equal("/opt/pm/assets", o.AssetsDirectory);
        Assert.Equal(new WindowSize(540, 960), o.Window);
        Assert.True(o.FullScreen && o.Mute);
        Assert.Equal(-7, o.Seed);
        Assert.Equal(Path.GetFullPath("shot.png"), o.ScreenshotFile);
        Assert.Equal(2.5, o.ScreenshotAt);
        Assert.True(o.RealTime && o.TraceInput);
    }

    /// <summary>
    /// Most of these are malformed; "10x960" has the right form and is refused for its width alone.
    /// </summary>
    [Theory]
    [InlineData("540")]
    [InlineData("540x")]
    [InlineData("x960")]
    [InlineData("540x960x2")]
    [InlineData("-540x960")]
    [InlineData("10x960")]
    [InlineData("wide x tall")]
    public void A_malformed_or_tiny_window_size_is_refused(string size) =>
        Assert.Contains("--window", Error("--window", size));

    /// <summary>
    /// "--at" and "--realtime" are refused here without "--screenshot", even though "3" is a good
    /// time. The first two rows do name a screenshot, so there the time itself is at fault.
    /// </summary>
    [Theory]
    [InlineData("--at", "-1", "--screenshot", "a.png")]
    [InlineData("--at", "NaN", "--screenshot", "a.png")]
    [InlineData("--at", "3")]
    [InlineData("--realtime")]
    [InlineData("--seed", "many")]
    [InlineData("--screenshot")]
    [InlineData("--frobnicate")]
    public void Bad_values_and_unknown_options_stop_the_launch(params string[] args) => Error(args);

    [Fact]
    public void A_screenshot_without_a_time_is_taken_at_once() => Assert.Equal(0, Parse("--screenshot", "a.png").ScreenshotAt);

    /// <summary>
    /// Without the option, breaks are on and last 5 seconds. Both "instant" and "off" give 0
    /// seconds, so only the enabled flag tells them apart.
    /// </summary>
    [Theory]
    [InlineData(new string[0], true, 5.0)]
    [InlineData(new[] { "--ads", "instant" }, true, 0.0)]
    [InlineData(new[] { "--ads", "off" }, false, 0.0)]
    [InlineData(new[] { "--ads", "12" }, true, 12.0)]
    public void The_ads_option_sets_the_sponsor_breaks_length_or_switches_them_off(string[] args, bool enabled, double seconds)
    {
        Assert.Equal(new PetMerge.Desktop.Host.AdsSetting(enabled, seconds), Parse(args).Ads);
    }

    /// <summary>
    /// Numbers are limited as well: 12 is accepted above, while 61 and -1 get the same message as
    /// an unknown word.
    /// </summary>
    [Theory]
    [InlineData("sometimes")]
    [InlineData("61")]
    [InlineData("-1")]
    public void A_bad_ads_value_is_refused_with_the_choices(string value) => Assert.Contains("on, instant, off", Error("--ads", value));
}
