/*
 * Assembles the disk-full bubble once and hands back its component, ready for ShowNotice. The
 * canvas carries the group that fades and the component, while the picture and text sit in a child
 * that is switched on and off.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Save;

namespace PetMerge.Game.App.Notice;

/// <summary>Lays out the disk-full bubble on a canvas of its own, kept across scenes, in the style of the loading tips.</summary>
public static class DiskFullNoticeBuilder
{
    public static readonly Vector2 Position = new(0, 600);
    public static readonly Vector2 Size = new(860, 150);
    public const float FontSize = 44f;

    public static DiskFullNotice Build(Scene scene)
    {
        Canvas canvas = UiFactory.Canvas(scene, SaveWarning.NoticeObject, DiskFullNotice.SortOrder);
        CanvasGroup group = canvas.Owner.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        Image bubble = UiFactory.Image(canvas.Owner, "Bubble", DiskFullNotice.BubbleSprite, Position, Size);
        bubble.Type = ImageType.Sliced;
        bubble.RaycastTarget = false;
        // The text box is the bubble less a margin: 860 - 80 by 150 - 40 gives 780 by 110.
        UiFactory.Label(bubble.Owner, "Text", NoticeTexts.DiskFull, FontSize, new Vector2(0, 4), Size - new Vector2(80, 40));
        // Only the bubble is hidden; the canvas with the notice component stays active between
        // showings.
        bubble.Owner.SetActive(false);
        DiskFullNotice notice = canvas.Owner.AddComponent<DiskFullNotice>();
        notice.group = group;
        notice.bubble = bubble;
        scene.Host.Scenes.KeepAcrossScenes(canvas.Owner);
        return notice;
    }
}
