using SkiaSharp;

namespace PetMerge.Assets.Pets;

/// <summary>Draws one pet kind in pet units (a 200-unit square, y down, feet on the ground line near the bottom).</summary>
public interface IPetPainter
{
    /// <summary>Where the head is drawn; decorations attach here.</summary>
    HeadPose Head { get; }

    /// <summary>Height of the feet, for the ground shadow and the pedestal.</summary>
    float Ground { get; }

    /// <summary>Half-width of the pet's footprint, for the ground shadow.</summary>
    float Footprint { get; }

    void Paint(SKCanvas canvas, INeckwear neckwear);
}
