using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tweening;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Board.Basket;
using PetMerge.Game.Board.Pets;
using PetMerge.Game.Board.Seats;
using PetMerge.Game.Runtime;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Guide;

/// <summary>
/// The guide overlay of the game scene: a layer above the board and its pages whose children are the first stage's
/// two overlays ("1_1" over the basket, "1_2" over the cage of the second seat) and the hints "2_1" to "10_1".
/// A hint requested at the right progress shows for five seconds; the first stage blocks the board until the player
/// has tapped the basket twice and opened the cage it dropped. The records live in <see cref="GuideProgress"/>.
/// </summary>
public sealed class GuideManager : Component
{
    public const string ObjectName = "GuideManager";
    public const double HintSeconds = 5;

    public Action<bool>? completeCallback;
    public Label firstStageText = null!;
    public SceneObject firstStage = null!;
    public SceneObject secondStage = null!;
    public BasketControl basketControl = null!;
    public SeatControl seatControl = null!;

    /// <summary>The seat the second overlay points at: the second unlocked seat, where the first cage drops.</summary>
    public SceneObject? seat;

    /// <summary>The overlay's own canvas: enabled by the first stage and by every request, never disabled.</summary>
    public Canvas canvas = null!;

    /// <summary>The hole of the second overlay, kept over the seat's cage wherever the board puts it.</summary>
    public RectTransform cageSpot = null!;

    /// <summary>The pointing hands of the two overlays and their pulses.</summary>
    public SceneObject basketHand = null!;
    public SceneObject cageHand = null!;
    private Tween? basketPulse, cagePulse;

    public static GuideManager? Manager => ComponentCache<GuideManager>.Get();

    private static GuideProgress Progress => GuideProgress.Manager;

    protected override void Start()
    {
        Progress.ClearRequests();
        HideGuide(0);
    }

    protected override void Update(float dt)
    {
        if (secondStage.LocalScale == Vector2.Zero || seat is null) return;
        if (Scene.FindComponent<Camera>() is not Camera camera) return;
        SeatBehaviour s = seat.GetComponent<SeatBehaviour>()!;
        cageSpot.AnchoredPosition = canvas.ScreenToCanvasPoint(camera.WorldToScreenPoint(s.petPos.Position));
    }

    public int GetCurrentStage() => Progress.GetCurrentStage();

    public void CompleteGuideInStage(int stage, int childStage) => Progress.CompleteGuideInStage(stage, childStage);

    public bool isFirstStage() => Progress.isFirstStage();

    /// <summary>Shows a stage's hint for five seconds, once per stay and only when it is the next stage.</summary>
    public void ShowGuideInStage(int stage)
    {
        if (!Progress.MarkRequested(stage)) return;
        canvas.Enabled = true;
        if (stage != GetCurrentStage() + 1) return;
        if (Owner.Find(stage.ToString(CultureInfo.InvariantCulture) + "_1") is not SceneObject hint) return;
        // One card at a time: a hint still up from an earlier stage gives way (the cards share their place).
        foreach (SceneObject other in Owner.Children)
            if (other != hint && other != firstStage && other != secondStage) other.LocalScale = Vector2.Zero;
        hint.LocalScale = Vector2.One;
        Host.Tweens.Delay(HintSeconds, () => HideGuide(stage), Owner);
    }

    /// <summary>Hides the children of one stage, or every child when <paramref name="stage"/> is 0 or less.</summary>
    public void HideGuide(int stage)
    {
        foreach (SceneObject child in Owner.Children)
        {
            if (stage > 0 && StageOf(child.Name) != stage) continue;
            child.LocalScale = Vector2.Zero;
            if (child == firstStage) GuideHandPulse.Hide(basketHand, basketPulse);
            if (child == secondStage) GuideHandPulse.Hide(cageHand, cagePulse);
        }
    }

    /// <summary>Starts or resumes the first stage; a player who finished it is called back with false at once.</summary>
    public void ShowFirstStage(Action<bool>? callback)
    {
        if (!isFirstStage())
        {
            callback?.Invoke(false);
            return;
        }
        completeCallback = callback;
        canvas.Enabled = true;
        seat = seatControl.unlockSeats.Count > 1 ? seatControl.unlockSeats[1] : null;
        if (Progress.FirstStageStep < GuideProgress.SecondOverlay)
        {
            Progress.RestartFirstStage();
            firstStageText.Say(GuideContent.FirstTapText);
            ShowOverlay(first: true);
        }
        else ShowOverlay(first: false);
    }

    /// <summary>The first overlay's button, over the basket: each tap is passed on to the basket.</summary>
    public void FirstClick()
    {
        if (Progress.FirstStageStep <= GuideProgress.FirstOverlay)
        {
            firstStageText.Say(GuideContent.SecondTapText);
            CompleteGuideInStage(1, GuideProgress.TappedOnce);
        }
        else
        {
            CompleteGuideInStage(1, GuideProgress.SecondOverlay);
            ShowOverlay(first: false);
        }
        basketControl.BasketDidClick();
    }

    /// <summary>
    /// The second overlay's button, over the cage: opens it and hands the board to the player. A run closed after the
    /// cage dropped and before the game was saved comes back to an empty seat: the stage ends all the same, so the
    /// drop timer starts and the player is not left without cages.
    /// </summary>
    public void SecondClick()
    {
        CompleteGuideInStage(1, GuideProgress.FirstStageFinished);
        secondStage.LocalScale = Vector2.Zero;
        GuideHandPulse.Hide(cageHand, cagePulse);
        seat?.GetComponent<SeatBehaviour>()?.curPet?.GetComponent<PetBehaviour>()?.CageDidClick();
        completeCallback?.Invoke(true);
        completeCallback = null;
        HideGuide(0);
    }

    private void ShowOverlay(bool first)
    {
        firstStage.LocalScale = first ? Vector2.One : Vector2.Zero;
        secondStage.LocalScale = first ? Vector2.Zero : Vector2.One;
        if (first)
        {
            basketPulse = GuideHandPulse.Show(basketHand);
            GuideHandPulse.Hide(cageHand, cagePulse);
        }
        else
        {
            GuideHandPulse.Hide(basketHand, basketPulse);
            cagePulse = GuideHandPulse.Show(cageHand);
            Update(0f);
        }
    }

    /// <summary>The stage number a child's name begins with ("4_1" is stage 4's); a name without one is stage 0.</summary>
    public static int StageOf(string name)
    {
        int end = name.IndexOf('_');
        return int.TryParse(end < 0 ? name : name[..end], NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;
    }
}
