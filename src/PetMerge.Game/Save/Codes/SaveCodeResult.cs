namespace PetMerge.Game.Save.Codes;

/// <summary>What reading a code gave: its files, or the message that says why it was refused.</summary>
public sealed record SaveCodeResult(IReadOnlyDictionary<string, byte[]>? Files, string? Refusal)
{
    public bool IsRefused => Refusal is not null;

    public static SaveCodeResult Read(IReadOnlyDictionary<string, byte[]> files) => new(files, null);

    public static SaveCodeResult Refused(string message) => new(null, message);
}
