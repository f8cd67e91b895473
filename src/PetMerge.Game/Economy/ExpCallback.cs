namespace PetMerge.Game.Economy;

/// <summary>Told after every earning: the experience just gained and whether it raised the player's level.</summary>
public delegate void ExpCallback(int newExp, bool isLevelUp);
