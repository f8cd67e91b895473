/*
 * Rebuilds a SaveData tree from the bytes of a saved game by copying values out of the decoder's
 * generic records. Read decodes the whole stream, checks the root and hands each member to a
 * helper: ClassList and IntList unpack stored lists, Record fetches a nested object, and the other
 * Read methods copy one record each. A record's class name is checked before its members are read,
 * and a list's size before its array is built. Members are found by name, so their stored order
 * does not matter here. Numbers are not held to the game's ranges; SaveBounds.Clamp does that.
 */
using System.Formats.Nrbf;

namespace PetMerge.Game.Save.Nrbf;

/// <summary>
/// Reads a saved-game file into a fresh <see cref="SaveData"/> tree with the platform's MS-NRBF decoder, which
/// instantiates nothing from the file and resolves references by id. The file is untrusted: every record must be of
/// the class its member expects and carry every member its class has, lists are bounded, and anything else makes the
/// whole file unreadable (the decoder's own exceptions, or <see cref="InvalidDataException"/>): a damaged name or
/// record must not pass as an empty one, or the player's seats would silently vanish where the previous save still
/// holds them. Records written as null are accepted; the save manager completes them.
/// </summary>
internal static class SaveDataReader
{
    public static SaveData Read(Stream stream)
    {
        // The stream must be seekable: this check looks at the first bytes and puts the position
        // back, so that Decode starts from the header again.
        if (!NrbfDecoder.StartsWithPayloadHeader(stream)) throw Unreadable("it does not start with a serialization header");
        if (NrbfDecoder.Decode(stream, leaveOpen: true) is not ClassRecord root) throw Unreadable("its root is not a record");
        Expect(root, nameof(SaveData));
        // An exception from any member abandons the half-filled object, so the caller gets a
        // complete tree or none. The getters throw when a member is missing or has another type;
        // reading a newly added field here therefore makes files written before it unreadable.
        return new SaveData
        {
            seatList = ClassList(root, nameof(SaveData.seatList), nameof(SeatData), ReadSeat),
            decorateList = ClassList(root, nameof(SaveData.decorateList), nameof(DecorateData), ReadDecorate),
            petList = ClassList(root, nameof(SaveData.petList), nameof(PetData), ReadPet),
            boostList = ClassList(root, nameof(SaveData.boostList), nameof(BoostInfoData), ReadBoost),
            boost2XTime = root.GetInt32(nameof(SaveData.boost2XTime)),
            boost4XTime = root.GetInt32(nameof(SaveData.boost4XTime)),
            boost10XTime = root.GetInt32(nameof(SaveData.boost10XTime)),
            boost50XTime = root.GetInt32(nameof(SaveData.boost50XTime)),
            financialData = Record(root, nameof(SaveData.financialData), nameof(FinancialData)) is { } financial ? ReadFinancial(financial) : null,
            bgData = Record(root, nameof(SaveData.bgData), nameof(BgData)) is { } bg ? ReadBg(bg) : null,
            offlineDate = root.GetString(nameof(SaveData.offlineDate)),
        };
    }

    /// <summary>
    /// The cast accepts any number: a stored cage type of 9 becomes (CageType)9, which
    /// SaveBounds.Clamp turns into Default.
    /// </summary>
    private static SeatData ReadSeat(ClassRecord record) => new()
    {
        seatIndex = record.GetInt32(nameof(SeatData.seatIndex)),
        petIndex = record.GetInt32(nameof(SeatData.petIndex)),
        isOpenCage = record.GetBoolean(nameof(SeatData.isOpenCage)),
        cageType = (PetData.CageType)EnumValue(record, nameof(SeatData.cageType), SaveFormat.CageTypeName),
    };

    /// <summary>
    /// The stored 0 of a record made without a current theme passes the cast, although PetType
    /// starts at 1.
    /// </summary>
    private static PetData ReadPet(ClassRecord record) => new()
    {
        petType = (PetData.PetType)EnumValue(record, nameof(PetData.petType), SaveFormat.PetTypeName),
        petIndex = record.GetInt32(nameof(PetData.petIndex)),
        decorateIndex = record.GetInt32(nameof(PetData.decorateIndex)),
        purchaseCount = record.GetInt32(nameof(PetData.purchaseCount)),
        diamondPurchaseCount = record.GetInt32(nameof(PetData.diamondPurchaseCount)),
    };

    private static DecorateData ReadDecorate(ClassRecord record) => new()
    {
        decorateIndex = record.GetInt32(nameof(DecorateData.decorateIndex)),
        totalCount = record.GetInt32(nameof(DecorateData.totalCount)),
        usedCount = record.GetInt32(nameof(DecorateData.usedCount)),
        isUnlock = record.GetBoolean(nameof(DecorateData.isUnlock)),
        price = record.GetInt32(nameof(DecorateData.price)),
    };

