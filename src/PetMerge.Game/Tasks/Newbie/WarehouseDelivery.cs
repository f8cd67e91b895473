using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tasks.Newbie;

/// <summary>
/// Puts a gifted boost item into the warehouse: onto the saved game's boost list, and into the warehouse view
/// ("WarehouseScrollView", <c>AddNewItem</c>) when the boost store is in the scene.
/// </summary>
public static class WarehouseDelivery
{
    public const string WarehouseObject = "WarehouseScrollView";
    public const string AddNewItem = "AddNewItem";

    public static BoostInfoData StoreBoost(int multiple, string timeType)
    {
        var item = new BoostInfoData
        {
            boostMutiple = multiple,
            timeType = timeType,
            isActivation = false,
            boostTime = BoostService.CaculateTimeToSecond(timeType),
        };
        SaveManager.Manager.AddNewBoostInfoData(item);
        GameContext.Current.Send(WarehouseObject, AddNewItem, item);
        return item;
    }
}
