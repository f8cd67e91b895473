/*
 * Checks the list of open pets, the income summed from it, and the highest level and decorations
 * kept per level or theme. NewPet adds a pet and recalculates the income, which goes into the
 * financial record and to the heart coin bar. The highest level lives in the preferences under a
 * key for each theme, so those tests choose the theme first.
 */
using PetMerge.Game.Economy;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.TestSupport;

namespace PetMerge.Game.Tests.Economy;

public sealed class PetManagerTests : IDisposable
{
    private readonly TestGame game = new();

    public PetManagerTests() => SaveManager.Manager.LoadGame(Theme.Cat);

    private static PetManager Pets => PetManager.Manager;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Theme.Cat, "MAXLEVEL_CAT")]
    [InlineData(Theme.Dinosaur, "MAXLEVEL_DINOSAUR")]
    [InlineData(Theme.none, "MAXLEVEL_NONE")]
    public void The_highest_level_starts_at_one_and_is_stored_the_first_time_it_is_read(Theme theme, string key)
    {
        ThemeManager.Manager.SetCurrentTheme(theme);

        Assert.Equal(1, Pets.GetMaxPetLevel());
        // The whole store is compared, so neither choosing the theme nor reading the level may
        // write any other key.
        Assert.Equal(new Dictionary<string, object> { [key] = 1 }, game.Preferences.Values);
        Assert.Equal(1, game.Preferences.SaveCount);
    }

    [Theory]
    [InlineData(12, 12)]
    [InlineData(40, 40)]
    [InlineData(41, 40)]
    [InlineData(45, 40)]
    public void The_highest_level_is_never_stored_above_forty(int opened, int stored)
    {
        ThemeManager.Manager.SetCurrentTheme(Theme.Dog);
        Pets.SetMaxPetLevel(opened);
        Assert.Equal(stored, game.Preferences.GetInt("MAXLEVEL_DOG"));
        Assert.Equal(stored, Pets.GetMaxLevelInTheme(Theme.Dog));
    }

    [Fact]
    public void Two_open_pets_of_one_level_can_merge_until_they_do()
    {
        FakePet a = new(3), b = new(3), c = new(5);
        foreach (FakePet pet in new[] { a, b, c }) Pets.NewPet(pet);
        Assert.True(Pets.CheckPetCanMerge());

        Pets.PetLevelUp(a, b);

        // Both merged pets leave the list and PetLevelUp adds none in their place, so just the
        // level 5 pet remains.
        Assert.False(Pets.CheckPetCanMerge());
        Assert.Equal([c], Pets.petList);
    }

    [Fact]
    public void The_income_sums_the_open_pets_stores_it_and_tells_the_heart_coin_bar()
    {
        FakePet pet = new(3);
        Pets.NewPet(pet);
        Pets.NewPet(pet);
        Pets.NewPet(new FakePet(8));

        // Adding the same pet again leaves the list as it was but still reports the income: 9,
        // again 9, then 9 + 1,500.
        Assert.Equal(2, Pets.petList.Count);
        Assert.Equal([9ul, 9ul, 1509ul], game.Outlets.Messages.Where(m => m is ("HeartCoinBar", "UpdateUI", _)).Select(m => (ulong)m.Argument!));
        Assert.Equal(1509ul, SaveManager.Manager.GetFinancialData().persecondHeartCoin);
    }

    [Fact]
    public void A_destroyed_pet_stops_earning_and_leaves_at_the_next_sum()
    {
        FakePet gone = new(7);
        Pets.NewPet(gone);
        Pets.NewPet(new FakePet(2));
        gone.IsDestroyed = true;

        // The level 7 pet would have added 729; the sum skips it and removes it from the list as
        // it goes.
        Assert.Equal(3ul, Pets.CaculatePetIncomePerSecond());
        Assert.DoesNotContain(gone, Pets.petList);
    }

    [Fact]
    public void The_income_of_many_high_pets_stops_at_the_largest_amount()
    {
        // One pet of this level earns about 1.28e19, which still fits in a ulong, so it is the
        // addition of the second that must be capped.
        for (int i = 0; i < 3; i++) Pets.NewPet(new FakePet(1_000_000));
        Assert.Equal(ulong.MaxValue, Pets.CaculatePetIncomePerSecond());
    }

    [Fact]
    public void A_level_wears_the_decoration_of_its_record_and_an_unknown_level_none()
    {
        SaveManager.Manager.GetPetData(12)!.decorateIndex = 7;
        // Level 13 has the default decoration, while level 41 has no record and must give 0 too.
        Assert.Equal((7, 0, 0), (Pets.GetPetDecorate(12), Pets.GetPetDecorate(13), Pets.GetPetDecorate(41)));
    }
}
