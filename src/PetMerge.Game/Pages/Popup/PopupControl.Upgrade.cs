using System.Globalization;
using PetMerge.Engine.Core;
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

    public void ShowPetUpgradeView(int giftPetLevel, Action<int> callback)
    {
        AdsManager.umengJishu("adsRVbuttonshow");
        upgradeCB = callback;
        page.Enabled = true;
        petUpgradeView.SetActive(true);
        bool top = giftPetLevel >= TopLevel;
        maxPet.SetActive(top);
        curPet.SetActive(!top);
        upgradePet.SetActive(!top);
        if (top)
        {
            SetPicture(maxPet, TopLevel);
            return;
        }
        int highest = PetManager.Manager.GetMaxPetLevel();
        int upper = giftPetLevel >= highest - 3 ? highest + 1 : highest;
        int upgrade = GameContext.Current.Random.Range(giftPetLevel + 1, upper);
        ShowPanel(curPet, giftPetLevel);
        ShowPanel(upgradePet, Math.Max(upgrade, giftPetLevel + 1));
    }

    public void BtnMaxPet()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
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
        Action<int>? callback = upgradeCB;
        AdsManager.playJili("gift", () =>
        {
            callback?.Invoke(level);
            HidePage();
        });
    }

    private static void ShowPanel(SceneObject panel, int level)
    {
        SetPicture(panel, level);
        panel.Children[1].GetComponent<Label>()!.Text = LevelPrefix + level.ToString(CultureInfo.InvariantCulture);
    }

    private static void SetPicture(SceneObject panel, int level) =>
        panel.Children[0].GetComponent<Image>()!.Sprite = ResourcesManager.Manager.GetSprite(
            ThemeManager.Manager.GetThemeString(StringType.typeNumber) + "_lv" + level.ToString("D2", CultureInfo.InvariantCulture));

    /// <summary>The level a panel's label shows ("Lv.12" gives 12).</summary>
    public static int ReadLevel(Label levelTxt) =>
        int.TryParse(levelTxt.Text.AsSpan(LevelPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int level) ? level : 1;
}
