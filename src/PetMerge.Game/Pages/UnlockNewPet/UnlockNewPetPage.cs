using System.Globalization;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.Board.Seats;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.Celebration;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.Pages.UnlockNewPet;

/// <summary>
/// The new-pet page ("UnlockNewPetPage"): shows a pet level reached for the first time in the theme, reports it to
/// the host's analytics, and marks once per theme that level 40 was reached.
/// </summary>
public sealed class UnlockNewPetPage : CelebrationPage
{
    public const string ObjectName = "UnlockNewPetPage";

    /// <summary>The seat grid, whose unknown cages open under the page; handed over by the scene's builder (none on a page shown alone).</summary>
    public SeatControl? seatControl;

    /// <summary>The level under the picture ("Lv.12"); above 40 it tells the pets apart, as they share the level-40 picture.</summary>
    public Label levelText = null!;

    /// <summary>Reports the new pet and opens the unknown cages at once; the page shows the pet when its turn comes.</summary>
    public void ShowPage(int petLevel)
    {
        ReportNewPet(petLevel);
        seatControl?.OpenAllUnknowCage();
        string theme = ThemeManager.Manager.GetThemeString(StringType.typeNumber);
        int pictureLevel = Math.Min(petLevel, PetManager.HighestKnownLevel);
        string picture = theme + "_newpet_" + pictureLevel.ToString("D2", CultureInfo.InvariantCulture);
        Present(() =>
        {
            AudioManager.Manager?.PlayAudio("Get_new", false);
            ShowPicture(picture);
            levelText.Text = "Lv." + petLevel.ToString(CultureInfo.InvariantCulture);
        });
    }

    /// <summary>
    /// Theme T reports "themeT_pet" for every new pet, and once, at the first pet of level 40 or above, stores
    /// "KEY_themeT_pet_complete" and reports "themeT_pet_complete" first. Without a theme nothing is reported.
    /// </summary>
    private static void ReportNewPet(int petLevel)
    {
        Theme theme = ThemeManager.Manager.GetCurrentTheme();
        if (theme is not (Theme.Cat or Theme.Dog or Theme.Dinosaur)) return;
        GameContext context = GameContext.Current;
        string name = "theme" + ((int)theme).ToString(CultureInfo.InvariantCulture) + "_pet";
        string key = "KEY_" + name + "_complete";
        if (petLevel >= PetManager.HighestKnownLevel && !context.Preferences.HasKey(key))
        {
            context.Preferences.SetInt(key, 1);
            context.Preferences.Save();
            context.Analytics?.Report(name + "_complete");
        }
        context.Analytics?.Report(name);
    }
}
