using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Tasks.Page;

/// <summary>
/// The task page's and the welcome pages' layout numbers, texts and picture names (canvas units from the page's
/// centre, y up; the entry buttons from the top corners).
/// </summary>
public static class TaskPageContent
{
    /// <summary>Over the board's buttons and bars, under the reward page that a claim opens.</summary>
    public const int SortOrder = 150;

    public static readonly Color CoverColor = new(0.2f, 0.12f, 0.08f, 0.72f);

    public static readonly Vector2 PanelPosition = new(0, -60);
    public static readonly Vector2 PanelSize = new(980, 1560);
    public static readonly Vector2 TitlePosition = new(0, 722);
    public static readonly Vector2 TitleSize = new(560, 140);
    public const float TitleFontSize = 62f;
    public static readonly Color TitleOutline = Color.FromHex("#A2456A");
    public static readonly Vector2 ClosePosition = new(440, 700);
    public static readonly Vector2 CloseSize = new(110, 110);

    /// <summary>The frame the rows sit in; the selected tab's colour, so that tab reads as part of it.</summary>
    public static readonly Vector2 FramePosition = new(0, -128);
    public static readonly Vector2 FrameSize = new(920, 1350);

    public static readonly Words Title = new("任务", "Tasks");
    public static readonly Words[] TabTitles = [new("每日任务", "Daily"), new("每周任务", "Weekly"), new("成就", "Achievements")];
    public static readonly string[] PanelNames = ["DailyTask", "WeeklyTask", "Achievement"];
    public static readonly string[] TabNames = ["DailyTab", "WeeklyTab", "AchieveTab"];
    public static readonly float[] TabX = [-305f, 0f, 305f];
    public const float TabY = 610f;
    public static readonly Vector2 TabSize = new(296, 118);
    public const float TabFontSize = 46f;
    public static readonly Vector2 TabDotPosition = new(122, 40);

    /// <summary>Rows stand centred in the frame, one step apart.</summary>
    public const float RowStep = 216f;
    public static readonly Vector2 RowSize = new(872, 200);

    /// <summary>The claimed mark: a stamp with "完成" or "DONE" drawn on it.</summary>
    public static readonly Words StampPicture = new("task_stamp", "task_stamp_en");

    public static readonly Words ClaimCaption = new("领取", "Claim");
    public const string HeartIcon = "icon_heartcoin";
    public const string DiamondIcon = "icon_diamond";

    /// <summary>The newbie page: five rows in the same frame, under the same title banner.</summary>
    public static readonly Words NewbieTitle = new("新手任务", "Starter Tasks");
    public static readonly Words NewbieHint = new("完成任务领取奖励", "Finish tasks to earn rewards");

    /// <summary>Where the welcome pages, which have no tabs, write their line of explanation.</summary>
    public static readonly Vector2 HintPosition = new(0, 606);
    public static readonly Vector2 HintSize = new(860, 70);
    public const float HintFontSize = 44f;

    /// <summary>The seven-day page: three rows of cards, the seventh a wide one.</summary>
    public static readonly Words SevenDayTitle = new("七日礼包", "7-Day Gifts");
    public static readonly Words SevenDayHint = new("每天登录领取一份礼物", "Come back each day for a gift");
    public static readonly Vector2 DayCardSize = new(276, 360);
    public static readonly Vector2 LastDayCardSize = new(860, 300);
    public static readonly Vector2[] DayPositions =
    [
        new(-292, 372), new(0, 372), new(292, 372),
        new(-292, -8), new(0, -8), new(292, -8),
        new(0, -370),
    ];
    public static readonly Words DayCaption = new("第{0}天", "Day {0}");

    /// <summary>The entry buttons, in the band under the top bars: the task page's at the right, the welcome pages' at the left.</summary>
    public static readonly Vector2 EntrySize = new(124, 124);
    public static readonly Vector2 TaskEntryPosition = new(-84, -300);
    public static readonly Vector2 SevenDayEntryPosition = new(84, -300);
    public static readonly Vector2 NewbieEntryPosition = new(232, -300);
    public static readonly Vector2 EntryCaptionPosition = new(0, -70);
    public static readonly Vector2 EntryCaptionSize = new(148, 50);
    public const float EntryCaptionFontSize = 34f;
    public static readonly Vector2 NoticePosition = new(44, 44);
    public static readonly Words TaskEntryCaption = new("任务", "Tasks");
    public static readonly Words SevenDayEntryCaption = new("七日礼包", "7 Days");
    public static readonly Words NewbieEntryCaption = new("新手任务", "Starter");

    public static readonly Color TextOutline = Color.FromHex("#7A4A2B");
}
