using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Platform;

namespace PetMerge.Engine.Rendering;

/// <summary>
/// A named picture: a rectangle of an atlas page, its pivot (a fraction of its size from the top-left, y down) and
/// the nine-slice insets in pixels. 100 pixels make one world unit.
/// </summary>
public sealed class Sprite(string name, ITexture texture, RectF source, Vector2 pivot, Thickness border = default)
{
    public const float PixelsPerUnit = 100f;

    public string Name { get; } = name;

    public ITexture Texture { get; } = texture;

    public RectF Source { get; } = source;

    public Vector2 Pivot { get; } = pivot;

    public Thickness Border { get; } = border;

    public float Width => Source.Width;

    public float Height => Source.Height;

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Source.Width / PixelsPerUnit, Source.Height / PixelsPerUnit);

    /// <summary>
    /// Maps the picture's pixels (y down) into a local space of <paramref name="unitsPerPixel"/> per pixel with y up,
    /// the pivot at the origin.
    /// </summary>
    public Matrix3x2 PixelToLocal(float unitsPerPixel) =>
        Matrix3x2.CreateTranslation(-Pivot.X * Source.Width, -Pivot.Y * Source.Height) *
        Matrix3x2.CreateScale(unitsPerPixel, -unitsPerPixel);

    public override string ToString() => Name;
}

/// <summary>Insets from the four edges, in pixels.</summary>
public readonly record struct Thickness(float Left, float Top, float Right, float Bottom)
{
    public bool IsZero => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;
}
