using SkiaSharp;

namespace PetMerge.Assets.Pets;

/// <summary>
/// One cat or dog kind: its level, English name (for review) and the traits its picture is generated from.
/// <see cref="Second"/> colours the markings (stripes, points, patches), <see cref="Light"/> the white or pale
/// parts (muzzle, chest, belly), <see cref="Third"/> a third patch colour (calico, tricolour).
/// </summary>
public sealed record FurKind(int Level, string Name, FurSpecies Species, SKColor Coat, SKColor Second, SKColor Light, SKColor Eye)
{
    public SKColor? Head { get; init; }
    public SKColor? Third { get; init; }
    public SKColor? OddEye { get; init; }
    public EarShape Ears { get; init; } = EarShape.Pointed;
    public TailShape Tail { get; init; } = TailShape.Long;
    public FurLength Fur { get; init; } = FurLength.Short;
    public MuzzleShape Muzzle { get; init; } = MuzzleShape.Normal;
    public BodyBuild Build { get; init; } = BodyBuild.Normal;
    public Marks Marks { get; init; }

    /// <summary>Head tilt in degrees, clockwise; decorations follow it.</summary>
    public float Tilt { get; init; }

    public SKColor HeadCoat => Head ?? Coat;

    public bool Has(Marks m) => (Marks & m) != 0;
}
