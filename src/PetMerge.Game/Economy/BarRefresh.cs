namespace PetMerge.Game.Economy;

/// <summary>
/// The messages by which the economy refreshes the top bars when its figures change: the bars' object names and the
/// messages they take. The bars name their objects with these, so sender and receiver cannot drift apart.
/// </summary>
public static class BarRefresh
{
    public const string HeartCoinBar = "HeartCoinBar";

    /// <summary>The base income per second changed (its unsigned 64-bit figure goes along).</summary>
    public const string UpdateIncome = "UpdateUI";

    /// <summary>A boost started, ran down a second or ended.</summary>
    public const string UpdateBoosts = "UpdateBoostUI";

    /// <summary>The player chose another number notation: the bar writes its figures again.</summary>
    public const string UpdateNotation = "ShowFigures";

    public const string DiamondBar = "DiamondBar";

    /// <summary>The diamonds held changed.</summary>
    public const string UpdateDiamonds = "UpdateDiamondInfo";
}
