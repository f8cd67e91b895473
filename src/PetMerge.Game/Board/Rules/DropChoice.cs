using PetMerge.Engine.Randomness;
using PetMerge.Game.Save;

namespace PetMerge.Game.Board.Rules;

/// <summary>
/// Which cage falls on a timed, filling or offline drop: a level-1 pet in a plain cage, or now and then a gift of a
/// higher level. Gifts grow likelier as the theme's highest pet level rises: 1 in 28 at level 4, 1 in 6 at level 40.
/// </summary>
public static class DropChoice
{
    /// <summary>Below this highest level every drop is a plain level-1 cage.</summary>
    public const int FirstGiftLevel = 4;

    public static CageDrop Choose(int highestPetLevel, IRandomSource random)
    {
        if (highestPetLevel < FirstGiftLevel) return new CageDrop(1, PetData.CageType.Default);
        // Single-precision product truncated toward zero, as the drop has always been tuned.
        int t = (int)(0.6f * highestPetLevel);
        if (random.Range(0, 30 - t) != 0) return new CageDrop(1, PetData.CageType.Default);
        return new CageDrop(random.Range(2, highestPetLevel - 2), PetData.CageType.Gift);
    }
}
