/*
 * Holds the fixed texts, sizes and positions from which CatalogPageBuilder lays out the pet shop
 * page. Positions are relative to the parent object, so moving the panel carries the list, gift
 * strip and notice with it.
 */
using System.Numerics;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Pages.Catalog;

/// <summary>The catalogue page's texts and layout (canvas units, y up).</summary>
public static class CatalogContent
{
    /// <summary>Over the board and its buttons, under the popups (a purchase short of diamonds opens one).</summary>
    public const int SortOrder = 100;

    /// <summary>
    /// Level 1 has no row; both bounds are inclusive, which makes 39 rows.
    /// </summary>
    public const int FirstLevel = 2;
    public const int LastLevel = 40;
    /// <summary>
    /// The builder appends the level as two digits, and the row reads its level back from them.
    /// </summary>
    public const string RowPrefix = "Catalog";

    public static readonly Words Title = new("宠物商店", "Pet Shop");
    public static readonly Vector2 PanelPosition = new(0, -30);
    public static readonly Vector2 PanelSize = new(980, 1560);

    /// <summary>
    /// With its height of 1160 the list spans y -670 to 490, which leaves 20 units below the gift
    /// picture (510 to 640).
    /// </summary>
    public static readonly Vector2 ListPosition = new(0, -90);
    public static readonly Vector2 ListSize = new(900, 1160);
    /// <summary>
    /// Each row takes 170 + 14 = 184 units, so about six show at once.
    /// </summary>
    public const float RowSpacing = 14f;
    public static readonly Vector2 RowSize = new(880, 170);
    public static readonly Vector2 IconPosition = new(-350, 0);
    public static readonly Vector2 IconSize = new(140, 140);
    public static readonly Vector2 LevelPosition = new(-150, 0);
    public static readonly Vector2 LevelSize = new(220, 80);
    public const float LevelFontSize = 52f;
    public static readonly Vector2 BuyPosition = new(250, 0);
    public static readonly Vector2 BuySize = new(286, 120);
    public static readonly Vector2 PricePosition = new(38, 4);
    public static readonly Vector2 PriceSize = new(170, 70);
    public const float PriceFontSize = 44f;

    public static readonly Vector2 SpecialPosition = new(-360, 575);
    public static readonly Vector2 SpecialSize = new(130, 130);
    public static readonly Words SpecialCaption = new("免费礼物：点击领取一只宠物", "Free gift: tap to get a pet");
    public static readonly Words SpecialWaiting = new("下一份免费礼物", "Next free gift");
    /// <summary>
    /// X is the left edge of the text; the builder adds half the width to get the centre, 110 + 280
    /// = 390.
    /// </summary>
    public static readonly Vector2 SpecialTextPosition = new(110, 0);
    public static readonly Vector2 SpecialTextSize = new(560, 60);
    public static readonly Vector2 TimerTextPosition = new(110, -50);

    public static readonly Words FullText = new("座位已满，先合成宠物腾出空位吧", "No free seat. Merge some pets to make room!");
    public static readonly Vector2 FullPosition = new(0, -700);
    public static readonly Vector2 FullSize = new(860, 100);
}
