using System.Numerics;

namespace PetMerge.Game.Board.Layout;

/// <summary>
/// The game scene's view of the world: where the camera looks and which part of the window the board may use
/// (below the top bars, above the bottom buttons, clear of the window's sides). World units, y up.
/// </summary>
public static class BoardView
{
    /// <summary>Half the visible height: the design height of 1668 pixels at 100 pixels a unit.</summary>
    public const float OrthographicSize = 8.34f;

    /// <summary>
    /// The camera looks below the world origin so that the first six seats have room at every level of the
    /// board's fit table (with the camera at the origin their band is under a unit tall).
    /// </summary>
    public static readonly Vector2 CameraPosition = new(0f, -4.5f);

    /// <summary>Height kept free at the top for the heart coin, diamond and experience bars.</summary>
    public const float TopBarsHeight = 2.2f;

    /// <summary>Height kept free at the bottom for the basket and the page buttons.</summary>
    public const float BottomButtonsHeight = 1.6f;

    /// <summary>Space kept between the seats and the window's left and right edges.</summary>
    public const float SideMargin = 0.12f;

    /// <summary>The top bars' share of the window height (the pages lay their bars out by it).</summary>
    public const float TopBarsFraction = TopBarsHeight / (2f * OrthographicSize);

    /// <summary>The bottom buttons' share of the window height.</summary>
    public const float BottomButtonsFraction = BottomButtonsHeight / (2f * OrthographicSize);

    /// <summary>
    /// The widest shape of the play area: the pages' portrait design (1080 x 1920). A wider window (a tablet, a
    /// landscape desktop window) keeps a play area of this shape at full height in its middle: the bars, the buttons,
    /// the pages and the seats stay in it, drawn as in a portrait window of the same height, and the room's
    /// background continues to the window's sides.
    /// </summary>
    public const float MaxPlayAspect = 9f / 16f;

    /// <summary>The play area's shape (width / height) in a window of shape <paramref name="windowAspect"/>.</summary>
    public static float PlayAspect(float windowAspect) => MathF.Min(windowAspect, MaxPlayAspect);

    /// <summary>
    /// The world rectangle the seats and their pets must stay inside, for a window of width / height
    /// <paramref name="aspect"/> (only the play area of a wider window counts).
    /// </summary>
    public static WorldBox BoardArea(float aspect)
    {
        float halfWidth = OrthographicSize * PlayAspect(aspect) - SideMargin;
        return new WorldBox(
            CameraPosition.X - halfWidth,
            CameraPosition.Y - OrthographicSize + BottomButtonsHeight,
            CameraPosition.X + halfWidth,
            CameraPosition.Y + OrthographicSize - TopBarsHeight);
    }
}
