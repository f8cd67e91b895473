using System.Numerics;

namespace PetMerge.Game.Pages.UnlockNewPet;

/// <summary>The new-pet page's texts and layout numbers.</summary>
public static class UnlockNewPetPageContent
{
    public const string Title = "新萌宠";
    public static readonly Vector2 PictureBox = new(460, 460);
}
