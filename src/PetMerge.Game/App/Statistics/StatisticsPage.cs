using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.Economy;
using PetMerge.Game.Stats;
using PetMerge.Game.Texts;

namespace PetMerge.Game.App.Statistics;

/// <summary>The statistics page: reads what the player has done each time it opens, so it shows the counts of now.</summary>
public sealed class StatisticsPage : Component
{
    public Canvas page = null!;
    public Label[] captions = [];
    public Label[] values = [];

    public bool IsShowing => page.Enabled;

    protected override void Start() => page.Enabled = false;

    public void ShowPage()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        var rows = StatisticsRows.Read(PlayStatistics.Current, PetManager.Manager.RecordedMaxLevel);
        for (int i = 0; i < rows.Count; i++)
        {
            captions[i].Say(rows[i].Caption);
            values[i].Say(rows[i].Value);
        }
        page.Enabled = true;
    }

    public void HidePage()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        page.Enabled = false;
    }
}
