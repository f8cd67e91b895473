using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Input;
using PetMerge.Engine.Tweening;
using PetMerge.Game.App.Audio;
using PetMerge.Game.Board.Basket;
using PetMerge.Game.Board.Links;
using PetMerge.Game.Board.Pets;
using PetMerge.Game.Board.Records;
using PetMerge.Game.Board.Rules;
using PetMerge.Game.Board.Seats;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Tasks.Page;

namespace PetMerge.Game.Board.Drag;

/// <summary>
/// Dragging a pet (the component on a pet's picture): dropped on an empty seat it moves there, on a pet of another
/// level the two swap seats, on an open pet of the same level the two merge into one of the next level.
/// </summary>
public sealed class PetTouchEvents : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const string KEY_FIRST_MERGE_PET = "KEY_FIRST_MERGE_PET";

    public const float ReturnSeconds = 0.2f;
    public const float SwapSeconds = 0.2f;
    public const float MoveSeconds = 0.1f;
    public const float ShrinkSeconds = 0.1f;
    public const float GuideHintDelay = 0.8f;

    /// <summary>Dragged pets draw above the board.</summary>
    public const int DraggedSortingBoost = 100;

    public bool isAnimating;
    public SceneObject petTrans = null!;
    public SceneObject? originSeat;
    public SceneObject? originPet;
    public SceneObject curPet = null!;

    private bool dragging;

    protected override void Start()
    {
        petTrans = Owner.Parent!;
        curPet = petTrans;
    }

    private PetBehaviour Pet => curPet.GetComponent<PetBehaviour>()!;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (isAnimating || !IsOpen()) return;
        dragging = true;
        originSeat = Pet.petSeat;
        Sorting.Raise(curPet, DraggedSortingBoost);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (isAnimating || !dragging) return;
        petTrans.Position = eventData.WorldPosition;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (isAnimating || !dragging) return;
        dragging = false;
        Sorting.Raise(curPet, -DraggedSortingBoost);
        isAnimating = true;
        string dropSound = DropSounds.Pick(ThemeManager.Manager.GetThemeString(StringType.typeNumber), GameContext.Current.Random);
        Pet.game.seatControl.CheckSeatPos(curPet, target => Land(target, dropSound));
    }

    /// <summary>Only an open pet can be picked up: a caged one is tapped, not dragged.</summary>
    private bool IsOpen() => Pet.Seat.seatData?.isOpenCage == true && Pet.isStartTimer;

    /// <summary>The records decide and change at once; what follows only shows the outcome.</summary>
    private void Land(SceneObject? target, string dropSound)
    {
        SeatBehaviour? targetSeat = target?.GetComponent<SeatBehaviour>();
        DragResult result = Pet.game.records.LetGo(Pet.Seat.SeatNumber, targetSeat?.SeatNumber, targetSeat?.IsBusy == true,
            PetManager.Manager.GetMaxPetLevel());
        originPet = result.Outcome is DragOutcome.Merge or DragOutcome.Swap ? targetSeat!.curPet : null;
        switch (result.Outcome)
        {
            case DragOutcome.Return:
                AudioManager.Manager?.PlayAudio(dropSound, false);
                ReturnHome();
                break;
            case DragOutcome.ReturnSilently:
                ReturnHome();
                break;
            case DragOutcome.Merge:
                Merge(targetSeat!, result);
                break;
            case DragOutcome.Swap:
                AudioManager.Manager?.PlayAudio(dropSound, false);
                Swap(targetSeat!, originPet!.GetComponent<PetBehaviour>()!);
                break;
            case DragOutcome.Move:
                AudioManager.Manager?.PlayAudio(dropSound, false);
                Move(targetSeat!);
                break;
        }
    }

    /// <summary>
    /// Back onto the home seat's marker (where the drag began), in the seat's own space: had the board moved since
    /// the drag began (it shrinks for a second after a level-up), the place in the world would no longer be the seat.
    /// </summary>
    private void ReturnHome() =>
        petTrans.TweenLocalMove(Pet.Seat.GetPetLocalPos(), ReturnSeconds).OnComplete(() => isAnimating = false);

    private void Merge(SeatBehaviour targetSeat, DragResult result)
    {
        AudioManager.Manager?.PlayAudio("Merge", false);
        if (TimerManager.Manager is TimerManager timer) timer.startTimer = true;
        TaskPage.actionMerge(result.Level);
        MergePoint.Instence.EarnMergePoint(1);
        PetManager.Manager.PetLevelUp(originPet!.GetComponent<PetBehaviour>()!, Pet);
        Pet.Seat.DestroyCurPet();
        targetSeat.DestroyCurPet();
        Scene.Send("newbeeTaskPage", "actionMerge", result.Level);
        PetLevelUp(result, targetSeat.Owner);
        isAnimating = false;
    }

    /// <summary>The merge's second half, shown: both pets vanish and the pet on the record pops up on the target seat.</summary>
    public void PetLevelUp(DragResult merge, SceneObject seat)
    {
        var prefs = GameContext.Current.Preferences;
        if (!prefs.HasKey(KEY_FIRST_MERGE_PET))
        {
            BoardGuide.CompleteGuideInStage(2, 0);
            BoardGuide.HideGuide(0);
            if (DiamondCoin.Instence.GetDiomondCount() >= 1)
                Host.Tweens.Delay(GuideHintDelay, () => BoardGuide.ShowGuideInStage(3));
            prefs.SetInt(KEY_FIRST_MERGE_PET, 1);
            prefs.Save();
        }
        SceneObject target = originPet!;
        PetBehaviour dragged = Pet;
        curPet.LocalScale = Vector2.Zero;
        target.TweenScale(0f, ShrinkSeconds).OnComplete(() =>
        {
            dragged.game.MergePet(merge.Level, merge.Cage, seat);
            StopAllAnimate();
            dragged.DestroyObject();
            target.GetComponent<PetBehaviour>()?.DestroyObject();
        });
    }

    private void Swap(SeatBehaviour targetSeat, PetBehaviour target)
    {
        SeatBehaviour home = Pet.Seat;
        Settle(target, home, SwapSeconds);
        Settle(Pet, targetSeat, MoveSeconds);
        isAnimating = false;
    }

    private void Move(SeatBehaviour targetSeat)
    {
        SeatBehaviour home = Pet.Seat;
        Settle(Pet, targetSeat, MoveSeconds);
        home.DestroyCurPet();
        isAnimating = false;
    }

    /// <summary>Puts a pet on a seat: parented there, sliding onto its marker, the seat's pet from now on.</summary>
    private static void Settle(PetBehaviour pet, SeatBehaviour seat, float seconds)
    {
        pet.Owner.SetParent(seat.Owner, keepWorldPosition: true);
        pet.Owner.TweenLocalMove(seat.GetPetLocalPos(), seconds);
        pet.petSeat = seat.Owner;
        seat.curPet = pet.Owner;
    }

    public void StopAllAnimate()
    {
        petTrans.KillTweens();
        originPet?.KillTweens();
    }
}
