/*
 * Appends tagged binary records to a stream, one per call, apart from the primitive writers, which
 * emit bare values. Nothing is checked or remembered between calls, so the caller owns the ids and
 * the order. Header comes first and MessageEnd last, and a library or class layout is declared
 * before a record relies on its id. After either kind of class record the caller writes the member
 * values in layout order, as bare primitives, strings, references or nulls.
 */
using System.Text;

namespace PetMerge.Game.Save.Nrbf;

/// <summary>
/// Writes single MS-NRBF records (the binary remoting format) in the layout .NET's own formatter uses: little-endian
/// integers and length-prefixed UTF-8 texts. It knows nothing of the game; <see cref="SaveDataWriter"/> decides what
/// goes where.
/// </summary>
internal sealed class NrbfRecordWriter(Stream output) : IDisposable
{
    /// <summary>
    /// The tags are typed as byte so that BinaryWriter picks its one-byte overload; an int constant
    /// would take four bytes and shift everything after it.
    /// </summary>
    private const byte ClassWithIdTag = 1;
    private const byte SystemClassWithMembersAndTypesTag = 4;
    private const byte ClassWithMembersAndTypesTag = 5;
    private const byte BinaryObjectStringTag = 6;
    private const byte BinaryArrayTag = 7;
    private const byte MemberReferenceTag = 9;
    private const byte ObjectNullTag = 10;
    private const byte MessageEndTag = 11;
    private const byte BinaryLibraryTag = 12;
    private const byte ObjectNullMultiple256Tag = 13;
    private const byte ObjectNullMultipleTag = 14;
    private const byte ArraySinglePrimitiveTag = 15;
    private const byte SingleArrayShape = 0;

    /// <summary>
    /// BinaryWriter prefixes a string with its UTF-8 byte count in 7-bit groups, as the format
    /// requires: 200 bytes give the prefix C8 01. Disposing flushes but leaves the caller's stream
    /// open.
    /// </summary>
    private readonly BinaryWriter writer = new(output, new UTF8Encoding(false), leaveOpen: true);

    public void Header(int rootId)
    {
        // The stream header is 17 bytes: tag 0, the root object's id, header id -1, then format
        // version 1.0 as two integers.
        writer.Write((byte)0);
        writer.Write(rootId);
        writer.Write(-1);
        writer.Write(1);
        writer.Write(0);
    }

    public void Library(int id, string name)
    {
        writer.Write(BinaryLibraryTag);
        writer.Write(id);
        writer.Write(name);
    }

    /// <summary>The first record of a class: its id, name, member names and member types.</summary>
    public void ClassWithMembersAndTypes(int id, ClassLayout layout, int libraryId)
    {
        writer.Write(layout.IsSystemClass ? SystemClassWithMembersAndTypesTag : ClassWithMembersAndTypesTag);
        writer.Write(id);
        writer.Write(layout.Name);
        writer.Write(layout.Members.Length);
        foreach (var member in layout.Members) writer.Write(member.Name);
        foreach (var member in layout.Members) writer.Write(member.Type.BinaryType);
        // Names, type bytes and extra information are three separate runs, not one group per
        // member. Members typed Int32, String and Int32Array give types 0, 1, 7 and then extras 8,
        // 8, since a string adds nothing.
        foreach (var member in layout.Members)
        {
            MemberType type = member.Type;
            switch (type.BinaryType)
            {
                case MemberType.PrimitiveKind or MemberType.PrimitiveArrayKind:
                    writer.Write(type.Primitive);
                    break;
                case MemberType.SystemClassKind:
                    writer.Write(type.ClassName!);
                    break;
                case MemberType.ClassKind:
                    writer.Write(type.ClassName!);
                    writer.Write(libraryId);
                    break;
            }
        }
        // This id is the library of the declared class itself, apart from those written for its
        // members; a system class record ends without one.
        if (!layout.IsSystemClass) writer.Write(libraryId);
    }

    /// <summary>A later record of a class already declared by the record <paramref name="metadataId"/>.</summary>
    public void ClassWithId(int id, int metadataId)
    {
        // Names and types are not repeated, so the values that follow must match the member order
        // of the metadataId record.
        writer.Write(ClassWithIdTag);
        writer.Write(id);
        writer.Write(metadataId);
    }

    public void ObjectString(int id, string value)
    {
        writer.Write(BinaryObjectStringTag);
        writer.Write(id);
        writer.Write(value);
    }

    /// <summary>A one-dimensional array of game class instances; its elements follow as references or nulls.</summary>
    public void ClassArray(int id, int length, string elementClass, int libraryId)
    {
        writer.Write(BinaryArrayTag);
        writer.Write(id);
        writer.Write(SingleArrayShape);
        // Rank 1, followed by the single dimension's length.
        writer.Write(1);
        writer.Write(length);
        writer.Write(MemberType.ClassKind);
        writer.Write(elementClass);
        writer.Write(libraryId);
    }

    public void Int32Array(int id, ReadOnlySpan<int> values)
    {
        writer.Write(ArraySinglePrimitiveTag);
        writer.Write(id);
        writer.Write(values.Length);
        writer.Write(MemberType.Int32Primitive);
        // Elements are inline four-byte values without tags; an empty span leaves just the zero
        // length.
        foreach (int value in values) writer.Write(value);
    }

    public void MemberReference(int id)
    {
        writer.Write(MemberReferenceTag);
        writer.Write(id);
    }

    public void ObjectNull() => writer.Write(ObjectNullTag);

    /// <summary>A run of <paramref name="count"/> null array slots.</summary>
    public void ObjectNulls(int count)
    {
        // Picks the shortest form: one null takes 1 byte, 34 take 2 (tag 13, then 34), and 300
        // take 5 because the count no longer fits a byte. A run fills that many slots of the
        // array's declared length.
        if (count == 1)
        {
            ObjectNull();
        }
        else if (count < 256)
        {
            writer.Write(ObjectNullMultiple256Tag);
            writer.Write((byte)count);
        }
        else
        {
            writer.Write(ObjectNullMultipleTag);
            writer.Write(count);
        }
    }

    public void MessageEnd() => writer.Write(MessageEndTag);

    /// <summary>
    /// Primitive members carry no tag; a reader knows their width only from the declared layout, so
    /// the method called must match the member's type.
    /// </summary>
    public void Int32(int value) => writer.Write(value);

    public void Boolean(bool value) => writer.Write(value);

    public void UInt64(ulong value) => writer.Write(value);

    public void Dispose() => writer.Dispose();
}
