namespace PetMerge.Game.Save;

/// <summary>One unlocked board seat and the pet on it.</summary>
[Serializable]
public sealed class SeatData
{
    /// <summary>Seat number 1 to 41, the key of the record.</summary>
    public int seatIndex;

    /// <summary>Level of the pet on the seat (may exceed 40); 0 when the seat is empty.</summary>
    public int petIndex;

    public bool isOpenCage;

    /// <summary>Cage kind of the last pet dropped or merged onto the seat; it stays with the seat when pets move.</summary>
    public PetData.CageType cageType;
}
