namespace PetMerge.Game.Board.Rules;

/// <summary>What letting go of a dragged pet does.</summary>
public enum DragOutcome
{
    /// <summary>No other seat near: the pet flies back, with its put-down sound.</summary>
    Return,

    /// <summary>Dropped on a pet still in its cage: back without a sound.</summary>
    ReturnSilently,

    /// <summary>Dropped on an open pet of the same level: the two become one of the next level.</summary>
    Merge,

    /// <summary>Dropped on an open pet of another level: the two change seats.</summary>
    Swap,

    /// <summary>Dropped on an empty seat: the pet moves there.</summary>
    Move,
}
