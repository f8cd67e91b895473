using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Effects;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tweening;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Board.Effects;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Board.Links;
using PetMerge.Game.Board.Rules;
using PetMerge.Game.Board.Seats;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Stats;
using PetMerge.Game.Pages.UnlockNewPet;
using PetMerge.Game.Tasks.Page;

namespace PetMerge.Game.Board.Pets;

/// <summary>
/// A pet on the board, in its cage until the player taps it open; then it earns heart coins every second and
/// bounces with hearts and its floating income every five seconds.
/// </summary>
public sealed class PetBehaviour : Component, IEarningPet
{
    public const string KEY_FIRST_CLICK_CAGE = "KEY_FIRST_CLICK_CAGE";

    /// <summary>Fixed ticks between payments (one second) and between idle bounces (five seconds).</summary>
    public const int IncomeTicks = 1 * Tick.PerSecond;
    public const int LoopAnimateTicks = 5 * Tick.PerSecond;

    // Set by the template.
    public SceneObject cage = null!;
    public SceneObject pet = null!;
    public PuffEffect smokeParticle = null!;
    public PuffEffect heartParticle = null!;
    public Func<SceneObject, PuffEffect> shineParticlePrefab = null!;
    public IncomeTextBehaviour incomeText = null!;
    public SceneObject? levelText;
    public SpriteRenderer tens = null!;
    public SpriteRenderer digits = null!;
    /// <summary>The level-40 picture's dance, played as the state "PetAnimation".</summary>
    public FrameAnimator? petAnimator;

    /// <summary>The scene's controller, set by whoever makes the pet: the board's records and the drops.</summary>
    public GameControl game = null!;

    // Run-time state.
    public SceneObject petSeat = null!;
    public int petLevel;
    public PetData.CageType curCageType;
    public ulong petIncome;
    public bool isStartTimer;
    public int incomeTimer;
    public int loopAnimateTimer;
    public readonly List<Tween> animateSequenceList = [];

    public const string PetAnimationState = "PetAnimation";

    private bool opening;

    string IEarningPet.Name => Owner.Name;

    int IEarningPet.PetLevel => petLevel;

    bool IEarningPet.IsDestroyed => Owner.IsDestroyed;

    public SeatBehaviour Seat => petSeat.GetComponent<SeatBehaviour>()!;

    public void InitCageAndPet(PetData.CageType cageType, SceneObject seat, int level)
    {
        petSeat = seat;
        petLevel = level;
        curCageType = cageType;
        Owner.SetParent(seat, keepWorldPosition: true);
        seat.GetComponent<SeatBehaviour>()!.SetCurPet(Owner);
        Owner.Name = "clone_" + ThemeManager.Manager.GetThemeString(StringType.typeNumber) + TwoDigits(level);
        cage.GetComponent<SpriteRenderer>()!.Sprite = ResourcesManager.Manager.GetSprite(CageSpriteName(cageType));
        if (cageType == PetData.CageType.Unknown)
        {
            PuffEffect shine = shineParticlePrefab(cage);
            shine.Owner.LocalPosition = Vector2.Zero;
            shine.Owner.LocalScale = Vector2.One;
            shine.Play();
        }
        RefreshDecorate();
    }

    /// <summary>The player tapped the cage (the guide taps it too).</summary>
    public void CageDidClick()
    {
        // A cage opens once: taps while it is opening or open do nothing (a second tap would pay its experience twice).
        if (opening) return;
        if (BoardGuide.GetCurrentStage() == 1)
        {
            var prefs = GameContext.Current.Preferences;
            if (!prefs.HasKey(KEY_FIRST_CLICK_CAGE))
            {
                prefs.SetInt(KEY_FIRST_CLICK_CAGE, 1);
                prefs.Save();
            }
            else if (prefs.GetInt(KEY_FIRST_CLICK_CAGE) == 1) BoardGuide.ShowGuideInStage(2);
        }
        AudioManager.Manager?.PlayAudio("Open", false);
        if (curCageType == PetData.CageType.Gift && petLevel < PetManager.Manager.GetMaxPetLevel())
        {
            // Without the popup in the scene the gift opens as if its own level had been chosen.
            // The popup covers the board while it asks, so the cage takes no second tap meanwhile; a popup closed
            // without a choice leaves the cage to be tapped again.
            if (game.upgradeOffer is IPetUpgradeOffer offer)
            {
                offer.ShowPetUpgradeView(petLevel, ChoseUpgrade);
                return;
            }
            ReportOpenGift();
        }
        else if (curCageType is PetData.CageType.Default or PetData.CageType.Buy)
            TaskPage.actionOpenChest();
        Open();
    }

