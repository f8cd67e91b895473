namespace PetMerge.Game.Save.Nrbf;

/// <summary>
/// How one member of a record is typed in the file: its binary type and the extra information that goes with it
/// (the primitive kind, or the class name). Game classes carry the game library's id, system classes none.
/// </summary>
internal readonly record struct MemberType(byte BinaryType, byte Primitive = 0, string? ClassName = null)
{
    public const byte PrimitiveKind = 0;
    public const byte StringKind = 1;
    public const byte SystemClassKind = 3;
    public const byte ClassKind = 4;
    public const byte PrimitiveArrayKind = 7;

    public const byte BooleanPrimitive = 1;
    public const byte Int32Primitive = 8;
    public const byte UInt64Primitive = 16;

    public static readonly MemberType Int32 = new(PrimitiveKind, Int32Primitive);
    public static readonly MemberType Boolean = new(PrimitiveKind, BooleanPrimitive);
    public static readonly MemberType UInt64 = new(PrimitiveKind, UInt64Primitive);
    public static readonly MemberType String = new(StringKind);
    public static readonly MemberType Int32Array = new(PrimitiveArrayKind, Int32Primitive);

    public static MemberType GameClass(string name) => new(ClassKind, ClassName: name);

    public static MemberType SystemClass(string name) => new(SystemClassKind, ClassName: name);
}
