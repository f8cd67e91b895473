using PetMerge.Game.Runtime;

namespace PetMerge.Game.Economy;

/// <summary>Diamonds, shared by all themes and kept in the stored preferences, saved at every change.</summary>
public sealed class DiamondCoin
{
    public const string diamondKey = "KEY_DIAMOND_DATA";

    private readonly GameContext context;

    internal DiamondCoin(GameContext context) => this.context = context;

    public static DiamondCoin Instence => GameContext.Current.Single(static c => new DiamondCoin(c));

    public int GetDiomondCount() => context.Preferences.GetInt(diamondKey);

    public void EarnDiamond(int amount)
    {
        int total = GetDiomondCount() + amount;
        // The tutorial's progress is asked afresh before each check; only the first that holds shows its stage.
        if (context.GuideStage() == 2 && total >= 1) context.ShowGuideInStage(3);
        else if (context.GuideStage() == 4 && total >= 10) context.ShowGuideInStage(5);
        else if (context.GuideStage() == 8 && total >= 2) context.ShowGuideInStage(9);
        Store(total);
    }

    /// <summary>Pays without a check: every caller makes sure the player has enough first.</summary>
    public void PayDiamond(int amount)
    {
        Store(GetDiomondCount() - amount);
        context.Send("newbeeTaskPage", "actionUseDiamond");
        context.Tasks?.actionUseDiamond(amount);
    }

    private void Store(int total)
    {
        context.Preferences.SetInt(diamondKey, total);
        context.Preferences.Save();
        context.Send(BarRefresh.DiamondBar, BarRefresh.UpdateDiamonds);
    }
}
