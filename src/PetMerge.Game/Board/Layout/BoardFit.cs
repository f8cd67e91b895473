namespace PetMerge.Game.Board.Layout;

/// <summary>
/// How far the whole board shrinks and how high it moves as the player level rises: more seats need more room.
/// All values single precision, as the board has always used them. Sideways the board is not moved by a table: it
/// stands so that the seats in use are centred in the window (<see cref="SeatLayout.BoardPosition"/>).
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

    /// <summary>The world height the board object stands at.</summary>
    public static float Height(int level) => level switch
    {
        <= 4 => 16.2f - 2.15f * level,
        <= 15 => 7.6f - 0.6f * (level - 4),
        <= 23 => 1f - 0.10909092f * (level - 15),
        _ => 0f,
    };

    /// <summary>From 5 to 15 the scale always settles over a second, even when the scene starts.</summary>
    public static float ScaleSeconds(int level, bool animate) =>
        animate || level is >= 5 and <= 15 ? AnimatedSeconds : 0f;

    public static float MoveSeconds(bool animate) => animate ? AnimatedSeconds : 0f;
}
