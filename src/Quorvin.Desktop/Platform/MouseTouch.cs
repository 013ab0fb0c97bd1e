using System.Numerics;
using Quorvin.Engine.Input;

namespace Quorvin.Desktop.Platform;

/// <summary>
/// Makes the left mouse button the first touch as well, so code written for touches works with a mouse:
/// Began on press, Moved or Stationary while held, Ended on the frame it is let go.
/// </summary>
public sealed class MouseTouch
{
    private bool wasDown;
    private Vector2 last;

    /// <summary>The touch for this frame, or null when the button is up and was up.</summary>
    public Touch? Next(Vector2 position, bool down)
    {
        Touch? touch = null;
        if (down && !wasDown) touch = new Touch(0, position, Vector2.Zero, TouchPhase.Began);
        else if (down) touch = new Touch(0, position, position - last, position == last ? TouchPhase.Stationary : TouchPhase.Moved);
        else if (wasDown) touch = new Touch(0, position, position - last, TouchPhase.Ended);
        wasDown = down;
        last = position;
        return touch;
    }
}
