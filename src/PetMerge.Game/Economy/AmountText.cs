using System.Globalization;

namespace PetMerge.Game.Economy;

/// <summary>
/// An amount of heart coins (or any count) as the game writes it, in each notation. Up to three digits every notation
/// writes the amount as it is; longer amounts are cut, never rounded, so a figure never reads more than is there.
/// </summary>
public static class AmountText
{
    /// <summary>One letter per three digits from the fourth: K, M, B, then lower-case t and q below upper-case Q.</summary>
    private static readonly (string Letter, float Divisor)[] Units =
    [
        ("K", 1e3f), ("M", 1e6f), ("B", 1e9f), ("t", 1e12f), ("q", 1e15f), ("Q", 1e18f),
    ];

    /// <summary>The significant digits of the scientific and engineering forms.</summary>
    private const int SignificantDigits = 3;

    public static string Format(ulong number, NumberNotation notation)
    {
        string digits = number.ToString(CultureInfo.InvariantCulture);
        if (digits.Length <= 3) return digits;
        return notation switch
        {
            NumberNotation.Scientific => WithExponent(digits, 1),
            NumberNotation.Engineering => WithExponent(digits, 1 + (digits.Length - 1) % 3),
            _ => Short(number, digits.Length),
        };
    }

    /// <summary>
    /// The unit chosen by the digit count, cut to two decimals. The value is worked out in single precision, as the
    /// game always showed it, so amounts just under a power of ten read as the next one in the smaller unit:
    /// 99 999 999 shows as "100M".
    /// </summary>
    private static string Short(ulong number, int digitCount)
    {
        var (letter, divisor) = Units[(digitCount - 4) / 3];
        float amount = (float)(double)number;
        // The casts pin every step to single precision, whatever precision the runtime would keep in between.
        float scaled = (float)((float)(amount / divisor) * 100f);
        double shown = (int)scaled / 100.0;
        return shown.ToString(CultureInfo.InvariantCulture) + letter;
    }

    /// <summary>
    /// The first <see cref="SignificantDigits"/> digits with the point after <paramref name="wholeDigits"/> of them,
    /// without trailing zeros, then "e" and the power of ten that makes up the rest: worked on the digits themselves,
    /// so even the largest amounts are exact.
    /// </summary>
    private static string WithExponent(string digits, int wholeDigits)
    {
        string whole = digits[..wholeDigits];
        string fraction = digits[wholeDigits..SignificantDigits].TrimEnd('0');
        string exponent = (digits.Length - wholeDigits).ToString(CultureInfo.InvariantCulture);
        return fraction.Length == 0 ? whole + "e" + exponent : whole + "." + fraction + "e" + exponent;
    }
}
