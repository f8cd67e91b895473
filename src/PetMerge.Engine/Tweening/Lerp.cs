/*
 * Blends linearly without clamping: t above 1 goes past b.
 */
namespace PetMerge.Engine.Tweening;

internal static class Lerp
{
    public static readonly Func<float, float, float, float> Float = static (a, b, t) => a + (b - a) * t;
}
