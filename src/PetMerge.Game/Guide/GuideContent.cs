using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Guide;

/// <summary>The guide overlay's layout, pictures and texts (canvas units of the 1080-wide design).</summary>
public static class GuideContent
{
    /// <summary>Above the board and its pages (a hint may come while a celebration page shows), under the loading screen.</summary>
    public const int SortOrder = 300;

    /// <summary>One hint: the stage it belongs to, the picture of what to press and what to do.</summary>
    public sealed record Hint(int Stage, string Picture, Words Text);

    public static readonly Hint[] Hints =
    [
        new(2, "guide_merge", new("把一只宠物拖到同级的宠物身上，合成更厉害的宠物！", "Drag a pet onto one of the same level to merge them into a stronger pet!")),
        new(3, "menu_makeup", new("有钻石啦！点击装扮，给宠物买一件饰品戴上吧", "You have diamonds! Tap Dress Up and buy your pet a decoration.")),
        new(4, "menu_shop", new("爱心币够多了！去商店买一只新宠物吧", "Plenty of heart coins! Go buy a new pet in the shop.")),
        new(5, "guide_backdrop", new("钻石够换背景了！去装扮页选一张新背景", "Enough diamonds for a new background! Pick one in Dress Up.")),
        new(6, "menu_ad", new("看一段短片，就能领取免费奖励哦", "Watch a short video to get a free reward.")),
        new(7, "menu_book", new("打开图鉴，看看你收集到的宠物", "Open the collection to see the pets you have found.")),
        new(8, "menu_task", new("点击任务，完成任务领取奖励", "Tap Tasks, finish them and claim rewards.")),
        new(9, "menu_boost", new("去加速商店买一个加速道具，收入翻倍！", "Buy a boost in the Boost Store to double your income!")),
        new(10, "menu_theme", new("合成点数够啦！去主题页解锁新的主题", "Enough merge points! Unlock a new theme on the theme page.")),
    ];

    // The hint card, under the top bars and the buttons below them.
    public static readonly Vector2 HintAnchor = new(0.5f, 1f);
    public static readonly Vector2 HintPosition = new(0f, -545f);
    public static readonly Vector2 HintSize = new(900f, 220f);
    public static readonly Vector2 HintMascotPosition = new(-390f, 10f);
    public static readonly Vector2 HintMascotSize = new(190f, 190f);
    public static readonly Vector2 HintPicturePosition = new(345f, 0f);
    public static readonly Vector2 HintPictureSize = new(150f, 150f);
    public static readonly Vector2 HintTextPosition = new(-10f, 0f);
    public static readonly Vector2 HintTextSize = new(520f, 170f);
    public const float HintFontSize = 46f;

    // The first stage's overlays: a dimmed board with a bright spot on what to tap, a hand and the instruction.
    public const string SpotPicture = "spotlight_hole";
    public const string DimPicture = "dim_cover";
    public const float DimReach = 6000f;
    public static readonly Vector2 BasketSpotSize = new(340f, 340f);
    public static readonly Vector2 CageSpotSize = new(440f, 440f);
    public static readonly Vector2 BasketButtonSize = new(200f, 200f);
    public static readonly Vector2 CageButtonSize = new(300f, 300f);
    public static readonly Vector2 BasketHandOffset = new(70f, 10f);
    public static readonly Vector2 CageHandOffset = new(90f, -30f);

    /// <summary>The hand comes from the lower right, its finger pointing up and to the left at the spot.</summary>
    public const float HandRotation = 50f;
    public static readonly Vector2 BubbleOffset = new(60f, 320f);
    public static readonly Vector2 BubbleSize = new(720f, 190f);
    public static readonly Vector2 BubbleMascotOffset = new(-380f, 20f);
    public static readonly Vector2 BubbleMascotSize = new(200f, 200f);
    public const float BubbleFontSize = 50f;
    public static readonly Words FirstTapText = new("点击箱子，召唤一只宠物", "Tap the basket to get your first pet");
    public static readonly Words SecondTapText = new("继续点击箱子", "Tap the basket again");
    public static readonly Words CageTapText = new("点击笼子，放出你的宠物", "Tap the cage to let your pet out");
    public static readonly Color TextColor = Color.FromHex("#6B3F2A");

    public const string Mascot = "guide_mascot";
    public const string Card = "panel";
    public const string Bubble = "tip_bubble";
    public const string Hand = "hand";
}
