/*
 * Builds both welcome pages in one pass and wires them to their entry buttons. Each page gets a
 * frame, a hint and a list component on the frame's root. That component receives the canvas to
 * switch, the notice on its entry button and one scene object per row or day. The builder only
 * sets up objects: the components read the stored progress in their Start, then choose what each
 * row or card shows. Rows and cards are therefore added in table order, and the day cards' child
 * names must match the constants the week list searches for.
 */
using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Pages.GetReward;
using PetMerge.Game.Tasks.Page;
using static PetMerge.Game.Tasks.Page.TaskPageContent;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Tasks.Newbie;

/// <summary>
/// Lays out the two welcome pages with their entry buttons at the top left of the game scene: the newbie tasks
/// ("newbeeTaskPage", five rows) and the seven-day gifts ("newbeeWeekPage", seven day cards).
/// </summary>
public static class NewbiePagesBuilder
{
    private static readonly Vector2 DayTitlePosition = new(0, 132);
    private static readonly Vector2 DayTitleSize = new(220, 60);
    private static readonly Vector2 DayPicturePosition = new(0, 20);
    private static readonly Vector2 DayPictureSize = new(150, 150);
    private static readonly Vector2 DayAmountPosition = new(0, -78);
    private static readonly Vector2 DayAmountSize = new(220, 56);
    private static readonly Vector2 DayButtonPosition = new(0, -140);
    private static readonly Vector2 DayButtonSize = new(200, 84);
    private static readonly Vector2 LastDayPictureSize = new(210, 210);

    /// <summary>
    /// The buttons come first because each page stores the notice that its button returns. Their
    /// click handlers capture the local variables, not their values, so they reach the pages
    /// assigned further down; until then a click does nothing.
    /// </summary>
    public static (newbeeTask Tasks, newbeeWeek Week) Build(SceneObject uiRoot)
    {
        newbeeWeek? week = null;
        newbeeTask? tasks = null;
        SceneObject weekNotice = PageFrameBuilder.EntryButton(uiRoot, "btnNewbeeWeek", "menu_gift", SevenDayEntryPosition, new Vector2(0, 1),
            SevenDayEntryCaption, () => week?.showPage());
        SceneObject taskNotice = PageFrameBuilder.EntryButton(uiRoot, "btnNewbeeTask", "menu_newbie", NewbieEntryPosition, new Vector2(0, 1),
            NewbieEntryCaption, () => tasks?.showPage());

        tasks = Tasks(uiRoot, taskNotice);
        week = Week(uiRoot, weekNotice);
        return (tasks, week);
    }

    private static newbeeTask Tasks(SceneObject uiRoot, SceneObject notice)
    {
        newbeeTask? list = null;
        // The close handler is looked up through a lambda because the component can only be added
        // once the frame's root exists. The lambda must not be run before the list is assigned
        // below.
        PageFrameBuilder.Frame frame = PageFrameBuilder.Build(uiRoot, newbeeTask.ObjectName, NewbieTitle, () => list!.hidePage);
        Hint(frame, NewbieHint);
        list = frame.Root.AddComponent<newbeeTask>();
        list.page = frame.Canvas;
        list.taskNotice = notice;
        // The first two rows pay heart coins, the others diamonds.
        list.taskNodeList.AddRange(TaskPageBuilder.Rows(frame.Content.Owner, list.TaskDetails.Count, i => i < 2 ? HeartIcon : DiamondIcon));
        return list;
    }

    private static newbeeWeek Week(SceneObject uiRoot, SceneObject notice)
    {
        newbeeWeek? week = null;
        PageFrameBuilder.Frame frame = PageFrameBuilder.Build(uiRoot, newbeeWeek.ObjectName, SevenDayTitle, () => week!.hidePage);
        Hint(frame, SevenDayHint);
        week = frame.Root.AddComponent<newbeeWeek>();
        week.page = frame.Canvas;
        week.weekNotice = notice;
        // The position in the list is the day index that refresh compares with finishCnt: after
        // two claims, index 2 (day 3) is next in turn.
        for (int i = 0; i < newbeeWeek.DayCount; i++) week.taskNodeList.Add(Day(frame.Content.Owner, i));
        return week;
    }

