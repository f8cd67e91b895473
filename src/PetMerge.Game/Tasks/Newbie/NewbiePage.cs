using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Tasks.Newbie;

/// <summary>
/// What the two welcome pages share: the page's own canvas, shown and hidden while the object stays active (so the
/// senders' messages by name still reach it), and the red notice whose parent is the page's entry button.
/// </summary>
public sealed class NewbiePage(Func<Canvas?> canvas, Func<SceneObject?> notice)
{
    public const float NoticeScale = 1.2f;

    public void Show()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        GameContext.Current.Analytics?.Report("ui_screen_achievement");
        if (notice() is SceneObject n) n.LocalScale = Vector2.Zero;
        if (canvas() is Canvas c) c.Enabled = true;
    }

    public void Hide()
    {
        if (canvas() is Canvas c) c.Enabled = false;
    }

    public void ShowDot(bool isShow)
    {
        if (notice() is SceneObject n) n.LocalScale = new Vector2(isShow ? NoticeScale : 0f);
    }

    /// <summary>A finished list's entry button is gone for the rest of this stay in the game scene.</summary>
    public void RemoveEntryButton() => notice()?.Parent?.SetActive(false);
}
