using System.Collections.Concurrent;
using System.Numerics;

namespace PetMerge.Game.Board.Layout;

/// <summary>
/// Where the 41 seats sit in the board's own space for one window shape, and how large each is. Worked out by
/// <see cref="SeatLayoutSolver"/> so that every seat stays inside the board area at every level from the one that
/// unlocks it on, while the board takes its fit (<see cref="BoardFit"/>) and stands with the seats in use centred
/// in the window (<see cref="BoardPosition"/>).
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

    /// <summary>The middle, across, of the seats in use at each level (index = level, up to the last unlock).</summary>
    private readonly float[] middles = new float[LastUnlockLevel + 1];

    internal SeatLayout(float aspect, float cellWidth, Vector2[] centers)
    {
        Aspect = aspect;
        CellWidth = cellWidth;
        this.centers = centers;
        for (int level = 1; level <= LastUnlockLevel; level++)
        {
            float min = float.MaxValue, max = float.MinValue;
            for (int n = 1; n <= SeatsInUse(level); n++)
            {
                min = MathF.Min(min, centers[n - 1].X);
                max = MathF.Max(max, centers[n - 1].X);
            }
            middles[level] = (min + max) / 2f;
        }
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

    /// <summary>
    /// Where the board object stands at a player level: at the fit's height, and sideways so that the seats in use are
    /// centred under the camera.
    /// </summary>
    public Vector2 BoardPosition(int level)
    {
        int l = Math.Clamp(level, 1, LastUnlockLevel);
        return new Vector2(BoardView.CameraPosition.X - BoardFit.Scale(level) * middles[l], BoardFit.Height(level));
    }

    /// <summary>Number of seats in use at a player level: level + 5, at most 41.</summary>
    public static int SeatsInUse(int level) => Math.Clamp(level + StartingSeats - 1, StartingSeats, SeatCount);

    /// <summary>The player level at which a seat comes into use.</summary>
    public static int UnlockLevel(int seatNumber) => Math.Max(1, seatNumber - StartingSeats + 1);

    /// <summary>
    /// The layout for a window shape (a window wider than the play area uses the play area's), worked out once per
    /// shape (to a thousandth) and kept.
    /// </summary>
    public static SeatLayout For(float aspect)
    {
        float clamped = Math.Clamp(aspect, SeatLayoutSolver.MinAspect, BoardView.MaxPlayAspect);
        // Rounded down: a layout for a hair narrower window still fits this one.
        int key = (int)MathF.Floor(clamped * 1000f);
        return Cache.GetOrAdd(key, static k => SeatLayoutSolver.Solve(k / 1000f));
    }
}
