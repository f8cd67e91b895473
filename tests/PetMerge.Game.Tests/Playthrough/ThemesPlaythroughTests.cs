using PetMerge.Game.App.ThemeChoice;
using PetMerge.Game.Economy;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.Playthrough;

/// <summary>
/// A player merges cats until the dogs can be unlocked, unlocks and enters them from the theme page of the game
/// scene, plays dogs a little and goes back: each theme keeps its own board, coins and level; merge points are shared.
/// </summary>
public sealed class ThemesPlaythroughTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "petmerge-themes-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Six_hundred_merges_unlock_the_dogs_and_each_theme_keeps_its_own_board()
    {
        var player = new Player(folder, new DateTime(2026, 4, 6, 19, 0, 0, DateTimeKind.Local), seed: 11);
        player.WaitForHome();
        player.TapEnter(Theme.Cat);
        var watch = new BoardWatch(player);
        for (int turn = 0; turn < 6000 && MergePoint.Instence.GetMergePoint() < 600; turn++)
            FirstDaysPlaythroughTests.PlayTurn(player, watch, merge: true, "cat turn " + turn);
        int points = MergePoint.Instence.GetMergePoint();
        Assert.Equal(600, points);
        int catLevel = Experience.Instence.GetCurrentLevel();
        Assert.True(catLevel >= 8, "600 merges take the player well up the levels, to " + catLevel);

        // The theme page: the dogs can be unlocked now; the board under the page does not react.
        player.OpenThemePage();
        ThemeCellBehaviour dog = player.CellBehaviour(Theme.Dog);
        Assert.Equal("600 / 600", dog.mpProgressText.Text);
        Assert.True(dog.unlockBtn.ActiveSelf);
        Assert.False(player.Cell(Theme.Cat).Find("btnOK")!.ActiveSelf); // the theme being played
        player.CentreCell(Theme.Dog);
        player.TapUi(dog.unlockBtn);
        watch.Paid(600);
        Assert.Equal(0, MergePoint.Instence.GetMergePoint());
        Assert.True(ThemeManager.Manager.IsThemeUnlock(Theme.Dog));
        Assert.True(player.Cell(Theme.Dog).Find("btnOK")!.ActiveInHierarchy);
        Assert.Equal("0 / 2000", player.CellBehaviour(Theme.Dinosaur).mpProgressText.Text);

        player.Run(1);
        var cats = player.BoardPets();
        ulong catCoins = HeartCoin.Instence.GetHeartCoin();
        int catExp = Experience.Instence.GetCurrentExp();
        player.TapEnter(Theme.Dog);

        // A new game of dogs: level 1, an empty board, no coins yet; the dog seat pictures.
        watch.Reset();
        Assert.Equal(1, Experience.Instence.GetCurrentLevel());
        Assert.Equal(6, player.Seats.unlockSeats.Count);
        Assert.All(player.BoardLevels().Values, level => Assert.Equal(0, level));
        Assert.Equal(0UL, HeartCoin.Instence.GetHeartCoin());
        Assert.StartsWith("s2_seat_default", player.Seat(1).Owner.GetComponent<PetMerge.Engine.Rendering.SpriteRenderer>()!.Sprite!.Name);
        watch.Check("entering the dogs");
        for (int turn = 0; turn < 60; turn++) FirstDaysPlaythroughTests.PlayTurn(player, watch, merge: true, "dog turn " + turn);
        Assert.Contains(player.BoardLevels().Values, level => level >= 2);
        Assert.True(MergePoint.Instence.GetMergePoint() > 0, "dog merges earn the shared merge points");
        Assert.All(player.SeatsInUse.Where(s => s.curPet is not null), s => Assert.StartsWith("clone_s2", s.curPet!.Name));
        var dogs = player.BoardPets();
        int dogLevel = Experience.Instence.GetCurrentLevel();
        ulong dogCoins = HeartCoin.Instence.GetHeartCoin();

        // Back to the cats: the cat board as it was left; the time spent with the dogs was time away from the cats.
        player.OpenThemePage();
        player.CentreCell(Theme.Cat);
        player.TapEnter(Theme.Cat);
        watch.Reset();
        Assert.Equal(catLevel, Experience.Instence.GetCurrentLevel());
        Assert.Equal(catExp, Experience.Instence.GetCurrentExp());
        Assert.True(HeartCoin.Instence.GetHeartCoin() >= catCoins);
        var catsAgain = player.BoardPets();
        foreach (var (seat, pet) in cats.Where(kv => kv.Value.Level > 0)) Assert.Equal(pet, catsAgain[seat]);
        Assert.All(player.SeatsInUse.Where(s => s.curPet is not null), s => Assert.StartsWith("clone_s1", s.curPet!.Name));
        watch.Check("back with the cats");

        // And the dogs again, as they were left.
        player.OpenThemePage();
        player.CentreCell(Theme.Dog);
        player.TapEnter(Theme.Dog);
        Assert.Equal(dogLevel, Experience.Instence.GetCurrentLevel());
        Assert.True(HeartCoin.Instence.GetHeartCoin() >= dogCoins);
        var dogsAgain = player.BoardPets();
        foreach (var (seat, pet) in dogs.Where(kv => kv.Value.Level > 0)) Assert.Equal(pet, dogsAgain[seat]);
        watch.Reset();
        watch.Check("back with the dogs");
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }
}
