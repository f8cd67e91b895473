/*
 * Checks that a theme switch started from the theme page leaves the old theme in charge until its
 * scene is replaced. Both tests start from the same helper, which prepares two saves, enters the
 * cats and centres the dogs' cell; the test then taps that cell's enter button and acts a few
 * frames later, while the cat scene is still current. One test interrupts the game there and
 * compares both save files, the other drops cages and follows the loaded textures across the scene
 * change.
 */
using PetMerge.Engine.Headless;
using PetMerge.Game.Board.Pets;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.Board;
using PetMerge.Game.Tests.TestSupport;

namespace PetMerge.Game.Tests.Playthrough;

/// <summary>
/// Switching themes from the game scene: for the half second of the fade the old board is still on screen and still
/// played, so whatever happens meanwhile (a quit, a minimise, a cage dropping) belongs to the old theme.
/// </summary>
public sealed class ThemeSwitchTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "petmerge-switch-" + Guid.NewGuid().ToString("N"));

    /// <summary>A level-20 cat game and a level-3 dog game on disk, the cats being played with the theme page open on the dogs.</summary>
    private Player CatsWithTheDogsCentred()
    {
        var player = new Player(folder, new DateTime(2026, 5, 2, 20, 0, 0, DateTimeKind.Local), seed: 4);
        ThemeManager.Manager.UnlockTheme(Theme.Dog);
        // The two saves differ in level, pets and coins, so data written to the wrong theme's file
        // shows up in a comparison.
        BoardGame.PrepareSave(Theme.Cat, save =>
        {
            SavedBoard.With(20, (1, 12, true), (2, 12, false), (5, 9, true), (11, 17, true))(save);
            save.financialData!.totalHeartCoin = 987_654;
        });
        BoardGame.PrepareSave(Theme.Dog, save =>
        {
            SavedBoard.With(3, (1, 2, true))(save);
            save.financialData!.totalHeartCoin = 321;
        });
        player.WaitForHome();
        player.TapEnter(Theme.Cat);
        player.OpenThemePage();
        player.CentreCell(Theme.Dog);
        return player;
    }

    private static SaveData Saved(Theme theme) => SaveManager.Manager.OpenFile(theme).Load()!;

    public static TheoryData<string> Interruptions => ["quit", "minimise"];

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void Leaving_the_game_during_the_fade_to_another_theme_keeps_each_game_in_its_own_file(string how)
    {
        Player player = CatsWithTheDogsCentred();
        // Taken before the switch is tapped, so any later write that alters the dogs' records
        // makes the dumps differ.
        string dogs = RecordDump.Of(Saved(Theme.Dog));
        player.TapUi(player.Cell(Theme.Dog).Find("btnOK")!);
        // 0.2 s is 12 frames of 1/60 s, which stops inside the half-second fade.
        player.Run(0.2);
        // No frame runs between these readings and the interruption, so the saved coins and pets
        // can be compared exactly.
        var catBoard = player.BoardLevels();
        ulong catCoins = PetMerge.Game.Economy.HeartCoin.Instence.GetHeartCoin();

        if (how == "quit") player.Host.Quit();
        else player.Host.SetPaused(true);

        Assert.Equal(dogs, RecordDump.Of(Saved(Theme.Dog)));
        SaveData cats = Saved(Theme.Cat);
        Assert.Equal(20, cats.financialData!.level);
        Assert.Equal(catCoins, cats.financialData.totalHeartCoin);
        // Empty seats count too: they read as level 0 and need a record with petIndex 0. Single
        // also fails on a missing or doubled seat record.
        Assert.Equal(catBoard, catBoard.Keys.ToDictionary(n => n, n => cats.seatList!.Single(s => s.seatIndex == n).petIndex));
    }

    [Fact]
    public void Cages_that_drop_during_the_fade_are_the_old_themes_and_its_pictures_stay_loaded_until_its_board_is_gone()
    {
        Player player = CatsWithTheDogsCentred();
        player.TapUi(player.Cell(Theme.Dog).Find("btnOK")!);
        player.Run(0.1);
        player.Scene.Send("GameControl", "FillInAllSeat");
        Assert.All(player.SeatsInUse.Where(s => s.curPet is not null), s => Assert.StartsWith("clone_s1", s.curPet!.Name));

        HeadlessTextureLoader textures = player.Game.Platform.Textures;
        var old = player.Scene;
        // Drawing comes before stepping, so every frame is checked while the old scene is current,
        // including its last.
        while (player.Scene == old)
        {
            foreach (DrawCall call in player.Game.Platform.Draw())
                if (call.Texture is HeadlessTexture texture)
                    Assert.True(textures.Loaded.Contains(texture), "the fading board draws the released page " + texture);
            player.Step();
        }
        Assert.Equal(Theme.Dog, ThemeManager.Manager.GetCurrentTheme());
        Assert.DoesNotContain(textures.Loaded, t => Path.GetFileName(Path.GetDirectoryName(t.Path)) == "s1_seat");
        Assert.Contains(textures.Loaded, t => Path.GetFileName(Path.GetDirectoryName(t.Path)) == "s2_seat");
        // The scene changes before its board has started, so the pets' names are read only after
        // this wait.
        player.RunUntil(() => player.Control.started, 5, "the dogs' board");
        Assert.All(player.SeatsInUse.Where(s => s.curPet is not null), s => Assert.StartsWith("clone_s2", s.curPet!.Name));
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }
}
