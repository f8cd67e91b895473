using System.Numerics;

namespace PetMerge.Game.Board.Layout;

/// <summary>
/// The room one seat takes in its own space before the layout scales it: the seat cushion and the pet or cage
/// standing on it, with the pet's marker where the cage stands.
/// </summary>
public static class SeatFootprint
{
    /// <summary>Width and height of the seat with its pet (cages are 2.2 units square, the cushion peeks out below).</summary>
    public static readonly Vector2 Size = new(2.4f, 2.64f);

    /// <summary>Where the pet stands, relative to the seat's centre.</summary>
    public static readonly Vector2 MarkerPosition = new(0f, 0.1f);

    /// <summary>Where the cushion picture sits, below the pet.</summary>
    public static readonly Vector2 CushionPosition = new(0f, -0.57f);

    public static float HeightPerWidth => Size.Y / Size.X;
}
