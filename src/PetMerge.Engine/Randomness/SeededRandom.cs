namespace PetMerge.Engine.Randomness;

/// <summary>The random source of a run: seeded for tests and for <c>--seed</c>, from the OS otherwise.</summary>
public sealed class SeededRandom : IRandomSource
{
    private readonly Random random;

    public SeededRandom(int? seed = null) => random = seed is int s ? new Random(s) : new Random();

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    public float Range(float min, float maxInclusive)
    {
        if (maxInclusive <= min) return min;
        // NextDouble never reaches 1; scaling by the next float above 1 lets the upper bound be drawn.
        double t = Math.Min(1.0, random.NextDouble() * (1.0 + 1.0 / (1 << 24)));
        return (float)(min + (maxInclusive - min) * t);
    }
}
