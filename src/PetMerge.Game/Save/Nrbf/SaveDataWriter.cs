/*
 * Flattens a SaveData tree into a stream of records, breadth first. Each method that writes a
 * class puts out its plain values in place, while Reference writes an id and queues the object,
 * and WriteStream empties that queue in order. Values carry no names, so each of these methods
 * must follow the member order and types of its layout in SaveLayouts. An instance serves one
 * stream, since its counter, tables and queue describe what that stream holds so far. The tree
 * must not change during Write, because a list's count and its items are read at different times.
 */
namespace PetMerge.Game.Save.Nrbf;

/// <summary>
/// Writes a <see cref="SaveData"/> tree as one MS-NRBF stream, record for record as .NET's binary formatter lays out
/// classes of the same shape: header, the library, the root with id 1, then every referenced object in the order of
/// its first reference; the first record of a class declares its members and types, later ones refer to it; enum
/// values sit in place as nested records with negative ids; texts are written where first used and referred to after.
/// Ids come from one counter, as the formatter numbers them, so files are byte for byte what it would write.
/// </summary>
internal sealed class SaveDataWriter
{
    private readonly NrbfRecordWriter records;
    /// <summary>
    /// Objects whose ids are already in the stream but whose records are not; an entry lost from
    /// here would leave a reference to nothing.
    /// </summary>
    private readonly Queue<(int Id, Action<int> Write)> pending = new();
    /// <summary>
    /// Maps a class name to the id of the record that declared its members; for an enum that id is
    /// negative.
    /// </summary>
    private readonly Dictionary<string, int> firstRecordOfClass = [];
    private readonly Dictionary<string, int> writtenTexts = new(StringComparer.Ordinal);
    private int lastId;
    /// <summary>
    /// Set before the first class record, which passes it on.
    /// </summary>
    private int libraryId;

    private SaveDataWriter(NrbfRecordWriter records) => this.records = records;

    public static void Write(SaveData data, Stream output)
    {
        using var records = new NrbfRecordWriter(output);
        new SaveDataWriter(records).WriteStream(data);
    }

    private void WriteStream(SaveData data)
    {
        // The counter starts at 0, so the root gets 1 and the library 2. If no member of the root
        // is null, seatList to bgData follow as 3 to 8, offlineDate as 9, and the array behind
        // seatList as 10.
        int rootId = NextId();
        libraryId = NextId();
        records.Header(rootId);
        records.Library(libraryId, SaveFormat.GameLibrary);
        WriteSaveData(rootId, data);
        // Writing an object may queue more: a list queues its array, and the array its elements.
        // The end mark has to wait until nothing is left.
        while (pending.Count > 0)
        {
            var (id, write) = pending.Dequeue();
            write(id);
        }
        records.MessageEnd();
    }

    private int NextId() => ++lastId;

    private void BeginRecord(int id, ClassLayout layout)
    {
        // Of three seats, the first declares the members and the other two name its id. The
        // layout's name is the key, so two layouts must not share one.
        if (firstRecordOfClass.TryGetValue(layout.Name, out int metadataId))
        {
            records.ClassWithId(id, metadataId);
            return;
        }
        firstRecordOfClass[layout.Name] = id;
        records.ClassWithMembersAndTypes(id, layout, libraryId);
    }

    /// <summary>A member that refers to another object: null in place, or a reference now and the object later.</summary>
    private void Reference<T>(T? value, Action<int, T> write) where T : class
    {
        if (value is null)
        {
            records.ObjectNull();
            return;
        }
        // The id is drawn now because the reference needs it before the record exists. Objects are
        // not looked up as texts are: one reached twice gets two ids and two records.
        int id = NextId();
        pending.Enqueue((id, recordId => write(recordId, value)));
        records.MemberReference(id);
    }

    private void Text(string? value)
    {
        if (value is null)
        {
            records.ObjectNull();
        }
        else if (writtenTexts.TryGetValue(value, out int id))
        {
            records.MemberReference(id);
        }
        else
        {
            // A text is written on the spot, not queued. If two boosts share a timeType, the first
            // writes it as, say, id 30 and the second refers to 30.
            id = NextId();
            writtenTexts[value] = id;
            records.ObjectString(id, value);
        }
    }

    private void EnumValue(ClassLayout layout, int value)
    {
        // Enums draw from the same counter as objects: after id 15 the enum becomes -16 and the
        // next object 17.
        BeginRecord(-NextId(), layout);
        records.Int32(value);
    }

