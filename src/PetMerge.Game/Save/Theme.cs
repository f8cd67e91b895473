namespace PetMerge.Game.Save;

/// <summary>The three games the player can play; <c>none</c> until the theme choice sets one.</summary>
public enum Theme
{
    Cat = 1,
    Dog = 2,
    Dinosaur = 3,
    none = 4,
}
