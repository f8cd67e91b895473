using System.Numerics;

namespace PetMerge.Game.Board.Rules;

/// <summary>
/// Which seat a dropped pet lands on: the seat whose marker is nearest to the pet, within reach, other than the
/// pet's own. On a full board neighbouring markers are closer together than the reach, so taking merely the first
/// seat within reach would put pets on a neighbour of the seat they were dropped on.
/// </summary>
public static class SeatPicker
{
    /// <summary>The index into <paramref name="markers"/> of the seat landed on, or -1 when none is in reach.</summary>
    public static int Pick(IReadOnlyList<Vector2> markers, int homeIndex, Vector2 petPosition, float reach = DragRules.DropReach)
    {
        int best = -1;
        float bestDistance = reach;
        for (int i = 0; i < markers.Count; i++)
        {
            if (i == homeIndex) continue;
            float d = Vector2.Distance(markers[i], petPosition);
            if (d < bestDistance) { best = i; bestDistance = d; }
        }
        return best;
    }
}
