using System.Numerics;

namespace PetMerge.Game.Pages.Popup;

/// <summary>The popup page's texts and layout (canvas units from the centre, y up).</summary>
public static class PopupContent
{
    /// <summary>Over the shop pages (a purchase short of diamonds opens the diamond task), under the reward page.</summary>
    public const int SortOrder = 150;

    public static readonly Vector2 PanelSize = new(880, 980);
    public const float TextWidth = 760f;
    public static readonly Vector2 PicturePosition = new(0, 200);
    public static readonly Vector2 PictureSize = new(260, 260);
    public static readonly Vector2 WideButton = new(440, 128);
    public static readonly Vector2 HalfButton = new(340, 128);
    public const float ButtonY = -340f;
    public const float ButtonFontSize = 46f;
    public static readonly Vector2 AmountSize = new(460, 110);
    public const float AmountFontSize = 80f;
    public static readonly Vector2 ProgressSize = new(560, 56);

    public const string HelpTitle = "游戏帮助";
    public static readonly string[] HelpLines =
    [
        "点击笼子放出宠物，宠物每秒赚取爱心币",
        "把两只同级宠物拖到一起，合成更高级的宠物",
        "合成和开笼得经验，升级解锁新的座位",
        "离开游戏也有收益，最多累计72小时",
        "在宠物商店买宠物，在加速商店买收益加速",
    ];
    public const string HelpOk = "知道了";

    public const string LetterTitle = "神秘来信";
    public const string LetterText = "信里有一笔爱心币，看视频即可领取";
    public const string ButterflyTitle = "幸运蝴蝶";
    public const string ButterflyText = "蝴蝶带来了钻石，看视频即可领取";
    public const string WatchToTake = "看视频领取";

    public const string AirdropTitle = "空投补给";
    public const string AirdropText = "看视频，空投宠物填满所有空座位";
    public const string AirdropTaskText = "每看6次视频额外奖励5钻石";
    public const string AirdropWatch = "看视频空投";

    public const string GemTaskTitle = "免费钻石";
    public const string GemTaskText = "看3次视频，免费领取5钻石";
    public const string GemTaskWatch = "看视频";
    public const string TakeReward = "领取";

    public const string OfflineTitle = "离线收益";
    public const string OfflineText = "你不在的时候，宠物们赚了";
    public const string OfflineCollect = "领取";
    public const string OfflineDouble = "双倍领取";
    public const string OfflineTriple = "三倍领取";
    public const string OfflineTripleCost = "2";

    public const string UpgradeTitle = "礼物升级";
    public const string UpgradeText = "打开礼物，或看视频换一只更高级的宠物";
    public const string UpgradeOpen = "直接打开";
    public const string UpgradeWatch = "看视频升级";
    public const string MaxPetText = "最高级的宠物就在礼物里";
    public static readonly Vector2 UpgradePanelSize = new(330, 470);
    public const float UpgradePanelX = 200f;
}
