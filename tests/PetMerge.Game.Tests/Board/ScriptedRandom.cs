using PetMerge.Engine.Randomness;

namespace PetMerge.Game.Tests.Board;

/// <summary>
/// A random source that answers from a script and records every range asked for, so a test can pin a draw and
/// check its bounds. Past the script it gives the lowest value of each range.
/// </summary>
internal sealed class ScriptedRandom(params int[] answers) : IRandomSource
{
    private readonly Queue<int> answers = new(answers);

    public List<(int Min, int MaxExclusive)> IntRanges { get; } = [];

    public int Range(int min, int maxExclusive)
    {
        IntRanges.Add((min, maxExclusive));
        int value = answers.Count > 0 ? answers.Dequeue() : min;
        if (maxExclusive > min && (value < min || value >= maxExclusive))
            throw new InvalidOperationException($"scripted {value} is outside [{min}, {maxExclusive})");
        return value;
    }

    public float Range(float min, float maxInclusive) => min;
}
