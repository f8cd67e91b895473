using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Tasks.Achievements;
using PetMerge.Game.Tasks.Lists;
using static PetMerge.Game.Tasks.Page.TaskPageContent;

namespace PetMerge.Game.Tasks.Page;

/// <summary>
/// Lays out the task page ("TaskPage"): three tabs over one frame, a panel of six rows per tab (daily, weekly,
/// achievements), and its entry button with the red notice at the top right of the game scene.
/// </summary>
public static class TaskPageBuilder
{
    public static TaskPage Build(SceneObject uiRoot)
    {
        TaskPage? page = null;
        SceneObject notice = PageFrameBuilder.EntryButton(uiRoot, "btnTask", "menu_task", TaskEntryPosition, Vector2.One,
            TaskEntryCaption, () => page?.showTaskPage());

        PageFrameBuilder.Frame frame = PageFrameBuilder.Build(uiRoot, TaskPage.ObjectName, Title, () => page!.hideTaskPage);
        var tabs = new Image[3];
        var dots = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            int tab = i + 1;
            Button button = UiFactory.Button(frame.Panel, TabNames[i], "tab", new Vector2(TabX[i], TabY), TabSize, () => page?.tabClick(tab),
                null);
            tabs[i] = button.Owner.GetComponent<Image>()!;
            UiFactory.Label(button.Owner, "Text", TabTitles[i], TabFontSize, new Vector2(0, -4), TabSize - new Vector2(40, 30));
            Image dot = UiFactory.Image(button.Owner, "dot", "red_dot", TabDotPosition, new Vector2(40, 40));
            dot.RaycastTarget = false;
            dot.Owner.SetActive(false);
            dots[i] = dot.Owner;
        }

        // Every reward of these three tabs is paid in heart coins.
        DailyTask daily = Panel<DailyTask>(frame, 0);
        daily.taskNodeList.AddRange(Rows(daily.Owner, daily.TaskDetails.Count, _ => HeartIcon));
        daily.dot = dots[0];
        WeeklyTask weekly = Panel<WeeklyTask>(frame, 1);
        weekly.taskNodeList.AddRange(Rows(weekly.Owner, weekly.TaskDetails.Count, _ => HeartIcon));
        weekly.dot = dots[1];
        Archivement achievements = Panel<Archivement>(frame, 2);
        achievements.taskNodeList.AddRange(Rows(achievements.Owner, Archivement.Rows, _ => HeartIcon));
        achievements.dot = dots[2];

        page = frame.Root.AddComponent<TaskPage>();
        page.page = frame.Canvas;
        page._dailytask = daily.Owner;
        page._weeklytask = weekly.Owner;
        page._acheivement = achievements.Owner;
        page._dailytab = tabs[0];
        page._weeklytab = tabs[1];
        page._acheivetab = tabs[2];
        page._taskPageNotice = notice;
        return page;
    }

    /// <summary>A tab's panel over the whole frame, hidden until its tab is chosen.</summary>
    private static T Panel<T>(PageFrameBuilder.Frame frame, int index) where T : Component, new()
    {
        RectTransform panel = UiFactory.Rect(frame.Content.Owner, PanelNames[index], Vector2.Zero, FrameSize);
        panel.Owner.LocalScale = Vector2.Zero;
        return panel.Owner.AddComponent<T>();
    }

    /// <summary><paramref name="count"/> rows down the frame, centred in it.</summary>
    public static IEnumerable<SceneObject> Rows(SceneObject parent, int count, Func<int, string> rewardIcon)
    {
        var rows = new List<SceneObject>();
        float first = (count - 1) * RowStep / 2f;
        for (int i = 0; i < count; i++)
            rows.Add(TaskRowBuilder.Build(parent, "Task" + (i + 1), new Vector2(0, first - i * RowStep), RowSize, rewardIcon(i)));
        return rows;
    }
}
