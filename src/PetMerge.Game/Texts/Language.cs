namespace PetMerge.Game.Texts;

/// <summary>The languages the game is written in.</summary>
public enum Language
{
    Chinese,
    English,
}
