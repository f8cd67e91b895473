using PetMerge.Game.Texts;

namespace PetMerge.Game.App.Notice;

/// <summary>
/// The words of the notices the game shows by itself. The game speaks Chinese; the English wording beside each is the
/// one a language setting would show.
/// </summary>
public static class NoticeTexts
{
    /// <summary>English: "could not save: the disk is full".</summary>
    public static readonly Words DiskFull = new("无法保存：磁盘已满", "Can't save: the disk is full");
}
