using System.Numerics;
using PetMerge.Game.Texts;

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

    public static readonly Words Title = new("加速商店", "Boost Store");
    public static readonly Words StoreHeading = new("购买加速", "Buy Boosts");
    public static readonly Words WarehouseHeading = new("我的仓库（点击使用）", "My Boosts (tap to use)");
    public static readonly Words FreeCaption = new("免费", "Free");
    public static readonly Words UseCaption = new("使用", "Use");
    public static readonly Words HintText = new("加速期间所有宠物的收益成倍增加，同时使用可叠加", "A boost multiplies every pet's income. Boosts stack!");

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

    /// <summary>The duration as the player reads it ("1h" is "1小时" or "1 hour", "30m" is "30分钟" or "30 min").</summary>
    public static Words DurationText(string duration)
    {
        string n = duration[..^1];
        Words unit = duration[^1] switch
        {
            'h' => new("{0}小时", n == "1" ? "{0} hour" : "{0} hours"),
            'm' => new("{0}分钟", "{0} min"),
            'd' => new("{0}天", n == "1" ? "{0} day" : "{0} days"),
            _ => Words.Same(duration),
        };
        return unit.Format(n);
    }
}
