using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Tasks.Page;

/// <summary>
/// The task page: a popup with three tabs (daily tasks, weekly tasks, achievements) opened from its entry button in the
/// game scene. Its static side is the one way the rest of the game reports the player's actions to the lists
/// (<c>TaskPage.Forwarders.cs</c>), pays task rewards and shows the entry button's red notice (<c>TaskPage.Shared.cs</c>).
/// </summary>
public sealed partial class TaskPage : Component
{
    public const string ObjectName = "TaskPage";

    /// <summary>Closing the page at this guide progress may lead on to the next stage.</summary>
    public const int GuideOpenStage = 7;
    public const int GuideCloseStage = 8;
    public const int GuideNextStage = 9;
    public const double GuideNextDelaySeconds = 0.8;

    /// <summary>[0] the selected tab; [1], [2], [3] the daily, weekly and achievements tabs when not selected.</summary>
    public List<Color> tabColor =
    [
        new(0.9607843f, 0.8666667f, 0.7019608f),
        new(0.8039216f, 0.654902f, 0.48235294f),
        new(0.9607843f, 0.67058825f, 0.49411765f),
        new(0.79607844f, 0.5529412f, 0.40392157f),
    ];

    public SceneObject _dailytask = null!;
    public SceneObject _weeklytask = null!;
    public SceneObject _acheivement = null!;
    public Image _dailytab = null!;
    public Image _weeklytab = null!;
    public Image _acheivetab = null!;

    /// <summary>The red notice on the page's entry button.</summary>
    public SceneObject _taskPageNotice = null!;

    /// <summary>The page's own canvas: enabled while the page shows.</summary>
    public Canvas page = null!;

    public bool IsShowing => page.Enabled;

    protected override void Start()
    {
        dailytask = _dailytask;
        weeklytask = _weeklytask;
        acheivement = _acheivement;
        taskPageNotice = _taskPageNotice;
        ColourTabs();
        RefreshPanels();
        hideTaskPage();
    }

    /// <summary>Bound to the entry button.</summary>
    public void showTaskPage()
    {
        if (GameContext.Current.GuideStage() == GuideOpenStage) GameContext.Current.CompleteGuideInStage(GuideCloseStage, 0);
        AudioManager.Manager?.PlayAudio("Button", false);
        RefreshPanels();
        GameContext.Current.Analytics?.Report("ui_screen_achievement");
        page.Enabled = true;
        _taskPageNotice.LocalScale = Vector2.Zero;
        tabClick(1);
    }

    /// <summary>Bound to the close button.</summary>
    public void hideTaskPage()
    {
        GameContext context = GameContext.Current;
        if (context.GuideStage() == GuideCloseStage && DiamondCoin.Instence.GetDiomondCount() > 1)
            Host.Tweens.Delay(GuideNextDelaySeconds, () => GameContext.Current.ShowGuideInStage(GuideNextStage));
        page.Enabled = false;
    }

    /// <summary>Shows tab <paramref name="i"/> (1 daily, 2 weekly, 3 achievements); any other value hides all three.</summary>
    public void tabClick(int i)
    {
        _dailytask.LocalScale = Vector2.Zero;
        _weeklytask.LocalScale = Vector2.Zero;
        _acheivement.LocalScale = Vector2.Zero;
        ColourTabs();
        (Image tab, SceneObject panel)? chosen = i switch
        {
            1 => (_dailytab, _dailytask),
            2 => (_weeklytab, _weeklytask),
            3 => (_acheivetab, _acheivement),
            _ => null,
        };
        if (chosen is not { } selected) return;
        selected.tab.Color = tabColor[0];
        selected.panel.LocalScale = Vector2.One;
    }

    private void ColourTabs()
    {
        _dailytab.Color = tabColor[1];
        _weeklytab.Color = tabColor[2];
        _acheivetab.Color = tabColor[3];
    }

    private void RefreshPanels()
    {
        foreach (SceneObject panel in (SceneObject[])[_dailytask, _weeklytask, _acheivement])
            Messages.Deliver(panel, RefreshMessage, null);
    }
}
