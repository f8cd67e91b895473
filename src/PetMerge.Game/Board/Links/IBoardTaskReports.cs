namespace PetMerge.Game.Board.Links;

/// <summary>
/// The task page's forwarders the board reports to: chests and gifts opened, merges made. The task page implements
/// it and plugs in as the game context's task reports; until then the reports are dropped.
/// </summary>
public interface IBoardTaskReports
{
    void actionOpenChest();

    void actionOpenGift();

    void actionMerge(int level);
}