    private void WriteSaveData(int id, SaveData data)
    {
        // Swapping two of the integer lines below would raise no error; the reader would load each
        // value under the other's name.
        BeginRecord(id, SaveLayouts.SaveData);
        Reference(data.seatList, (i, list) => WriteList(i, list, SaveLayouts.SeatList, nameof(SeatData), WriteSeat));
        Reference(data.decorateList, (i, list) => WriteList(i, list, SaveLayouts.DecorateList, nameof(DecorateData), WriteDecorate));
        Reference(data.petList, (i, list) => WriteList(i, list, SaveLayouts.PetList, nameof(PetData), WritePet));
        Reference(data.boostList, (i, list) => WriteList(i, list, SaveLayouts.BoostList, nameof(BoostInfoData), WriteBoost));
        records.Int32(data.boost2XTime);
        records.Int32(data.boost4XTime);
        records.Int32(data.boost10XTime);
        records.Int32(data.boost50XTime);
        Reference(data.financialData, WriteFinancial);
        Reference(data.bgData, WriteBg);
        Text(data.offlineDate);
    }

    private void WriteList<T>(int id, List<T> list, ClassLayout listLayout, string elementClass, Action<int, T> writeElement)
        where T : class
    {
        BeginRecord(id, listLayout);
        // The list is passed on again to stand for its backing array, which gets an id and a
        // record of its own. The array is as long as the count, without spare slots.
        Reference(list, (i, items) => WriteArray(i, items, elementClass, writeElement));
        records.Int32(list.Count);
        // The first count fills _size and this one _version, which the reader does not ask for but
        // the layout declares.
        records.Int32(list.Count);
    }

    private void WriteArray<T>(int id, List<T> items, string elementClass, Action<int, T> writeElement) where T : class
    {
        records.ClassArray(id, items.Count, elementClass, libraryId);
        // Neighbouring nulls are written as one run: A, null, null, B becomes a reference, a run
        // of 2 and a reference.
        int nulls = 0;
        foreach (T? item in items)
        {
            if (item is null)
            {
                nulls++;
                continue;
            }
            if (nulls > 0) records.ObjectNulls(nulls);
            nulls = 0;
            Reference(item, writeElement);
        }
        // A run at the end has no later item to flush it; without this the array would fill fewer
        // slots than it declared.
        if (nulls > 0) records.ObjectNulls(nulls);
    }

    private void WriteSeat(int id, SeatData seat)
    {
        BeginRecord(id, SaveLayouts.SeatData);
        records.Int32(seat.seatIndex);
        records.Int32(seat.petIndex);
        records.Boolean(seat.isOpenCage);
        EnumValue(SaveLayouts.CageType, (int)seat.cageType);
    }

    private void WritePet(int id, PetData pet)
    {
        BeginRecord(id, SaveLayouts.PetData);
        EnumValue(SaveLayouts.PetType, (int)pet.petType);
        records.Int32(pet.petIndex);
        records.Int32(pet.decorateIndex);
        records.Int32(pet.purchaseCount);
        records.Int32(pet.diamondPurchaseCount);
    }

    private void WriteDecorate(int id, DecorateData decorate)
    {
        BeginRecord(id, SaveLayouts.DecorateData);
        records.Int32(decorate.decorateIndex);
        records.Int32(decorate.totalCount);
        records.Int32(decorate.usedCount);
        records.Boolean(decorate.isUnlock);
        records.Int32(decorate.price);
    }

    private void WriteBoost(int id, BoostInfoData boost)
    {
        BeginRecord(id, SaveLayouts.BoostInfoData);
        records.Int32(boost.boostMutiple);
        Text(boost.timeType);
        records.Int32(boost.boostTime);
        records.Boolean(boost.isActivation);
    }

    /// <summary>
    /// The coin values are 8 bytes wide and the integers 4; a width other than the layout's would
    /// shift everything read after it.
    /// </summary>
    private void WriteFinancial(int id, FinancialData financial)
    {
        BeginRecord(id, SaveLayouts.FinancialData);
        records.Int32(financial.level);
        records.Int32(financial.experience);
        records.UInt64(financial.totalHeartCoin);
        records.UInt64(financial.persecondHeartCoin);
    }

    private void WriteBg(int id, BgData bg)
    {
        BeginRecord(id, SaveLayouts.BgData);
        Reference(bg.purchaseBgList, (i, list) =>
        {
            BeginRecord(i, SaveLayouts.IntList);
            // Integers go straight into the array record, with no ids of their own. The span
            // covers the list's count, not its capacity, and points into its storage, so the list
            // must not grow before the call returns.
            Reference(list, (arrayId, values) => records.Int32Array(arrayId, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(values)));
            records.Int32(list.Count);
            records.Int32(list.Count);
        });
        records.Int32(bg.currentBg);
    }
}
