using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Platform;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tweening;

namespace PetMerge.Engine.Ui;

/// <summary>
/// A sprite drawn in its rectangle, tinted by <see cref="Graphic.Color"/>: stretched, nine-sliced or partly filled
/// (bars, countdown rings). Without a sprite it draws nothing but still catches the pointer, which makes the invisible
/// tap areas and blocking backgrounds of pages.
/// </summary>
public sealed class Image : Graphic, IFillTarget, Effects.ISpriteTarget
{
    private readonly List<Vertex> mesh = [];
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    /// <summary>Fits the picture inside the rectangle with its own proportions (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>The edge the fill grows from; see <see cref="Ui.FillMethod"/>.</summary>
    public int FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    /// <summary>The part drawn by a filled image, from 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sizes the rectangle to the sprite's pixels (one pixel per canvas unit).</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null) RectTransform.SetSize(new Vector2(Sprite.Width, Sprite.Height));
    }

    /// <summary>The image's triangles in its object's space (y up), texture coordinates in texels.</summary>
    internal IReadOnlyList<Vertex> BuildMesh(Color color)
    {
        mesh.Clear();
        if (Sprite is null) return mesh;
        RectF rect = RectTransform.Rect;
        if (Type == ImageType.Sliced && !Sprite.Border.IsZero)
        {
            ImageMesh.Sliced(mesh, rect, Sprite, color);
            return mesh;
        }
        if (PreserveAspect) rect = FitAspect(rect, Sprite.Width / Sprite.Height, RectTransform.Pivot);
        if (Type != ImageType.Filled) ImageMesh.Simple(mesh, rect, Sprite.Source, color);
        else if (FillMethod == FillMethod.Radial360) ImageMesh.Radial(mesh, rect, Sprite.Source, color, FillOrigin, FillClockwise, fillAmount);
        else ImageMesh.Linear(mesh, rect, Sprite.Source, color, FillMethod, FillOrigin, fillAmount);
        return mesh;
    }

    /// <summary>Shrinks the rectangle to the picture's proportions, keeping the pivot where it is.</summary>
    private static RectF FitAspect(RectF rect, float aspect, Vector2 pivot)
    {
        if (rect.Height <= 0f || aspect <= 0f) return rect;
        if (rect.Width / rect.Height > aspect)
        {
            float w = rect.Height * aspect;
            return rect with { X = rect.X + (rect.Width - w) * pivot.X, Width = w };
        }
        float h = rect.Width / aspect;
        return rect with { Y = rect.Y + (rect.Height - h) * pivot.Y, Height = h };
    }

    protected internal override void Draw(IRenderer renderer, in Matrix3x2 localToScreen, Color tint)
    {
        Color color = Color * tint;
        if (Sprite is null || color.A <= 0f) return;
        if (Type == ImageType.Simple && !PreserveAspect)
        {
            // One quad: the sprite's pixels (y down) stretched over the rectangle (y up).
            RectF r = RectTransform.Rect;
            Matrix3x2 pixelToLocal = Matrix3x2.CreateScale(r.Width / Sprite.Width, -r.Height / Sprite.Height) *
                                     Matrix3x2.CreateTranslation(r.X, r.Y + r.Height);
            renderer.DrawQuad(Sprite.Texture, Sprite.Source, pixelToLocal * localToScreen, color);
            return;
        }
        IReadOnlyList<Vertex> local = BuildMesh(color);
        if (local.Count == 0) return;
        Span<Vertex> screen = local.Count <= 64 ? stackalloc Vertex[local.Count] : new Vertex[local.Count];
        for (int i = 0; i < local.Count; i++)
            screen[i] = local[i] with { Position = Vector2.Transform(local[i].Position, localToScreen) };
        renderer.DrawTriangles(Sprite.Texture, screen);
    }
}
