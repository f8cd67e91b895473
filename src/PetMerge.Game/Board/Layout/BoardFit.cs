using System.Numerics;

namespace PetMerge.Game.Board.Layout;

/// <summary>
/// How far the whole board shrinks and where it moves as the player level rises: more seats need more room.
/// All values single precision, as the board has always used them.
/// </summary>
public static class BoardFit
{
    /// <summary>Seconds of the fit when it is animated (a level-up); an unanimated fit is immediate.</summary>
    public const float AnimatedSeconds = 1f;

    public static float Scale(int level) => level switch
    {
        <= 4 => 1f - 0.0625f * level,
        <= 15 => 0.75f - 0.017272728f * (level - 4),
        <= 23 => 0.56f - 0.003777778f * (level - 15),
        24 => 0.56f - 0.003777778f * 9,
        _ => 0.5f,
    };

    public static Vector2 Position(int level)
    {
        switch (level)
        {
            case <= 4:
                return new Vector2(2.6f + 0.325f * level, 16.2f - 2.15f * level);
            case <= 15:
            {
                float c = level - 4;
                return new Vector2(3.9f - 0.27272728f * c, 7.6f - 0.6f * c);
            }
            case <= 23:
            {
                float c = level - 15;
                return new Vector2(0.9f - 0.08181818f * c, 1f - 0.10909092f * c);
            }
            case 24:
                return new Vector2(0.1f, 0f);
            default:
                return Vector2.Zero;
        }
    }

    /// <summary>From 5 to 15 the scale always settles over a second, even when the scene starts.</summary>
    public static float ScaleSeconds(int level, bool animate) =>
        animate || level is >= 5 and <= 15 ? AnimatedSeconds : 0f;

    public static float MoveSeconds(bool animate) => animate ? AnimatedSeconds : 0f;
}