    private void ChoseUpgrade(int level)
    {
        if (Owner.IsDestroyed || opening) return;
        if (level != petLevel)
        {
            game.FallPet(level, PetData.CageType.Gift, petSeat);
            DestroyObject();
            return;
        }
        ReportOpenGift();
        Open();
    }

    private static void ReportOpenGift() => TaskPage.actionOpenGift();

    private void Open()
    {
        opening = true;
        game.records.Open(Seat.SeatNumber);
        PlayStatistics.Current.CountCageOpened();
        PetManager.Manager.NewPet(this);
        OpenCage(curCageType, true);
    }

    /// <summary>Lets the pet out; animated when the player opened it, at once when the board is being built.</summary>
    public void OpenCage(PetData.CageType type, bool animate)
    {
        opening = true;
        Sequence s = Host.Tweens.Sequence();
        if (animate)
        {
            s.Append(cage.TweenScale(1.2f, 0.06f)).Append(cage.TweenScale(0f, 0.1f))
             .Append(pet.TweenScale(1.2f, 0.1f)).Append(pet.TweenScale(1f, 0.04f));
        }
        else s.Append(cage.TweenScale(0f, 0f)).Append(pet.TweenScale(1f, 0f));
        s.OnComplete(() => CageOpened(type, animate));
        animateSequenceList.Add(s);
    }

    private void CageOpened(PetData.CageType type, bool animate)
    {
        if (petLevel > DragRules.HighestPictureLevel && levelText is not null)
        {
            levelText.LocalScale = Vector2.One;
            tens.Sprite = ResourcesManager.Manager.GetSprite("no_" + (petLevel / 10 % 10).ToString(CultureInfo.InvariantCulture));
            digits.Sprite = ResourcesManager.Manager.GetSprite("no_" + (petLevel % 10).ToString(CultureInfo.InvariantCulture));
        }
        foreach (SceneObject child in cage.Children.ToArray())
        {
            child.GetComponent<PuffEffect>()?.Stop();
            child.Destroy();
        }
        // An open pet never goes back into its cage: the empty cage leaves the drawing and the pointer.
        cage.SetActive(false);
        if (type == PetData.CageType.Unknown)
        {
            if (petLevel > PetManager.Manager.GetMaxPetLevel()) PetManager.Manager.SetMaxPetLevel(petLevel);
            if (animate) Scene.Send(UnlockNewPetPage.ObjectName, nameof(UnlockNewPetPage.ShowPage), petLevel);
        }
        StartPetTimer();
        if (animate)
        {
            Vector2 from = Owner.Position;
            Experience.Instence.EarnOpenExp(petLevel, (gain, levelUp) => ExperienceRewards.Show(game, from, gain, levelUp));
        }
    }

    public void StartPetTimer()
    {
        isStartTimer = true;
        petIncome = HeartCoin.Instence.GetHeartCoinPerSecond(petLevel);
    }

    protected override void FixedTick(in Tick tick)
    {
        if (!isStartTimer) return;
        incomeTimer++;
        loopAnimateTimer++;
        if (incomeTimer >= IncomeTicks)
        {
            incomeTimer = 0;
            petIncome = HeartCoin.Instence.GetHeartCoinPerSecond(petLevel);
            incomeText.SetNumber(petIncome);
            HeartCoin.Instence.AddHeartCoin(petIncome);
        }
        if (loopAnimateTimer >= LoopAnimateTicks)
        {
            loopAnimateTimer = 0;
            PlayAnimate();
            heartParticle.Play();
            incomeText.ShowIncome();
        }
    }

