/*
 * Gathers the wording and measurements of the popups: help, letter, butterfly, airdrop, diamond
 * task, offline income and gift upgrade. Nothing here is computed, and several sizes only fit
 * because of others, so a change to the panel means checking the text, buttons and upgrade panels
 * against it. Amounts quoted in the texts are plain wording and do not follow the game's rules by
 * themselves.
 */
using System.Numerics;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Pages.Popup;

/// <summary>The popup page's texts and layout (canvas units from the centre, y up).</summary>
public static class PopupContent
{
    /// <summary>Over the shop pages (a purchase short of diamonds opens the diamond task), under the reward page.</summary>
    public const int SortOrder = 150;

    public static readonly Vector2 PanelSize = new(880, 980);
    /// <summary>
    /// Leaves 60 units on each side of the 880 wide panel when centred.
    /// </summary>
    public const float TextWidth = 760f;
    public static readonly Vector2 PicturePosition = new(0, 200);
    public static readonly Vector2 PictureSize = new(260, 260);
    public static readonly Vector2 WideButton = new(440, 128);
    /// <summary>
    /// Narrow enough for two in a row: 2 x 340 = 680, which leaves 200 of the panel's width for the
    /// gaps.
    /// </summary>
    public static readonly Vector2 HalfButton = new(340, 128);
    /// <summary>
    /// With a height of 128 a button centred here reaches down to -404, which is 86 above the
    /// bottom edge of a centred 980 high panel.
    /// </summary>
    public const float ButtonY = -340f;
    public const float ButtonFontSize = 46f;
    public static readonly Vector2 AmountSize = new(460, 110);
    public const float AmountFontSize = 80f;
    public static readonly Vector2 ProgressSize = new(560, 56);

    public static readonly Words HelpTitle = new("游戏帮助", "How to Play");
    /// <summary>
    /// Array order is the reading order. A further line makes the block 115 units taller, so check
    /// it against the panel height.
    /// </summary>
    public static readonly Words[] HelpLines =
    [
        new("点击笼子放出宠物，宠物每秒赚取爱心币", "Tap a cage to free its pet. Pets earn heart coins every second."),
        new("把两只同级宠物拖到一起，合成更高级的宠物", "Drag two pets of the same level together to merge them into a higher one."),
        new("合成和开笼得经验，升级解锁新的座位", "Merges and cages give experience. Each new level opens a seat."),
        new("离开游戏也有收益，最多累计72小时", "Pets keep earning while you are away, for up to 72 hours."),
        new("在宠物商店买宠物，在加速商店买收益加速", "Buy pets in the Pet Shop and boosts in the Boost Store."),
    ];
    public const float HelpFontSize = 42f;
    /// <summary>
    /// Distance from one line to the next; it must stay above HelpLineHeight or neighbouring boxes
    /// overlap. Five lines take 4 x 115 + 110 = 570 units.
    /// </summary>
    public const float HelpLineStep = 115f;

    /// <summary>Room for two lines, as the longer languages need.</summary>
    public const float HelpLineHeight = 110f;

    public static readonly Words HelpOk = new("知道了", "Got It");

    public static readonly Words LetterTitle = new("神秘来信", "Mystery Letter");
    public static readonly Words LetterText = new("信里有一笔爱心币，看视频即可领取", "It holds heart coins. Watch a video to take them!");
    public static readonly Words ButterflyTitle = new("幸运蝴蝶", "Lucky Butterfly");
    public static readonly Words ButterflyText = new("蝴蝶带来了钻石，看视频即可领取", "It brought diamonds. Watch a video to take them!");
    public static readonly Words WatchToTake = new("看视频领取", "Watch & Take");

    public static readonly Words AirdropTitle = new("空投补给", "Airdrop");
    public static readonly Words AirdropText = new("看视频，空投宠物填满所有空座位", "Watch a video and pets drop onto every free seat");
    /// <summary>
    /// The 6 and the 5 are written into both languages, so a change to the bonus rule has to be
    /// made in each string as well.
    /// </summary>
    public static readonly Words AirdropTaskText = new("每看6次视频额外奖励5钻石", "Every 6 videos: 5 bonus diamonds");
    public static readonly Words AirdropWatch = new("看视频空投", "Watch & Drop");

    public static readonly Words GemTaskTitle = new("免费钻石", "Free Diamonds");
    /// <summary>
    /// Here too the video count and the diamonds are fixed text in both languages.
    /// </summary>
    public static readonly Words GemTaskText = new("看3次视频，免费领取5钻石", "Watch 3 videos for 5 free diamonds");
    public static readonly Words GemTaskWatch = new("看视频", "Watch");
    public static readonly Words TakeReward = new("领取", "Claim");

    public static readonly Words OfflineTitle = new("离线收益", "Welcome Back");
    public static readonly Words OfflineText = new("你不在的时候，宠物们赚了", "While you were away, your pets earned");
    public static readonly Words OfflineCollect = new("领取", "Collect");
    public static readonly Words OfflineDouble = new("双倍领取", "Take x2");
    public static readonly Words OfflineTriple = new("三倍领取", "Take x3");
    /// <summary>
    /// Held as text, so it can be shown without formatting but takes part in no arithmetic as it
    /// stands.
    /// </summary>
    public const string OfflineTripleCost = "2";

    public static readonly Words UpgradeTitle = new("礼物升级", "Gift Upgrade");
    public static readonly Words UpgradeText = new("打开礼物，或看视频换一只更高级的宠物", "Open the gift, or watch a video for a higher pet");
    public static readonly Words UpgradeOpen = new("直接打开", "Open");
    public static readonly Words UpgradeWatch = new("看视频升级", "Upgrade");
    public static readonly Words MaxPetText = new("最高级的宠物就在礼物里", "The highest pet is already inside!");
    public static readonly Vector2 UpgradePanelSize = new(330, 470);
    /// <summary>
    /// A 330 wide panel centred at 200 spans 35 to 365, inside the main panel's half width of 440;
    /// a twin at -200 would leave a gap of 70 between them.
    /// </summary>
    public const float UpgradePanelX = 200f;
}
