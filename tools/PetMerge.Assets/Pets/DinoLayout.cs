/*
 * Turns a kind's plan, bulk, neck length and tilt into fixed positions and sizes that the painter
 * and body code read. Bulk scales radii and tail width but not positions, so a bulkier animal
 * swells around the same points.
 */
using SkiaSharp;
using static PetMerge.Assets.Pets.Shapes;

namespace PetMerge.Assets.Pets;

/// <summary>Where a dinosaur's parts go for its body plan, in pet units; the body faces right and the head turns to the player.</summary>
public sealed record DinoLayout(SKPoint Body, float Rx, float Ry, HeadPose Head, SKPoint[] Tail, float TailWidth, SKPoint[]? Neck, float[] LegsX, bool Pillars)
{
    /// <summary>
    /// Y grows downwards, so feet are placed by subtracting from this.
    /// </summary>
    public const float Ground = 178f;

    public static DinoLayout For(DinoKind k)
    {
        var b = k.Bulk;
        // The last arm serves the swimmer. A biped's head value stops growing at 44 * 1.04 =
        // 45.76, even at a bulk of 1.08, and the flyer ignores bulk.
        return k.Plan switch
        {
            DinoPlan.Biped => new(Pt(88, 132), 36 * b, 31 * b, new HeadPose(Pt(120, 82), 44f * Math.Min(b, 1.04f), k.Tilt),
                [Pt(64, 142), Pt(42, 152), Pt(23, 147), Pt(13, 131)], 30 * b, null, [72f, 102f], false),
            DinoPlan.Quadruped => new(Pt(84, 138), 50 * b, 28 * b, new HeadPose(Pt(138, 106), 40f, k.Tilt),
                [Pt(44, 138), Pt(27, 146), Pt(17, 137)], 26 * b, null, [56f, 110f], true),
            DinoPlan.Sauropod => Sauropod(k, b),
            DinoPlan.Flyer => new(Pt(100, 140), 26, 29, new HeadPose(Pt(100, 86), 42f, k.Tilt),
                [Pt(84, 160), Pt(76, 168)], 10, null, [91f, 109f], false),
            _ => new(Pt(98, 130), 46 * b, 24 * b, new HeadPose(Pt(142, 104), 36f, k.Tilt),
                [Pt(62, 132), Pt(46, 124), Pt(36, 114)], 22 * b, null, [], false),
        };
    }

    private static DinoLayout Sauropod(DinoKind k, float b)
    {
        // A longer neck lifts the head and draws it slightly back: 1 gives (132, 50) and 0.45
        // gives (135.3, 66.5). The last two neck points are computed from the head, so they stay
        // joined.
        var headY = 80f - 30f * k.Neck;
        var headX = 132f + 6f * (1f - k.Neck);
        return new(Pt(78, 144), 44 * b, 27 * b, new HeadPose(Pt(headX, headY), 32f, k.Tilt),
            [Pt(40, 142), Pt(22, 154), Pt(11, 147)], 22 * b,
            [Pt(104, 134), Pt(122, 114), Pt(headX - 2, headY + 30), Pt(headX, headY + 8)], [52f, 100f], true);
    }
}
