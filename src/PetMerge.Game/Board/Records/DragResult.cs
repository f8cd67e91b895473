using PetMerge.Game.Board.Rules;
using PetMerge.Game.Save;

namespace PetMerge.Game.Board.Records;

/// <summary>
/// What letting go of a dragged pet did to the records: the outcome, the two seats, and the pet the target seat now
/// holds (for a merge, the new pet of the next level: open, or in an unknown cage when its level is new).
/// </summary>
public readonly record struct DragResult(DragOutcome Outcome, int Home, int Target, int Level, PetData.CageType Cage);
