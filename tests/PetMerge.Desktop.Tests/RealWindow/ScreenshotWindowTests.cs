using PetMerge.Desktop.Cli;

namespace PetMerge.Desktop.Tests.RealWindow;

/// <summary>
/// Screenshots of the real window: the renderer's test card run in this process (its regions are known: at 360x640 the
/// camera's half-height of 8.34 world units gives 38.4 pixels per unit), and the game itself run as its executable.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class ScreenshotWindowTests : IDisposable
{
    private static readonly (int R, int G, int B) Background = (250, 240, 224);
    private static readonly (int R, int G, int B) Caption = (140, 64, 26);

    private readonly string folder = Directory.CreateTempSubdirectory("petmerge-window-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [DisplayFact]
    public void The_game_opens_on_its_first_scene_drawn_over_the_whole_window()
    {
        string shot = Path.Combine(folder, "game.png");
        string data = Path.Combine(folder, "game-data");
        using var game = GameProcess.Start("--window", "540x960", "--screenshot", shot, "--at", "0.5", "--data-dir", data, "--seed", "1", "--mute");
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)) == 0, game.Output);

        var png = new Png(shot);
        Assert.Equal((540, 960), (png.Width, png.Height));
        Assert.True(png.DistinctColours() > 2000, $"only {png.DistinctColours()} colours: the scene is barely drawn");
        // Every row holds something other than black: the whole back buffer was cleared and drawn at the window's size.
        for (int y = 0; y < png.Height; y += 8)
            Assert.True(png.Count(0, y, png.Width, 1, c => c.R + c.G + c.B > 30) > png.Width / 2, $"row {y} is black");
        Assert.DoesNotContain("Crash", File.ReadAllText(Path.Combine(data, "petmerge.log")));
    }

    [DisplayFact]
    public void The_test_card_shows_sprites_text_fills_and_clipping_where_they_belong()
    {
        string shot = Path.Combine(folder, "card.png");
        string data = Path.Combine(folder, "card-data");
        var options = new LaunchOptions
        {
            DataDirectory = data,
            AssetsDirectory = Path.Combine(AppContext.BaseDirectory, "assets"),
            Window = new WindowSize(360, 640),
            Mute = true,
            Seed = 1,
            ScreenshotFile = shot,
            ScreenshotAt = 1,
        };
        Assert.Equal(Launcher.ExitOk, Launcher.Run(options, (host, _) => TestCard.Start(host)));

        var png = new Png(shot);
        Assert.Equal((360, 640), (png.Width, png.Height));
        Assert.True(png.DistinctColours() > 500, $"only {png.DistinctColours()} colours: the picture is nearly uniform");

        // The camera's background fills the corners: the whole back buffer was cleared and drawn (no black rows).
        foreach ((int x, int y) in new[] { (2, 2), (355, 2), (2, 635), (355, 635), (180, 8) })
            Assert.True(Png.Near(png[x, y], Background, 8), $"({x},{y}) is {png[x, y]}, not the background");

        // The caption "PetMerge 萌宠合成" in brown across the top, Chinese glyphs included (right half).
        Assert.True(png.Count(40, 55, 140, 45, c => Png.Near(c, Caption, 40)) > 150, "no Latin caption glyphs");
        Assert.True(png.Count(190, 55, 130, 45, c => Png.Near(c, Caption, 40)) > 250, "no Chinese caption glyphs");

        // The blue basket of the top right seat: texture colours came through premultiplied and tinted white.
        Assert.True(png.Count(230, 165, 70, 70, c => c.B > c.R + 40) > 600, "no blue basket at the top right");

        // The grey basket at the lower right is drawn as a triangle fan three quarters round: its top-left quarter is
        // missing, the rest shows.
        Assert.Equal(0, png.Count(226, 380, 35, 36, c => !Png.Near(c, Background, 8)));
        Assert.True(png.Count(268, 380, 35, 36, c => !Png.Near(c, Background, 8)) > 200, "the fill's top-right quarter is missing");
        Assert.True(png.Count(226, 424, 78, 36, c => !Png.Near(c, Background, 8)) > 1000, "the fill's lower half is missing");

        // The sliding strip is clipped 3.5 units either side of the centre (x 45..315): only background outside.
        Assert.Equal(0, png.Count(0, 500, 40, 70, c => !Png.Near(c, Background, 8)));
        Assert.Equal(0, png.Count(320, 500, 40, 70, c => !Png.Near(c, Background, 8)));
        Assert.True(png.Count(50, 500, 260, 70, c => !Png.Near(c, Background, 8)) > 2000, "the strip inside the clip is missing");

        string log = File.ReadAllText(Path.Combine(data, "petmerge.log"));
        Assert.Contains("Screenshot of 360x640 after 1 s", log);
    }
}
