using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Game.Board.Pets;
using PetMerge.Game.Board.Rules;
using PetMerge.Game.Save;

namespace PetMerge.Game.Board.Seats;

/// <summary>One seat of the board: its record in the saved game and the pet standing on it.</summary>
public sealed class SeatBehaviour : Component
{
    /// <summary>Marker of where the pet stands (the seat's first child).</summary>
    public SceneObject petPos = null!;

    public SceneObject? curPet;

    /// <summary>The seat's record in the loaded game, shared with the save manager; absent until the seat is in use.</summary>
    public SeatData? seatData;

    /// <summary>The seat number, read from the object's name ("Seat_07" is seat 7).</summary>
    public int SeatNumber => ParseNumber(Owner.Name);

    /// <summary>The pet standing here from now on (its record was written by the board's rules).</summary>
    public void SetCurPet(SceneObject pet) => curPet = pet;

    /// <summary>The seat lets go of its pet, merged away or moved off; the pet object itself is destroyed by its owner.</summary>
    public void DestroyCurPet() => curPet = null;

    public Vector2 GetPetLocalPos() => petPos.LocalPosition;

    /// <summary>Whether a pet stands here, by the scene: a pet being merged away counts until it is destroyed.</summary>
    public bool HasPet() => Owner.Children.Count > 1;

    /// <summary>Whether the record says the seat is free (a seat without a record counts as taken).</summary>
    public bool IsFreeByRecord => seatData is { petIndex: <= 0 };

    /// <summary>
    /// Whether a pet is coming or going here: the board shows a pet that is not the seat's own (a merged pet
    /// shrinking away, a merge's result not shown yet), or the record and the board disagree.
    /// </summary>
    public bool IsBusy => HasPet() != (curPet is not null) || (curPet is null) != (seatData is not { petIndex: > 0 });

    /// <summary>A pet dropped here lands on this seat: within reach of the marker, and not the pet's own seat.</summary>
    public bool CheckPosition(SceneObject pet) =>
        Vector2.Distance(petPos.Position, pet.Position) < DragRules.DropReach &&
        pet.GetComponent<PetBehaviour>()?.petSeat != Owner;

    public void ResetPetSize()
    {
        if (HasPet() && curPet is not null) curPet.LocalScale = Vector2.One;
    }

    public static int ParseNumber(string name)
    {
        string[] parts = name.Split('_');
        return parts.Length > 1 && int.TryParse(parts[1], System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : 0;
    }
}
