namespace PetMerge.Game.Pages.Links;

/// <summary>
/// The task page's forwarders the shops and popups report to: pets bought or had free, boosts started, the airdrop,
/// butterfly, offline and gift-upgrade offers taken. The task page implements it and plugs in as the game context's
/// task reports; until then the reports are dropped.
/// </summary>
public interface IShopTaskReports
{
    void actionAnimalBuy();

    void actionAnimalFree();

    void actionMagicBiscuit(int times);

    void actionAirdrop();

    void actionButterfly();

    void actionOffline();

    void actionLuckybag();
}
