using System.Numerics;

namespace PetMerge.Game.Board.Layout;

/// <summary>
/// Lays the seats out on a regular grid. Each seat may only sit where it stays inside the board area at every level
/// from its unlock level to the last, mapped back through the board's fit; that region is a rectangle in the board's
/// space, tightest for the first six seats. Seats take, in order, the lowest and then leftmost free grid cell of
/// their region; the largest seat size for which all 41 find a cell wins, over a few grid offsets.
/// </summary>
public static class SeatLayoutSolver
{
    /// <summary>The narrowest and widest window shapes laid out; others use the nearest of these.</summary>
    public const float MinAspect = 0.4f;
    public const float MaxAspect = 2.5f;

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
    /// Where the centre of a seat's cell may lie in the board's space: inside the area at every level from the seat's
    /// unlock level on. Empty (min above max) when the cell is too large.
    /// </summary>
    public static WorldBox AllowedCenters(int seatNumber, WorldBox area, Vector2 cellSize)
    {
        Vector2 half = cellSize / 2f;
        float minX = float.MinValue, minY = float.MinValue, maxX = float.MaxValue, maxY = float.MaxValue;
        // Past the final fit level the board stays put, so later unlocks check that one fit only.
        int first = Math.Min(SeatLayout.UnlockLevel(seatNumber), SeatLayout.FinalFitLevel);
        for (int level = first; level <= SeatLayout.FinalFitLevel; level++)
        {
            float s = BoardFit.Scale(level);
            Vector2 p = BoardFit.Position(level);
            minX = MathF.Max(minX, (area.MinX - p.X) / s + half.X);
            maxX = MathF.Min(maxX, (area.MaxX - p.X) / s - half.X);
            minY = MathF.Max(minY, (area.MinY - p.Y) / s + half.Y);
            maxY = MathF.Min(maxY, (area.MaxY - p.Y) / s - half.Y);
        }
        return new WorldBox(minX, minY, maxX, maxY);
    }

    private static Vector2[]? TryPlace(WorldBox area, float cellWidth)
    {
        var cell = new Vector2(cellWidth, cellWidth * SeatFootprint.HeightPerWidth);
        var regions = new WorldBox[SeatLayout.SeatCount];
        for (int n = 1; n <= SeatLayout.SeatCount; n++)
        {
            WorldBox r = AllowedCenters(n, area, cell);
            if (r.MinX > r.MaxX + Epsilon || r.MinY > r.MaxY + Epsilon) return null;
            regions[n - 1] = r;
        }
        Vector2 pitch = cell * (1f + GapPerWidth);
        for (int oy = 0; oy < OffsetSteps; oy++)
            for (int ox = 0; ox < OffsetSteps; ox++)
            {
                var origin = new Vector2(regions[0].MinX + pitch.X * ox / OffsetSteps, regions[0].MinY + pitch.Y * oy / OffsetSteps);
                if (PlaceOnGrid(regions, origin, pitch) is Vector2[] placed) return placed;
            }
        return null;
    }

    private static Vector2[]? PlaceOnGrid(WorldBox[] regions, Vector2 origin, Vector2 pitch)
    {
        var taken = new HashSet<(int, int)>();
        var centers = new Vector2[regions.Length];
        for (int n = 0; n < regions.Length; n++)
        {
            WorldBox r = regions[n];
            int i0 = (int)MathF.Ceiling((r.MinX - origin.X) / pitch.X - Epsilon);
            int i1 = (int)MathF.Floor((r.MaxX - origin.X) / pitch.X + Epsilon);
            int j0 = (int)MathF.Ceiling((r.MinY - origin.Y) / pitch.Y - Epsilon);
            int j1 = (int)MathF.Floor((r.MaxY - origin.Y) / pitch.Y + Epsilon);
            (int, int)? chosen = null;
            for (int j = j0; j <= j1 && chosen is null; j++)
                for (int i = i0; i <= i1; i++)
                    if (!taken.Contains((i, j))) { chosen = (i, j); break; }
            if (chosen is not (int ci, int cj)) return null;
            taken.Add((ci, cj));
            // A grid point may sit a hair outside its region through rounding: clamp it in.
            centers[n] = new Vector2(
                Math.Clamp(origin.X + ci * pitch.X, r.MinX, MathF.Max(r.MinX, r.MaxX)),
                Math.Clamp(origin.Y + cj * pitch.Y, r.MinY, MathF.Max(r.MinY, r.MaxY)));
        }
        return centers;
    }
}
