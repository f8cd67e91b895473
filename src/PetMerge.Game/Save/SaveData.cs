namespace PetMerge.Game.Save;

/// <summary>
/// One theme's whole saved game. Plain fields in the order they are stored; the save manager owns the one tree in
/// memory and every other part of the game changes it in place.
/// </summary>
[Serializable]
public sealed class SaveData
{
    public List<SeatData>? seatList;
    public List<DecorateData>? decorateList;
    public List<PetData>? petList;

    /// <summary>The warehouse: boost items bought and not yet started; absent until first used.</summary>
    public List<BoostInfoData>? boostList;

    /// <summary>Seconds left of each running boost.</summary>
    public int boost2XTime;
    public int boost4XTime;
    public int boost10XTime;
    public int boost50XTime;

    public FinancialData? financialData;
    public BgData? bgData;

    /// <summary>When the player last left the game scene, "yyyy-MM-dd HH:mm:ss" local time.</summary>
    public string? offlineDate;
}
