using System.Numerics;

namespace PetMerge.Game.Pages.BoostStore;

/// <summary>
/// The boost store's items, texts and layout (canvas units, y up). The four items, one per multiple, are priced
/// against the diamonds a player earns (about one a level, a few a day from advertisements): the short strong boosts
/// cost more per minute, so each is worth buying for a different moment.
/// </summary>
public static class BoostStoreContent
{
    public const int SortOrder = 100;

    /// <summary>The store's cells: name "StoreItem_" + multiple + "_" + duration, and the price in diamonds.</summary>
    public static readonly (int Multiple, string Duration, int Price)[] Items =
    [
        (2, "1h", 10),
        (4, "30m", 15),
        (10, "10m", 20),
        (50, "5m", 40),
    ];

    public const string StoreCellPrefix = "StoreItem";
    public const string FreeCellName = "FreeItem00";
    public const string ItemCellPrefix = "BoostItem";

    public const string Title = "加速商店";
    public const string StoreHeading = "购买加速";
    public const string WarehouseHeading = "我的仓库（点击使用）";
    public const string FreeCaption = "免费";
    public const string UseCaption = "使用";
    public const string HintText = "加速期间所有宠物的收益成倍增加，同时使用可叠加";

    public static readonly Vector2 PanelPosition = new(0, -30);
    public static readonly Vector2 PanelSize = new(980, 1560);
    public const float StoreHeadingY = 570f;
    public const float StoreRowY = 360f;
    public static readonly Vector2 StoreCellSize = new(210, 330);
    public const float StoreCellSpacing = 222f;
    public const float WarehouseHeadingY = 130f;
    public static readonly Vector2 WarehousePosition = new(0, -210);
    public static readonly Vector2 WarehouseSize = new(900, 600);
    public static readonly Vector2 WarehouseCellSize = new(210, 280);
    public const float BottomBarY = -640f;
    public static readonly Vector2 BottomBarSize = new(900, 170);
    public const float HintY = -545f;

    /// <summary>The duration as the player reads it ("1h" is "1小时", "30m" is "30分钟").</summary>
    public static string DurationText(string duration) => duration[^1] switch
    {
        'h' => duration[..^1] + "小时",
        'm' => duration[..^1] + "分钟",
        'd' => duration[..^1] + "天",
        _ => duration,
    };
}
