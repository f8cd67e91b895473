/*
 * Checks how boosts are bought in the store, kept in the warehouse and started. Buying takes
 * diamonds and adds a saved item, which the warehouse shows as a cell with a count; starting it
 * uses up one item and adds its seconds to the saved time of that multiple. The free cell instead
 * starts its boost once host.Watched() ends an advertisement. Tests compare cell names and counts,
 * the diamond balance and the saved boost times.
 */
using PetMerge.Engine.Core;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.BoostStore;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.Board;
using PetMerge.Game.Tests.Host;
using PetMerge.Game.Tests.TestSupport;

namespace PetMerge.Game.Tests.Pages.Shops;

public sealed class WarehouseTests
{
    private readonly FakeHost host = new();

    private static WarehouseControl Warehouse(BoardGame game) => game.Scene.Find(WarehouseControl.ObjectName)!.GetComponent<WarehouseControl>()!;

    private static BoostCellBehaviour StoreCell(BoardGame game, string name) => game.Scene.Find(name)!.GetComponent<BoostCellBehaviour>()!;

    /// <summary>
    /// Stores the balance directly; the tests call it from beforeEntering so that the scene opens
    /// with it.
    /// </summary>
    private static void Diamonds(int n) => GameContext.Current.Preferences.SetInt(DiamondCoin.diamondKey, n);

    /// <summary>The warehouse's cells after the free one, as name and count.</summary>
    private static List<string> Cells(BoardGame game) =>
        Warehouse(game).content.Children.Where(c => !c.IsDestroyed).Skip(1)
            .Select(c => c.Name + " " + c.GetComponent<BoostCellBehaviour>()!.text.Text).ToList();

    [Fact]
    public void The_same_item_bought_twice_makes_one_cell_of_two_that_empties_as_they_start()
    {
        using BoardGame game = HostGame.Start(host, beforeEntering: _ => Diamonds(100));
        BoostCellBehaviour store = StoreCell(game, "StoreItem_10_10m");
        // Two purchases take 100 diamonds down to 60, so this item costs 20.
        store.BtnBuyDidClick();
        store.BtnBuyDidClick();
        Assert.Equal(60, DiamondCoin.Instence.GetDiomondCount());
        Assert.Equal(["BoostItem10 ×2"], Cells(game));

        // Index 0 is the free cell, so the first bought item sits at index 1.
        BoostCellBehaviour cell = Warehouse(game).content.Children[1].GetComponent<BoostCellBehaviour>()!;
        cell.BtnActivationDidClick();
        Assert.Equal(["BoostItem10 ×1"], Cells(game));
        Assert.Equal(600, SaveManager.Manager.Get10XBoostTime());
        Assert.Equal(10, HeartCoin.Instence.curMutiple);
        cell.BtnActivationDidClick();
        // A few frames pass before the emptied cell is looked for, too few for the boost to count
        // off a second. The time is therefore still 600 + 600 = 1200: a second start extends the
        // first.
        game.Run(0.05);
        Assert.Empty(Cells(game));
        Assert.Equal(1200, SaveManager.Manager.Get10XBoostTime());
        Assert.Empty(SaveManager.Manager.GetBoostInfoDatas());
    }

    [Fact]
    public void Two_durations_of_one_multiple_make_two_cells_and_the_bar_shows_only_running_kinds()
    {
        using BoardGame game = HostGame.Start(host, save => save.boostList =
        [
            new BoostInfoData { boostMutiple = 2, timeType = "5m", boostTime = 300 },
            new BoostInfoData { boostMutiple = 2, timeType = "1h", boostTime = 3600 },
            new BoostInfoData { boostMutiple = 2, timeType = "5m", boostTime = 300 },
        ]);
        // Items group by multiple and duration together, even when they are not neighbours in the
        // list: the two 5m entries join and the 1h entry stands alone. Both cells carry the same
        // name, so only the counts tell them apart.
        Assert.Equal(["BoostItem2 ×2", "BoostItem2 ×1"], Cells(game));
        WarehouseControl warehouse = Warehouse(game);
        // Owning a boost is not enough to light its slot; until one is started, every time reads
        // zero and every icon keeps the empty tint.
        Assert.Equal(["0s", "0s", "0s", "0s"], warehouse.bottomTimes.Select(t => t.Text));
        Assert.All(warehouse.bottomIcons, i => Assert.Equal(WarehouseControl.EmptyTint, i.Color));

        // Ninety seconds of the x4 boost show as 1 minute 30 in the second slot only. The bar is
        // refreshed by hand, so no time has to pass first.
        BoostService.AddBoostTime(4, 90);
        warehouse.UpdateBottomBar();
        Assert.Equal(["0s", "00h01m30s", "0s", "0s"], warehouse.bottomTimes.Select(t => t.Text));
    }

    [Fact]
    public void An_item_the_player_cannot_pay_for_opens_the_diamond_task_and_charges_nothing()
    {
        using BoardGame game = HostGame.Start(host, beforeEntering: _ => Diamonds(19));
        StoreCell(game, "StoreItem_10_10m").BtnBuyDidClick();
        Assert.Equal(19, DiamondCoin.Instence.GetDiomondCount());
        Assert.Empty(Cells(game));
        Assert.Same(Popups.Of(game.Scene).gemAdTaskView, Popups.ShowingView(game.Scene));
    }

    [Fact]
    public void The_free_cell_starts_five_minutes_of_x2_only_after_the_advertisement()
    {
        using BoardGame game = HostGame.Start(host);
        game.Scene.Find(BoostStoreControl.ObjectName)!.GetComponent<BoostStoreControl>()!.ShowPage();
        Assert.Contains("gameUIShow speed", host.Calls);
        Assert.Contains("ui_screen_shop", host.Events);

        game.Scene.Find(BoostStoreContent.FreeCellName)!.GetComponent<BoostCellBehaviour>()!.BtnActivationDidClick();
        // Pressing the button only requests the advertisement; the 5 × 60 = 300 seconds are added
        // when it ends.
        Assert.Equal(0, SaveManager.Manager.Get2XBoostTime());
        host.Watched();
        Assert.Equal(300, SaveManager.Manager.Get2XBoostTime());
    }

    [Fact]
    public void Every_store_item_has_its_icon_and_a_price_that_buys_it()
    {
        // Walks the store's own table, so a new row is checked without changing this loop: its
        // price and its parsed duration must be above zero and its icon must exist.
        foreach ((int multiple, string duration, int price) in BoostStoreContent.Items)
        {
            Assert.True(price > 0);
            Assert.True(BoostService.CaculateTimeToSecond(duration) > 0);
            Assert.True(GeneratedAssetsHave(BoostCellBehaviour.IconName(multiple, duration)), multiple + "x " + duration);
        }
        // Fixes the order and the number of items, so adding or moving a row means changing this
        // list too.
        Assert.Equal([2, 4, 10, 50], BoostStoreContent.Items.Select(i => i.Multiple));
    }

    /// <summary>
    /// Searches the atlas file as plain text. The quotes around the name keep it from matching
    /// inside a longer picture name.
    /// </summary>
    private static bool GeneratedAssetsHave(string picture) =>
        File.ReadAllText(Path.Combine(App.GameRun.AssetsFolder, "Scenes/GameScene/Pics/BoostStore/atlas.json")).Contains('"' + picture + '"');
}
