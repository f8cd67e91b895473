using System.Globalization;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.Carousel;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Board.Links;
using PetMerge.Game.Board.Seats;
using PetMerge.Game.Custom.Decorate;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Custom.Makeup;

/// <summary>
/// The makeup page: a decoration tab (the pets and what they wear) and a background tab (the board's picture). It
/// keeps the tab last chosen between openings and takes part in the tutorial: it points at the first decoration or
/// at the backgrounds, and hands the tutorial on when it closes. The page's object stays active while hidden (only
/// its canvas is off), and so do both tab bodies, so messages by name reach them at any time. The backgrounds'
/// thumbnails are loaded only while the background tab shows.
/// </summary>
public sealed class MakeupPageControl : Component
{
    /// <summary>Heart coins the tutorial's next step needs: the catalogue's price of a level-2 pet.</summary>
    public const ulong Level2PetPrice = 12150;

    public const double NextHintDelay = 0.8;

    public Canvas page = null!;
    public Canvas bgPage = null!;
    public Canvas decoratePage = null!;
    public MyScrollView petScrollView = null!;
    public SceneObject bgContentView = null!;
    public Image btnBg = null!;
    public Image btnDecorate = null!;
    public Label diamondCount = null!;

    private int shownDiamonds = -1;
    private readonly PictureLease thumbnails = new();

    public bool IsShowing => page.Enabled;

    public bool IsBgTab => bgPage.Enabled;

    protected override void Start()
    {
        SetSelect(false);
        HidePage(true);
    }

    protected override void OnDestroy() => thumbnails.Release();

    /// <summary>Keeps the diamond count beside the tabs true while the page shows (purchases and offers change it).</summary>
    protected override void Update(float dt)
    {
        if (!IsShowing) return;
        int diamonds = DiamondCoin.Instence.GetDiomondCount();
        if (diamonds == shownDiamonds) return;
        shownDiamonds = diamonds;
        diamondCount.Text = diamonds.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowPage()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        Scene.Send(MyScrollView.ObjectName, nameof(MyScrollView.UpdateScrollView));
        Scene.Send(DecorateControl.ObjectName, nameof(DecorateControl.UpdateState));
        page.Enabled = true;
        ShowThumbnails();
        Update(0f);
        int diamonds = DiamondCoin.Instence.GetDiomondCount();
        int stage = BoardGuide.GetCurrentStage();
        if (stage == 2 && diamonds >= 1)
        {
            SetSelect(false);
            Scene.Send(DecorateControl.ObjectName, nameof(DecorateControl.DecoratePageDidShow));
            return;
        }
        if (stage == 4 && diamonds >= 10)
        {
            SetSelect(true);
            foreach (BgCellBehaviour cell in Cells()) cell.ShowGuideHand();
            BoardGuide.CompleteGuideInStage(5, 0);
        }
    }

    /// <summary>Closes the page; the close button passes false, which hands the tutorial on.</summary>
    public void HidePage(bool isStart)
    {
        if (isStart)
        {
            page.Enabled = false;
            ShowThumbnails();
            return;
        }
        if (decoratePage.Enabled) Scene.Send(DecorateControl.ObjectName, nameof(DecorateControl.HideGuideHand));
        int stage = BoardGuide.GetCurrentStage();
        if (stage == 2)
        {
            BoardGuide.CompleteGuideInStage(3, 4);
            if (HeartCoin.Instence.GetHeartCoin() >= Level2PetPrice)
                Host.Tweens.Delay(NextHintDelay, () => BoardGuide.ShowGuideInStage(4), Owner);
        }
        else if (stage == 5 && Scene.Find("Seats")?.GetComponent<SeatControl>() is { } seats && !seats.CheckIsFull())
        {
            Host.Tweens.Delay(NextHintDelay, () => BoardGuide.ShowGuideInStage(6), Owner);
        }
        page.Enabled = false;
        ShowThumbnails();
    }

    public void ShowDecoratePage()
    {
        GameContext.Current.Analytics?.Report("ui_screen_ornament");
        SetSelect(false);
    }

    public void ShowBgPage()
    {
        GameContext.Current.Analytics?.Report("ui_screen_wallpaper");
        SetSelect(true);
    }

    public void SetSelect(bool isBg)
    {
        bgPage.Enabled = isBg;
        decoratePage.Enabled = !isBg;
        ResourcesManager resources = ResourcesManager.Manager;
        btnBg.Sprite = resources.GetSprite(isBg ? "changeaackground_select" : "changeaackground_nomal");
        btnDecorate.Sprite = resources.GetSprite(isBg ? "changeaccessories_nomal" : "changeaccessories_select");
        ShowThumbnails();
    }

    /// <summary>Loads the sixteen thumbnails when the background tab comes into view, and frees them when it goes.</summary>
    private void ShowThumbnails()
    {
        bool shown = page.Enabled && bgPage.Enabled;
        if (shown == thumbnails.IsHolding) return;
        BgCellBehaviour[] cells = [.. Cells()];
        if (!shown)
        {
            thumbnails.Release();
            foreach (BgCellBehaviour cell in cells) cell.icon.Sprite = null;
            return;
        }
        IReadOnlyList<Sprite?> pictures = thumbnails.Hold([.. cells.Select(cell => cell.Owner.Name)]);
        for (int i = 0; i < cells.Length; i++) cells[i].icon.Sprite = pictures[i];
    }

    private IEnumerable<BgCellBehaviour> Cells()
    {
        foreach (SceneObject child in bgContentView.Children)
            if (child.GetComponent<BgCellBehaviour>() is { } cell) yield return cell;
    }
}
