namespace PetMerge.Game.Runtime;

/// <summary>The task page's forwarders that the economy reports to (the task lists count the player's actions).</summary>
public interface ITaskReports
{
    void actionUseDiamond(int amount);
}
