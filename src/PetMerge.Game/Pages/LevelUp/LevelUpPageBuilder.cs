using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Pages.Celebration;
using static PetMerge.Game.Pages.LevelUp.LevelUpPageContent;

namespace PetMerge.Game.Pages.LevelUp;

/// <summary>Lays out the level-up page ("LevelUpPage") on the game scene's UI root.</summary>
public static class LevelUpPageBuilder
{
    /// <param name="diamondBar">The diamond bar's object; without it the page finds "DiamondBar" by name when it starts.</param>
    public static LevelUpPage Build(SceneObject uiRoot, SceneObject? diamondBar = null)
    {
        LevelUpPage page = CelebrationPageBuilder.Build<LevelUpPage>(uiRoot, LevelUpPage.ObjectName, Title, PictureBox);
        Label subtitle = UiFactory.Label(page.Owner, "Subtitle", Subtitle, SubtitleFontSize, SubtitlePosition, SubtitleSize, UiFactory.TextOutline, outline: 4f);
        subtitle.OutlineColor = CelebrationContent.CaptionOutline;

        RectTransform bonus = UiFactory.Rect(page.Owner, "rewardLabel", BonusPosition, BonusSize);
        UiFactory.Image(bonus.Owner, "Diamond", BonusPicture, BonusIconPosition, BonusIconSize).RaycastTarget = false;
        page.rewartText = CelebrationPageBuilder.Caption(bonus.Owner, "rewartText", BonusTextPosition);
        page.rewartText.RectTransform.SizeDelta = BonusTextSize;
        page.rewartText.Alignment = TextAlignment.MiddleLeft;
        page.rewardLabel = bonus.Owner;
        page.diamondText = diamondBar;
        return page;
    }
}