    /// <summary>
    /// timeType comes back null when the file holds a null there; the other three members must have
    /// a value.
    /// </summary>
    private static BoostInfoData ReadBoost(ClassRecord record) => new()
    {
        boostMutiple = record.GetInt32(nameof(BoostInfoData.boostMutiple)),
        timeType = record.GetString(nameof(BoostInfoData.timeType)),
        boostTime = record.GetInt32(nameof(BoostInfoData.boostTime)),
        isActivation = record.GetBoolean(nameof(BoostInfoData.isActivation)),
    };

    /// <summary>
    /// The getter must match the stored type: asking for the coin values as Int64 would throw, even
    /// for small amounts.
    /// </summary>
    private static FinancialData ReadFinancial(ClassRecord record) => new()
    {
        level = record.GetInt32(nameof(FinancialData.level)),
        experience = record.GetInt32(nameof(FinancialData.experience)),
        totalHeartCoin = record.GetUInt64(nameof(FinancialData.totalHeartCoin)),
        persecondHeartCoin = record.GetUInt64(nameof(FinancialData.persecondHeartCoin)),
    };

    private static BgData ReadBg(ClassRecord record) => new()
    {
        purchaseBgList = IntList(record, nameof(BgData.purchaseBgList)),
        currentBg = record.GetInt32(nameof(BgData.currentBg)),
    };

    /// <summary>
    /// Gives null for a null member, otherwise the records in the first size slots. Size 2 in 4
    /// slots gives at most 2 entries, and slots 2 and 3 are not looked at.
    /// </summary>
    private static List<T>? ClassList<T>(ClassRecord owner, string member, string elementClass, Func<ClassRecord, T> read)
    {
        if (ListItems(owner, member, elementClass) is not { } found) return null;
        var (size, array) = found;
        // The pattern also fails on null, so a list record without its backing array is an error,
        // whereas a null list has already been returned as null.
        if (array is not SZArrayRecord<SerializationRecord> items) throw Unreadable($"{member} does not hold records");
        // Must come before GetArray and the list's capacity: a run of nulls takes a few bytes
        // however long it is, so a tiny file can claim a huge array.
        CheckSize(member, size, items.Length);
        SerializationRecord?[] elements = items.GetArray(allowNulls: true);
        var list = new List<T>(size);
        for (int i = 0; i < size; i++)
        {
            // A null slot holds no record; a list of the game never stores one, so it is simply left out.
            if (elements[i] is null) continue;
            if (elements[i] is not ClassRecord element) throw Unreadable($"{member} holds a value that is not a record");
            // The list's type has been checked, but each element names its own class, so that is
            // checked too before read asks for its members.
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
        // Drops the spare slots behind the count: 3, 5, 0, 0 with size 2 gives 3, 5.
        return [.. items.GetArray().AsSpan(0, size)];
    }

    /// <summary>The list record of <paramref name="member"/>: its size and backing array; null when absent.</summary>
    private static (int Size, ArrayRecord? Array)? ListItems(ClassRecord owner, string member, string elementClass)
    {
        if (owner.GetClassRecord(member) is not { } list) return null;
        var type = list.TypeName;
        // The type name is taken apart instead of compared as one string, so the library named
        // beside the element class plays no part in the match.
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
        // With 4 slots, a size of 3 passes, while -1 and 5 fail. The upper limit is set on length,
        // not size, because GetArray allocates every slot.
        if (size < 0 || size > length || length > SaveFormat.MaxListLength)
            throw Unreadable($"{member} claims {size} entries in {length} slots");
    }

    private static ClassRecord? Record(ClassRecord owner, string member, string className)
    {
        if (owner.GetClassRecord(member) is not { } record) return null;
        Expect(record, className);
        return record;
    }

    /// <summary>
    /// An enum is a nested record with a single integer member. Null cannot stand for an enum
    /// value, so it throws here, while Record's other callers pass it on.
    /// </summary>
    private static int EnumValue(ClassRecord owner, string member, string enumClass) =>
        (Record(owner, member, enumClass) ?? throw Unreadable($"{member} has no value")).GetInt32(SaveFormat.EnumValue);

    /// <summary>
    /// Compares the full name exactly, without the library. Game classes carry no namespace in the
    /// file, and a nested type is joined with a plus, as in PetData+CageType.
    /// </summary>
    private static void Expect(ClassRecord record, string className)
    {
        if (record.TypeName.FullName != className) throw Unreadable($"found a {record.TypeName.FullName} where a {className} belongs");
    }

    private static InvalidDataException Unreadable(string why) => new($"The saved game cannot be read: {why}.");
}
