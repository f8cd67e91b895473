using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Tasks.Lists;

/// <summary>
/// Draws one task row from its parts: the title, the bar and its "count / target" label, the reward, and one of the
/// three states (claimable with its button, in progress, claimed or finished with the mark). Hidden parts are scaled
/// to 0, as the lists have always hidden them, so they keep their place and catch no taps.
/// </summary>
public static class TaskRowView
{
    public static void Draw(IReadOnlyDictionary<string, SceneObject> row, Words title, int count, int target, string reward)
    {
        if (row.TryGetValue(TaskRowParts.Title, out SceneObject? titleObject) && titleObject.GetComponent<Label>() is Label titleLabel)
            titleLabel.Say(title);
        if (row.TryGetValue(TaskRowParts.Progress, out SceneObject? bar) && bar.GetComponent<Image>() is Image fill)
            fill.FillAmount = (float)count / target;
        SetText(row, TaskRowParts.ProgressLabel, count.ToString(CultureInfo.InvariantCulture) + " / " + target.ToString(CultureInfo.InvariantCulture));
        SetText(row, TaskRowParts.RewardLabel, reward);
    }

    /// <summary>"+" and the reward (+100).</summary>
    public static string Reward(long prize) => "+" + prize.ToString(CultureInfo.InvariantCulture);

    public static void ShowClaimed(IReadOnlyDictionary<string, SceneObject> row) => SetScales(row, button: 0f, mark: 1f);

    public static void ShowInProgress(IReadOnlyDictionary<string, SceneObject> row) => SetScales(row, button: 0f, mark: 0f);

    /// <summary>Shows the claim button and makes it call <paramref name="claim"/> only.</summary>
    public static void ShowClaimable(IReadOnlyDictionary<string, SceneObject> row, Action claim)
    {
        SetScales(row, button: 1f, mark: 0f);
        if (row.TryGetValue(TaskRowParts.CompleteButton, out SceneObject? obj) && obj.GetComponent<Button>() is Button button)
        {
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(claim);
        }
    }

    private static void SetScales(IReadOnlyDictionary<string, SceneObject> row, float button, float mark)
    {
        if (row.TryGetValue(TaskRowParts.CompleteButton, out SceneObject? b)) b.LocalScale = new Vector2(button);
        if (row.TryGetValue(TaskRowParts.Complete, out SceneObject? m)) m.LocalScale = new Vector2(mark);
    }

    private static void SetText(IReadOnlyDictionary<string, SceneObject> row, string key, string text)
    {
        if (row.TryGetValue(key, out SceneObject? obj) && obj.GetComponent<Label>() is Label label) label.Text = text;
    }
}
