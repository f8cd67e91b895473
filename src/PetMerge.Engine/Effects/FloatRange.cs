using PetMerge.Engine.Randomness;

namespace PetMerge.Engine.Effects;

/// <summary>A range a value is drawn from, both ends included; a single number is a range of one value.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Draw(IRandomSource random) => Max > Min ? random.Range(Min, Max) : Min;
}
