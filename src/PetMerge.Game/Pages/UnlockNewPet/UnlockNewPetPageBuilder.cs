using PetMerge.Engine.Core;
using PetMerge.Game.Board.Seats;
using PetMerge.Game.Pages.Celebration;
using static PetMerge.Game.Pages.UnlockNewPet.UnlockNewPetPageContent;

namespace PetMerge.Game.Pages.UnlockNewPet;

/// <summary>Lays out the new-pet page ("UnlockNewPetPage") on the game scene's UI root.</summary>
public static class UnlockNewPetPageBuilder
{
    /// <param name="seats">The seat grid; without it the page finds "Seats" by name when it starts.</param>
    public static UnlockNewPetPage Build(SceneObject uiRoot, SeatControl? seats = null)
    {
        UnlockNewPetPage page = CelebrationPageBuilder.Build<UnlockNewPetPage>(uiRoot, UnlockNewPetPage.ObjectName, Title, PictureBox);
        page.levelText = CelebrationPageBuilder.Caption(page.Owner, "levelText", CelebrationContent.CaptionPosition);
        page.seatControl = seats;
        return page;
    }
}
