namespace PetMerge.Game.Save;

/// <summary>The player's level, experience and heart coins in this theme.</summary>
[Serializable]
public sealed class FinancialData
{
    public int level = 1;

    /// <summary>Experience gathered within the current level.</summary>
    public int experience;

    public ulong totalHeartCoin;

    /// <summary>Base income per second of all open pets, before boosts.</summary>
    public ulong persecondHeartCoin;
}
