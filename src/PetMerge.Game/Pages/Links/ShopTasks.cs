using PetMerge.Game.Runtime;

namespace PetMerge.Game.Pages.Links;

/// <summary>The shops' way to the task page; none plugged in, the reports are dropped.</summary>
public static class ShopTasks
{
    public static IShopTaskReports? Reports => GameContext.Current.Tasks as IShopTaskReports;

    /// <summary>The newbie list counts by message, to the page of that name.</summary>
    public const string NewbeeTaskPage = "newbeeTaskPage";
}
