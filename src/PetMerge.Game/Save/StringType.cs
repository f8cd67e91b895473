namespace PetMerge.Game.Save;

/// <summary>The two text forms of a theme: its name ("Cat") and its number form ("s1").</summary>
public enum StringType
{
    typeString = 0,
    typeNumber = 1,
}