    /// <summary>One idle bounce: a squash-and-stretch below level 40, the crowning pets' own dance above.</summary>
    public void PlayAnimate()
    {
        if (pet is null || pet.IsDestroyed) return;
        if (petLevel >= DragRules.HighestPictureLevel)
        {
            if (petAnimator is not null && petAnimator.HasState(PetAnimationState)) petAnimator.Play(PetAnimationState);
            return;
        }
        // One tween plays the steps one after another as a sequence of scale tweens would, each from where the last
        // ended and easing out; it is made once for the pet and played again at each bounce, so a bounce every five
        // seconds on every pet allocates nothing.
        bounceFrom = pet.LocalScale;
        bounceTime = 0f;
        if (bounce is null || bounce.Target != pet)
            bounce = Host.Tweens.To(() => bounceTime, BounceAt, BounceSeconds, BounceSeconds).SetEase(Ease.Linear).SetTarget(pet);
        else Host.Tweens.Restart(bounce);
        animateSequenceList.RemoveAll(static t => !t.IsActive);
        if (!animateSequenceList.Contains(bounce)) animateSequenceList.Add(bounce);
    }

    private Vector2 bounceFrom;
    private float bounceTime;
    private Tween? bounce;

    /// <summary>The pet's scale <paramref name="time"/> seconds into a bounce.</summary>
    private void BounceAt(float time)
    {
        bounceTime = time;
        Vector2 from = bounceFrom;
        double start = 0;
        for (int i = 0; i < BounceSteps.Length; i++)
        {
            (Vector2 scale, float seconds) = BounceSteps[i];
            if (time < start + seconds || i == BounceSteps.Length - 1)
            {
                double raw = Math.Clamp(time - start, 0, seconds);
                pet.LocalScale = Vector2.Lerp(from, scale, (float)(seconds * Easing.Evaluate(Ease.OutQuad, raw / seconds) / seconds));
                return;
            }
            from = scale;
            start += seconds;
        }
    }

    private static readonly (Vector2 Scale, float Seconds)[] BounceSteps =
    [
        (new(1.1f, 0.8f), 0.05f), (new(0.8f, 1.1f), 0.1f), (new(1.07f, 0.85f), 0.1f), (new(0.85f, 1.07f), 0.15f),
        (new(1.05f, 0.9f), 0.2f), (new(0.95f, 1.035f), 0.2f), (Vector2.One, 0.25f),
    ];

    // After the steps: static fields are set in the order they are written.
    private static readonly float BounceSeconds = BounceSteps.Sum(step => step.Seconds);

    /// <summary>Shows only the decoration chosen for this pet's level.</summary>
    public void RefreshDecorate()
    {
        int chosen = PetManager.Manager.GetPetDecorate(DragRules.TemplateLevel(petLevel));
        foreach (SceneObject child in pet.Children)
        {
            string name = child.Name;
            int number = int.Parse(name.AsSpan(name.Length - 2), NumberStyles.None, CultureInfo.InvariantCulture);
            child.LocalScale = number == chosen ? Vector2.One : Vector2.Zero;
            // Hidden decorations also leave the drawing: thirty per pet would otherwise be drawn at no size every frame.
            child.SetActive(number == chosen);
        }
    }

    public void PlaySmokeParticle() => smokeParticle.Play();

    /// <summary>Stops everything the pet runs and destroys it (merged away or replaced).</summary>
    public void DestroyObject()
    {
        isStartTimer = false;
        incomeText.StopAllAnimate();
        foreach (Tween t in animateSequenceList) t.Kill();
        animateSequenceList.Clear();
        Owner.KillTweens();
        cage.KillTweens();
        pet.KillTweens();
        heartParticle.Stop();
        smokeParticle.Stop();
        Owner.Destroy();
    }

    public static string CageSpriteName(PetData.CageType type) => type switch
    {
        PetData.CageType.Buy => "basket_buy",
        PetData.CageType.Gift or PetData.CageType.Upgrade => "basket_gift",
        PetData.CageType.Special => "basket_special",
        PetData.CageType.Unknown => "basket_unknown",
        _ => "basket_default",
    };

    private static string TwoDigits(int n) => n.ToString("D2", CultureInfo.InvariantCulture);
}
