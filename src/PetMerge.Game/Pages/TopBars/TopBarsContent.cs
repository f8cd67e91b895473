using System.Numerics;
using PetMerge.Engine.Drawing;

namespace PetMerge.Game.Pages.TopBars;

/// <summary>
/// Layout numbers of the three bars at the top of the game scene, in canvas units from the top edge (y up). They stay
/// inside the band the board leaves free for them (<c>BoardView.TopBarsFraction</c> of the window's height: 253
/// units on a 9:16 or 3:4 canvas).
/// </summary>
public static class TopBarsContent
{
    public const float RowY = -78f;
    public const float EdgeMargin = 24f;
    public static readonly Color FigureOutline = Color.FromHex("#7A4A2B");
    public const float FigureFontSize = 46f;

    /// <summary>The soft dark pill behind the figures that sit straight on the background.</summary>
    public static readonly Color PillColor = new(0.30f, 0.17f, 0.10f, 0.55f);

    // Experience bar, at the top left: the level icon with the level on it, then the progress track.
    public static readonly Vector2 ExpBarSize = new(330, 120);
    public static readonly Vector2 LevelIconPosition = new(-105, 0);
    public static readonly Vector2 LevelIconSize = new(120, 120);
    /// <summary>The level in the middle of the star, as large as the star allows.</summary>
    public static readonly Vector2 LevelTextPosition = new(0, -8);
    public static readonly Vector2 LevelTextSize = new(96, 64);
    public const float LevelFontSize = 60f;
    public const float LevelOutline = 5f;
    public static readonly Vector2 ExpTrackPosition = new(55, 0);
    public static readonly Vector2 ExpTrackSize = new(206, 50);
    public static readonly Vector2 ExpFillSize = new(192, 38);

    // Heart coin bar, at the top centre: the total on the bar, the income under it, the running boost under that.
    public const float HeartBarX = 40f;
    public static readonly Vector2 HeartBarSize = new(320, 76);
    public static readonly Vector2 HeartIconPosition = new(-160, 0);
    public static readonly Vector2 HeartIconSize = new(100, 100);
    public static readonly Vector2 HeartTotalPosition = new(20, 2);
    public static readonly Vector2 HeartTotalSize = new(240, 66);
    public static readonly Vector2 PerSecondPosition = new(20, -66);
    public static readonly Vector2 PerSecondSize = new(220, 48);
    public const float PerSecondFontSize = 36f;
    public static readonly Vector2 BoostPosition = new(20, -124);
    public static readonly Vector2 BoostSize = new(310, 56);
    public static readonly Vector2 BoostIconPosition = new(-125, 0);
    public static readonly Vector2 BoostIconSize = new(56, 56);
    public static readonly Vector2 BoostMultiplePosition = new(-55, 0);
    public static readonly Vector2 BoostMultipleSize = new(90, 52);
    public static readonly Vector2 BoostTimerPosition = new(70, 0);
    public static readonly Vector2 BoostTimerSize = new(170, 52);
    public const float BoostFontSize = 34f;
    public static readonly Color BoostColor = Color.FromHex("#FFE066");

    // Diamond bar, at the top right: the count on the bar and the add button at its end.
    public static readonly Vector2 DiamondBarSize = new(250, 76);
    public static readonly Vector2 DiamondIconPosition = new(-125, 0);
    public static readonly Vector2 DiamondIconSize = new(96, 96);
    public static readonly Vector2 DiamondTextPosition = new(0, 2);
    public static readonly Vector2 DiamondTextSize = new(150, 66);
    public static readonly Vector2 AddButtonPosition = new(118, 0);
    public static readonly Vector2 AddButtonSize = new(72, 72);
}
