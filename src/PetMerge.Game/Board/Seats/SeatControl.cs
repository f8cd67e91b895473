using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tweening;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Board.Layout;
using PetMerge.Game.Board.Links;
using PetMerge.Game.Board.Pets;
using PetMerge.Game.Board.Rules;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.Board.Seats;

/// <summary>
/// The board's 41 seats (the component on "Seats"): builds the board from the saved game, restores its pets, fits
/// the board to the player level, unlocks seats, finds free seats and tells which seat a dragged pet landed on.
/// </summary>
public sealed class SeatControl : Component
{
    /// <summary>The board object that is scaled and moved to fit the board to the window.</summary>
    public SceneObject bg = null!;

    /// <summary>The scene's controller: its records hold the seats, and it makes the pets.</summary>
    public GameControl game = null!;

    public readonly Dictionary<int, SceneObject> seatsDic = [];

    /// <summary>The seats in use, in the order they were unlocked.</summary>
    public readonly List<SceneObject> unlockSeats = [];

    private readonly List<Vector2> markerScratch = [];

    /// <summary>Where the seats stand for the window's shape.</summary>
    private SeatLayout layout = SeatLayout.For(9f / 16f);

    protected override void Start()
    {
        Host.Resized += OnResized;
        ApplyLayout(SeatLayout.For(Host.ScreenSize.X / Host.ScreenSize.Y));
        InitSeats();
    }

    protected override void OnDestroy() => Host.Resized -= OnResized;

    public void InitSeats()
    {
        int limit = SeatLayout.SeatsInUse(Experience.Instence.GetCurrentLevel());
        string number = ThemeManager.Manager.GetThemeString(StringType.typeNumber);
        foreach (SceneObject seat in Owner.Children)
        {
            int n = SeatBehaviour.ParseNumber(seat.Name);
            if (seat.GetComponent<SpriteRenderer>() is SpriteRenderer sr)
                sr.Sprite = ResourcesManager.Manager.GetSprite(number + "_seat_default" + n.ToString("D2", CultureInfo.InvariantCulture));
            seatsDic[n] = seat;
            if (n > limit)
            {
                seat.SetActive(false);
                continue;
            }
            SeatBehaviour behaviour = Seat(seat);
            behaviour.seatData = game.records.Find(n);
            unlockSeats.Add(seat);
            if (behaviour.seatData is { petIndex: > 0 }) InitNewPet(seat);
        }
        FixScreenPosition(false);
    }

    /// <summary>Restores the pet recorded on a seat, open or in its cage.</summary>
    public void InitNewPet(SceneObject seat)
    {
        SeatBehaviour behaviour = Seat(seat);
        SeatData record = behaviour.seatData!;
        PetBehaviour petBehaviour = game.ShowPet(record.petIndex, record.cageType, seat);
        if (record.isOpenCage)
        {
            petBehaviour.OpenCage(record.cageType, false);
            PetManager.Manager.NewPet(petBehaviour);
        }
        SceneObject pet = petBehaviour.Owner;
        Vector2 marker = behaviour.petPos.Position;
        pet.Position = new Vector2(marker.X, pet.Position.Y);
        pet.TweenScale(1f, 0f);
        pet.TweenMoveY(marker.Y, 0f);
    }

    /// <summary>
    /// Scales and lifts the board for the player level (the table of <see cref="BoardFit"/>) and moves it sideways so
    /// that the seats in use stand centred in the window.
    /// </summary>
    public void FixScreenPosition(bool animate)
    {
        int level = Experience.Instence.GetCurrentLevel();
        bg.KillTweens();
        bg.TweenScale(BoardFit.Scale(level), BoardFit.ScaleSeconds(level, animate));
        bg.TweenMove(layout.BoardPosition(level), BoardFit.MoveSeconds(animate));
        RestAllPetSize();
    }

    /// <summary>After a level-up: reveals the seat of the new level and gives it a record.</summary>
    public void UnlockNewSeat(bool animate)
    {
        int level = Experience.Instence.GetCurrentLevel();
        if (level > SeatLayout.LastUnlockLevel) return;
        int n = SeatLayout.SeatsInUse(level);
        if (!seatsDic.TryGetValue(n, out SceneObject? seat) || unlockSeats.Contains(seat)) return;
        seat.SetActive(true);
        unlockSeats.Add(seat);
        FixScreenPosition(animate);
        Seat(seat).seatData = game.records.Unlock(n);
    }

