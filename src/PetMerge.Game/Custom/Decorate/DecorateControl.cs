using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Tweening;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.Carousel;
using PetMerge.Game.App.Templates;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Board.Links;
using PetMerge.Game.Board.Seats;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.Popup;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Tasks.Achievements;
using PetMerge.Game.Tasks.Page;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Custom.Decorate;

/// <summary>
/// The decoration tab of the makeup page: the carousel of the theme's pet kinds, the thirty decorations with their
/// counts, and Buy, Apply and Remove. One bought copy dresses one pet kind at a time; every pet of that kind on the
/// board wears it at once. A decoration chosen in the list is only tried on the centre pet until Apply is pressed.
/// <para>
/// The counts keep 0 ≤ worn ≤ bought and "worn" equal to the kinds wearing the decoration, because a button that
/// would break them is never visible: Apply only with a free copy, Remove only on a kind that wears something, Buy only
/// when no copy is free and the decoration is not the one worn.
/// </para>
/// </summary>
public sealed class DecorateControl : Component, ICarouselListener
{
    public const string ObjectName = "Decorate";

    /// <summary>Where the tutorial's hand stands from what it points at: right and down, in the page's units.</summary>
    public static readonly Vector2 HandOffset = new(100f, -100f);

    public SeatControl? seatControl;
    public MyScrollView petScrollView = null!;
    public SceneObject decorateContent = null!;
    public SceneObject btnBuy = null!;
    public SceneObject btnApply = null!;
    public SceneObject btnRemove = null!;
    public Label priceText = null!;

    /// <summary>The centre pet's level and kind, under the carousel.</summary>
    public Label kindName = null!;
    public SceneObject guideHand = null!;
    public Tween? handSequence;
    public int currentDecorateIndex;
    public int curCenterIndex = 1;
    public DecorateData? curDecorateData;
    public PetData? centerPetData;
    public readonly Dictionary<int, DecorateBehaviour> decorateList = [];

    /// <summary>Makes one empty decoration cell under the list (the cell template).</summary>
    public Func<SceneObject, DecorateBehaviour> cellTemplate = null!;

    /// <summary>The carousel's content: the display pets in level order.</summary>
    public SceneObject petContent => petScrollView.content;

    /// <summary>The cells are made once; the centre is the carousel's (position 0 when it holds a single pet).</summary>
    protected override void Start()
    {
        InitScrollView();
        UpdateState();
        HideGuideHand();
    }

    /// <summary>One cell per decoration of the saved game, in list order.</summary>
    public void InitScrollView()
    {
        foreach (DecorateData decorate in SaveManager.Manager.GetDecorates())
        {
            DecorateBehaviour cell = cellTemplate(decorateContent);
            cell.Owner.LocalScale = Vector2.One;
            cell.InitDecorateIcon(decorate);
            decorateList[decorate.decorateIndex] = cell;
        }
    }

    /// <summary>The makeup page opened (the carousel was just rebuilt): nothing is selected.</summary>
    public void UpdateState()
    {
        currentDecorateIndex = 0;
        curDecorateData = null;
        UnselectAll();
        curCenterIndex = petScrollView.GetCenterIndex();
        centerPetData = SaveManager.Manager.GetPetData(curCenterIndex + 1);
        ShowKindName();
        SetBtnType(0);
    }

    public void DecoratePageDidShow()
    {
        if (BoardGuide.GetCurrentStage() == 2 && decorateList.TryGetValue(1, out DecorateBehaviour? first)) ShowGuideHand(first.Owner);
    }

    /// <summary>A decoration was chosen in the list: it is tried on the centre pet, nothing is saved.</summary>
    public void SetCurrentDecorateIndex(int index)
    {
        UnselectAll();
        currentDecorateIndex = index;
        curDecorateData = SaveManager.Manager.GetDecorateData(index);
        UpdateCenterPetWithDecorateIndex(index);
        SetBtnType(index);
        if (BoardGuide.GetCurrentStage() == 2) ShowGuideHand(btnBuy);
    }

    /// <summary>The carousel moved: the new centre pet tries the selection on, the previous one wears its own again.</summary>
    public void ChangePet(int centerIndex, int preIndex)
    {
        curCenterIndex = centerIndex;
        centerPetData = SaveManager.Manager.GetPetData(centerIndex + 1);
        if (petScrollView.PetAt(centerIndex) is SceneObject centre)
            DisplayPet.Wear(centre, currentDecorateIndex != 0 ? currentDecorateIndex : CenterWears);
        if (petScrollView.PetAt(preIndex) is SceneObject previous)
            DisplayPet.Wear(previous, PetManager.Manager.GetPetDecorate(preIndex + 1));
        ShowKindName();
        SetBtnType(currentDecorateIndex);
    }

    public void UpdateCenterPetWithDecorateIndex(int decorateIndex)
    {
        if (petScrollView.PetAt(curCenterIndex) is SceneObject centre) DisplayPet.Wear(centre, decorateIndex);
    }

