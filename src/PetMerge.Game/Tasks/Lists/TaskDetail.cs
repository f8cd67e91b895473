using PetMerge.Game.Texts;

namespace PetMerge.Game.Tasks.Lists;

/// <summary>
/// One goal of a task list: the title format (its "{0:D}" receives the target), the count to reach, the reward and the
/// kind of action it counts. Fixed once made.
/// </summary>
public sealed class TaskDetail(Words str, int target, int award, int _type)
{
    public readonly Words subtitle = str;

    public readonly int targetTime = target;

    /// <summary>Seconds of income for the daily, weekly and first two newbie tasks; diamonds for the other newbie tasks.</summary>
    public readonly int prize = award;

    public readonly int type = _type;

    /// <summary>The title as the row shows it (合成50次, Merge 50 times).</summary>
    public Words Title => subtitle.Format(targetTime);
}
