/*
 * Offers a gift's own level beside a higher one, or a single card at the top level, and reports
 * the chosen level through the callback given to ShowPetUpgradeView. The level travels through the
 * card's label: ShowPanel writes it and the button handlers read it back with ReadLevel. Pictures
 * are held from opening until HidePage calls ReleaseUpgradePictures, or until the component is
 * destroyed.
 */
using System.Globalization;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Economy;
using PetMerge.Game.Host;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Tasks.Page;

namespace PetMerge.Game.Pages.Popup;

/// <summary>
/// The gift cage's choice: open it as it is, or watch an advertisement for a random higher level (below the highest
/// level reached, or up to it for a gift within three levels of it). A gift of level 40 or more offers level 40 only.
/// </summary>
public sealed partial class PopupControl
{
    public const int TopLevel = 40;
    public const string LevelPrefix = "Lv.";

    public SceneObject petUpgradeView = null!;
    public SceneObject maxPet = null!;
    public SceneObject curPet = null!;
    public SceneObject upgradePet = null!;
    public Action<int>? upgradeCB;

    private readonly PictureLease upgradePictures = new();

    public void ShowPetUpgradeView(int giftPetLevel, Action<int> callback)
    {
        AdsManager.umengJishu("adsRVbuttonshow");
        upgradeCB = callback;
        // This dialog opens without ShowPage, so the canvas has to be switched on here.
        page.Enabled = true;
        petUpgradeView.SetActive(true);
        bool top = giftPetLevel >= TopLevel;
        maxPet.SetActive(top);
        curPet.SetActive(!top);
        upgradePet.SetActive(!top);
        if (top)
        {
            maxPet.Children[0].GetComponent<Image>()!.Sprite = upgradePictures.Hold(PetPicture(TopLevel))[0];
            return;
        }
        int highest = PetManager.Manager.GetMaxPetLevel();
        // The upper bound itself is not drawn. With 20 as the highest level, a gift of 5 draws
        // from 6 to 19, while a gift of 18 gets the bound 21 and draws 19 or 20.
        int upper = giftPetLevel >= highest - 3 ? highest + 1 : highest;
        // The floor keeps the offer above the gift when the range is empty: a gift of 20 with 20
        // as the highest gives the bounds 21 and 21, and the result is at least 21.
        int upgrade = Math.Max(GameContext.Current.Random.Range(giftPetLevel + 1, upper), giftPetLevel + 1);
        IReadOnlyList<Sprite?> pictures = upgradePictures.Hold(PetPicture(giftPetLevel), PetPicture(upgrade));
        ShowPanel(curPet, giftPetLevel, pictures[0]);
        ShowPanel(upgradePet, upgrade, pictures[1]);
    }

    /// <summary>
    /// Covers a page destroyed while the choice is still open, when HidePage has not released the
    /// pictures.
    /// </summary>
    protected override void OnDestroy() => upgradePictures.Release();

    public void BtnMaxPet()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        // A gift above the top level is reported as the top level too: 41 gives 40.
        upgradeCB?.Invoke(TopLevel);
        HidePage();
    }

    public void BtnGetCurPet(Label levelTxt)
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        upgradeCB?.Invoke(ReadLevel(levelTxt));
        HidePage();
    }

    public void BtnGetUpgradePet(Label levelTxt)
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        TaskPage.actionLuckybag();
        AdsManager.jiliType = AdsManager.GiftType;
        int level = ReadLevel(levelTxt);
        // Level and callback are taken at the press, so a later ShowPetUpgradeView cannot change
        // what this advertisement pays out.
        Action<int>? callback = upgradeCB;
        AdsManager.playJili("gift", () =>
        {
            callback?.Invoke(level);
            HidePage();
        });
    }

    private static void ShowPanel(SceneObject panel, int level, Sprite? picture)
    {
        // The children are found by position, picture first and label second, so a card must be
        // built in that order.
        panel.Children[0].GetComponent<Image>()!.Sprite = picture;
        panel.Children[1].GetComponent<Label>()!.Text = LevelPrefix + level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Levels are padded to two digits to match the picture names: 7 ends in "_lv07" and 12 in
    /// "_lv12".
    /// </summary>
    private static string PetPicture(int level) =>
        ThemeManager.Manager.GetThemeString(StringType.typeNumber) + "_lv" + level.ToString("D2", CultureInfo.InvariantCulture);

    /// <summary>The pets' pictures are loaded only while the choice shows.</summary>
    private void ReleaseUpgradePictures()
    {
        // HidePage calls this for other dialogs too, which hold no pictures.
        if (!upgradePictures.IsHolding) return;
        upgradePictures.Release();
        // The images let go of the released sprites. All three are cleared, since which cards were
        // in use is not recorded.
        foreach (SceneObject panel in (ReadOnlySpan<SceneObject>)[maxPet, curPet, upgradePet])
            panel.Children[0].GetComponent<Image>()!.Sprite = null;
    }

    /// <summary>The level a panel's label shows ("Lv.12" gives 12).</summary>
    public static int ReadLevel(Label levelTxt) =>
        int.TryParse(levelTxt.Text.AsSpan(LevelPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int level) ? level : 1;
}
