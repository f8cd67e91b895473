using System.Globalization;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Flow;
using PetMerge.Game.Economy;

namespace PetMerge.Game.App.ThemeChoice;

/// <summary>
/// The theme choice page: the main page at home, and a hidden page in the game scene that its button opens to switch
/// themes.
/// </summary>
public sealed class ThemeChoosePageControl : Component
{
    public const string ObjectName = "ThemeChoosePage";

    public SceneObject themeScrollView = null!;
    public int currentThemeIdx = 1;
    public Label curMergePoint = null!;

    protected override void Start()
    {
        ShowMergePoint();
        if (Scene.Name == SceneNames.Home) TransitionManager.SceneTransIn(0.5f, ShowMergePoint);
        else HidePage();
    }

    public void SetCurTheme(int themeIdx) => currentThemeIdx = themeIdx;

    public void ShowMergePoint() =>
        curMergePoint.Text = MergePoint.Instence.GetMergePoint().ToString(CultureInfo.InvariantCulture);

    public void ShowPage()
    {
        RefreshCells();
        Owner.SetActive(true);
    }

    /// <summary>Brings every cell and the merge point label up to date (after an unlock spent points).</summary>
    public void RefreshCells()
    {
        foreach (SceneObject child in themeScrollView.Children)
            child.GetComponent<ThemeCellBehaviour>()?.UpdateCellInfo();
        ShowMergePoint();
    }

    public void HidePage() => Owner.SetActive(false);
}
