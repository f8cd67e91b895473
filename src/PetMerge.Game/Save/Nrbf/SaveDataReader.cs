using System.Formats.Nrbf;

namespace PetMerge.Game.Save.Nrbf;

/// <summary>
/// Reads a saved-game file into a fresh <see cref="SaveData"/> tree with the platform's MS-NRBF decoder, which
/// instantiates nothing from the file and resolves references by id. The file is untrusted: every record must be of
/// the class its member expects, lists are bounded, and anything else makes the whole file unreadable
/// (<see cref="InvalidDataException"/>). A member the file lacks keeps its record default, so files of older shapes
/// still load; the save manager then completes missing records.
/// </summary>
internal static class SaveDataReader
{
    public static SaveData Read(Stream stream)
    {
        if (!NrbfDecoder.StartsWithPayloadHeader(stream)) throw Unreadable("it does not start with a serialization header");
        if (NrbfDecoder.Decode(stream, leaveOpen: true) is not ClassRecord root) throw Unreadable("its root is not a record");
        Expect(root, nameof(SaveData));
        return new SaveData
        {
            seatList = ClassList(root, nameof(SaveData.seatList), nameof(SeatData), ReadSeat),
            decorateList = ClassList(root, nameof(SaveData.decorateList), nameof(DecorateData), ReadDecorate),
            petList = ClassList(root, nameof(SaveData.petList), nameof(PetData), ReadPet),
            boostList = ClassList(root, nameof(SaveData.boostList), nameof(BoostInfoData), ReadBoost),
            boost2XTime = Int(root, nameof(SaveData.boost2XTime), 0),
            boost4XTime = Int(root, nameof(SaveData.boost4XTime), 0),
            boost10XTime = Int(root, nameof(SaveData.boost10XTime), 0),
            boost50XTime = Int(root, nameof(SaveData.boost50XTime), 0),
            financialData = Record(root, nameof(SaveData.financialData), nameof(FinancialData)) is { } financial ? ReadFinancial(financial) : null,
            bgData = Record(root, nameof(SaveData.bgData), nameof(BgData)) is { } bg ? ReadBg(bg) : null,
            offlineDate = Text(root, nameof(SaveData.offlineDate)),
        };
    }

    private static SeatData ReadSeat(ClassRecord record) => new()
    {
        seatIndex = Int(record, nameof(SeatData.seatIndex), 0),
        petIndex = Int(record, nameof(SeatData.petIndex), 0),
        isOpenCage = Bool(record, nameof(SeatData.isOpenCage)),
        cageType = (PetData.CageType)EnumValue(record, nameof(SeatData.cageType), SaveFormat.CageTypeName),
    };

    private static PetData ReadPet(ClassRecord record) => new()
    {
        petType = (PetData.PetType)EnumValue(record, nameof(PetData.petType), SaveFormat.PetTypeName),
        petIndex = Int(record, nameof(PetData.petIndex), 0),
        decorateIndex = Int(record, nameof(PetData.decorateIndex), 0),
        purchaseCount = Int(record, nameof(PetData.purchaseCount), 0),
        diamondPurchaseCount = Int(record, nameof(PetData.diamondPurchaseCount), 0),
    };

    private static DecorateData ReadDecorate(ClassRecord record) => new()
    {
        decorateIndex = Int(record, nameof(DecorateData.decorateIndex), 0),
        totalCount = Int(record, nameof(DecorateData.totalCount), 0),
        usedCount = Int(record, nameof(DecorateData.usedCount), 0),
        isUnlock = Bool(record, nameof(DecorateData.isUnlock)),
        price = Int(record, nameof(DecorateData.price), 0),
    };

    private static BoostInfoData ReadBoost(ClassRecord record) => new()
    {
        boostMutiple = Int(record, nameof(BoostInfoData.boostMutiple), 0),
        timeType = Text(record, nameof(BoostInfoData.timeType)),
        boostTime = Int(record, nameof(BoostInfoData.boostTime), 0),
        isActivation = Bool(record, nameof(BoostInfoData.isActivation)),
    };

