/*
 * Builds the scene objects of one task row and returns the card that holds them. The title sits on
 * the card itself, while the bar, claim button and mark hang under one container and the reward
 * under another. The title, count and reward labels start empty and the button and mark start at
 * zero scale, so a new row shows only its card, bar and reward icon until other code fills it in.
 * TaskPageBuilder.Rows calls Build once per row and supplies the name, position, size and icon.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Tasks.Page;

/// <summary>
/// One task row on a white card: the title, the progress bar with its "count / target" label, the claim button and the
/// claimed mark under "Progress", and the reward with its icon under "Rewards" (the paths the task lists look for).
/// </summary>
public static class TaskRowBuilder
{
    private static readonly Vector2 TitlePosition = new(-150, 50);
    private static readonly Vector2 TitleSize = new(520, 64);
    private const float TitleFontSize = 44f;
    /// <summary>
    /// The bar spans x from -410 to 110, which keeps it clear of the claim button, whose left edge
    /// is at 310 - 98 = 212.
    /// </summary>
    private static readonly Vector2 BarPosition = new(-150, -38);
    private static readonly Vector2 BarSize = new(520, 50);
    private const float BarFontSize = 38f;
    private static readonly Vector2 ButtonPosition = new(310, -36);
    private static readonly Vector2 ButtonSize = new(196, 96);
    /// <summary>
    /// Shares x = 310 with the claim button and overlaps it, so only one of the two should be
    /// scaled up at a time.
    /// </summary>
    private static readonly Vector2 MarkPosition = new(310, -30);
    private static readonly Vector2 MarkSize = new(140, 140);
    private static readonly Vector2 RewardIconPosition = new(248, 52);
    private static readonly Vector2 RewardIconSize = new(60, 60);
    private static readonly Vector2 RewardLabelPosition = new(350, 52);
    private static readonly Vector2 RewardLabelSize = new(140, 56);
    private const float RewardFontSize = 40f;

    public static SceneObject Build(SceneObject parent, string name, Vector2 position, Vector2 size, string rewardIcon)
    {
        Image card = UiFactory.Image(parent, name, "panel_card", position, size);
        SceneObject row = card.Owner;
        UiFactory.Label(row, "Title", "", TitleFontSize, TitlePosition, TitleSize, alignment: TextAlignment.MiddleLeft);

        // Has the card's size and no offset, so the positions of its children can be read as
        // positions on the card.
        RectTransform progress = UiFactory.Rect(row, "Progress", Vector2.Zero, size);
        UiFactory.Image(progress.Owner, "ProgressTrack", "progress_track", BarPosition, BarSize).RaycastTarget = false;
        // Ten units smaller than the track each way, 510 by 40 around the same centre, which
        // leaves a 5-unit rim of track visible.
        Image fill = UiFactory.Image(progress.Owner, "ProgressFill", "progress_fill_green", BarPosition, BarSize - new Vector2(10, 10));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        Label count = UiFactory.Label(progress.Owner, "ProgressLabel", "", BarFontSize, BarPosition, BarSize, Color.White, outline: 5f);
        count.OutlineColor = TaskPageContent.TextOutline;
        Button claim = UiFactory.Button(progress.Owner, "GetRewardBtn", "button_green", ButtonPosition, ButtonSize, () => { },
            TaskPageContent.ClaimCaption, 44f);
        // Clears the empty handler passed to the factory, so the button does nothing until a claim
        // handler is added.
        claim.OnClick.RemoveAllListeners();
        claim.Owner.LocalScale = Vector2.Zero;
        Image mark = UiFactory.Image(progress.Owner, "taskComplete", TaskPageContent.StampPicture.Chinese, MarkPosition, MarkSize);
        mark.ShowPicture(TaskPageContent.StampPicture);
        mark.RaycastTarget = false;
        // Hidden by scale, like the claim button, so the object stays active and showing it only
        // takes a new scale.
        mark.Owner.LocalScale = Vector2.Zero;

        RectTransform rewards = UiFactory.Rect(row, "Rewards", Vector2.Zero, size);
        UiFactory.Image(rewards.Owner, "RewardIcon", rewardIcon, RewardIconPosition, RewardIconSize).RaycastTarget = false;
        Label reward = UiFactory.Label(rewards.Owner, "RewardLabel", "", RewardFontSize, RewardLabelPosition, RewardLabelSize,
            alignment: TextAlignment.MiddleLeft);
        reward.Color = Color.FromHex("#E0506E");
        return row;
    }
}
