using PetMerge.Engine.Storage;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Save;

/// <summary>
/// Tells the player once when saving fails because the disk is full: the save before stays on disk, and the autosave
/// tries again every half minute. The warning comes back only after a save has worked again and the disk filled up
/// anew. Other failures (a folder that cannot be written) only reach the log.
/// </summary>
public sealed class SaveWarning
{
    /// <summary>The scene object that shows the notice, and its message.</summary>
    public const string NoticeObject = "DiskFullNotice";
    public const string NoticeMessage = "ShowNotice";

    private readonly GameContext context;
    private bool shown;

    internal SaveWarning(GameContext context) => this.context = context;

    public static SaveWarning Instance => GameContext.Current.Single(static c => new SaveWarning(c));

    public void Report(SaveResult result)
    {
        if (result == SaveResult.Saved) shown = false;
        if (result != SaveResult.DiskFull || shown) return;
        shown = true;
        context.Send(NoticeObject, NoticeMessage);
    }
}
