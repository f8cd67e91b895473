using SkiaSharp;

namespace PetMerge.Assets.Pets;

/// <summary>
/// Where a pet's head is drawn, in pet units (200 units = the board picture, y down): its centre, its half-width
/// and its tilt in degrees (clockwise). Every face and every decoration is drawn in the head frame this defines:
/// origin at the head centre, the head <see cref="HeadFrame.HalfWidth"/> units wide on each side.
/// </summary>
public readonly record struct HeadPose(SKPoint Centre, float HalfWidth, float Tilt)
{
    public float Scale => HalfWidth / HeadFrame.HalfWidth;

    /// <summary>Moves the canvas into the head frame; pair with <see cref="SKCanvas.Restore"/>.</summary>
    public void Enter(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(Centre.X, Centre.Y);
        canvas.RotateDegrees(Tilt);
        canvas.Scale(Scale);
    }

    /// <summary>The pose after the whole pet is scaled by <paramref name="s"/> about <paramref name="origin"/>.</summary>
    public HeadPose ScaledAbout(SKPoint origin, float s) =>
        new(new SKPoint(origin.X + (Centre.X - origin.X) * s, origin.Y + (Centre.Y - origin.Y) * s), HalfWidth * s, Tilt);

    /// <summary>A point given in the head frame, in pet units.</summary>
    public SKPoint ToPet(float x, float y)
    {
        var a = Tilt * MathF.PI / 180f;
        var (c, s) = (MathF.Cos(a), MathF.Sin(a));
        return new SKPoint(Centre.X + (x * c - y * s) * Scale, Centre.Y + (x * s + y * c) * Scale);
    }
}

/// <summary>The shared layout of every head, so one decoration fits every kind of every theme.</summary>
public static class HeadFrame
{
    public const float HalfWidth = 50f;
    public const float HalfHeight = 44f;
    public const float EyeX = 20f;
    public const float EyeY = 4f;

    /// <summary>Where the chin meets the neck: collars, scarves and bow ties sit here.</summary>
    public const float Chin = 44f;
}
