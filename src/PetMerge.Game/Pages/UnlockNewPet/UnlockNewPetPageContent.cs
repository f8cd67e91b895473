using System.Numerics;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Pages.UnlockNewPet;

/// <summary>The new-pet page's texts and layout numbers.</summary>
public static class UnlockNewPetPageContent
{
    public static readonly Words Title = new("新萌宠", "New Pet!");
    public static readonly Vector2 PictureBox = new(460, 460);
}
