/*
 * Supplies LevelUpPageBuilder with the wording, the seat picture's box and the placement of the
 * subtitle and bonus row.
 */
using System.Numerics;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Pages.LevelUp;

/// <summary>The level-up page's texts and layout numbers.</summary>
public static class LevelUpPageContent
{
    public static readonly Words Title = new("恭喜升级", "Level Up!");
    public static readonly Words Subtitle = new("解锁新栏位", "New seat unlocked");
    public static readonly Vector2 PictureBox = new(440, 374);
    public static readonly Vector2 SubtitlePosition = new(0, -190);
    public static readonly Vector2 SubtitleSize = new(700, 80);
    public const float SubtitleFontSize = 52f;

    public static readonly Vector2 BonusPosition = new(0, -320);
    public static readonly Vector2 BonusSize = new(360, 120);
    public const string BonusPicture = "icon_diamond";
    /// <summary>
    /// Measured from the bonus row, not the page, because the builder makes the icon and amount its
    /// children; moving BonusPosition carries both along.
    /// </summary>
    public static readonly Vector2 BonusIconPosition = new(-80, 0);
    public static readonly Vector2 BonusIconSize = new(110, 110);
    public static readonly Vector2 BonusTextPosition = new(60, 0);
    /// <summary>
    /// Replaces the size that CelebrationPageBuilder.Caption gives the label, so the amount fits
    /// beside the diamond.
    /// </summary>
    public static readonly Vector2 BonusTextSize = new(200, 110);
}
