namespace PetMerge.Game.Runtime;

/// <summary>The task page's forwarders that the economy reports to (the task lists count the player's actions).</summary>
public interface ITaskReports
{
    void actionUseDiamond(int amount);

    /// <summary>The player reached a new level (sent by the experience bar); a receiver that counts no level-ups ignores it.</summary>
    void actionLevelup() { }
}
