using PetMerge.Game.Runtime;

namespace PetMerge.Game.Tasks.Page;

/// <summary>The task page's forwarders as the game context's task reports, for the economy and the top bars.</summary>
public sealed class TaskPageReports : ITaskReports
{
    public void actionUseDiamond(int amount) => TaskPage.actionUseDiamond(amount);

    public void actionLevelup() => TaskPage.actionLevelup();
}
