using System.Globalization;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.Celebration;
using PetMerge.Game.Pages.DiamondBar;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.Pages.LevelUp;

/// <summary>
/// The level-up page ("LevelUpPage"): shows the seat the new player level unlocks and sometimes pays diamonds.
/// Reaching level 2 always pays 2 diamonds; every later level pays 1 to 4 diamonds with a chance of one in three.
/// </summary>
public sealed class LevelUpPage : CelebrationPage
{
    public const string ObjectName = "LevelUpPage";

    /// <summary>One draw in this many pays a bonus.</summary>
    public const int BonusOdds = 3;
    public const int LevelTwoBonus = 2;
    public const int MinBonus = 1;
    public const int MaxBonus = 4;

    /// <summary>The player level + this number names the seat picture ("s1_seat_popup_07" at level 2).</summary>
    public const int SeatPictureOffset = 5;

    /// <summary>The bonus row (diamond and amount), shown only when a bonus is paid.</summary>
    public SceneObject rewardLabel = null!;

    public Label rewartText = null!;

    /// <summary>The diamond bar, told to refresh after a bonus; handed over by the scene's builder.</summary>
    public SceneObject? diamondText;

    /// <summary>Pays the bonus at once; the page shows it (and the seat of the level reached) when its turn comes.</summary>
    public void ShowPage()
    {
        int level = Experience.Instence.GetCurrentLevel();
        var random = GameContext.Current.Random;
        int r = random.Range(1, BonusOdds + 1);
        int bonus = 0;
        if (level == 2 || r == 1)
        {
            bonus = level == 2 ? LevelTwoBonus : random.Range(MinBonus, MaxBonus + 1);
            DiamondCoin.Instence.EarnDiamond(bonus);
            if (diamondText is not null) Messages.Deliver(diamondText, nameof(DiamondBarBehaviour.UpdateDiamondInfo), null);
        }
        string seat = ThemeManager.Manager.GetThemeString(StringType.typeNumber) + "_seat_popup_"
            + (level + SeatPictureOffset).ToString("D2", CultureInfo.InvariantCulture);
        Present(() =>
        {
            AudioManager.Manager?.PlayAudio("Level_up", false);
            rewardLabel.SetActive(bonus > 0);
            rewartText.Text = "+" + bonus.ToString(CultureInfo.InvariantCulture);
            ShowPicture(seat);
        });
    }
}
