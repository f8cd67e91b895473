namespace PetMerge.Engine.Randomness;

/// <summary>
/// The game's random draws. Integer draws include <c>min</c> and exclude <c>maxExclusive</c> (and give <c>min</c>
/// when the range is empty); real draws include both bounds.
/// </summary>
public interface IRandomSource
{
    int Range(int min, int maxExclusive);

    float Range(float min, float maxInclusive);
}
