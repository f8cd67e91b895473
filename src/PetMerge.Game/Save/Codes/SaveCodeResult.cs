using PetMerge.Game.Texts;

namespace PetMerge.Game.Save.Codes;

/// <summary>What reading a code gave: its files, or the message that says why it was refused.</summary>
public sealed record SaveCodeResult(IReadOnlyDictionary<string, byte[]>? Files, Words? Refusal)
{
    public bool IsRefused => Refusal is not null;

    public static SaveCodeResult Read(IReadOnlyDictionary<string, byte[]> files) => new(files, null);

    public static SaveCodeResult Refused(Words message) => new(null, message);
}
