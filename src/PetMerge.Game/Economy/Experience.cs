using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.Economy;

/// <summary>
/// The player's level in the current theme and the experience toward the next one, earned by merging and by opening
/// cages. The numbers live in the saved game; <see cref="currentLevel"/> and <see cref="exp"/> are working copies.
/// At most one level is gained per earning: a surplus waits for the next earning's test.
/// </summary>
public sealed class Experience
{
    private readonly GameContext context;

    public int currentLevel = 1;

    /// <summary>Experience within the current level.</summary>
    public int exp;

    internal Experience(GameContext context) => this.context = context;

    public static Experience Instence => GameContext.Current.Single(static c => new Experience(c));

    private static FinancialData Financial => SaveManager.Manager.GetFinancialData();

    public int GetCurrentLevel()
    {
        currentLevel = Financial.level;
        return currentLevel;
    }

    public int GetCurrentExp()
    {
        exp = Financial.experience;
        return exp;
    }

    public int GetMaxExp() => ExpToLeave(GetCurrentLevel());

    /// <summary>A merge into level <paramref name="animLevel"/> earns one less than that level.</summary>
    public void EarnMergeExp(int animLevel, ExpCallback? callback) => Earn(animLevel - 1, callback);

    public void EarnOpenExp(int animLevel, ExpCallback? callback) => Earn(OpenGain(animLevel), callback);

    public bool IsLevelUp()
    {
        int required = ExpToLeave(GetCurrentLevel());
        if (exp > required)
        {
            currentLevel += 1;
            exp -= required;
            SaveExpInfo();
            context.Send("newbeeTaskPage", "actionLvlup");
            return true;
        }
        SaveExpInfo();
        return false;
    }

    public void SaveExpInfo()
    {
        FinancialData financial = Financial;
        financial.experience = exp;
        financial.level = currentLevel;
    }

    /// <summary>Experience needed to leave <paramref name="level"/>: (L + 2)(L − 1) + 30, that is L² + L + 28.</summary>
    private static int ExpToLeave(int level) => (level + 2) * (level - 1) / 2 * 2 + 30;

    private int OpenGain(int level) => level switch
    {
        <= 1 => 0,
        <= 6 => context.Random.Range(6, 9),
        <= 15 => context.Random.Range(10, 15),
        <= 29 => context.Random.Range(15, 19),
        _ => 20,
    };

    private void Earn(int gain, ExpCallback? callback)
    {
        exp += gain;
        SaveExpInfo();
        bool isLevelUp = IsLevelUp();
        callback?.Invoke(gain, isLevelUp);
    }
}
