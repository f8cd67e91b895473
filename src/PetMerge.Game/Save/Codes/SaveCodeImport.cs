using PetMerge.Game.Texts;

namespace PetMerge.Game.Save.Codes;

/// <summary>How an import ended: done (with the backup of the game it replaced) or refused with a message.</summary>
public sealed record SaveCodeImport(bool Imported, string? BackupFile, Words? Refusal)
{
    public static SaveCodeImport Done(string backupFile) => new(true, backupFile, null);

    public static SaveCodeImport Refused(Words message) => new(false, null, message);
}
