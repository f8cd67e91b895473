using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Tweening;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Resources;

namespace PetMerge.Game.Pages.Celebration;

/// <summary>
/// What the reward, level-up and new-pet pages share: a picture under a light that grows in, then turns and pulses
/// for as long as the page shows, and a full-screen tap that closes the page once the light has grown. The page's
/// object stays active while hidden (only its canvas is switched off), so messages by name still reach it.
/// </summary>
public abstract class CelebrationPage : Component
{
    public const float LightOpenSeconds = 0.6f;
    public const float LightTurnSeconds = 10f;
    public const float LightPulseScale = 1.1f;
    public const float LightPulseSeconds = 2f;
    public const float IconPopSeconds = 0.4f;
    public const float IconPopFrom = 0.6f;

    /// <summary>The picture of the page.</summary>
    public Image icon = null!;

    /// <summary>The light behind the picture.</summary>
    public SceneObject lightIcon = null!;

    /// <summary>The light's pulse, running while the page shows.</summary>
    public Sequence? loopSequence;

    /// <summary>Whether a tap closes the page: false until the opening animation has finished.</summary>
    public bool touchEnable;

    /// <summary>The page's own canvas: enabled while the page shows.</summary>
    public Canvas page = null!;

    /// <summary>The hint that a tap closes the page; shown once it does.</summary>
    public SceneObject? tapHint;

    /// <summary>Keeps the celebration pages of the canvas to one at a time (none: this page opens at once).</summary>
    public PageQueue? queue;

    private readonly PictureLease shown = new();

    public bool IsShowing => page.Enabled;

    protected override void Start() => HidePage();

    protected override void OnDestroy() => shown.Release();

    /// <summary>Puts that picture on the page, loading it if it is one shown one at a time; the page holds it until it closes.</summary>
    protected void ShowPicture(string name) => icon.Sprite = shown.Hold(name)[0];

    /// <summary>Bound to the page's full-screen tap control.</summary>
    public void HideBtnDidClick()
    {
        if (!touchEnable) return;
        HidePage();
    }

    public void HidePage()
    {
        bool wasShowing = page.Enabled;
        page.Enabled = false;
        StopLight();
        if (shown.IsHolding)
        {
            shown.Release();
            icon.Sprite = null;
        }
        if (wasShowing) queue?.Closed(this);
    }

    /// <summary>
    /// Shows the page when its turn comes: at once when no other celebration page shows, else once those before it
    /// have closed. <paramref name="dress"/> puts the page's pictures and texts in place just before it opens, so a
    /// page asked for twice shows each time what it was asked to show.
    /// </summary>
    protected void Present(Action dress)
    {
        void Open()
        {
            dress();
            ShowAndOpen();
        }
        if (queue is null) Open();
        else queue.Open(this, Open);
    }

    /// <summary>
    /// Shows the page and plays its opening. A page opened again while it shows starts its opening afresh rather than
    /// stacking a second light animation on the first.
    /// </summary>
    private void ShowAndOpen()
    {
        touchEnable = false;
        page.Enabled = true;
        StopLight();
        icon.Owner.KillTweens();
        icon.Owner.LocalScale = new Vector2(IconPopFrom);
        icon.Owner.TweenScale(1f, IconPopSeconds).SetEase(Ease.OutBack);
        lightIcon.TweenScale(1f, LightOpenSeconds).OnComplete(Opened);
    }

    private void Opened()
    {
        touchEnable = true;
        tapHint?.SetActive(true);
        lightIcon.TweenRotate(lightIcon.LocalRotation - 360f, LightTurnSeconds).SetEase(Ease.Linear).SetLoops(-1);
        loopSequence = Host.Tweens.Sequence()
            .Append(lightIcon.TweenScale(LightPulseScale, LightPulseSeconds).SetEase(Ease.Linear))
            .Append(lightIcon.TweenScale(1f, LightPulseSeconds).SetEase(Ease.Linear))
            .SetLoops(-1);
    }

    private void StopLight()
    {
        lightIcon.KillTweens();
        loopSequence?.Kill();
        loopSequence = null;
        lightIcon.LocalScale = Vector2.Zero;
        tapHint?.SetActive(false);
    }
}