    private static FinancialData ReadFinancial(ClassRecord record) => new()
    {
        level = Int(record, nameof(FinancialData.level), 1),
        experience = Int(record, nameof(FinancialData.experience), 0),
        totalHeartCoin = record.HasMember(nameof(FinancialData.totalHeartCoin)) ? record.GetUInt64(nameof(FinancialData.totalHeartCoin)) : 0,
        persecondHeartCoin = record.HasMember(nameof(FinancialData.persecondHeartCoin)) ? record.GetUInt64(nameof(FinancialData.persecondHeartCoin)) : 0,
    };

    private static BgData ReadBg(ClassRecord record) => new()
    {
        purchaseBgList = IntList(record, nameof(BgData.purchaseBgList)),
        currentBg = Int(record, nameof(BgData.currentBg), 1),
    };

    private static List<T>? ClassList<T>(ClassRecord owner, string member, string elementClass, Func<ClassRecord, T> read)
    {
        if (ListItems(owner, member, elementClass) is not { } found) return null;
        var (size, array) = found;
        if (array is not SZArrayRecord<SerializationRecord> items) throw Unreadable($"{member} does not hold records");
        CheckSize(member, size, items.Length);
        SerializationRecord?[] elements = items.GetArray(allowNulls: true);
        var list = new List<T>(size);
        for (int i = 0; i < size; i++)
        {
            // A null slot holds no record; a list of the game never stores one, so it is simply left out.
            if (elements[i] is null) continue;
            if (elements[i] is not ClassRecord element) throw Unreadable($"{member} holds a value that is not a record");
            Expect(element, elementClass);
            list.Add(read(element));
        }
        return list;
    }

    private static List<int>? IntList(ClassRecord owner, string member)
    {
        if (ListItems(owner, member, "System.Int32") is not { } found) return null;
        var (size, array) = found;
        if (array is not SZArrayRecord<int> items) throw Unreadable($"{member} does not hold integers");
        CheckSize(member, size, items.Length);
        return [.. items.GetArray().AsSpan(0, size)];
    }

    /// <summary>The list record of <paramref name="member"/>: its size and backing array; null when absent.</summary>
    private static (int Size, ArrayRecord? Array)? ListItems(ClassRecord owner, string member, string elementClass)
    {
        if (!owner.HasMember(member) || owner.GetClassRecord(member) is not { } list) return null;
        var type = list.TypeName;
        if (!type.IsConstructedGenericType
            || type.GetGenericTypeDefinition().FullName != SaveFormat.ListType
            || type.GetGenericArguments() is not [var element]
            || element.FullName != elementClass)
        {
            throw Unreadable($"{member} is a {type.FullName}, not a list of {elementClass}");
        }
        return (list.GetInt32(SaveFormat.ListSize), list.GetArrayRecord(SaveFormat.ListItems));
    }

    private static void CheckSize(string member, int size, int length)
    {
        if (size < 0 || size > length || length > SaveFormat.MaxListLength)
            throw Unreadable($"{member} claims {size} entries in {length} slots");
    }

    private static ClassRecord? Record(ClassRecord owner, string member, string className)
    {
        if (!owner.HasMember(member) || owner.GetClassRecord(member) is not { } record) return null;
        Expect(record, className);
        return record;
    }

    private static int EnumValue(ClassRecord owner, string member, string enumClass) =>
        Record(owner, member, enumClass) is { } value ? Int(value, SaveFormat.EnumValue, 0) : 0;

    private static int Int(ClassRecord record, string member, int fallback) =>
        record.HasMember(member) ? record.GetInt32(member) : fallback;

    private static bool Bool(ClassRecord record, string member) => record.HasMember(member) && record.GetBoolean(member);

    private static string? Text(ClassRecord record, string member) => record.HasMember(member) ? record.GetString(member) : null;

    private static void Expect(ClassRecord record, string className)
    {
        if (record.TypeName.FullName != className) throw Unreadable($"found a {record.TypeName.FullName} where a {className} belongs");
    }

    private static InvalidDataException Unreadable(string why) => new($"The saved game cannot be read: {why}.");
}