    /// <summary>Opens every unknown cage without animation (the new-pet page is showing).</summary>
    public void OpenAllUnknowCage()
    {
        foreach (SceneObject seat in unlockSeats)
            if (Seat(seat).curPet?.GetComponent<PetBehaviour>() is { curCageType: PetData.CageType.Unknown } pet &&
                game.records.Open(SeatBehaviour.ParseNumber(seat.Name)))
                pet.OpenCage(PetData.CageType.Default, false);
    }

    public void RestAllPetSize()
    {
        foreach (SceneObject seat in unlockSeats) Seat(seat).ResetPetSize();
    }

    public List<SceneObject> GetAllSeatsWithoutPet()
    {
        var free = new List<SceneObject>();
        foreach (SceneObject seat in unlockSeats)
            if (!Seat(seat).HasPet()) free.Add(seat);
        return free;
    }

    /// <summary>
    /// A seat for a new cage: during the tutorial's first stage the second seat, where the guide points (none while a
    /// pet stands there, so no pet is ever dropped onto another); otherwise a random seat free both by its record and
    /// on the board, or none when there is none (just after a merge the record frees a seat whose pet is still
    /// shrinking on it).
    /// </summary>
    public SceneObject? GetARandSeat()
    {
        if (BoardGuide.IsFirstStage())
            return unlockSeats.Count > 1 && !Seat(unlockSeats[1]).HasPet() ? unlockSeats[1] : null;
        var free = new List<SceneObject>();
        foreach (SceneObject seat in unlockSeats)
        {
            SeatBehaviour s = Seat(seat);
            if (!s.HasPet() && (s.seatData is null || s.IsFreeByRecord)) free.Add(seat);
        }
        return free.Count == 0 ? null : free[GameContext.Current.Random.Range(0, free.Count)];
    }

    /// <summary>Full when no seat in use has a record saying it is free; reads the records, not the scene.</summary>
    public bool CheckIsFull()
    {
        foreach (SceneObject seat in unlockSeats)
            if (Seat(seat).IsFreeByRecord) return false;
        return true;
    }

    /// <summary>Calls back with the seat the pet was dropped on, or with none.</summary>
    public void CheckSeatPos(SceneObject pet, Action<SceneObject?> callback)
    {
        SceneObject? home = pet.GetComponent<PetBehaviour>()?.petSeat;
        markerScratch.Clear();
        int homeIndex = -1;
        for (int i = 0; i < unlockSeats.Count; i++)
        {
            markerScratch.Add(Seat(unlockSeats[i]).petPos.Position);
            if (unlockSeats[i] == home) homeIndex = i;
        }
        int picked = SeatPicker.Pick(markerScratch, homeIndex, pet.Position);
        callback(picked < 0 ? null : unlockSeats[picked]);
    }

    public void RefreshAllPets()
    {
        foreach (SceneObject seat in unlockSeats)
            Seat(seat).curPet?.GetComponent<PetBehaviour>()?.RefreshDecorate();
    }

    /// <summary>Puts every seat at its place for the window's shape; the pets stand on their seats and follow.</summary>
    public void ApplyLayout(SeatLayout layout)
    {
        this.layout = layout;
        foreach (SceneObject seat in Owner.Children)
        {
            int n = SeatBehaviour.ParseNumber(seat.Name);
            if (n is < 1 or > SeatLayout.SeatCount) continue;
            seat.LocalScale = new Vector2(layout.SeatScale);
            seat.LocalPosition = layout.Center(n) + SeatFootprint.CushionPosition * layout.SeatScale;
        }
    }

    /// <summary>A new window shape lays the seats out afresh and puts the board where it belongs at once.</summary>
    private void OnResized(Vector2 size)
    {
        ApplyLayout(SeatLayout.For(size.X / size.Y));
        if (unlockSeats.Count > 0) FixScreenPosition(false);
    }

    private static SeatBehaviour Seat(SceneObject seat) =>
        seat.GetComponent<SeatBehaviour>() ?? throw new InvalidOperationException($"{seat.Name} has no seat component");
}
