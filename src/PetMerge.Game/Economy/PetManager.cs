using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.Economy;

/// <summary>
/// The open pets on the board (out of their cages and earning), their summed income, whether two of them could
/// merge, and the highest pet level reached in each theme: the game's main measure of progress.
/// </summary>
public sealed class PetManager
{
    /// <summary>The highest level the catalogue, the drops and the pet pictures know.</summary>
    public const int HighestKnownLevel = 40;

    private readonly GameContext context;

    /// <summary>The open pets; destroyed ones leave at the next income sum. The list does not own the pets.</summary>
    public readonly List<IEarningPet> petList = [];

    internal PetManager(GameContext context) => this.context = context;

    public static PetManager Manager => GameContext.Current.Single(static c => new PetManager(c));

    public void NewPet(IEarningPet pet)
    {
        if (!petList.Contains(pet)) petList.Add(pet);
        context.Send(BarRefresh.HeartCoinBar, BarRefresh.UpdateIncome, CaculatePetIncomePerSecond());
    }

    /// <summary>Both pets leave the open list: they are merging.</summary>
    public void PetLevelUp(IEarningPet firstPet, IEarningPet secondPet)
    {
        petList.Remove(firstPet);
        petList.Remove(secondPet);
    }

    /// <summary>True when two open pets share an object name, that is a theme and a level.</summary>
    public bool CheckPetCanMerge()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (IEarningPet pet in petList)
        {
            if (!seen.Add(pet.Name)) return true;
        }
        return false;
    }

    public int GetMaxPetLevel() => GetMaxLevelInTheme(ThemeManager.Manager.GetCurrentTheme());

    /// <summary>
    /// The theme's highest level, read as 1 to 40 whatever the preference holds: a damaged or edited value above 40
    /// would make the drops choose levels no pet has.
    /// </summary>
    public int GetMaxLevelInTheme(Theme theme)
    {
        if (RecordedMaxLevel(theme) is int level) return level;
        SetMaxPetLevel(1);
        return 1;
    }

    /// <summary>The theme's highest level (1 to 40) as stored, or null for a theme never played; stores nothing.</summary>
    public int? RecordedMaxLevel(Theme theme)
    {
        string key = MaxLevelKey(theme);
        return context.Preferences.HasKey(key) ? Math.Clamp(context.Preferences.GetInt(key), 1, HighestKnownLevel) : null;
    }

    /// <summary>
    /// Stores the highest level of the current theme, never above 40: merges go on past 40, but every page looks
    /// the highest level up among the 40 known pets.
    /// </summary>
    public void SetMaxPetLevel(int level)
    {
        context.Preferences.SetInt(MaxLevelKey(ThemeManager.Manager.GetCurrentTheme()), Math.Min(level, HighestKnownLevel));
        context.Preferences.Save();
    }

    /// <summary>The base income of all open pets (no boosts), also stored in the saved game.</summary>
    public ulong CaculatePetIncomePerSecond()
    {
        petList.RemoveAll(pet => pet.IsDestroyed);
        ulong sum = 0;
        foreach (IEarningPet pet in petList) sum = HeartCoinMath.Add(sum, HeartCoin.Instence.GetHeartCoinPerSecond(pet.PetLevel));
        HeartCoin.Instence.SavePerSecondHeartCoin(sum);
        return sum;
    }

    /// <summary>The decoration worn by pets of <paramref name="level"/>; 0 (none) for a level without a record.</summary>
    public int GetPetDecorate(int level) => SaveManager.Manager.GetPetData(level)?.decorateIndex ?? 0;

    private static string MaxLevelKey(Theme theme) => "MAXLEVEL_" + theme.ToString().ToUpperInvariant();
}
