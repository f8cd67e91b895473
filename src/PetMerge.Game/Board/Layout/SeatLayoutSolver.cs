using System.Numerics;

namespace PetMerge.Game.Board.Layout;

/// <summary>
/// Lays the seats out on a regular grid. Up and down, each seat may only sit where it stays inside the board area at
/// every level from its unlock level on, mapped back through the board's fit; across, the board is moved to centre
/// the seats in use, so what counts is only that they fit the area's width at the board's scale. Seats take, in
/// order, the lowest grid row of their band with room, and in it the free cell nearest the middle of the seats
/// already laid, widening the board by a column only where the row has no room within it. The largest seat size
/// for which all 41 find a cell wins, over a few row offsets.
/// </summary>
public static class SeatLayoutSolver
{
    /// <summary>The narrowest window shape laid out; narrower ones use it. Wider ones use the play area's shape.</summary>
    public const float MinAspect = 0.4f;

    /// <summary>Space between neighbouring seats, as a share of a seat's width.</summary>
    public const float GapPerWidth = 0.08f;

    private const float MinCellWidth = 0.3f;
    private const float MaxCellWidth = 8f;
    private const int WidthSearchSteps = 18;
    private const int OffsetSteps = 12;
    private const float Epsilon = 1e-5f;

    public static SeatLayout Solve(float aspect)
    {
        WorldBox area = BoardView.BoardArea(aspect);
        float low = MinCellWidth, high = MaxCellWidth;
        Vector2[]? best = TryPlace(area, low)
            ?? throw new InvalidOperationException($"No seat layout fits a window of shape {aspect}");
        for (int i = 0; i < WidthSearchSteps; i++)
        {
            float mid = (low + high) / 2f;
            if (TryPlace(area, mid) is Vector2[] placed) { low = mid; best = placed; }
            else high = mid;
        }
        return new SeatLayout(aspect, low, best);
    }

    /// <summary>
    /// The heights a seat's centre may take in the board's space: inside the area at every level from the seat's
    /// unlock level on. Empty (min above max) when the cell is too tall.
    /// </summary>
    public static (float Min, float Max) AllowedHeights(int seatNumber, WorldBox area, float cellHeight)
    {
        float half = cellHeight / 2f, min = float.MinValue, max = float.MaxValue;
        // Past the final fit level the board stays put, so later unlocks check that one fit only.
        int first = Math.Min(SeatLayout.UnlockLevel(seatNumber), SeatLayout.FinalFitLevel);
        for (int level = first; level <= SeatLayout.FinalFitLevel; level++)
        {
            float s = BoardFit.Scale(level), y = BoardFit.Height(level);
            min = MathF.Max(min, (area.MinY - y) / s + half);
            max = MathF.Min(max, (area.MaxY - y) / s - half);
        }
        return (min, max);
    }

    /// <summary>
    /// How many grid columns the seats in use at <paramref name="level"/> may span: the board, centred, must keep them
    /// inside the area's width at that level's scale.
    /// </summary>
    public static int MaxColumns(int level, WorldBox area, float cellWidth, float pitch) =>
        1 + (int)MathF.Floor(((area.Width / BoardFit.Scale(level)) - cellWidth) / pitch + Epsilon);

    private static Vector2[]? TryPlace(WorldBox area, float cellWidth)
    {
        var cell = new Vector2(cellWidth, cellWidth * SeatFootprint.HeightPerWidth);
        var bands = new (float Min, float Max)[SeatLayout.SeatCount];
        for (int n = 1; n <= SeatLayout.SeatCount; n++)
        {
            bands[n - 1] = AllowedHeights(n, area, cell.Y);
            if (bands[n - 1].Min > bands[n - 1].Max + Epsilon) return null;
        }
        if (MaxColumns(1, area, cellWidth, cellWidth * (1f + GapPerWidth)) < 1) return null;
        Vector2 pitch = cell * (1f + GapPerWidth);
        for (int oy = 0; oy < OffsetSteps; oy++)
        {
            float originY = bands[0].Min + pitch.Y * oy / OffsetSteps;
            if (PlaceOnGrid(bands, area, cellWidth, originY, pitch) is Vector2[] placed) return placed;
        }
        return null;
    }

    private static Vector2[]? PlaceOnGrid((float Min, float Max)[] bands, WorldBox area, float cellWidth, float originY, Vector2 pitch)
    {
        var taken = new HashSet<(int, int)>();
        var centers = new Vector2[bands.Length];
        int minI = 0, maxI = 0;
        for (int n = 0; n < bands.Length; n++)
        {
            int span = MaxColumns(SeatLayout.UnlockLevel(n + 1), area, cellWidth, pitch.X);
            int j0 = (int)MathF.Ceiling((bands[n].Min - originY) / pitch.Y - Epsilon);
            int j1 = (int)MathF.Floor((bands[n].Max - originY) / pitch.Y + Epsilon);
            // The first seat starts column 0; the others may reach as far as the span allows from the laid ones.
            int lowest = n == 0 ? 0 : maxI - span + 1, highest = n == 0 ? 0 : minI + span - 1;
            float middle = (minI + maxI) / 2f;
            (int, int)? chosen = null;
            for (int j = j0; j <= j1 && chosen is null; j++)
            {
                float bestScore = float.MaxValue;
                for (int i = lowest; i <= highest; i++)
                {
                    if (taken.Contains((i, j))) continue;
                    // Inside the laid columns first, then the nearest the middle; ties go to the left.
                    bool widens = n > 0 && (i < minI || i > maxI);
                    float score = (widens ? 1000f : 0f) + MathF.Abs(i - middle) + (i > middle ? 0.01f : 0f);
                    if (score < bestScore) { bestScore = score; chosen = (i, j); }
                }
            }
            if (chosen is not (int ci, int cj)) return null;
            taken.Add((ci, cj));
            (minI, maxI) = n == 0 ? (ci, ci) : (Math.Min(minI, ci), Math.Max(maxI, ci));
            // A grid row may sit a hair outside its band through rounding: clamp it in.
            centers[n] = new Vector2(ci * pitch.X,
                Math.Clamp(originY + cj * pitch.Y, bands[n].Min, MathF.Max(bands[n].Min, bands[n].Max)));
        }
        return centers;
    }
}
