using System.Globalization;
using PetMerge.Engine.Randomness;

namespace PetMerge.Game.Board.Rules;

/// <summary>The put-down calls of a theme's pets: eight of them, "s1_01" to "s1_08" for the cats.</summary>
public static class DropSounds
{
    public const int Count = 8;

    public static string Pick(string themeNumber, IRandomSource random) =>
        themeNumber + "_" + random.Range(1, Count + 1).ToString("D2", CultureInfo.InvariantCulture);
}
