using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tweening;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Board.Links;
using PetMerge.Game.Board.Rules;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Board.Basket;

/// <summary>
/// The drop basket (the component on "btnBasketContol"): its fill and countdown show how close the next cage is;
/// every second of the drop timer and every tap is one step, and the eleventh step drops a cage. On a full board it
/// shows its full picture and stops the timer.
/// </summary>
public sealed class BasketControl : Component
{
    public const string ObjectName = "btnBasketContol";

    /// <summary>The guide's first taps come this long after the scene starts.</summary>
    public const float GuidePrimeDelay = 0.1f;

    public GameControl gameControl = null!;
    public Label countdownLabel = null!;
    public Sprite? basketFullImg;
    public Sprite? normalImg;

    /// <summary>The image whose fill shows the progress (on this object).</summary>
    public Image image = null!;

    public readonly BasketCountdown countdown = new();
    public bool isFull;

    public int counter => countdown.Counter;

    protected override void Start()
    {
        normalImg = image.Sprite;
        Host.Tweens.Delay(GuidePrimeDelay, () =>
        {
            if (!BoardGuide.IsFirstStage()) return;
            countdown.PrimeForGuide();
            UpdateProgress();
        }, Owner);
    }

    /// <summary>One second of the drop timer.</summary>
    public void UpdateBasket()
    {
        if (StopWhenFull(redraw: false)) return;
        StepAndShow();
    }

    /// <summary>The player tapped the basket (the guide taps it too).</summary>
    public void BasketDidClick()
    {
        if (StopWhenFull(redraw: true)) return;
        AudioManager.Manager?.PlayAudio("Tap", false);
        SceneObject bounce = Owner.Parent ?? Owner;
        bounce.KillTweens();
        Host.Tweens.Sequence().Append(bounce.TweenScale(1.2f, 0.1f)).Append(bounce.TweenScale(1f, 0.05f));
        StepAndShow();
    }

    public void SetFullState()
    {
        isFull = true;
        image.Sprite = basketFullImg;
        image.FillAmount = 1f;
        countdownLabel.Owner.Parent?.SetActive(false);
    }

    public void UpdateProgress()
    {
        if (gameControl.seatControl.CheckIsFull())
        {
            SetFullState();
            TimerManager.Manager?.StopTimer();
            return;
        }
        if (image.Sprite?.Name != normalImg?.Name) image.Sprite = normalImg;
        image.FillAmount = countdown.Fill;
        countdownLabel.Owner.Parent?.SetActive(true);
        countdownLabel.Text = countdown.CountdownText;
    }

    /// <summary>
    /// On a full board: stop the timer and show the full picture (a tap always redraws it; the timer only the first
    /// time, so a board filled again by a purchase keeps its picture until the next tap or drop).
    /// </summary>
    private bool StopWhenFull(bool redraw)
    {
        if (!gameControl.seatControl.CheckIsFull()) return false;
        if (redraw || !isFull) SetFullState();
        TimerManager.Manager?.StopTimer();
        return true;
    }

    private void StepAndShow()
    {
        if (countdown.Step())
        {
            // No seat free on the board just now (a merged pet still shrinking on it): the cage waits for the next step.
            if (gameControl.seatControl.GetARandSeat() is SceneObject seat)
            {
                CageDrop drop = DropChoice.Choose(PetManager.Manager.GetMaxPetLevel(), GameContext.Current.Random);
                gameControl.FallPet(drop.Level, drop.Kind, seat);
            }
            else countdown.Hold();
        }
        UpdateProgress();
    }
}
