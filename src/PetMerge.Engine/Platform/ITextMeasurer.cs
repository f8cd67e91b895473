using System.Numerics;

namespace PetMerge.Engine.Platform;

/// <summary>Measures text drawn with the game font, so labels can align and wrap without a screen.</summary>
public interface ITextMeasurer
{
    /// <summary>Width of one line and the height of its line box, in pixels at <paramref name="fontSize"/>.</summary>
    Vector2 Measure(string text, float fontSize);
}
