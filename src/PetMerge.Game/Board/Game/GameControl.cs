using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tweening;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Board.Basket;
using PetMerge.Game.Board.Effects;
using PetMerge.Game.Board.Links;
using PetMerge.Game.Board.Pets;
using PetMerge.Game.Board.Records;
using PetMerge.Game.Board.Rules;
using PetMerge.Game.Board.Seats;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.Board.Game;

/// <summary>
/// The game scene's controller (the component on "GameControl"): the three ways a pet enters the board (a new caged
/// pet, a cage falling into a seat, the result of a merge), filling every free seat at once, the background, and the
/// scene's life (its start, pause, resume and quit; see the other half of this class).
/// </summary>
public sealed partial class GameControl : Component
{
    public const string ObjectName = "GameControl";

    public const float FallSeconds = 0.5f;

    public SpriteRenderer bgSR = null!;
    public BasketControl basketControl = null!;
    public SeatControl seatControl = null!;
    public StarBehaviour stars = null!;

    /// <summary>The upgrade popup a gift cage asks, once the scene has one; until then a gift opens at its own level.</summary>
    public IPetUpgradeOffer? upgradeOffer;

    /// <summary>The seat records of the loaded game and the rules that change them.</summary>
    public BoardRecords records = null!;

    /// <summary>Drops a caged pet onto a seat (a random free one when none is given); none when no seat is free.</summary>
    public SceneObject? NewPet(int petLevel, PetData.CageType cageType, SceneObject? seat)
    {
        seat ??= seatControl.GetARandSeat();
        if (seat is null) return null;
        records.Drop(SeatBehaviour.ParseNumber(seat.Name), new CageDrop(petLevel, cageType));
        return ShowPet(petLevel, cageType, seat).Owner;
    }

    /// <summary>A pet's object on a seat, as its record says: in its cage, the seat's pet from now on.</summary>
    public PetBehaviour ShowPet(int petLevel, PetData.CageType cageType, SceneObject seat)
    {
        PetBehaviour pet = PetFactory.Behaviour(PetFactory.Create(Scene, petLevel));
        pet.game = this;
        pet.InitCageAndPet(cageType, seat, petLevel);
        return pet;
    }

    /// <summary>A cage drops from above into a seat; nothing drops when no seat is free.</summary>
    public void FallPet(int petLevel, PetData.CageType cageType, SceneObject? seat)
    {
        if (NewPet(petLevel, cageType, seat) is SceneObject pet) ShowFall(PetFactory.Behaviour(pet));
    }

    private void ShowFall(PetBehaviour behaviour)
    {
        SceneObject pet = behaviour.Owner;
        Vector2 marker = behaviour.Seat.petPos.Position;
        pet.Position = new Vector2(marker.X, pet.Position.Y);
        AudioManager.Manager?.PlayAudio("Drop", false);
        pet.TweenScale(1f, FallSeconds);
        // The fall ends on the marker in the seat's own space, so a board still shrinking after a level-up takes
        // the cage along instead of leaving it where the marker was when it began to fall.
        pet.TweenLocalMoveY(behaviour.Seat.GetPetLocalPos().Y, FallSeconds).OnComplete(() =>
        {
            behaviour.PlaySmokeParticle();
            Scene.Send("CatalogPage", "SetFull", seatControl.CheckIsFull());
        });
    }

    /// <summary>
    /// Shows the pet a merge made (already on the target seat's record) popping up there: open at once, or caged
    /// when its level is new.
    /// </summary>
    public void MergePet(int petLevel, PetData.CageType cageType, SceneObject seat)
    {
        PetBehaviour behaviour = ShowPet(petLevel, cageType, seat);
        SceneObject pet = behaviour.Owner;
        SeatBehaviour seatBehaviour = behaviour.Seat;
        pet.LocalScale = Vector2.Zero;
        pet.LocalPosition = seatBehaviour.GetPetLocalPos();
        bool unknown = cageType == PetData.CageType.Unknown;
        if (!unknown)
        {
            behaviour.OpenCage(cageType, false);
            PetManager.Manager.NewPet(behaviour);
        }
        Sequence pop = Host.Tweens.Sequence().Append(pet.TweenScale(1.2f, 0.08f)).Append(pet.TweenScale(1f, 0.01f));
        behaviour.animateSequenceList.Add(pop);
        if (unknown) return;
        pop.OnComplete(() =>
        {
            Vector2 from = seatBehaviour.petPos.Position;
            Experience.Instence.EarnMergeExp(petLevel, (gain, levelUp) => ExperienceRewards.Show(this, from, gain, levelUp));
        });
    }

    /// <summary>Drops a cage into every free seat at once (the advertisement task's reward).</summary>
    public void FillInAllSeat()
    {
        if (seatControl.CheckIsFull()) return;
        TimerManager.Manager?.StopTimer();
        basketControl.SetFullState();
        var free = seatControl.GetAllSeatsWithoutPet().Select(seat => SeatBehaviour.ParseNumber(seat.Name));
        foreach ((int seat, CageDrop drop) in records.Fill(free, PetManager.Manager.GetMaxPetLevel(), GameContext.Current.Random))
            ShowFall(ShowPet(drop.Level, drop.Kind, seatControl.seatsDic[seat]));
    }

    /// <summary>Shows background <paramref name="bgIdx"/> ("bg01" to "bg16") behind the board, across the whole window.</summary>
    public void ChangeBg(int bgIdx)
    {
        bgSR.GetComponent<RoomBackground>()!.Show("bg" + bgIdx.ToString("D2", CultureInfo.InvariantCulture));
    }
}
