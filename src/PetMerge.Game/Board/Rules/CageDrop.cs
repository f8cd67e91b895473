using PetMerge.Game.Save;

namespace PetMerge.Game.Board.Rules;

/// <summary>What falls onto the board: a pet level in a cage of a kind.</summary>
public readonly record struct CageDrop(int Level, PetData.CageType Kind);
