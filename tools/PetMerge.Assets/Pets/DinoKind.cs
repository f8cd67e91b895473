using SkiaSharp;

namespace PetMerge.Assets.Pets;

/// <summary>
/// One dinosaur kind: level, English species name (for review), body plan, colours (skin, belly and the
/// accent of crests, plates, frills and wings) and features. <see cref="Neck"/> (0–1) is how long a sauropod's
/// neck is; <see cref="Bulk"/> scales the body for the giants.
/// </summary>
public sealed record DinoKind(int Level, string Name, DinoPlan Plan, SKColor Skin, SKColor Belly, SKColor Accent, DinoFeatures Features)
{
    public float Neck { get; init; } = 0.6f;
    public float Bulk { get; init; } = 1f;
    public float Tilt { get; init; }
    public SKColor Eye { get; init; } = Tone.Hex("4a2e22");

    public SKColor Pattern => Tone.Darken(Skin, 0.22f);

    /// <summary>The ivory of horns, claws, domes and beaks.</summary>
    public static readonly SKColor Bone = Tone.Hex("f6e7c4");

    public bool Has(DinoFeatures f) => (Features & f) != 0;
}
