using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;

namespace PetMerge.Engine.Input;

/// <summary>
/// One press of the pointer as its handlers see it: where it is and was, in screen pixels (origin top-left, y down),
/// and the conversions into the world (through the scene's camera) and onto a canvas.
/// </summary>
public sealed class PointerEventData
{
    private readonly EngineHost host;

    internal PointerEventData(EngineHost host, Vector2 press, SceneObject? target)
    {
        this.host = host;
        PressPosition = press;
        Position = press;
        PressTarget = target;
    }

    /// <summary>Where the pointer is now.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far the pointer moved since the previous event.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; }

    /// <summary>The object that caught the press (null when it landed on nothing).</summary>
    public SceneObject? PressTarget { get; }

    /// <summary>Whether the pointer moved past the drag threshold and a drag began.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>The wheel's turn for scroll events: positive away from the player (scroll up).</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The pointer in world units through the scene's camera.</summary>
    public Vector2 WorldPosition => ToWorld(Position);

    /// <summary>A screen point in world units through the scene's camera.</summary>
    public Vector2 ToWorld(Vector2 screen) =>
        (host.Scenes.Current.FindComponent<Camera>() ?? throw new InvalidOperationException("The scene has no camera"))
        .ScreenToWorldPoint(screen);

    /// <summary>The pointer in the space of a canvas (origin at its centre, y up).</summary>
    public Vector2 CanvasPosition(Canvas canvas) => canvas.RootCanvas.ScreenToCanvasPoint(Position);

    /// <summary>The pointer in an object's own space: through its canvas for UI objects, through the camera otherwise.</summary>
    public Vector2 LocalPosition(SceneObject obj)
    {
        if (obj.GetComponent<RectTransform>() is RectTransform rect)
            return obj.InverseTransformPoint(rect.RootCanvas.ScreenToCanvasPoint(Position));
        return obj.InverseTransformPoint(WorldPosition);
    }
}
