using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Platform;

namespace PetMerge.Engine.Rendering;

/// <summary>What a drawing component gets while the scene is drawn: the screen and the matrix into it.</summary>
public sealed class RenderContext
{
    internal RenderContext() { }

    public IRenderer Renderer { get; internal set; } = null!;

    /// <summary>Maps the root space being drawn (world units, or canvas space) to screen pixels.</summary>
    public Matrix3x2 RootToScreen { get; internal set; } = Matrix3x2.Identity;

    /// <summary>The multiplied alpha of the canvas groups above the component being drawn.</summary>
    public float Alpha { get; internal set; } = 1f;

    public Vector2 ScreenSize { get; internal set; }

    /// <summary>Draws a sprite with its pivot at the origin of <paramref name="localToRoot"/>, one world unit per 100 pixels.</summary>
    public void DrawSprite(Sprite sprite, in Matrix3x2 localToRoot, Color color, float unitsPerPixel = 1f / Sprite.PixelsPerUnit)
    {
        Matrix3x2 m = sprite.PixelToLocal(unitsPerPixel) * localToRoot * RootToScreen;
        Renderer.DrawQuad(sprite.Texture, sprite.Source, m, color.WithAlpha(color.A * Alpha));
    }
}
