using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Custom.Makeup;

/// <summary>
/// The makeup page's content: the sixteen backgrounds with their prices and names, the page's texts and its layout
/// (canvas units from the page's centre, y up; the page is designed on the 1080 x 1920 canvas).
/// </summary>
public static class MakeupContent
{
    public const string ObjectName = "MakeupPage";

    public const int BackgroundCount = 16;

    /// <summary>
    /// Price in diamonds of each background, by number (index 0 unused). Background 1 is every new game's and costs
    /// nothing; the cheapest others cost the 10 diamonds the tutorial waits for before it points at them.
    /// </summary>
    public static readonly int[] BackgroundPrice = [0, 0, 10, 10, 10, 20, 20, 20, 20, 30, 30, 30, 30, 50, 50, 50, 50];

    /// <summary>The scene of each background, written under its thumbnail (index 0 unused).</summary>
    public static readonly Words[] BackgroundName =
    [
        Words.Empty, new("阳光小屋", "Sunny Room"), new("小花园", "Garden"), new("海滩", "Beach"), new("雪地", "Snow"),
        new("星空", "Night Sky"), new("糖果乐园", "Candy Land"), new("森林", "Forest"), new("秋日", "Autumn"),
        new("春日花开", "Spring Bloom"), new("海底世界", "Under the Sea"), new("日落草地", "Sunset Meadow"), new("云端", "In the Clouds"),
        new("厨房", "Kitchen"), new("薰衣草田", "Lavender Field"), new("彩虹", "Rainbow"), new("游戏室", "Playroom"),
    ];

    public static readonly Words Title = new("装扮", "Dress Up");
    public static readonly Words ApplyCaption = new("穿戴", "Wear");
    public static readonly Words RemoveCaption = new("卸下", "Take Off");
    public static readonly Words SelectCaption = new("使用", "Use");
    public static readonly Words InUseCaption = new("使用中", "In Use");

    public static readonly Color CaptionOutline = Color.FromHex("#7A4A2B");

    // The panel and what sits on its top edge.
    public static readonly Vector2 TitlePosition = new(0, 850);
    public static readonly Vector2 DecorateTabPosition = new(-140, 730);
    public static readonly Vector2 BgTabPosition = new(140, 730);
    public static readonly Vector2 TabSize = new(250, 110);
    public static readonly Vector2 DiamondPillPosition = new(-395, 724);
    public static readonly Vector2 DiamondPillSize = new(220, 76);

    // Decoration tab.
    public static readonly Vector2 CarouselPosition = new(0, 380);
    public static readonly Vector2 CarouselSize = new(940, 470);
    public static readonly Vector2 StagePosition = new(0, 215);
    public static readonly Vector2 ArrowLeftPosition = new(-400, 380);
    public static readonly Vector2 ArrowRightPosition = new(400, 380);
    public static readonly Vector2 ArrowSize = new(100, 100);
    public static readonly Vector2 KindNamePosition = new(0, 145);
    public static readonly Vector2 KindNameSize = new(640, 64);
    public static readonly Vector2 ActionButtonPosition = new(0, 50);
    public static readonly Vector2 ActionButtonSize = new(320, 112);
    public static readonly Vector2 DecorateListPosition = new(0, -425);
    public static readonly Vector2 DecorateListSize = new(950, 700);
    public const int DecorateColumns = 5;
    public static readonly Vector2 DecorateCellSize = new(172, 196);
    public static readonly Vector2 DecorateCellSpacing = new(14, 14);
    public static readonly Vector2 DecorateIconPosition = new(0, 22);
    public static readonly Vector2 DecorateIconSize = new(124, 124);
    public static readonly Vector2 DecorateCountPosition = new(0, -68);
    public static readonly Vector2 DecorateCountSize = new(150, 48);

    // Background tab.
    public static readonly Vector2 BgListPosition = new(0, -75);
    public static readonly Vector2 BgListSize = new(950, 1400);
    public const int BgColumns = 4;
    public static readonly Vector2 BgCellSize = new(222, 450);
    public static readonly Vector2 BgCellSpacing = new(10, 14);
    public static readonly Vector2 ThumbnailPosition = new(0, 12);
    public static readonly Vector2 ThumbnailSize = new(184, 327);
    public static readonly Vector2 BgNamePosition = new(0, 200);
    public static readonly Vector2 BgNameSize = new(210, 44);
    public static readonly Vector2 BgButtonPosition = new(0, -188);
    public static readonly Vector2 BgButtonSize = new(196, 70);
}
