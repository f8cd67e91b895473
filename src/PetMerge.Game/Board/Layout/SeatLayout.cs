using System.Collections.Concurrent;
using System.Numerics;

namespace PetMerge.Game.Board.Layout;

/// <summary>
/// Where the 41 seats sit in the board's own space for one window shape, and how large each is. Worked out by
/// <see cref="SeatLayoutSolver"/> so that every seat stays inside the board area at every level from the one that
/// unlocks it on, while the board takes its fit (<see cref="BoardFit"/>).
/// </summary>
public sealed class SeatLayout
{
    public const int SeatCount = 41;

    /// <summary>The seats first in use: a new player has six.</summary>
    public const int StartingSeats = 6;

    /// <summary>From this level on the board no longer moves or shrinks.</summary>
    public const int FinalFitLevel = 25;

    /// <summary>The highest level whose seat count grows (level 36 uses all 41 seats).</summary>
    public const int LastUnlockLevel = SeatCount - StartingSeats + 1;

    private static readonly ConcurrentDictionary<int, SeatLayout> Cache = new();

    private readonly Vector2[] centers;

    internal SeatLayout(float aspect, float cellWidth, Vector2[] centers)
    {
        Aspect = aspect;
        CellWidth = cellWidth;
        this.centers = centers;
    }

    /// <summary>The window shape (width / height) the layout was worked out for.</summary>
    public float Aspect { get; }

    /// <summary>Width of one seat's footprint in the board's space.</summary>
    public float CellWidth { get; }

    public Vector2 CellSize => new(CellWidth, CellWidth * SeatFootprint.HeightPerWidth);

    /// <summary>The scale a seat object takes so that its footprint fills its cell.</summary>
    public float SeatScale => CellWidth / SeatFootprint.Size.X;

    /// <summary>The centre of seat <paramref name="seatNumber"/> (1 to 41) in the board's space.</summary>
    public Vector2 Center(int seatNumber) => centers[seatNumber - 1];

    /// <summary>The footprint of a seat and its pet in the board's space.</summary>
    public WorldBox Cell(int seatNumber) => WorldBox.Around(Center(seatNumber), CellSize);

    /// <summary>Number of seats in use at a player level: level + 5, at most 41.</summary>
    public static int SeatsInUse(int level) => Math.Clamp(level + StartingSeats - 1, StartingSeats, SeatCount);

    /// <summary>The player level at which a seat comes into use.</summary>
    public static int UnlockLevel(int seatNumber) => Math.Max(1, seatNumber - StartingSeats + 1);

    /// <summary>The layout for a window shape, worked out once per shape (to a thousandth) and kept.</summary>
    public static SeatLayout For(float aspect)
    {
        float clamped = Math.Clamp(aspect, SeatLayoutSolver.MinAspect, SeatLayoutSolver.MaxAspect);
        // Rounded down: a layout for a hair narrower window still fits this one.
        int key = (int)MathF.Floor(clamped * 1000f);
        return Cache.GetOrAdd(key, static k => SeatLayoutSolver.Solve(k / 1000f));
    }
}
