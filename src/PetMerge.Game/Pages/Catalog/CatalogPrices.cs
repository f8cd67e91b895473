using PetMerge.Game.Economy;

namespace PetMerge.Game.Pages.Catalog;

/// <summary>
/// What a catalogue pet costs. Heart coins: level 2 costs 12150 and each level 2.7 times the one below, and every
/// purchase of a level makes its next one 15 % dearer (single precision, cut toward zero, at most the largest amount).
/// Diamonds: a fixed price by level that never rises.
/// </summary>
public static class CatalogPrices
{
    public const ulong LevelOneCost = 1000;
    public const float LevelTwoCost = 12150f;
    public const float LevelFactor = 2.7f;
    public const float PurchaseFactor = 1.15f;

    public static ulong GetInitCost(int level) =>
        level <= 1 ? LevelOneCost : HeartCoinMath.FromDouble(MathF.Pow(LevelFactor, level - 2) * LevelTwoCost);

    public static ulong HeartCoinCost(int level, int purchaseCount) =>
        HeartCoinMath.FromDouble(MathF.Pow(PurchaseFactor, purchaseCount) * (float)(double)GetInitCost(level));

    public static int DiamondCost(int level) => level switch
    {
        >= 3 and <= 12 => level - 2,
        >= 13 and <= 20 => 5 * level - 50,
        >= 21 and <= 35 => 10 * level - 150,
        >= 36 and <= 39 => 20 * level - 500,
        _ => 0,
    };
}
