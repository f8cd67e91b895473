using System.Globalization;
using PetMerge.Engine.Core;
using PetMerge.Engine.Tweening;
using PetMerge.Engine.Ui;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.LevelUp;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Pages.ExperienceBar;

/// <summary>
/// The experience bar ("ExperienceBar"): the player level on the level icon that the experience stars fly to, and the
/// progress toward the next level. A level-up counts for the task lists and, up to level 40, opens the level-up page.
/// </summary>
public sealed class ExpBarBehaviour : Component
{
    public const string ObjectName = "ExperienceBar";

    /// <summary>The highest level that opens the level-up page.</summary>
    public const int LastLevelUpPage = 40;

    public const float LevelPopScale = 1.25f;
    public const float LevelPopSeconds = 0.35f;

    public Label levelText = null!;

    /// <summary>Filled by the share of the experience the next level needs.</summary>
    public Image expProgress = null!;

    /// <summary>The level icon, where the experience stars land.</summary>
    public RectTransform levelIcon = null!;

    protected override void Start() => UpdateExpUI();

    public void UpdateExpUI()
    {
        Experience experience = Experience.Instence;
        int level = experience.GetCurrentLevel();
        int exp = experience.GetCurrentExp();
        expProgress.FillAmount = (float)exp / experience.GetMaxExp();
        levelText.Text = level.ToString(CultureInfo.InvariantCulture);
    }

    public void LevelUp()
    {
        UpdateExpUI();
        GameContext.Current.Tasks?.actionLevelup();
        SceneObject badge = levelIcon.Owner;
        badge.KillTweens();
        badge.LocalScale = new System.Numerics.Vector2(LevelPopScale);
        badge.TweenScale(1f, LevelPopSeconds).SetEase(Ease.OutBack);
        if (Experience.Instence.GetCurrentLevel() <= LastLevelUpPage) Scene.Send(LevelUpPage.ObjectName, nameof(LevelUpPage.ShowPage));
    }
}
