using PetMerge.Game.Runtime;

namespace PetMerge.Game.Economy;

/// <summary>Merge points: one per merge, spent on theme unlocks; shared by all themes, stored in the preferences.</summary>
public sealed class MergePoint
{
    public const string mpKey = "KEY_MERGEPOINT_DATA";

    private readonly GameContext context;

    internal MergePoint(GameContext context) => this.context = context;

    public static MergePoint Instence => GameContext.Current.Single(static c => new MergePoint(c));

    public int GetMergePoint() => context.Preferences.GetInt(mpKey);

    public void EarnMergePoint(int amount)
    {
        int total = GetMergePoint() + amount;
        if (total >= 600 && context.GuideStage() == 9) context.ShowGuideInStage(10);
        Store(total);
    }

    /// <summary>Pays without a check: the theme choice makes sure the player has enough first.</summary>
    public void PayMergePoint(int amount) => Store(GetMergePoint() - amount);

    private void Store(int total)
    {
        context.Preferences.SetInt(mpKey, total);
        context.Preferences.Save();
    }
}