    private static void Hint(PageFrameBuilder.Frame frame, Words text) =>
        UiFactory.Label(frame.Panel, "Hint", text, HintFontSize, HintPosition, HintSize);

    /// <summary>One day's card: its number, the gift, and the three looks the list switches between.</summary>
    private static SceneObject Day(SceneObject parent, int index)
    {
        // Index 6 is the last of seven days. Its card has its own size, picture and positions, but
        // shares the amount and button sizes with the others.
        bool last = index == newbeeWeek.DayCount - 1;
        SevenDayGift gift = SevenDayGift.Days[index];
        Vector2 size = last ? LastDayCardSize : DayCardSize;
        Image card = UiFactory.Image(parent, "Day" + (index + 1), last ? "week_card_gold" : "week_card", DayPositions[index], size);
        SceneObject day = card.Owner;
        Words number = DayCaption.Format(index + 1);
        // Keeps the title 48 units below the top edge whatever the card's height: a height of 360
        // gives 132.
        Vector2 top = new(0, size.Y / 2f - 48f);
        Label title = UiFactory.Label(day, "Title", number, 44f, top, DayTitleSize, Color.White, outline: 4f);
        title.OutlineColor = TextOutline;

        Vector2 picturePosition = last ? new Vector2(-170, -10) : DayPicturePosition;
        Image picture = UiFactory.Image(day, "Gift", Picture(gift), picturePosition, last ? LastDayPictureSize : DayPictureSize);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        Vector2 amountPosition = last ? new Vector2(120, 30) : DayAmountPosition;
        Label amount = UiFactory.Label(day, "Amount", Amount(gift), 40f, amountPosition, DayAmountSize);
        amount.Color = Color.FromHex("#E0506E");

        Vector2 buttonPosition = last ? new Vector2(120, -70) : DayButtonPosition;
        // The button starts with no listener and at scale 0. The week list's refresh shows it and
        // attaches the claim only on the day that can be claimed now.
        Button get = UiFactory.Button(day, newbeeWeek.Get, "button_orange", buttonPosition, DayButtonSize, () => { }, ClaimCaption, 42f);
        get.OnClick.RemoveAllListeners();
        get.Owner.LocalScale = Vector2.Zero;
        Image disable = UiFactory.Image(day, newbeeWeek.Disable, "week_veil", Vector2.Zero, size);
        disable.Owner.LocalScale = Vector2.Zero;
        // Takes no raycasts, so the mark cannot catch taps meant for what lies beneath it.
        Image paw = UiFactory.Image(day, newbeeWeek.Paw, "week_paw", last ? new Vector2(300, 0) : new Vector2(60, -70), new Vector2(150, 150));
        paw.RaycastTarget = false;
        paw.Owner.LocalScale = Vector2.Zero;
        return day;
    }

    /// <summary>
    /// The last arm serves the one-hour boost and would also take any kind not named above it.
    /// </summary>
    private static string Picture(SevenDayGift gift) => gift.Kind switch
    {
        GetRewardPage.RewardType.heartcoin => GetRewardPageContent.HeartPicture,
        GetRewardPage.RewardType.diamond => GetRewardPageContent.DiamondPicture,
        GetRewardPage.RewardType.boost2x5m => GetRewardPageContent.Boost2x5mPicture,
        _ => GetRewardPageContent.Boost2x1hPicture,
    };

    /// <summary>What the card says under the gift: the reward as the task rows write it, or the boost item's duration.</summary>
    private static string Amount(SevenDayGift gift) => gift.BoostTime is string time ? "x2 " + time : "+" + gift.Amount.ToString(CultureInfo.InvariantCulture);
}
