using System.Numerics;

namespace PetMerge.Engine.Rendering;

/// <summary>
/// The orthographic camera: its object's position is the centre of the view, <see cref="OrthographicSize"/> half the
/// view's height in world units. The screen's y runs down, the world's up.
/// </summary>
public sealed class Camera : Core.Component
{
    public float OrthographicSize { get; set; } = 9.6f;

    public Drawing.Color Background { get; set; } = new(0.98f, 0.94f, 0.88f);

    private Vector2 Screen => Host.ScreenSize;

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => Screen.Y / (2f * OrthographicSize);

    public Matrix3x2 WorldToScreen
    {
        get
        {
            float s = PixelsPerUnit;
            return Matrix3x2.CreateTranslation(-Owner.Position) * Matrix3x2.CreateScale(s, -s) *
                   Matrix3x2.CreateTranslation(Screen / 2f);
        }
    }

    public Vector2 WorldToScreenPoint(Vector2 world) => Vector2.Transform(world, WorldToScreen);

    public Vector2 ScreenToWorldPoint(Vector2 screen)
    {
        Matrix3x2.Invert(WorldToScreen, out Matrix3x2 inverse);
        return Vector2.Transform(screen, inverse);
    }

    /// <summary>Half the view's width in world units.</summary>
    public float HalfWidth => OrthographicSize * Screen.X / Screen.Y;
}
