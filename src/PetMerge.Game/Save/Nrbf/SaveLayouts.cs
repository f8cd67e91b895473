/*
 * Describes each stored class as a name with its members and their types in order, which
 * SaveDataWriter declares once per stream and then follows value by value. The game's class and
 * field names come from nameof, so renaming one changes the file, and SaveDataReader, which looks
 * for the same names, then refuses saves written earlier. A change of order or type here needs the
 * same change in the writer's matching method. Initializers run from top to bottom, so a layout
 * that uses another's name must stand below it.
 */
namespace PetMerge.Game.Save.Nrbf;

/// <summary>The record classes of a saved-game file with their members in stored order.</summary>
internal static class SaveLayouts
{
    /// <summary>
    /// Stands above IntList and BgData because their initializers read it; below them it would
    /// still be null at that moment.
    /// </summary>
    private static readonly string IntListName = SaveFormat.ListOf("System.Int32", SaveFormat.SystemLibrary);

    /// <summary>
    /// The four lists come before SaveData, which reads their Name; below it they would still be
    /// null and the class would fail to initialize.
    /// </summary>
    public static ClassLayout SeatList { get; } = ClassList(nameof(Save.SeatData));
    public static ClassLayout DecorateList { get; } = ClassList(nameof(Save.DecorateData));
    public static ClassLayout PetList { get; } = ClassList(nameof(Save.PetData));
    public static ClassLayout BoostList { get; } = ClassList(nameof(Save.BoostInfoData));

    /// <summary>
    /// The Save prefix is needed here and below: inside this class a plain SaveData or SeatData
    /// means the property, which has none of the data class's fields.
    /// </summary>
    public static ClassLayout SaveData { get; } = new(nameof(Save.SaveData), false,
        (nameof(Save.SaveData.seatList), MemberType.SystemClass(SeatList.Name)),
        (nameof(Save.SaveData.decorateList), MemberType.SystemClass(DecorateList.Name)),
        (nameof(Save.SaveData.petList), MemberType.SystemClass(PetList.Name)),
        (nameof(Save.SaveData.boostList), MemberType.SystemClass(BoostList.Name)),
        (nameof(Save.SaveData.boost2XTime), MemberType.Int32),
        (nameof(Save.SaveData.boost4XTime), MemberType.Int32),
        (nameof(Save.SaveData.boost10XTime), MemberType.Int32),
        (nameof(Save.SaveData.boost50XTime), MemberType.Int32),
        (nameof(Save.SaveData.financialData), MemberType.GameClass(nameof(Save.FinancialData))),
        (nameof(Save.SaveData.bgData), MemberType.GameClass(nameof(Save.BgData))),
        (nameof(Save.SaveData.offlineDate), MemberType.String));

    public static ClassLayout IntList { get; } = new(IntListName, true,
        (SaveFormat.ListItems, MemberType.Int32Array),
        (SaveFormat.ListSize, MemberType.Int32),
        (SaveFormat.ListVersion, MemberType.Int32));

    /// <summary>
    /// cageType is declared as a class, not an integer, because an enum is stored as a nested
    /// record.
    /// </summary>
    public static ClassLayout SeatData { get; } = new(nameof(Save.SeatData), false,
        (nameof(Save.SeatData.seatIndex), MemberType.Int32),
        (nameof(Save.SeatData.petIndex), MemberType.Int32),
        (nameof(Save.SeatData.isOpenCage), MemberType.Boolean),
        (nameof(Save.SeatData.cageType), MemberType.GameClass(SaveFormat.CageTypeName)));

    public static ClassLayout PetData { get; } = new(nameof(Save.PetData), false,
        (nameof(Save.PetData.petType), MemberType.GameClass(SaveFormat.PetTypeName)),
        (nameof(Save.PetData.petIndex), MemberType.Int32),
        (nameof(Save.PetData.decorateIndex), MemberType.Int32),
        (nameof(Save.PetData.purchaseCount), MemberType.Int32),
        (nameof(Save.PetData.diamondPurchaseCount), MemberType.Int32));

    public static ClassLayout DecorateData { get; } = new(nameof(Save.DecorateData), false,
        (nameof(Save.DecorateData.decorateIndex), MemberType.Int32),
        (nameof(Save.DecorateData.totalCount), MemberType.Int32),
        (nameof(Save.DecorateData.usedCount), MemberType.Int32),
        (nameof(Save.DecorateData.isUnlock), MemberType.Boolean),
        (nameof(Save.DecorateData.price), MemberType.Int32));

    public static ClassLayout BoostInfoData { get; } = new(nameof(Save.BoostInfoData), false,
        (nameof(Save.BoostInfoData.boostMutiple), MemberType.Int32),
        (nameof(Save.BoostInfoData.timeType), MemberType.String),
        (nameof(Save.BoostInfoData.boostTime), MemberType.Int32),
        (nameof(Save.BoostInfoData.isActivation), MemberType.Boolean));

    /// <summary>
    /// The coin types must agree with the UInt64 calls in WriteFinancial and ReadFinancial, so all
    /// three change together.
    /// </summary>
    public static ClassLayout FinancialData { get; } = new(nameof(Save.FinancialData), false,
        (nameof(Save.FinancialData.level), MemberType.Int32),
        (nameof(Save.FinancialData.experience), MemberType.Int32),
        (nameof(Save.FinancialData.totalHeartCoin), MemberType.UInt64),
        (nameof(Save.FinancialData.persecondHeartCoin), MemberType.UInt64));

    public static ClassLayout BgData { get; } = new(nameof(Save.BgData), false,
        (nameof(Save.BgData.purchaseBgList), MemberType.SystemClass(IntListName)),
        (nameof(Save.BgData.currentBg), MemberType.Int32));

    public static ClassLayout PetType { get; } = Enum(SaveFormat.PetTypeName);

    public static ClassLayout CageType { get; } = Enum(SaveFormat.CageTypeName);

    /// <summary>
    /// The number is 32 bits wide, which fits PetType and CageType as long as int stays their
    /// underlying type; the writer casts them to int as well.
    /// </summary>
    private static ClassLayout Enum(string name) => new(name, false, (SaveFormat.EnumValue, MemberType.Int32));

    /// <summary>
    /// For SeatData this gives the generic list's name with SeatData and the game library in double
    /// brackets, and _items of type SeatData[]. The argument true is passed for the platform's list
    /// classes, false for the game's own. WriteList fills the three members in this order.
    /// </summary>
    private static ClassLayout ClassList(string element) => new(SaveFormat.ListOf(element, SaveFormat.GameLibrary), true,
        (SaveFormat.ListItems, MemberType.GameClass(element + "[]")),
        (SaveFormat.ListSize, MemberType.Int32),
        (SaveFormat.ListVersion, MemberType.Int32));
}
