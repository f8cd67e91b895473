using System.Numerics;
using PetMerge.Engine.Ui;
using PetMerge.Game.Board.Layout;

namespace PetMerge.Game.App.Scenes;

/// <summary>The game scene's layout numbers that are not the seats' (those are worked out by the seat layout).</summary>
public static class GameSceneLayout
{
    /// <summary>Stars in the experience pool: a merge into level 41 gives 40 experience, but 16 stars read as a shower.</summary>
    public const int StarPool = 16;
    public const float StarScale = 0.9f;

    /// <summary>The flying gift's path, relative to the camera: in from the left, a lazy wave over the board, out right.</summary>
    public static readonly Vector2[] GiftPath =
    [
        new(-7.5f, 3.6f), new(-2.4f, 4.6f), new(1.8f, 2.6f), new(7.5f, 3.9f),
    ];

    public const float GiftTapSize = 1.5f;
    public const float GiftFlapFramesPerSecond = 10f;
    public static readonly Vector2 GuideHandOffset = new(0.55f, -0.75f);

    /// <summary>The basket in the bottom band, centred; its picture is 180 canvas units square.</summary>
    public static readonly float BasketY = BoardView.BottomButtonsFraction * CanvasScaler.DesignSize.Y / 2f;
    public const float BasketScale = 0.9f;
    public static readonly Vector2 BasketSize = new(180f, 180f);
    /// <summary>The countdown stands beside the basket, clear of the paw on its front.</summary>
    public static readonly Vector2 CountdownPosition = new(122f, 6f);
    public static readonly Vector2 CountdownSize = new(110f, 90f);

    /// <summary>Dark figures in a white rim: the countdown stands on the light floor.</summary>
    public const float CountdownFontSize = 72f;
    public const float CountdownOutline = 6f;

    /// <summary>The theme button, in the bottom band at the left edge.</summary>
    public const float ThemeButtonX = 110f;
    public static readonly Vector2 ThemeButtonSize = new(128f, 128f);

    /// <summary>
    /// The next buttons in from either edge of the bottom band, one step apart: on the left the airdrop, then the
    /// makeup page; on the right the boost store, then the collection. Three to a side stay clear of the basket.
    /// </summary>
    public const float ShopButtonSpacing = 135f;

    public const float MakeupButtonX = ThemeButtonX + 2 * ShopButtonSpacing;
    public const float CollectionButtonX = -ThemeButtonX - 2 * ShopButtonSpacing;

    /// <summary>The help button, at the top right beside the task page's entry button.</summary>
    public static readonly Vector2 HelpButtonPosition = new(-232f, -300f);
    public static readonly Vector2 HelpButtonSize = new(110f, 110f);

    /// <summary>
    /// The settings button, in the top band at the right edge between the diamond bar and the task page's entry: the
    /// row of entries under the bars has no room left that stays clear of the seats at every level.
    /// </summary>
    public static readonly Vector2 SettingButtonPosition = new(-70f, -186f);
    public static readonly Vector2 SettingButtonSize = new(92f, 92f);
}
