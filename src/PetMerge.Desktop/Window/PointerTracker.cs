using System.Numerics;

namespace PetMerge.Desktop.Window;

/// <summary>
/// Turns the pointer's state, sampled once a frame, into the engine's down, move and up events: one down per press,
/// a move whenever the position changed (hovering too: the wheel scrolls what lies under the pointer), one up per
/// release.
/// </summary>
internal sealed class PointerTracker(Action<Vector2> down, Action<Vector2> move, Action<Vector2> up)
{
    private bool pressed;
    private Vector2 last;

    public void Sample(bool isPressed, Vector2 position)
    {
        if (isPressed && !pressed)
        {
            pressed = true;
            last = position;
            down(position);
        }
        else if (!isPressed && pressed)
        {
            pressed = false;
            last = position;
            up(position);
        }
        else if (position != last)
        {
            last = position;
            move(position);
        }
    }

    /// <summary>Ends a press the window will never see released (it was minimised mid-drag): up where it was last seen.</summary>
    public void Cancel()
    {
        if (!pressed) return;
        pressed = false;
        up(last);
    }
}
