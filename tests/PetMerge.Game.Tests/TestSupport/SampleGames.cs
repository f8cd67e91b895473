using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.TestSupport;

/// <summary>Saved games built record by record, independently of the save manager, for the format tests and benchmarks.</summary>
public static class SampleGames
{
    public const string NewGameDate = "2026-03-14 15:09:26";
    public const string PlayedDate = "2026-12-24 08:30:05";

    /// <summary>What a new game of <paramref name="petType"/> holds (0 for a game made while no theme is current).</summary>
    public static SaveData NewGame(PetData.PetType petType = PetData.PetType.Cat, string offlineDate = NewGameDate) => new()
    {
        seatList = [.. Enumerable.Range(1, 6).Select(i => new SeatData { seatIndex = i })],
        decorateList = [.. Enumerable.Range(1, 30).Select(i => new DecorateData { decorateIndex = i, isUnlock = i <= 3, price = PriceOf(i) })],
        petList = [.. Enumerable.Range(1, 40).Select(i => new PetData { petIndex = i, petType = petType })],
        financialData = new FinancialData(),
        bgData = new BgData { purchaseBgList = [1], currentBg = 1 },
        offlineDate = offlineDate,
    };

    /// <summary>
    /// A game played for a while: 41 seats with pets of every cage kind (one of level 45), worn decorations, boosts
    /// running and waiting in the warehouse, bought backgrounds and a large fortune.
    /// </summary>
    public static SaveData Played() => Full(warehouseItems: 5, seats: 41);

    /// <summary>A game with <paramref name="seats"/> seats, all decorations and pets, and a warehouse of the given size.</summary>
    public static SaveData Full(int warehouseItems = 100, int seats = 41)
    {
        SaveData game = NewGame(PetData.PetType.Dog, PlayedDate);
        game.seatList = [.. Enumerable.Range(1, seats).Select(i => new SeatData
        {
            seatIndex = i,
            petIndex = i == 7 ? 45 : i % 9 == 0 ? 0 : i % 40 + 1,
            isOpenCage = i % 3 != 0,
            cageType = (PetData.CageType)(i % 6),
        })];
        foreach (DecorateData d in game.decorateList!)
        {
            d.totalCount = d.decorateIndex % 4;
            d.usedCount = d.decorateIndex % 4 / 2;
        }
        foreach (PetData p in game.petList!)
        {
            p.decorateIndex = p.petIndex % 5 == 0 ? p.petIndex % 30 + 1 : 0;
            p.purchaseCount = p.petIndex < 20 ? 40 - p.petIndex : 0;
            p.diamondPurchaseCount = p.petIndex % 7;
        }
        (int Multiple, string Time, int Seconds)[] kinds = [(2, "5m", 300), (4, "1h", 3600), (10, "30m", 1800), (50, "1d", 86400)];
        game.boostList = [.. Enumerable.Range(0, warehouseItems).Select(i => new BoostInfoData
        {
            boostMutiple = kinds[i % 4].Multiple,
            timeType = kinds[i % 4].Time,
            boostTime = kinds[i % 4].Seconds,
        })];
        game.boost2XTime = 120;
        game.boost10XTime = 3599;
        game.financialData = new FinancialData
        {
            level = 36,
            experience = 1021,
            totalHeartCoin = 18_446_744_073_709_551_000,
            persecondHeartCoin = 76_799_999_685_427,
        };
        game.bgData = new BgData { purchaseBgList = [1, 4, 2, 6], currentBg = 4 };
        return game;
    }

    private static int PriceOf(int decoration) => decoration switch
    {
        <= 6 => 1,
        <= 12 => 3,
        <= 18 => 6,
        <= 24 => 9,
        _ => 12,
    };
}
