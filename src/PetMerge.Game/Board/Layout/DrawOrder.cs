/*
 * Sets the layers as sorting numbers, higher ones in front; Pet to IncomeFigure run consecutively
 * from 10 to 17, so a layer added between them means renumbering.
 */
namespace PetMerge.Game.Board.Layout;

/// <summary>The board's drawing order, back to front.</summary>
public static class DrawOrder
{
    public const int Background = -100;
    public const int Seat = 0;
    public const int Pet = 10;
    public const int Decoration = 11;
    public const int Cage = 12;
    public const int Shine = 13;
    public const int Smoke = 14;
    public const int Hearts = 15;
    public const int LevelLabel = 16;
    public const int IncomeFigure = 17;
    public const int Stars = 30;
    public const int FlyingGift = 40;
}
