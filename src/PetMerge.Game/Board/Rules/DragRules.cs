using PetMerge.Game.Save;

namespace PetMerge.Game.Board.Rules;

/// <summary>The decisions of dragging and merging, apart from the scene.</summary>
public static class DragRules
{
    /// <summary>How far (scene units) a dropped pet may be from a seat's marker to land on it.</summary>
    public const float DropReach = 2.0f;

    /// <summary>The highest pet level with its own picture; higher merges reuse it with a level label.</summary>
    public const int HighestPictureLevel = 40;

    /// <summary>
    /// What a drop does. <paramref name="targetFound"/>: a seat other than the pet's own was within reach;
    /// <paramref name="targetHasPet"/>: a pet stands on it; <paramref name="targetOpen"/>: its record says the cage is open.
    /// </summary>
    public static DragOutcome Resolve(bool targetFound, bool targetHasPet, bool targetOpen, int draggedLevel, int targetLevel)
    {
        if (!targetFound) return DragOutcome.Return;
        if (!targetHasPet) return DragOutcome.Move;
        if (!targetOpen) return DragOutcome.ReturnSilently;
        return draggedLevel == targetLevel ? DragOutcome.Merge : DragOutcome.Swap;
    }

    /// <summary>
    /// A merge into a level the theme has not reached yet (up to 40) gives a closed cage of an unknown pet; any
    /// other merge gives an open pet.
    /// </summary>
    public static PetData.CageType MergeResultKind(int newLevel, int highestPetLevel) =>
        newLevel > highestPetLevel && newLevel <= HighestPictureLevel ? PetData.CageType.Unknown : PetData.CageType.Default;

    /// <summary>The template level of a pet: its own up to 40, the level-40 one above.</summary>
    public static int TemplateLevel(int petLevel) => Math.Min(petLevel, HighestPictureLevel);
}
