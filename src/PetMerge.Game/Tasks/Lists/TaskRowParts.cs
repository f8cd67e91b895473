using PetMerge.Engine.Core;

namespace PetMerge.Game.Tasks.Lists;

/// <summary>
/// The named parts of a task row, found under the row object by path: a row's map holds them under these keys. Every
/// task list and the achievements share this table.
/// </summary>
public static class TaskRowParts
{
    public const string Title = "title";
    public const string Progress = "progress";
    public const string ProgressLabel = "progress_label";
    public const string CompleteButton = "complete_btn";
    public const string Complete = "complete";
    public const string RewardLabel = "reward_label";

    /// <summary>Key → path under the row object.</summary>
    public static readonly IReadOnlyList<(string Key, string Path)> Paths =
    [
        (Title, "Title"),
        (Progress, "Progress/ProgressFill"),
        (ProgressLabel, "Progress/ProgressLabel"),
        (CompleteButton, "Progress/GetRewardBtn"),
        (Complete, "Progress/taskComplete"),
        (RewardLabel, "Rewards/RewardLabel"),
    ];

    /// <summary>The map of one row's parts; a part missing from the row is left out.</summary>
    public static Dictionary<string, SceneObject> Of(SceneObject row)
    {
        var parts = new Dictionary<string, SceneObject>();
        foreach ((string key, string path) in Paths)
            if (row.Find(path) is SceneObject part) parts[key] = part;
        return parts;
    }
}
