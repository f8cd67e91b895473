namespace PetMerge.Game.Save.Nrbf;

/// <summary>The names the saved-game file carries, shared by its writer and reader.</summary>
internal static class SaveFormat
{
    /// <summary>The library every game record names. Fixed, so that the file does not change with our build number.</summary>
    public const string GameLibrary = "PetMerge.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>The platform library that system classes (the generic list) belong to.</summary>
    public const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public const string ListType = "System.Collections.Generic.List`1";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";
    public const string EnumValue = "value__";

    public const string PetTypeName = nameof(PetData) + "+" + nameof(PetData.PetType);
    public const string CageTypeName = nameof(PetData) + "+" + nameof(PetData.CageType);

    /// <summary>A saved game larger than this is not a saved game (a full one is about 10 KB).</summary>
    public const long MaxFileBytes = 8 * 1024 * 1024;

    /// <summary>More entries than this in one list mean a damaged file.</summary>
    public const int MaxListLength = 100_000;

    /// <summary>The name of the generic list of <paramref name="elementType"/> from <paramref name="elementLibrary"/>.</summary>
    public static string ListOf(string elementType, string elementLibrary) => $"{ListType}[[{elementType}, {elementLibrary}]]";
}