    /// <summary>Shows the one button that fits the selection and the centre pet, or none.</summary>
    public void SetBtnType(int dIndex)
    {
        bool buy = false, apply = false, remove = false;
        if (dIndex <= 0) remove = CenterWears > 0;
        else
        {
            curDecorateData = SaveManager.Manager.GetDecorateData(dIndex);
            if (dIndex == CenterWears) remove = true;
            else if (curDecorateData is { } d && d.totalCount - d.usedCount > 0) apply = true;
            else if (curDecorateData is { } priced)
            {
                priceText.Text = priced.price.ToString(CultureInfo.InvariantCulture);
                buy = true;
            }
        }
        btnBuy.SetActive(buy);
        btnApply.SetActive(apply);
        btnRemove.SetActive(remove);
    }

    public void BtnBuyDidClick()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        if (curDecorateData is not DecorateData bought) return;
        GameContext context = GameContext.Current;
        if (DiamondCoin.Instence.GetDiomondCount() < bought.price)
        {
            RefusalShake.Play(btnBuy);
            Scene.Send("PopupPage", "ShowPage", PopupType.gemAdTask);
        }
        else
        {
            if (BoardGuide.GetCurrentStage() == 2) ShowGuideHand(btnApply);
            string theme = "theme" + ((int)ThemeManager.Manager.GetCurrentTheme()).ToString(CultureInfo.InvariantCulture);
            context.Analytics?.Report(theme + "_ornament");
            ReportFirstFullSet(context, theme);
            TaskPage.actionGetDeco();
            DiamondCoin.Instence.PayDiamond(bought.price);
            btnRemove.SetActive(false);
            btnBuy.SetActive(false);
            btnApply.SetActive(true);
            decorateList[bought.decorateIndex].BuyADecorate();
        }
        SetBtnType(currentDecorateIndex);
    }

    /// <summary>Puts the selected decoration on the centre pet's kind, freeing the copy it wore before.</summary>
    public void BtnApplyDidClick()
    {
        HideGuideHand();
        if (BoardGuide.GetCurrentStage() == 2) BoardGuide.CompleteGuideInStage(3, 4);
        AudioManager.Manager?.PlayAudio("Button", false);
        if (centerPetData is not PetData kind || !decorateList.TryGetValue(currentDecorateIndex, out DecorateBehaviour? chosen)) return;
        if (chosen.curDecorate.totalCount - chosen.curDecorate.usedCount <= 0) return;
        if (kind.decorateIndex > 0) decorateList[kind.decorateIndex].RemoveADecorate();
        kind.decorateIndex = currentDecorateIndex;
        chosen.UseADecorate();
        UpdateCenterPetWithDecorateIndex(currentDecorateIndex);
        seatControl?.RefreshAllPets();
        SetBtnType(currentDecorateIndex);
    }

    /// <summary>Takes the centre pet's kind's decoration off: one copy is free again.</summary>
    public void BtnRemoveDidClick()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        if (centerPetData is not PetData kind || !decorateList.TryGetValue(kind.decorateIndex, out DecorateBehaviour? worn)) return;
        worn.RemoveADecorate();
        kind.decorateIndex = 0;
        btnRemove.SetActive(false);
        btnBuy.SetActive(false);
        btnApply.SetActive(true);
        UpdateCenterPetWithDecorateIndex(0);
        seatControl?.RefreshAllPets();
        SetBtnType(currentDecorateIndex);
    }

    /// <summary>Points the tutorial's hand at <paramref name="onItem"/> (where it already stands when none is given).</summary>
    public void ShowGuideHand(SceneObject? onItem)
    {
        if (onItem is not null && guideHand.GetComponent<RectTransform>() is RectTransform hand && guideHand.Parent is SceneObject page)
            hand.AnchoredPosition = page.InverseTransformPoint(onItem.Position) + HandOffset;
        handSequence = GuideHandPulse.Show(guideHand);
    }

    public void HideGuideHand()
    {
        GuideHandPulse.Hide(guideHand, handSequence);
        handSequence = null;
    }

    /// <summary>The decoration the centre pet's kind wears (0 for none).</summary>
    private int CenterWears => centerPetData?.decorateIndex ?? 0;

    private void ShowKindName()
    {
        int level = curCenterIndex + 1;
        kindName.Say("Lv." + level.ToString(CultureInfo.InvariantCulture) + " " + PetNames.Of(ThemeManager.Manager.GetCurrentTheme())[level - 1]);
    }

    private void UnselectAll()
    {
        foreach (DecorateBehaviour cell in decorateList.Values) cell.UnselecteDecorate();
    }

    /// <summary>
    /// The first purchase made once every decoration has been bought at least once is reported, once per theme: the
    /// mark is stored before the purchase is counted, so the purchase that completes the set is not the one reported.
    /// </summary>
    private static void ReportFirstFullSet(GameContext context, string theme)
    {
        string key = "KEY_" + theme + "_ornament_complete";
        if (context.Preferences.HasKey(key)) return;
        for (int index = 1; index <= NewGameContents.DecorationCount; index++)
            if (SaveManager.Manager.GetDecorateData(index) is not { totalCount: > 0 }) return;
        context.Preferences.SetInt(key, 1);
        context.Preferences.Save();
        context.Analytics?.Report(theme + "_ornament_complete");
    }
}
