namespace PetMerge.Game.Save.Nrbf;

/// <summary>The name and typed members of one record class, as its first record in a file declares them.</summary>
internal sealed record ClassLayout(string Name, bool IsSystemClass, params (string Name, MemberType Type)[] Members);
