namespace PetMerge.Game.Economy;

/// <summary>
/// Heart coin arithmetic that stops at the largest amount instead of wrapping round: a fortune that passes
/// 18 446 744 073 709 551 615 stays there rather than falling to almost nothing.
/// </summary>
public static class HeartCoinMath
{
    private const double TwoTo64 = 18446744073709551616.0;

    public static ulong Add(ulong a, ulong b) => a > ulong.MaxValue - b ? ulong.MaxValue : a + b;

    public static ulong Multiply(ulong a, ulong b) => Math.BigMul(a, b, out ulong low) != 0 ? ulong.MaxValue : low;

    /// <summary>A floating-point amount cut toward zero to whole coins; nothing below zero, the largest amount above it.</summary>
    public static ulong FromDouble(double amount) => amount >= TwoTo64 ? ulong.MaxValue : amount > 0 ? (ulong)amount : 0;
}
