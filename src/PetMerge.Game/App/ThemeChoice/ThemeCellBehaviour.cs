using System.Globalization;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tweening;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.Flow;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Economy;
using PetMerge.Game.Save;
using PetMerge.Game.Texts;

namespace PetMerge.Game.App.ThemeChoice;

/// <summary>One theme on the carousel: its picture, locked or not, the unlock progress and the enter button.</summary>
public sealed class ThemeCellBehaviour : Component
{
    public SceneObject? btnMP;
    public SceneObject btnOK = null!;
    public SceneObject unlockBtn = null!;
    public Image lockImg = null!;
    public Image mpProgress = null!;
    public Label mpProgressText = null!;
    public int maxMergePoint;
    public Sprite? unlockSp;
    public Sprite? lockSp;
    public int themeIndex;

    /// <summary>Says what unlocking still needs, for a moment after a tap on the locked card.</summary>
    public Label lockedHint = null!;

    public const float HintSeconds = 2.2f;
    public const float ShakeDegrees = 4f;
    public const float ShakeStepSeconds = 0.06f;

    private Sequence? shake;
    private Sequence? hintTimer;

    protected override void Awake() => themeIndex = Owner.Name[^1] - '0';

    protected override void Start() => UpdateCellInfo();

    public void UpdateCellInfo()
    {
        Image cell = GetComponent<Image>()!;
        ResourcesManager resources = ResourcesManager.Manager;
        if (ThemeManager.Manager.IsThemeUnlock((Theme)themeIndex))
        {
            lockedHint.Owner.SetActive(false);
            cell.Sprite = resources.GetSprite("choose_theme_" + Owner.Name);
            btnMP?.SetActive(false);
            btnOK.SetActive(themeIndex != (int)ThemeManager.Manager.GetCurrentTheme());
            return;
        }
        lockedHint.Owner.SetActive(false);
        cell.Sprite = resources.GetSprite("chooseTheme_" + Owner.Name + "_lock");
        btnMP?.SetActive(true);
        btnOK.SetActive(false);
        int points = MergePoint.Instence.GetMergePoint();
        bool affordable = points >= maxMergePoint;
        unlockBtn.SetActive(affordable);
        lockImg.Sprite = affordable ? unlockSp : lockSp;
        mpProgress.FillAmount = affordable ? 1f : (float)points / maxMergePoint;
        mpProgressText.Text = string.Create(CultureInfo.InvariantCulture, $"{points} / {maxMergePoint}");
    }

    public void UnlockDidClick()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        if (MergePoint.Instence.GetMergePoint() < maxMergePoint)
        {
            LockedDidClick();
            return;
        }
        MergePoint.Instence.PayMergePoint(maxMergePoint);
        ThemeManager.Manager.UnlockTheme((Theme)(Owner.Name[^1] - '0'));
        UpdateCellInfo();
        // The other locked cells show progress from the points just spent.
        Scene.Send(ThemeChoosePageControl.ObjectName, nameof(ThemeChoosePageControl.RefreshCells));
    }

    /// <summary>
    /// A tap on the card of a theme the player cannot unlock yet: the card shakes its head with a sound and says how
    /// many merges are still missing. Nothing for an open theme or one the player can already unlock.
    /// </summary>
    public void LockedDidClick()
    {
        int missing = maxMergePoint - MergePoint.Instence.GetMergePoint();
        if (ThemeManager.Manager.IsThemeUnlock((Theme)themeIndex) || missing <= 0) return;
        AudioManager.Manager?.PlayAudio("Locked", false);
        lockedHint.Say(ThemeChoiceContent.LockedHint(missing));
        lockedHint.Owner.SetActive(true);
        hintTimer?.Kill();
        hintTimer = Host.Tweens.Delay(HintSeconds, () => lockedHint.Owner.SetActive(false), lockedHint.Owner);
        shake?.Kill();
        Owner.LocalRotation = 0f;
        shake = Host.Tweens.Sequence()
            .Append(Owner.TweenRotate(ShakeDegrees, ShakeStepSeconds))
            .Append(Owner.TweenRotate(-ShakeDegrees, 2 * ShakeStepSeconds))
            .Append(Owner.TweenRotate(ShakeDegrees / 2f, 2 * ShakeStepSeconds))
            .Append(Owner.TweenRotate(0f, ShakeStepSeconds));
    }

    /// <summary>
    /// Enters this cell's theme. The board being played stays on screen, and in play, while the screen fades: until
    /// it is gone it remains the loaded theme's, in its records, its pictures and its saves. Only then is the theme
    /// switched and its pictures and templates loaded in place of the old ones.
    /// </summary>
    public void BtnOKClick()
    {
        if (themeIndex == (int)Theme.none) return;
        AudioManager.Manager?.PlayAudio("Button", false);
        Owner.KillTweens();
        bool fromGame = Scene.Name == SceneNames.Game;
        var next = (Theme)themeIndex;
        ThemeEntry.SaveGameBeingLeft(fromGame);
        TransitionManager.TransToScene(SceneNames.Game, 0.5f, () =>
        {
            // What the fading board still earned or received is saved with the rest.
            ThemeEntry.SaveGameBeingLeft(fromGame);
            ThemeEntry.Enter(next);
        });
    }
}
