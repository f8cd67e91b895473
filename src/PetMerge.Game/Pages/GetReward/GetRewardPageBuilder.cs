/*
 * Adds to the shared celebration layout the four reward pictures and the amount label that
 * GetRewardPage.ShowPage chooses between.
 */
using PetMerge.Engine.Core;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Pages.Celebration;
using static PetMerge.Game.Pages.GetReward.GetRewardPageContent;

namespace PetMerge.Game.Pages.GetReward;

/// <summary>Lays out the reward page ("GetRewardPage") on the game scene's UI root.</summary>
public static class GetRewardPageBuilder
{
    public static GetRewardPage Build(SceneObject uiRoot)
    {
        GetRewardPage page = CelebrationPageBuilder.Build<GetRewardPage>(uiRoot, GetRewardPage.ObjectName, Title, PictureBox);
        ResourcesManager pictures = ResourcesManager.Manager;
        // Pictures are fetched once here; ShowPage only swaps the icon's sprite by reward type, so
        // a reward type added there needs its picture assigned here too.
        page.heartIcon = pictures.GetSprite(HeartPicture);
        page.diamondIcon = pictures.GetSprite(DiamondPicture);
        page.boost2x5mIcon = pictures.GetSprite(Boost2x5mPicture);
        page.boost2x1hIcon = pictures.GetSprite(Boost2x1hPicture);
        // Shown for coins and diamonds, hidden by ShowPage for boosts.
        page.text = CelebrationPageBuilder.Caption(page.Owner, "text", CelebrationContent.CaptionPosition);
        return page;
    }
}
