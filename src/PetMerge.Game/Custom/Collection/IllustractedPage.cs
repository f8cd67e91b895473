using System.Globalization;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.Board.Links;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using static PetMerge.Game.Custom.Collection.CollectionContent;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Custom.Collection;

/// <summary>
/// The illustrated collection: every pet kind of the current theme, levels 1 to 40, in full colour up to the highest
/// level reached and as black shapes above it. It keeps nothing of its own: every opening recolours the current
/// theme's group. The three groups <see cref="s1"/>, <see cref="s2"/>, <see cref="s3"/> are the cat, dog and
/// dinosaur lists; each entry's name ends in its level as two digits.
/// </summary>
public sealed class IllustractedPage : Component
{
    public const double NextHintDelay = 0.5;

    public SceneObject s1 = null!;
    public SceneObject s2 = null!;
    public SceneObject s3 = null!;
    public Canvas page = null!;
    public Label progress = null!;

    public bool IsShowing => page.Enabled;

    protected override void Start() => HidePage(true);

    public void ShowPage()
    {
        if (BoardGuide.GetCurrentStage() == 6) BoardGuide.CompleteGuideInStage(7, 0);
        GameContext.Current.Analytics?.Report("ui_screen_statistics");
        page.Enabled = true;
        switch (ThemeManager.Manager.GetCurrentTheme())
        {
            case Theme.Cat: ShowCat(); break;
            case Theme.Dog: ShowDog(); break;
            case Theme.Dinosaur: ShowDinosaur(); break;
        }
        int reached = Math.Min(PetManager.Manager.GetMaxPetLevel(), PetManager.HighestKnownLevel);
        progress.Say(ProgressFormat.Format(reached, PetManager.HighestKnownLevel));
    }

    /// <summary>Closes the page; the close button passes false, which hands the tutorial on.</summary>
    public void HidePage(bool isStart)
    {
        if (!isStart && BoardGuide.GetCurrentStage() == 7)
            Host.Tweens.Delay(NextHintDelay, () => BoardGuide.ShowGuideInStage(8), Owner);
        s1.SetActive(false);
        s2.SetActive(false);
        s3.SetActive(false);
        page.Enabled = false;
    }

    public void ShowCat() => Show(s1, s2, s3);

    public void ShowDog() => Show(s2, s1, s3);

    public void ShowDinosaur() => Show(s3, s1, s2);

    /// <summary>Entries up to the highest level reached show their picture as it is, the others a black shape.</summary>
    public void SetColor(SceneObject theme)
    {
        int highest = PetManager.Manager.GetMaxPetLevel();
        foreach (SceneObject entry in Entries(theme))
        {
            string name = entry.Name;
            int level = int.Parse(name.AsSpan(name.Length - 2), NumberStyles.None, CultureInfo.InvariantCulture);
            if (Picture(entry) is Image picture) picture.Color = highest < level ? Silhouette : Color.White;
        }
    }

    /// <summary>The entries of a group: the children of its list's content.</summary>
    public static IReadOnlyList<SceneObject> Entries(SceneObject group) => group.Find("Content")?.Children ?? [];

    /// <summary>The pet picture of an entry.</summary>
    public static Image? Picture(SceneObject entry) => entry.Find("picture")?.GetComponent<Image>();

    private void Show(SceneObject shown, SceneObject hidden1, SceneObject hidden2)
    {
        shown.SetActive(true);
        hidden1.SetActive(false);
        hidden2.SetActive(false);
        SetColor(shown);
    }
}
